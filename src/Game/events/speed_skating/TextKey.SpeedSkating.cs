/*
 * Adds two speed skating text ids to the shared TextKey class.
 */
namespace Karvel.FriscaWinterGames.Game;

public static partial class TextKey
{
    public const int SkatingStartTip = 940;
    public const int SkatingSummary = 941;
}
