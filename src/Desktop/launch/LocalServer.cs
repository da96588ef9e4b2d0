using Karvel.FriscaWinterGames.Server;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The server inside the game's process. It starts beside the window; if it cannot, the game plays without.</summary>
internal sealed class LocalServer : IDisposable
{
    private GameServer? server;

    public LocalServer(string dataFolder) => Address = Task.Run(() => StartAsync(dataFolder));

    /// <summary>Known once the server accepts requests.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        Task.WaitAny(Address);
        server?.DisposeAsync().AsTask().Wait();
    }

    private async Task<Uri> StartAsync(string dataFolder)
    {
        try
        {
            server = await GameServer.StartAsync(new ServerOptions
            {
                DataFolder = dataFolder,
                FallBackToFreePort = true,
                OnError = error => Log.Problem(error.ToString()),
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
