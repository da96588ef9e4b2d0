namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Everything that the game can load by address: scenes, templates, sprites and shipped files.</summary>
/// <param name="files">The full path of each shipped file, by file name.</param>
public sealed class Catalogue(IReadOnlyDictionary<string, string> files) : IShippedFiles
{
    private readonly Dictionary<string, Func<Node[]>> scenes = [];
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<string, Func<string, Sprite?>> sheets = [];

    /// <param name="build">Makes the scene's root objects, in the order in which they are to be created.</param>
    public void AddScene(string name, Func<Node[]> build) => scenes.Add(name, build);

    /// <summary>Puts another scene under a name that is taken.</summary>
    public void ReplaceScene(string name, Func<Node[]> build) => scenes[name] = build;

    public void AddTemplate(string name, Func<Node> build) => templates.Add(name, build);

    /// <summary>Serves the addresses "<paramref name="sheet"/>[sprite]".</summary>
    public void AddSprites(string sheet, Func<string, Sprite?> find) => sheets.Add(sheet, find);

    public string? ReadText(string fileName) => files.TryGetValue(fileName, out string? path) ? File.ReadAllText(path) : null;

    internal Node[]? BuildScene(string name) => scenes.GetValueOrDefault(name)?.Invoke();

    internal Node? BuildTemplate(string name) => templates.GetValueOrDefault(name)?.Invoke();

    internal Sprite? FindSprite(string address) =>
        address.Split('[', ']') is [var sheet, var sprite, ""] ? sheets.GetValueOrDefault(sheet)?.Invoke(sprite) : null;

    internal AudioClip? LoadClip(string fileName)
    {
        try
        {
            return files.TryGetValue(fileName, out string? path) ? AudioClip.Load(path) : null;
        }
        catch (Exception error) when (error is InvalidDataException || DurableFile.IsFileError(error))
        {
            Log.Problem($"Could not load {fileName}: {error.Message}");
            return null;
        }
    }
}
