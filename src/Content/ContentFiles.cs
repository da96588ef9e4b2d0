namespace Karvel.FriscaWinterGames.Content;

/// <summary>The data files that ship in the "content" folder beside the executable. File names are unique.</summary>
public static class ContentFiles
{
    private static readonly Lazy<IReadOnlyDictionary<string, string>> paths = new(() => Directory
        .EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetFileName(path), StringComparer.Ordinal));

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The full path of every shipped file, by file name.</summary>
    public static IReadOnlyDictionary<string, string> Paths => paths.Value;
}
