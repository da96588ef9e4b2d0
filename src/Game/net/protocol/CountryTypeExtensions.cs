namespace Karvel.FriscaWinterGames.Game.Protocols;

/// <summary>How countries are named in flag addresses and analytics, and which values are countries at all.</summary>
public static class CountryTypeExtensions
{
    /// <summary>
    /// "Cn", "Gb", "None", "Max", or the digits of a value without a member. The generator strips the schema's prefix and
    /// recases the code, so the member's own name is the short name.
    /// </summary>
    public static string ShortName(this CountryType country) => country.ToString();

    public static bool IsCountry(this CountryType country) => country is > CountryType.None and < CountryType.Max;
}
