using System.Text.Json.Nodes;

namespace Karvel.FriscaWinterGames.Services;

/// <summary>
/// Stands in for the analytics service: one line of JSON per event in the data folder, and nothing before it has been
/// started with consent. A full file replaces the one before it, so the two together stay bounded.
/// </summary>
public sealed class AnalyticsJournal : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int FullAtBytes = 256 * 1024;

    private bool hasConsent;
    private bool isLogging;

    /// <summary>Null until the start.</summary>
    private string? channel;

    public void SubmitConsent(bool isGranted) => hasConsent = isGranted;

    public void Start(string appKey, string channel) => this.channel = channel;

    public void EnableLogging() => isLogging = true;

    public void Send(string name, IReadOnlyDictionary<string, string> attributes)
    {
        if (!hasConsent || channel is null)
            return;

        string line = new JsonObject
        {
            ["time"] = Device.Clock.GetUtcNow(),
            ["channel"] = channel,
            ["event"] = name,
            ["attributes"] = new JsonObject(attributes.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))),
        }.ToJsonString();

        if (isLogging)
            DebugHelper.DebugLogString(line);
        Append(line);
    }

    private static void Append(string line)
    {
        string path = Path.Combine(Device.DataFolder, FileName);
        try
        {
            if (DamagedFile.SetAsideUnlessFile(path) && new FileInfo(path).Length >= FullAtBytes)
                File.Move(path, Path.Combine(Device.DataFolder, PreviousFileName), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (DurableFile.IsFileError(error))
        {
            Log.Problem($"Could not write {path}: {error.Message}");
        }
    }
}
