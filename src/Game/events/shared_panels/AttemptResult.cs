namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>What an attempt achieved, in milliseconds for a race and in thousandths for an event scored in points.</summary>
/// <param name="Measured">The race time, the grade or the distance.</param>
/// <param name="Bonus">What flags take off the time, or what the landing adds to the distance.</param>
public readonly record struct AttemptResult(long Measured, long Bonus = 0)
{
    public static AttemptResult OfRace(float seconds, long bonus = 0) => new(Tool.Thousandths(seconds), bonus);

    /// <summary>In the boards' encoding, where lower is better.</summary>
    public long Score(GameType gameType) => (Tool.IsScoredInPoints(gameType) ? -Measured : Measured) - Bonus;
}
