using Karvel.FriscaWinterGames.Server;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The server inside the game's process. It starts beside the window; if it cannot, the game plays without.</summary>
internal sealed class LocalServer : IDisposable
{
    /// <summary>
    /// How long quitting waits for the server to finish starting, and then to stop. A locked database or a slow disk may
    /// hold it up for longer; the game ends all the same, and SQLite's log keeps the database whole.
    /// </summary>
    private static readonly TimeSpan QuittingPatience = TimeSpan.FromSeconds(2);

    private GameServer? server;

    public LocalServer(string dataFolder) => Address = Task.Run(() => StartAsync(dataFolder));

    /// <summary>Known once the server accepts requests.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        if (Task.WaitAny([Address], QuittingPatience) < 0)
            Log.Problem("The local game server was still starting; the game ends without it.");
        else if (server?.DisposeAsync().AsTask().Wait(QuittingPatience) is false)
            Log.Problem("The local game server was slow to stop; the game ends without it.");
    }

    private async Task<Uri> StartAsync(string dataFolder)
    {
        try
        {
            server = await GameServer.StartAsync(new ServerOptions
            {
                DataFolder = dataFolder,
                FallBackToFreePort = true,
                OnError = fault => Log.Problem(FaultReport.Of(fault)),
                OnNotice = Log.Problem,
            });
            return server.BaseAddress;
        }
        catch (Exception error)
        {
            Log.Problem($"The local game server could not start, so there are no boards: {error.Message}");
            throw;
        }
    }
}
