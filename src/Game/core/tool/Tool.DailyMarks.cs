/*
 * Keeps the local time of each claim as text under its own settings key, and compares it with
 * today's midnight to tell whether that reward is taken.
 */
using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.BaseTool;

// When the daily share rewards were last claimed.
public static partial class Tool
{
    private const string EnergyMark = "lastDay";
    private const string AidMark = "lastAidDay";
    private const string MarkFormat = "s";

    public static bool IsEnegySameDay() => IsMarkedToday(EnergyMark);

    public static void SignEnegyToday() => Mark(EnergyMark);

    public static bool IsAidSameDay() => IsMarkedToday(AidMark);

    public static void SignAidToday() => Mark(AidMark);

    /// <summary>
    /// IsMarkedToday must parse with this same format and culture, or every claim would look
    /// unmade.
    /// </summary>
    private static void Mark(string key) =>
        StoredSettings.Set(key, Device.LocalNow.ToString(MarkFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// Text that doesn't parse counts as unclaimed; a mark of 23:59:59 lapses one second later.
    /// </summary>
    private static bool IsMarkedToday(string key) =>
        DateTime.TryParseExact(
            StoredSettings.GetString(key), MarkFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var mark)
        && mark > Device.LocalNow.Date;
}
