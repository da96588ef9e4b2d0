using System.Net.Http.Headers;
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>
/// The transport: carries bytes to the game server and back without knowing what they mean. Each request is one attempt, and
/// ends in exactly one callback, on the main thread and in a later frame, unless it is stopped first.
/// </summary>
public sealed partial class HttpGB(BuildSettings settings) : Component
{
    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(5);

    private readonly WebChannel channel = new(timeout, settings.CertificatePolicy);

    /// <summary>The requests in flight, each by the means of stopping it.</summary>
    private readonly List<CancellationTokenSource> webRequestsList = [];

    /// <summary>The game server's base address, ending with "/"; empty until the first configuration step has ended.</summary>
    public string url { get; private set; } = "";

    public bool IsDisPos { get; private set; }

    /// <summary>The request that ended last got no reply.</summary>
    public bool IsServerSilent { get; private set; }

    public void SetURLTest(string url) => this.url = url;

    public void PostData(string postUrl, byte[] content, Action<ResponseInfo>? sucCallback, Action<ResponseInfo>? failCallback)
    {
        var request = NewRequest(HttpMethod.Post, url + postUrl, content, RequestPaths.ContentType);
        request.Headers.Add("Version", Device.ApplicationVersion);
        request.Headers.ExpectContinue = false;

        Launch(stop => channel.ExchangeAsync(request, stop), body =>
        {
            IsServerSilent = body is null;
            if (IsServerSilent)
                Log.Debug($"No reply to {postUrl}.");
            (body is null ? failCallback : sucCallback)?.Invoke(new ResponseInfo(body));
        });
    }

    /// <summary>Drops every request in flight; none of their callbacks runs.</summary>
    public void StopAllCroutine()
    {
        foreach (var request in webRequestsList)
            request.Cancel();
        webRequestsList.Clear();
    }

    protected override void OnDestroy()
    {
        IsDisPos = true;
        configs = null;
        ClearSCQueryRankDict();
        ClearSCQueryRankRegionDict();
        StopAllCroutine();
        channel.Dispose();
    }

    private static HttpRequestMessage NewRequest(HttpMethod method, string address, byte[] body, string contentType) =>
        new(method, Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null)
        {
            Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } },
        };

    private void Launch<T>(Func<CancellationToken, Task<T>> work, Action<T> completion)
    {
        if (IsDisPos)
            return;

        var request = new CancellationTokenSource();
        webRequestsList.Add(request);
        var task = Task.Run(() => work(request.Token));
        World.Current.WhenDone(task, () =>
        {
            bool wasStopped = !webRequestsList.Remove(request);
            request.Dispose();
            if (!wasStopped)
                completion(task.GetAwaiter().GetResult());
        });
    }
}
