namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Shortens large numbers for display: 12345 becomes 12.3K. Digits are cut, never rounded.</summary>
public static class UnitConversion
{
    private const string UnitLetters = "KMBTG";
    private const int DigitsPerUnit = 3;
    private const int SmallNumberDecimals = 2;

    /// <inheritdoc cref="ConvertString"/>
    public static string StringDisplay(string ogi, int decimaNum) => ConvertString(ogi, decimaNum);

    /// <summary>
    /// The short form of a decimal number's text, with up to <c>decimaNum</c> digits between the point and the unit.
    /// A number below 1000 has no unit and keeps at most two decimals.
    /// </summary>
    public static string ConvertString(string value, int decimaNum) =>
        value.Split('-') is [_, var magnitude, ..] ? "-" + Shorten(magnitude, decimaNum) : Shorten(value, decimaNum);

    private static string Shorten(string number, int decimals)
    {
        int point = number.LastIndexOf('.');
        int wholeDigits = point < 0 ? number.Length : point;
        if (wholeDigits <= DigitsPerUnit)
            return point < 0 ? number : number[..Math.Min(number.Length, point + 1 + SmallNumberDecimals)];

        int units = Math.Min((wholeDigits - 1) / DigitsPerUnit, UnitLetters.Length);
        int lead = wholeDigits - units * DigitsPerUnit;
        return $"{number[..lead]}.{number[lead..Math.Min(lead + decimals, wholeDigits)]}{UnitLetters[units - 1]}";
    }
}
