namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>The game's debug log, which is switched off at start-up.</summary>
public static class DebugHelper
{
    private const string Prefix = "DebugHelper:";

    public static void DebugLogString(string message) => Log.Debug(Prefix + message);

    public static void DebugError(string message) => Log.Debug($"error: {Prefix}{message}");
}
