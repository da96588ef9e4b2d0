/*
 * Stands between a client and a server, records what is asked and lets a test replace the answer
 * path by path. HandleAsync notes each request, then runs the script for its path or, if there is
 * none, posts it to Upstream and copies status and body back. Scripts stay until they are replaced
 * or removed with PassOn. Upstream has to be set before an unscripted request arrives. Tests and
 * server threads share the scripts and the request list, so both are concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;
using Google.Protobuf;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

/// <summary>A web server on loopback that notes each request and passes it on, unless the test has scripted its answer.</summary>
public sealed class Relay : IDisposable
{
    private readonly WebApplication app;
    /// <summary>
    /// Ignores any proxy set on the machine, which might not reach a loopback address.
    /// </summary>
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ConcurrentDictionary<string, Func<HttpContext, Seen, Task>> scripts = [];

    /// <param name="certificate">Makes it speak HTTPS.</param>
    public Relay(X509Certificate2? certificate = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so several relays can run side by side. The
        // real address is known only after the start.
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, listen =>
        {
            if (certificate is not null)
                listen.UseHttps(certificate);
        }));
        app = builder.Build();
        app.Run(HandleAsync);
        // Runs on the thread pool so that blocking here cannot hold up a continuation that needs
        // the calling thread.
        Task.Run(() => app.StartAsync()).Wait();
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    /// <summary>
    /// Joined to the path as it stands, so it must end with a slash.
    /// </summary>
    public string? Upstream { get; set; }

    public ConcurrentQueue<Seen> Requests { get; } = new();

    /// <summary>Puts this relay between the game and its own server.</summary>
    public GameOptions Relaying(GameOptions? options = null)
    {
        options ??= new GameOptions();
        return options with
        {
            Settings = settings =>
            {
                // Runs when the game builds its settings, so Upstream is unset until then. The
                // caller's own settings are applied last and can still override the address.
                Upstream = settings.ServerAddress;
                return options.Settings(settings with { ServerAddress = Address.ToString() });
            },
        };
    }

    public int Count(string path) => Requests.Count(request => request.Path == path);

    /// <summary>The last request to a path.</summary>
    public T Last<T>(string path) where T : class, IMessage, new() =>
        HTTPManager.Deserialize<T>(Requests.Last(request => request.Path == path).Body)!;

    public void Answer(string path, IMessage reply) => Answer(path, reply.ToByteArray());

    /// <summary>
    /// The body is sent as given and need not be a valid message, which allows broken replies.
    /// </summary>
    public void Answer(string path, byte[] body, int status = StatusCodes.Status200OK) => scripts[path] = async (context, _) =>
    {
        context.Response.StatusCode = status;
        await context.Response.Body.WriteAsync(body);
    };

    public void Redirect(string path, Uri target, int status) => scripts[path] = (context, _) =>
    {
        context.Response.StatusCode = status;
        context.Response.Headers.Location = target.AbsoluteUri;
        return Task.CompletedTask;
    };

    /// <summary>
    /// Holds the request open until the client gives up or the connection ends, so the handler does
    /// not outlive it.
    /// </summary>
    public void NeverAnswer(string path) => scripts[path] = (context, _) => Task.Delay(Timeout.Infinite, context.RequestAborted);

    /// <summary>Passes requests on, and changes what the server answers before it goes back.</summary>
    public void Alter<T>(string path, Action<T> change) where T : class, IMessage, new() => scripts[path] = async (context, seen) =>
    {
        using var reply = await PassOnAsync(seen);
        // The reply must parse as the given type. It goes back with status 200, whatever the
        // server's status was.
        var message = HTTPManager.Deserialize<T>(await reply.Content.ReadAsByteArrayAsync())!;
        change(message);
        await context.Response.Body.WriteAsync(message.ToByteArray());
    };

    public void PassOn(string path) => scripts.TryRemove(path, out _);

    public void Dispose()
    {
        // The server stops before the client is disposed, since a request in progress may still be
        // using it.
        Task.Run(async () => await app.DisposeAsync()).Wait();
        client.Dispose();
    }

    private async Task HandleAsync(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var headers = context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        // Drops the leading slash, so that /a/b is noted as a/b, the form used for script keys and
        // counts.
        var seen = new Seen(context.Request.Path.Value![1..], headers, body.ToArray());
        // Noted before it is answered, so a request that never gets a reply is counted too.
        Requests.Enqueue(seen);

        if (scripts.TryGetValue(seen.Path, out var script))
        {
            await script(context, seen);
            return;
        }

        using var reply = await PassOnAsync(seen);
        context.Response.StatusCode = (int)reply.StatusCode;
        await reply.Content.CopyToAsync(context.Response.Body);
    }

    /// <summary>Posts the request on as it came, with its content type, which the server insists on.</summary>
    private async Task<HttpResponseMessage> PassOnAsync(Seen seen)
    {
        using var content = new ByteArrayContent(seen.Body);
        // The content type is the one header that is copied; others, such as Version, can be seen
        // in the record but do not reach the server.
        if (MediaTypeHeaderValue.TryParse(seen.Headers.GetValueOrDefault("Content-Type"), out var type))
            content.Headers.ContentType = type;
        // Awaited here because the content is disposed on return, which must not happen while it
        // is still being sent.
        return await client.PostAsync(Upstream + seen.Path, content);
    }

    public sealed record Seen(string Path, Dictionary<string, string> Headers, byte[] Body);
}
