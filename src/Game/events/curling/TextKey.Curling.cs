/*
 * Integer keys for curling's tips, sweep hints and summary, in the form DataHelper.GetString takes
 * to look up text.
 */
namespace Karvel.FriscaWinterGames.Game;

public static partial class TextKey
{
    public const int CurlingTipThrow = 920;
    public const int CurlingTipSweep = 921;
    public const int CurlingTipNextStone = 922;
    public const int CurlingHintSweepLeft = 923;
    public const int CurlingHintSweepRight = 924;
    public const int CurlingSummary = 925;
}
