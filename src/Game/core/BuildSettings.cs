using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Karvel.FriscaWinterGames.Game;

/// <summary>What differs from one build or installation to the next. It is read from frisca.json beside the executable.</summary>
public sealed record BuildSettings
{
    public const string FileName = "frisca.json";

    public static BuildSettings Current => Run.Get<BuildSettings>();

    public required AuthType Channel { get; init; }

    public required string SaveKey { get; init; }

    public required string SaveVector { get; init; }

    /// <summary>The game server's base address when the remote configuration names none.</summary>
    public required string ServerAddress { get; init; }

    /// <summary>
    /// Takes the place of <see cref="ServerAddress"/> for a server that starts beside the game and learns its port late.
    /// Signing in waits for it.
    /// </summary>
    [JsonIgnore]
    public Task<Uri>? StartingServer { get; init; }

    /// <summary>The HTTPS host of the remote configuration; empty for none.</summary>
    public required string ConfigurationHost { get; init; }

    /// <summary>Which roots to trust in place of the device's own.</summary>
    [JsonIgnore]
    public X509ChainPolicy? CertificatePolicy { get; init; }

    public required string AdProjectId { get; init; }

    public required string InterstitialUnit { get; init; }

    public required string EnergyVideoUnit { get; init; }

    public required string AidVideoUnit { get; init; }

    public required string AnalyticsKey { get; init; }

    /// <summary>The address that a shared link leads to.</summary>
    public required string StorePage { get; init; }

    /// <summary>The http or https address of the invitation to the players' group; empty for none.</summary>
    public required string GroupInvitation { get; init; }

    /// <summary>The number by which players find their group in the chat application.</summary>
    public required string GroupNumber { get; init; }

    /// <summary>The e-mail address that players can write to.</summary>
    public required string SupportAddress { get; init; }

    /// <summary>The file's settings; those that the game was built with when the file is missing or damaged.</summary>
    public static BuildSettings Load(string? folder = null)
    {
        if (DurableFile.TryRead(Path.Combine(folder ?? AppContext.BaseDirectory, FileName), Parse) is { } settings)
            return settings;

        using var built = new BinaryReader(typeof(BuildSettings).Assembly.GetManifestResourceStream(FileName)!);
        return Parse(built.ReadBytes((int)built.BaseStream.Length));
    }

    private static BuildSettings Parse(byte[] json)
    {
        try
        {
            using var stream = new MemoryStream(json);
            var settings = JsonSerializer.Deserialize(stream, BuildSettingsJson.Default.BuildSettings)
                ?? throw new InvalidDataException("It holds no settings.");
            return Encoding.UTF8.GetByteCount(settings.SaveKey) == 32 && Encoding.UTF8.GetByteCount(settings.SaveVector) == 16
                ? settings
                : throw new InvalidDataException("SaveKey must have 32 characters and SaveVector 16.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}

[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, UseStringEnumConverter = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class BuildSettingsJson : JsonSerializerContext;
