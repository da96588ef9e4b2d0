/*
 * Holds the advice that a house card can show, one entry for each of five events.
 */
namespace Karvel.FriscaWinterGames.Services;

/// <summary>A piece of advice on one event, as the keys of its texts.</summary>
internal readonly record struct PlayingTip(GameType Event, int TitleKey, int AdviceKey)
{
    /// <summary>
    /// Built once and shared by its readers. HouseCard picks the pictures by Event and the words by
    /// the two keys, so the three values of a row must belong together.
    /// </summary>
    public static IReadOnlyList<PlayingTip> All { get; } =
    [
        new(GameType.AlpineSking, TextKey.TitleAlpineSkiing, TextKey.AdvertTipAlpine),
        new(GameType.SpeedSkating, TextKey.TitleSpeedSkating, TextKey.AdvertTipSpeedSkating),
        new(GameType.CrossCountrySkiing, TextKey.TitleCrossCountrySkiing, TextKey.AdvertTipCrossCountry),
        new(GameType.SkiJumping, TextKey.TitleSkiJumping, TextKey.AdvertTipSkiJumping),
        new(GameType.Curling, TextKey.TitleCurling, TextKey.AdvertTipCurling),
    ];
}
