/*
 * Turns a POST with a protobuf body into a call of a route and writes the reply back. Host, path,
 * method and content type are checked in that order before the body is read, so a refused request
 * never reaches a route. Refusals by the game's rules travel as result codes inside a normal
 * reply, while HTTP error statuses report requests that do not fit the protocol and unexpected
 * exceptions.
 */
using Google.Protobuf;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Karvel.FriscaWinterGames.Server.Http;

/// <summary>Carries messages between HTTP and the <see cref="Routes"/>. Anything else gets an error status.</summary>
/// <param name="isLoopbackOnly">The server listens on loopback, so only a Host that names this machine is genuine.</param>
internal sealed class ProtocolEndpoint(Routes routes, bool isLoopbackOnly, Action<Exception>? onError)
    : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        if (isLoopbackOnly && !Callers.IsLoopbackHost(context.Request))
        {
            context.Response.StatusCode = StatusCodes.Status421MisdirectedRequest;
            return;
        }

        // The path must match exactly, upper and lower case included. The query string is not part
        // of it.
        if (routes.Find(context.Request.Path.Value ?? "") is not { } route)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        if (!HttpMethods.IsPost(context.Request.Method))
        {
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            context.Response.Headers.Allow = HttpMethods.Post;
            return;
        }

        if (!Callers.IsProtocolBody(context.Request))
        {
            context.Response.StatusCode = StatusCodes.Status415UnsupportedMediaType;
            return;
        }

        // Kestrel answers an oversized or broken-off body itself when this read throws.
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);

        byte[] reply;
        try
        {
            // The reply is turned into bytes inside the try, before anything is sent, so a failure
            // here can still set the status.
            reply = (await route(body.ToArray())).ToByteArray();
        }
        catch (InvalidProtocolBufferException)
        {
            // Routes parses the body before it runs the answer, so a malformed one has changed
            // nothing in the database. It is the caller's mistake and is not reported to onError.
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        catch (Exception error)
        {
            // An exception inside the route's transaction has already rolled it back by now.
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            onError?.Invoke(error);
            return;
        }

        context.Response.ContentType = RequestPaths.ContentType;
        context.Response.ContentLength = reply.Length;
        await context.Response.Body.WriteAsync(reply);
    }

    /// <summary>
    /// The context made above holds nothing of its own to release; the features belong to the
    /// server.
    /// </summary>
    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
