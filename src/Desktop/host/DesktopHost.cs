/*
 * Tells the game about the machine: language and worker count are read once, at construction, but
 * network state at each call.
 */
using System.Net.NetworkInformation;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopHost(string dataFolder, bool isServerOnThisMachine) : IHost
{
    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public string DataFolder => dataFolder;

    public SystemLanguage Language { get; } = PreferredLanguage.Read();

    /// <summary>
    /// A server on this machine needs no network, so the system is not asked.
    /// </summary>
    public bool IsNetworkReachable => isServerOnThisMachine || NetworkInterface.GetIsNetworkAvailable();

    public int Workers { get; } = Engine.Workers.ForThisMachine;

    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
