using System.Net.NetworkInformation;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopHost(string dataFolder, bool isServerOnThisMachine) : IHost
{
    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public string DataFolder => dataFolder;

    public SystemLanguage Language { get; } = PreferredLanguage.Read();

    public bool IsNetworkReachable => isServerOnThisMachine || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>One a core beside the frame's, up to the few that a frame which lacks several pictures can keep busy.</summary>
    public int Workers { get; } = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
