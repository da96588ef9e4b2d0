namespace Karvel.FriscaWinterGames.Game;

// The texts of cross-country.texts.tsv.
public static partial class TextKey
{
    public const int CrossCountryTip = 900;
    public const int CrossCountrySummary = 901;
}
