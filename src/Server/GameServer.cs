using System.Net;
using System.Net.Sockets;
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Http;
using Karvel.FriscaWinterGames.Server.Storage;
using Microsoft.AspNetCore.Connections;

namespace Karvel.FriscaWinterGames.Server;

/// <summary>
/// A running game server, inside the game's process or in <c>frisca-server</c>. It leaves the console, signals and
/// environment to its host, and any number of them can run side by side.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly Database database;
    private readonly Listener listener;
    private readonly TimeProvider clock;

    private GameServer(Database database, Listener listener, TimeProvider clock)
    {
        this.database = database;
        this.listener = listener;
        this.clock = clock;
    }

    /// <summary>The address to which the <see cref="RequestPaths"/> are appended; it ends with "/".</summary>
    public Uri BaseAddress => listener.Address;

    /// <summary>Returns at once; the task ends when the server accepts requests.</summary>
    /// <exception cref="IOException">The port is in use, or the data folder cannot be made.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var database = Database.Open(options.DataFolder, options.OnNotice);
        try
        {
            var routes = new Routes(database, options);
            var endpoint = new ProtocolEndpoint(routes, IPAddress.IsLoopback(options.Host), options.OnError);
            return new GameServer(database, await ListenAsync(endpoint, options), options.Clock);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    });

    /// <summary>Black-lists a player for so many days from now; 0 lifts it. False when there is no such account.</summary>
    public bool BlackList(long accountId, int days) => BlackListing.Apply(database, accountId, clock.GetUtcNow(), days);

    public async ValueTask DisposeAsync()
    {
        await listener.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static async Task<Listener> ListenAsync(ProtocolEndpoint endpoint, ServerOptions options)
    {
        try
        {
            return await Listener.StartAsync(new IPEndPoint(options.Host, options.Port), endpoint);
        }
        catch (Exception error) when (IsPortTaken(error))
        {
            if (options.FallBackToFreePort)
                return await Listener.StartAsync(new IPEndPoint(options.Host, 0), endpoint);
            if (error is IOException)
                throw;
            throw new IOException($"Failed to listen on port {options.Port}: it is in use.", error);
        }
    }

    /// <summary>
    /// The port is found taken when binding it, or, when another server bound it in the same moment, only when starting
    /// to listen; the socket layer lets both binds succeed and reports the second listen bare.
    /// </summary>
    private static bool IsPortTaken(Exception error) => error switch
    {
        IOException { InnerException: AddressInUseException } => true,
        SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse } => true,
        _ => false,
    };
}
