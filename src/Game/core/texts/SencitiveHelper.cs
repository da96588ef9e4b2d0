using Karvel.FriscaWinterGames.Engine;

namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Checks nicknames against the shipped word list, which is read at the first check.</summary>
public sealed class SencitiveHelper
{
    public const string ArgueWordFileName = "SensitiveWords.txt";

    private const string MissingListMessage = "找不到屏蔽字库";

    /// <summary>The listed words by their first character.</summary>
    private ILookup<char, string>? dicWord;

    public static SencitiveHelper Instance => Run.Single<SencitiveHelper>();

    /// <summary>
    /// Whether every character of some listed word occurs in the text, in any order and with anything between them.
    /// </summary>
    /// <exception cref="FileNotFoundException">At the first check, when the list is missing, unreadable or empty.</exception>
    public bool HightFilter(string words)
    {
        var list = dicWord ?? Read();
        return words.Any(first => list[first].Any(word => word.All(words.Contains)));
    }

    /// <summary>Reads the list once. Without one the dictionary stays empty, so that only the first check fails.</summary>
    private ILookup<char, string> Read()
    {
        string text;
        try
        {
            text = Run.Get<IShippedFiles>().ReadText(ArgueWordFileName) ?? "";
        }
        catch (Exception error) when (DurableFile.IsFileError(error))
        {
            dicWord = Array.Empty<string>().ToLookup(word => word[0]);
            throw new FileNotFoundException(MissingListMessage, ArgueWordFileName, error);
        }

        dicWord = text.Split('\r', '\n').Where(line => !string.IsNullOrWhiteSpace(line)).ToLookup(word => word[0]);
        return dicWord.Count > 0 ? dicWord : throw new FileNotFoundException(MissingListMessage, ArgueWordFileName);
    }
}
