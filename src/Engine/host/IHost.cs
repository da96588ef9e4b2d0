namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The machine beneath a <see cref="World"/>: a real desktop, or a scripted one in tests.</summary>
public interface IHost
{
    /// <summary>The wall clock, the monotonic clock and the local time zone.</summary>
    TimeProvider Clock { get; }

    Random Random { get; }

    /// <summary>An existing folder for everything that outlives the run.</summary>
    string DataFolder { get; }

    SystemLanguage Language { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Opens the address in the browser; false when that could not be done.</summary>
    bool OpenUrl(Uri address);
}
