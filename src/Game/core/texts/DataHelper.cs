using System.Globalization;
using Karvel.FriscaWinterGames.Database;

namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>The texts that the player sees, by key (see <see cref="TextKey"/>), in the current language.</summary>
public static class DataHelper
{
    /// <exception cref="ArgumentOutOfRangeException">The key lies outside the table of short texts.</exception>
    public static string GetString(int key) => BG_LocalizeStringGame.GetEntity(key).LocalizedValue;

    /// <summary>A short text with its placeholders filled in; numbers read the same under any culture.</summary>
    public static string Format(int key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), args);

    /// <summary>A long text, or null when the key lies outside the table of long texts.</summary>
    public static string? GetText(int key) =>
        key >= 0 && key < BG_LocalizeTextGame.CountEntities ? BG_LocalizeTextGame.GetEntity(key).LocalizedValue : null;
}
