/*
 * Adds keys 700 to 704 to the short texts that DataHelper.GetString reads.
 */
namespace Karvel.FriscaWinterGames.Game;

public static partial class TextKey
{
    public const int Ok = 700;
    public const int Cancel = 701;
    public const int Notice = 702;
    public const int PleaseWait = 703;
    public const int SaveFailed = 704;
}
