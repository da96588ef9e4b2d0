namespace Karvel.FriscaWinterGames.Headless;

/// <summary>A machine without a window, on which a run repeats exactly.</summary>
public sealed class HeadlessHost(string dataFolder, int seed) : IHost
{
    public VirtualClock Clock { get; } = new();

    public Random Random { get; } = new(seed);

    public string DataFolder => dataFolder;

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public bool IsNetworkReachable { get; set; } = true;

    public int Workers { get; init; }

    /// <summary>What the game asked the browser to open.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    TimeProvider IHost.Clock => Clock;

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return true;
    }
}
