using System.Net.Http.Headers;
using Google.Protobuf;

namespace Karvel.FriscaWinterGames.ProtocolHarness;

/// <summary>Posts messages to a game server as the game does, for the harness, tests and benchmarks.</summary>
public sealed class ProtocolClient(Uri baseAddress, TimeSpan timeout) : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = !baseAddress.IsLoopback })
    {
        BaseAddress = new Uri(baseAddress.AbsoluteUri.TrimEnd('/') + "/"),
        Timeout = timeout,
        DefaultRequestHeaders = { { "Version", ApplicationVersion } },
    };

    public static string ApplicationVersion { get; } = typeof(ProtocolClient).Assembly.GetName().Version!.ToString(3);

    /// <summary>Returns the reply, whatever its result code.</summary>
    /// <exception cref="HttpRequestException">There is no connection, or the status is an error.</exception>
    public async Task<TReply> Send<TReply>(string postUrl, IMessage post)
        where TReply : IReply, new()
    {
        using var content = new ByteArrayContent(post.ToByteArray());
        content.Headers.ContentType = new MediaTypeHeaderValue(RequestPaths.ContentType);
        using var response = await http.PostAsync(postUrl, content);

        var reply = new TReply();
        reply.MergeFrom(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        return reply;
    }

    public void Dispose() => http.Dispose();
}
