using System.Net;

namespace Karvel.FriscaWinterGames.Server;

/// <summary>Where a <see cref="GameServer"/> keeps its data and listens, and what it tells clients about their version.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 9950;

    /// <summary>Holds the database; made when missing.</summary>
    public required string DataFolder { get; init; }

    public IPAddress Host { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>Takes any free port when <see cref="Port"/> is in use, where the start would otherwise fail.</summary>
    public bool FallBackToFreePort { get; init; }

    /// <summary>The time told to clients. Its local midnight starts a new day of votes.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Older clients are told that they must update.</summary>
    public Version? MinimumVersion { get; init; }

    /// <summary>Older clients are offered an update.</summary>
    public Version? LatestVersion { get; init; }

    /// <summary>Hears, on any thread, of what the server mended by itself: a damaged database that it set aside.</summary>
    public Action<string>? OnNotice { get; init; }

    /// <summary>Hears, on any thread, of each fault that made the server answer with status 500.</summary>
    public Action<Exception>? OnError { get; init; }
}
