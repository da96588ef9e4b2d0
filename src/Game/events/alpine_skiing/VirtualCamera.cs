namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>
/// Frames the view from the camera rig: keeping pace down the slope, but easing sideways, so that a turn does not jerk the
/// picture.
/// </summary>
/// <param name="aim">The point to look at for a position of the rig.</param>
public sealed class VirtualCamera(Func<Vector2, Vector2> aim) : Component
{
    /// <summary>How fast, per second, the view closes in on its aim.</summary>
    private const float Stiffness = 7;

    public void Follow(Vector3 rig)
    {
        if (!IsEnabled)
            return;

        var target = aim(rig.XY());
        Node.Position = new Vector3(float.Lerp(target.X, Node.Position.X, MathF.Exp(-Stiffness * Time.Delta)), target.Y, rig.Z);
    }
}
