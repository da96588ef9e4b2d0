using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>The rules of the game's nickname editor, checked again because other players see the name.</summary>
internal static class NickNames
{
    private const int MaxLength = 11;
    private const int MaxLengthWithChinese = 7;

    private static readonly string[] SensitiveWords = EmbeddedFile.ReadLines("SensitiveWords.txt");

    public static bool IsAllowed(string name) =>
        name.Length > 0
        && name.All(character => char.IsAsciiLetterOrDigit(character) || IsChinese(character))
        && name.Length <= (name.Any(IsChinese) ? MaxLengthWithChinese : MaxLength)
        && !HitsSensitiveWord(name);

    private static bool IsChinese(char character) => character is >= '\u4E00' and <= '\u9FA5';

    /// <summary>A word hits when all its characters occur in the name, in any order.</summary>
    private static bool HitsSensitiveWord(string name) => SensitiveWords.Any(word => word.All(name.Contains));
}
