using System.Reflection;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>What the game may ask of the machine it runs on.</summary>
public static class Device
{
    public static string ApplicationVersion { get; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static string DataFolder => Host.DataFolder;

    public static SystemLanguage Language => Host.Language;

    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    public static Random Random => Host.Random;

    public static TimeProvider Clock => Host.Clock;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>The wall clock, in milliseconds since 1970-01-01 UTC.</summary>
    public static long UnixMilliseconds => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A random identifier, made once and kept in the data folder. Treat it as a secret.</summary>
    public static string Identifier => (Run.Find<DeviceIdentity>() ?? Run.Set(DeviceIdentity.Load(DataFolder))).Value;

    private static IHost Host => World.Current.Host;

    public static void RequestQuit() => World.Current.IsQuitRequested = true;

    /// <summary>Opens an http or https address in the browser; any other address is refused.</summary>
    public static bool OpenUrl(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && Host.OpenUrl(uri);
}
