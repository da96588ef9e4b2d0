using System.Net;
using System.Net.Http.Headers;
using Microsoft.AspNetCore.Http;

namespace Karvel.FriscaWinterGames.Server.Http;

/// <summary>
/// Tells the game's requests from those that a web page in the player's browser can make. A page can post a form or plain
/// text to any address without asking, but not a body of our content type; and a page whose name was made to point at
/// loopback still sends its own name as the Host.
/// </summary>
internal static class Callers
{
    private const string LocalName = "localhost";

    public static bool IsProtocolBody(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && string.Equals(type.MediaType, RequestPaths.ContentType, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the Host names this machine: "localhost" or a loopback address, with any port.</summary>
    public static bool IsLoopbackHost(HttpRequest request)
    {
        string name = request.Host.Host.Trim('[', ']');
        return string.Equals(name, LocalName, StringComparison.OrdinalIgnoreCase)
            || (IPAddress.TryParse(name, out var address) && IPAddress.IsLoopback(address));
    }
}
