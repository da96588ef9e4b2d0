/*
 * Runs an HTTP application on one endpoint of a Kestrel server that is assembled by hand.
 * StartAsync is the way to get an instance: the constructor is private and reads the bound
 * address, which is known only once the server has started. DisposeAsync stops the server before
 * it releases it.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Karvel.FriscaWinterGames.Server.Http;

/// <summary>Kestrel on one port. It runs without the generic host, whose services would only slow the game's start.</summary>
internal sealed class Listener : IAsyncDisposable
{
    /// <summary>The largest honest request has a few hundred bytes.</summary>
    private const int MaxBodyBytes = 8 * 1024;

    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly KestrelServer kestrel;

    private Listener(KestrelServer kestrel)
    {
        this.kestrel = kestrel;
        // After a start, Kestrel lists the address that it really bound, so a requested port 0
        // shows up here as the port that the system chose. Single holds because StartAsync listens
        // on one endpoint.
        Address = new Uri(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());
    }

    public Uri Address { get; }

    public static async Task<Listener> StartAsync(IPEndPoint at, IHttpApplication<HttpContext> application)
    {
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        options.Listen(at, listen => listen.Protocols = HttpProtocols.Http1);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        try
        {
            await kestrel.StartAsync(application, CancellationToken.None);
            // Inside the try as well, so a failure to read the address does not leave a started
            // server behind.
            return new Listener(kestrel);
        }
        catch
        {
            kestrel.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Running requests get this long to finish; when the token fires, Kestrel aborts the
        // connections that are left.
        using var grace = new CancellationTokenSource(StopGrace);
        await kestrel.StopAsync(grace.Token).ConfigureAwait(false);
        kestrel.Dispose();
    }
}
