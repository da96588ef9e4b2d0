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

    /// <summary>
    /// How many threads beside the frame's may make pictures ahead and share a frame's drawing. None is a fine answer: the
    /// pictures come out the same, and the frame's thread makes them when they are needed.
    /// </summary>
    int Workers { get; }

    /// <summary>Opens the address in the browser; false when that could not be done.</summary>
    bool OpenUrl(Uri address);
}
