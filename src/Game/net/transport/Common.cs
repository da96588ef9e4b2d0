using System.Text.Json;

namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>The remote configuration document: the game servers of every distribution channel and language group.</summary>
public sealed class Common
{
    public IReadOnlyList<Configs?>? ConfigsData { get; init; }

    /// <returns>Null when the bytes are not such a document.</returns>
    public static Common? Read(byte[] utf8Json)
    {
        try
        {
            // Only the stream reader skips a byte-order mark.
            return JsonSerializer.Deserialize<Common>(new MemoryStream(utf8Json));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>One of this channel's entries at random, which spreads the players over the servers.</summary>
    public Configs? GetConfig(string multiOrChanese)
    {
        var entries = EntriesOf(multiOrChanese).ToList();
        return entries.Count == 0 ? null : entries[Device.Random.Next(entries.Count)];
    }

    /// <summary>This channel's entry for the server at <paramref name="url"/>.</summary>
    public Configs? GetUpdateConfig(string multiOrChanese, string url) =>
        EntriesOf(multiOrChanese).FirstOrDefault(entry => entry.URL == url);

    private IEnumerable<Configs> EntriesOf(string languageGroup)
    {
        string channel = Application.Instance.AuthTypeEnum.ToString();
        return (ConfigsData ?? []).OfType<Configs>()
            .Where(entry => entry.MultiOrChinese == languageGroup && entry.Channel == channel);
    }
}
