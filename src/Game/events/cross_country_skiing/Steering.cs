namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>
/// How the skier heads for the pointer. Places are in canvas units from the middle of the screen, angles in degrees
/// from straight down.
/// </summary>
public static class Steering
{
    /// <summary>The steepest heading, at which the skier all but crosses the course.</summary>
    public const float FullLock = 82;

    /// <summary>A heading below this is straight down.</summary>
    private const float DeadZone = 10;

    /// <summary>
    /// The gap to the target, as a share of half the screen, from which the skier takes <see cref="FullLock"/>.
    /// </summary>
    private const float FullLockGap = 0.8f;

    private const float EdgeZone = 80;
    private const float BeyondEdge = 20;

    /// <summary>The skier goes sideways this much faster than the heading alone would give.</summary>
    public const float SidewaysGain = 1.2f;

    /// <summary>A pointer near an edge of the screen aims past that edge.</summary>
    public static float Target(float pointerX, float half) =>
        pointerX < -half + EdgeZone ? -half - BeyondEdge
        : pointerX >= half - EdgeZone ? half + BeyondEdge
        : pointerX;

    public static float Angle(float gap, float half)
    {
        float share = Tool.GetRound(Math.Abs(gap), 1000) / half, angle = share * 90;
        return share >= FullLockGap ? FullLock : angle < DeadZone ? 0 : angle;
    }

    /// <summary>World units per second, toward the target's side (x) and down the course (y).</summary>
    public static Vector2 Velocity(float speed, float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector2(InTenths(angle == FullLock ? speed : speed * sin) * SidewaysGain, InTenths(speed * cos));
    }

    private static float InTenths(float speed) => MathF.Truncate(speed * 10) / 10;
}
