namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>Frames the view from the camera rig: level with it, but easing sideways, so that a turn does not jerk the picture.</summary>
/// <param name="aim">The x to look at for a position of the rig.</param>
public sealed class VirtualCamera(Func<Vector3, float> aim) : Component
{
    /// <summary>How fast, per second, the view closes in on its aim.</summary>
    private const float Stiffness = 5;

    public void Follow(Vector3 rig)
    {
        if (IsEnabled)
            Node.Position = rig with { X = float.Lerp(aim(rig), Node.Position.X, MathF.Exp(-Stiffness * Time.Delta)) };
    }
}
