using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.BaseTool;

// Times and scores as the player reads them; the same under any culture.
public static partial class Tool
{
    private const int MostEnergyPerVideo = 60;

    /// <summary>As "01:05.432"; the minutes wrap at 60.</summary>
    public static string ParseTimeChar(double millisecond)
    {
        long whole = (long)Math.Max(0, millisecond);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60_000 % 60:00}:{whole / 1000 % 60:00}.{whole % 1000:000}");
    }

    /// <summary>As "5.005"; the seconds wrap at 60.</summary>
    public static string ParseMSTime(double millisecond)
    {
        long whole = (long)Math.Max(0, millisecond);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 1000 % 60}.{whole % 1000:000}");
    }

    /// <summary>Cuts a value down to whole steps of 1 ÷ <paramref name="decimalvalue"/>.</summary>
    public static float GetRound(float value, int decimalvalue) =>
        (float)Math.Round(WholeSteps(value, decimalvalue) / decimalvalue, 3);

    /// <summary>A grade or distance in whole thousandths, cut as by <see cref="GetRound"/>. Sums of these are exact.</summary>
    public static long Thousandths(float value) => (long)WholeSteps(value, 1000);

    /// <summary>As "17.500".</summary>
    public static string FormatThousandths(long thousandths) =>
        (thousandths / 1000m).ToString("#0.000", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether an event is scored in points, which the boards hold as negated thousandths, and not in milliseconds.
    /// </summary>
    public static bool IsScoredInPoints(GameType gameType) => gameType is GameType.Curling or GameType.SkiJumping;

    /// <summary>A score in the boards' encoding as that event shows it. A race of an hour or more shows its hours.</summary>
    public static string FormatScore(GameType gameType, long score) =>
        IsScoredInPoints(gameType) ? FormatThousandths(score).TrimStart('-')
        : score < TimeSpan.MillisecondsPerHour ? ParseTimeChar(score)
        : $"{score / TimeSpan.MillisecondsPerHour}:{ParseTimeChar(score)}";

    /// <summary>The event's preset best result in the boards' encoding; 0 when it has none.</summary>
    public static long PresetBest(GameType gameType) =>
        Thousandths(BG_vitality.Of(gameType)?.f_besttime ?? 0) * (IsScoredInPoints(gameType) ? -1 : 1);

    public static int ApendTvNumber(int tvNumber) => Math.Min(tvNumber, MostEnergyPerVideo);

    // A float such as 32.002 lies a hair below its figure, and must not lose a step for that.
    private static double WholeSteps(float value, int perUnit)
    {
        double steps = (double)value * perUnit;
        return (float)(Math.Round(steps) / perUnit) == value ? Math.Round(steps) : Math.Floor(steps);
    }
}
