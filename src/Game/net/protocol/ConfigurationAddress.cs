namespace Karvel.FriscaWinterGames.Game.Protocols;

/// <summary>Where the remote configuration document of an application version lies.</summary>
public static class ConfigurationAddress
{
    public static string For(string host, string version) => $"https://{host}/Vindmoor2022/Version/{GetFilePath(version)}";

    /// <summary>"1_4_X/Config.json" for 1.4.2: all patch versions share a document. A shorter version names no file.</summary>
    public static string GetFilePath(string version) => version.Split('.') switch
    {
        [var major, var minor, _, ..] => $"{major}_{minor}_X/Config.json",
        var parts => string.Concat(parts.Select(part => part + "_")),
    };
}
