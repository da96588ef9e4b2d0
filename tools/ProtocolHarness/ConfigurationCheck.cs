using System.Text.Json;

namespace Karvel.FriscaWinterGames.ProtocolHarness;

/// <summary>Fetches the remote configuration document that the game would read.</summary>
public sealed class ConfigurationCheck(HttpClient http, TextWriter log)
{
    /// <summary>Logs the document.</summary>
    /// <exception cref="JsonException">It is not a configuration document.</exception>
    public async Task DownLoadConfig(string host, string version)
    {
        string text;
        try
        {
            text = await http.GetStringAsync(ConfigurationAddress.For(host, version));
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            log.WriteLine("error receiving.");
            throw;
        }

        log.WriteLine(text);
        if (JsonSerializer.Deserialize<Document>(text)?.ConfigsData is null)
            throw new JsonException("The document has no list named ConfigsData.");
    }

    private sealed record Document(JsonElement[]? ConfigsData);
}
