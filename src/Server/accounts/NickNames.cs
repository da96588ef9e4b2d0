using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>The rules of the game's nickname editor, checked again because other players see the name.</summary>
internal static class NickNames
{
    private static readonly string[] SensitiveWords = EmbeddedFile.ReadLines("SensitiveWords.txt");

    public static bool IsAllowed(string name) =>
        !NicknameRules.IsSpecialChar(name) && name.Length <= NicknameRules.MaxLenth(name) && !HitsSensitiveWord(name);

    /// <summary>A word hits when all its characters occur in the name, in any order.</summary>
    private static bool HitsSensitiveWord(string name) => SensitiveWords.Any(word => word.All(name.Contains));
}
