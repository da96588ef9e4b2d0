namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Shows a country by its flag and its name.</summary>
public sealed class CountryBadge(Image flag, Label name) : Component
{
    private CountryType? shown;

    /// <summary>The localised name; an id that the table lacks reads as "Other".</summary>
    public static string NameOf(CountryType country) =>
        DataHelper.GetString(Math.Max(0, (BG_Nation.Of((int)country) ?? BG_Nation.Of((int)CountryType.Ot)!).f_nationid));

    public void ShowPlayersCountry()
    {
        var country = (CountryType)BG_Player.Local.f_countryid;
        Show(country, NameOf(country));
    }

    public void Show(CountryType country, string countryName)
    {
        name.Text = countryName;
        if (shown == country)
            return;

        // Loads complete in the order of their asking, so the last one is that of the country shown.
        shown = country;
        flag.Sprite = null;
        Assets.LoadSprite($"CountryFlag.spriteatlas[{country.ShortName()}]", sprite => flag.Sprite = sprite);
    }
}
