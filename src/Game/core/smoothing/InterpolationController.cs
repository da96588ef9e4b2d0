namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Tells how far the present frame lies beyond the last fixed step. A scene that smooths motion has one.</summary>
public sealed class InterpolationController : Component
{
    private double newer;
    private double older;

    /// <summary>In fixed steps; 1 until two steps are known.</summary>
    public static float InterpolationFactor =>
        Run.Find<InterpolationController>() is { } it && it.newer != it.older
            ? (float)((Time.Now - it.newer) / (it.newer - it.older))
            : 1;

    protected override void OnCreate() => RegisterAs<InterpolationController>();

    protected override void FixedUpdate() => (older, newer) = (newer, Time.Now);
}
