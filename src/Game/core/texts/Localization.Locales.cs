using Karvel.FriscaWinterGames.Database;
using Karvel.FriscaWinterGames.Engine;

namespace Karvel.FriscaWinterGames.Game.Utilities;

// The way from the system's language to a locale that the game has texts for.
public sealed partial class Localization
{
    public const string DefaultLanguage = "en";

    /// <summary>The locale itself when the game supports exactly that code, else the default language.</summary>
    public static string GetSupportedLanguage(string locale) =>
        BG_Locale.FindEntity(row => row.f_name == locale) is null ? DefaultLanguage : locale;

    /// <summary>The code under which the tables would list a language. These are the game's own codes, not all ISO's.</summary>
    public static string GetLocale(SystemLanguage systemLanguage) => systemLanguage switch
    {
        SystemLanguage.Afrikaans => "af",
        SystemLanguage.Arabic => "ar",
        SystemLanguage.Basque => "eu",
        SystemLanguage.Belarusian => "be",
        SystemLanguage.Bulgarian => "bg",
        SystemLanguage.Catalan => "ca",
        SystemLanguage.Chinese => "zh",
        SystemLanguage.ChineseSimplified => "zhHans",
        SystemLanguage.ChineseTraditional => "zhHant",
        SystemLanguage.Czech => "cs",
        SystemLanguage.Danish => "da",
        SystemLanguage.Dutch => "nl",
        SystemLanguage.English => "en",
        SystemLanguage.Estonian => "et",
        SystemLanguage.Faroese => "fo",
        SystemLanguage.Finnish => "fu",
        SystemLanguage.French => "fr",
        SystemLanguage.German => "de",
        SystemLanguage.Greek => "el",
        SystemLanguage.Hebrew => "he",
        SystemLanguage.Icelandic => "is",
        SystemLanguage.Indonesian => "id",
        SystemLanguage.Italian => "it",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Korean => "ko",
        SystemLanguage.Latvian => "lv",
        SystemLanguage.Lithuanian => "lt",
        SystemLanguage.Norwegian => "nn",
        SystemLanguage.Polish => "pl",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Romanian => "ro",
        SystemLanguage.Russian => "ru",
        SystemLanguage.SerboCroatian => "sr",
        SystemLanguage.Slovak => "sk",
        SystemLanguage.Slovenian => "sl",
        SystemLanguage.Spanish => "es",
        SystemLanguage.Swedish => "sv",
        SystemLanguage.Thai => "th",
        SystemLanguage.Turkish => "tr",
        SystemLanguage.Ukrainian => "uk",
        _ => DefaultLanguage,
    };
}
