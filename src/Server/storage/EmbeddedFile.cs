namespace Karvel.FriscaWinterGames.Server.Storage;

/// <summary>Reads the files that the project builds into the server.</summary>
internal static class EmbeddedFile
{
    public static string ReadText(string name)
    {
        var stream = typeof(EmbeddedFile).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("The file is not built into the server.", name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The lines that are not empty.</summary>
    public static string[] ReadLines(string name) => ReadText(name).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
