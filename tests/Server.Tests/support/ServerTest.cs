/*
 * Holds what a server test needs: a temporary folder, a clock, options, a running server and a
 * client. xunit creates a new instance for each test, then calls InitializeAsync before it and
 * DisposeAsync after it. Restart replaces Server and Client, while the folder, Clock and Faults
 * last for the whole test.
 */
using System.Collections.Concurrent;
using Karvel.FriscaWinterGames.ProtocolHarness;

namespace Karvel.FriscaWinterGames.Server.Tests;

/// <summary>Gives each test an empty server of its own on loopback. A fault inside the server fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const int Alpine = (int)FriscaWinterLBType.TypeAlpineSkiing;
    protected const int Skating = (int)FriscaWinterLBType.TypeSpeedSkating;
    protected const int CrossCountry = (int)FriscaWinterLBType.TypeCrossCountrySkiing;
    protected const int Jumping = (int)FriscaWinterLBType.TypeSkiJumping;
    protected const int Curling = (int)FriscaWinterLBType.TypeCurling;

    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-server-test-");

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers running side by side do not collide.
    /// Field and property initializers run before this body, so folder, Clock and Faults are ready.
    /// </summary>
    protected ServerTest() =>
        Options = new ServerOptions { DataFolder = folder.FullName, Port = 0, Clock = Clock, OnError = Faults.Enqueue };

    internal TestClock Clock { get; } = new();

    protected ConcurrentQueue<Exception> Faults { get; } = new();

    protected ServerOptions Options { get; }

    /// <summary>
    /// Null until InitializeAsync has run, so a derived constructor must not use it; the same holds
    /// for Client.
    /// </summary>
    protected GameServer Server { get; private set; } = null!;

    protected ProtocolClient Client { get; private set; } = null!;

    public Task InitializeAsync() => Start(Options);

    /// <summary>
    /// Stopping first lets the server release its files and report any last fault. The folder goes
    /// before the assertion, so a failing test leaves none behind.
    /// </summary>
    public async Task DisposeAsync()
    {
        await Stop();
        folder.Delete(recursive: true);
        Assert.Empty(Faults);
    }

    protected static void AssertResult(ResultCode expected, IReply reply) => Assert.Equal(expected, (ResultCode)reply.Result);

    /// <summary>
    /// Pass Options or a "with" copy of it to keep the data and the clock. A client taken before
    /// this call is disposed.
    /// </summary>
    protected async Task Restart(ServerOptions options)
    {
        await Stop();
        await Start(options);
    }

    /// <summary>
    /// Passes a lambda rather than the client, so that the player still works after a restart.
    /// </summary>
    internal Task<TestPlayer> Join(string name = "Player", CountryType country = CountryType.No) =>
        TestPlayer.Join(() => Client, name, country);

    protected Task<SCLeaderboardRank> WorldPage(int board, int startRank = 0) =>
        Client.Send<SCLeaderboardRank>(RequestPaths.WorldPage, new CSLeaderboardRank { LbType = board, StartRank = startRank });

    protected Task<SCAidRank> AidPage(int startRank = 0) =>
        Client.Send<SCAidRank>(RequestPaths.AidPage, new CSAidRank { StartRank = startRank });

    protected Task<SCLeaderboardRank> MedalPage(FriscaRankType ordering, int startRank = 0) => Client.Send<SCLeaderboardRank>(
        RequestPaths.MedalPage,
        new CSLeaderboardRank { LbType = (int)FriscaWinterLBType.TypeCountry, RankType = (int)ordering, StartRank = startRank });

    /// <summary>
    /// The client comes second because the port is known only once the server listens.
    /// </summary>
    private async Task Start(ServerOptions options)
    {
        Server = await GameServer.StartAsync(options);
        Client = new ProtocolClient(Server.BaseAddress, Patience);
    }

    private async Task Stop()
    {
        Client.Dispose();
        await Server.DisposeAsync();
    }
}
