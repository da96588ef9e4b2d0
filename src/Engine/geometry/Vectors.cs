namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The few vector operations that <c>System.Numerics</c> lacks.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.WithZ().Direction().XY();

    /// <inheritdoc cref="Direction(Vector2)"/>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>What the transform does to the x–y plane as seen along z.</summary>
    public static Matrix3x2 Flattened(in this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
