namespace Karvel.FriscaWinterGames.Game;

/// <summary>The keys of the long texts, for <see cref="Utilities.DataHelper.GetText"/>.</summary>
public static class LongTextKey
{
    public const int PrivacyTitle = 0;
    public const int PrivacyTerms = 1;
}
