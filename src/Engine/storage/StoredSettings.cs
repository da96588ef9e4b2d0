/*
 * Keeps named texts in one dictionary that the run holds, filled from the JSON file on first use,
 * or empty if that cannot be read. Getters look only there. A setter changes the dictionary and
 * then rewrites the whole file from it, so a value whose write failed goes out with the next
 * change.
 */
using System.Globalization;
using System.Text.Json;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Small named values that outlive the run. Every change is written at once.</summary>
public static class StoredSettings
{
    public const string FileName = "preferences.json";

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        Values[key] = value;

        using var buffer = new MemoryStream();
        // Disposing the writer flushes its last bytes into the buffer, so it must close before
        // ToArray.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (name, text) in Values)
                json.WriteString(name, text);
            json.WriteEndObject();
        }

        DurableFile.TryWrite(FilePath, buffer.ToArray());
    }

    private static string FilePath => Path.Combine(Device.DataFolder, FileName);

    private static Entries Values => Run.Find<Entries>() ?? Run.Set(DurableFile.TryRead(FilePath, Parse) ?? []);

    private static Entries Parse(byte[] bytes)
    {
        // A root that is no object makes EnumerateObject throw InvalidOperationException. TryRead
        // does not catch that type, so it is turned into one that sets the file aside.
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var entries = new Entries();
            foreach (var entry in document.RootElement.EnumerateObject())
                entries[entry.Name] = entry.Value.ToString();
            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException("It is not a JSON object.", error);
        }
    }

    private sealed class Entries : Dictionary<string, string>;
}
