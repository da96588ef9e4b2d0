using Karvel.FriscaWinterGames.Server;

namespace Karvel.FriscaWinterGames.Headless;

/// <summary>How a <see cref="GameDriver"/> sets its game up.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 62;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Threads beside the frame's that make pictures; the pictures come out the same with any number.</summary>
    public int Workers { get; init; }

    /// <summary>False leaves the game with a dead server until <see cref="GameDriver.StartServer"/>.</summary>
    public bool StartsServer { get; init; } = true;

    public Func<ServerOptions, ServerOptions> Server { get; init; } = options => options;

    public Func<BuildSettings, BuildSettings> Settings { get; init; } = settings => settings;

    /// <summary>Called at every boot before the first scene loads; the place to retune a table or swap a service.</summary>
    public Action<World>? Prepare { get; init; }
}
