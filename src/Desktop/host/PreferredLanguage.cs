/*
 * Asks SDL for the user's locales, which come in order of preference, and maps the first one's
 * language code to the game's enum; an empty list or an unlisted code gives Unknown.
 */
namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Reads the system's first locale as a <see cref="SystemLanguage"/>.</summary>
internal static unsafe class PreferredLanguage
{
    public static SystemLanguage Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The strings are copied into managed ones here, since they belong to the block that
        // SDL_free releases below. With a count of 0, locales is not dereferenced.
        var language = count > 0
            ? Of(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
            : SystemLanguage.Unknown;
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// The country matters for Chinese alone: "zh" with "TW" gives Traditional, while "zh" with
    /// "CN" or no country falls to the next arm, so the guarded arm must stay first. "pt" gives
    /// Portuguese whatever the country. A null language matches no code and ends as Unknown.
    /// </summary>
    private static SystemLanguage Of(string? language, string? country) => language switch
    {
        "zh" when country is "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        "zh" => SystemLanguage.ChineseSimplified,
        "af" => SystemLanguage.Afrikaans,
        "ar" => SystemLanguage.Arabic,
        "eu" => SystemLanguage.Basque,
        "be" => SystemLanguage.Belarusian,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "en" => SystemLanguage.English,
        "et" => SystemLanguage.Estonian,
        "fo" => SystemLanguage.Faroese,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "he" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "is" => SystemLanguage.Icelandic,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "lv" => SystemLanguage.Latvian,
        "lt" => SystemLanguage.Lithuanian,
        "no" or "nb" or "nn" => SystemLanguage.Norwegian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        "sk" => SystemLanguage.Slovak,
        "sl" => SystemLanguage.Slovenian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Unknown,
    };
}
