using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>What speed looks like: streaks of air behind a sprinting skater, and ice that flies from the blades.</summary>
internal sealed class SkaterWake(SplineFollower follower, Node streaks, Particles spray) : Component
{
    // Metres per second between which the streaks fade in.
    private const float FirstStreaks = 11, FullStreaks = 18;

    private const float MetresBetweenPuffs = 1.6f;

    private float sincePuff;

    protected override void LateUpdate()
    {
        // The streaks are level, so they suit the straights only.
        float straightness = Ease.Within(Math.Abs(follower.Direction.X), 0.95f, 1);
        streaks.Opacity = Ease.Within(follower.Speed, FirstStreaks, FullStreaks) * straightness;

        sincePuff += follower.Speed * Time.Delta;
        if (sincePuff < MetresBetweenPuffs)
            return;

        sincePuff = 0;
        if (SpeedSkatingRoleManager.Instance.animType == AnimType.SpeedSkatingHurt)
            spray.Emit(16, follower.Direction * 9 + Vector2.UnitY, spread: 8);
        else
            spray.Emit(2, follower.Direction * -2 + Vector2.UnitY, spread: 3);
    }
}
