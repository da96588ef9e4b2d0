/*
 * Adds the ski jump's text numbers to the shared partial class; 969 is not among them, so do not
 * work out one key from another.
 */
namespace Karvel.FriscaWinterGames.Game;

public static partial class TextKey
{
    public const int JumpReady = 960;
    public const int JumpPushOff = 961;
    public const int JumpTakeOff = 962;
    public const int JumpLand = 963;
    public const int JumpWind = 964;

    public const int JumpHintWind = 965;
    public const int JumpHintContinue = 966;
    public const int JumpHintPushOff = 967;
    public const int JumpSummary = 968;

    public const int JumpLength = 970;
    public const int JumpLandingBonus = 971;
}
