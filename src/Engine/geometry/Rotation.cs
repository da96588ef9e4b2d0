namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Rotations in degrees.</summary>
public static class Rotation
{
    /// <summary>Half a turn about the vertical axis, which mirrors a sprite.</summary>
    public static readonly Quaternion Mirrored = new(0, 1, 0, 0);

    /// <summary>
    /// Lays an object's x–y plane on the ground, with its y along the world's z. A camera turned so looks down.
    /// </summary>
    public static readonly Quaternion OnGround = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    /// <summary>A counter-clockwise turn in the plane of the screen.</summary>
    public static Quaternion AboutZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>The turn in the plane of the screen, from -180 to 180.</summary>
    public static float AngleAboutZ(this Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
    }
}
