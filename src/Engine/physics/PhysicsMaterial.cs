namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// How a surface grips and bounces. Where two meet, the grip is their geometric mean and the livelier bounce counts.
/// </summary>
public sealed class PhysicsMaterial
{
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of the closing speed that is kept in a bounce.</summary>
    public float Bounciness { get; init; }
}
