namespace Karvel.FriscaWinterGames.Game.Protocols;

/// <summary>The form of a nickname. The game checks it to say what is wrong, the server because others see it.</summary>
public static class NicknameRules
{
    private const int MaxLength = 11;
    private const int MaxLengthWithChinese = 7;

    /// <summary>Whether the text is empty or holds anything but ASCII letters, digits and Chinese characters.</summary>
    public static bool IsSpecialChar(string text) =>
        text.Length == 0 || !text.All(character => char.IsAsciiLetterOrDigit(character) || IsChinese(character));

    /// <summary>The length limit that applies to this text.</summary>
    public static int MaxLenth(string text) => text.Any(IsChinese) ? MaxLengthWithChinese : MaxLength;

    private static bool IsChinese(char character) => character is >= '\u4E00' and <= '\u9FA5';
}
