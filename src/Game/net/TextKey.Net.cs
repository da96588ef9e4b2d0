namespace Karvel.FriscaWinterGames.Game;

// The keys of net.texts.tsv.
public static partial class TextKey
{
    public const int UpdateTitle = 760;
    public const int UpdateNow = 761;
    public const int UpdateLater = 762;
}
