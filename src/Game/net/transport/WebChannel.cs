using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>The part of the transport that runs off the main thread: one attempt at one exchange, within a time limit.</summary>
internal sealed class WebChannel(TimeSpan timeout, X509ChainPolicy? certificatePolicy) : IDisposable
{
    /// <summary>The largest reply, a page of a board, takes a few kilobytes.</summary>
    private const int MaxReplyBytes = 1 << 20;

    private readonly HttpClient client = new(new SocketsHttpHandler
    {
        Proxy = new ProxyExceptForLoopback(),
        UseCookies = false,

        // A redirect would carry the account's key to a host that nobody chose: it is a failure like any other status.
        AllowAutoRedirect = false,
        SslOptions =
        {
            CertificateChainPolicy = certificatePolicy,
            RemoteCertificateValidationCallback = (_, _, _, findings) => WebRequestCert.ValidateCertificate(findings),
        },
    })
    {
        Timeout = timeout,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <returns>The body of a successful reply; null when there is none, whatever the reason.</returns>
    public async Task<byte[]?> ExchangeAsync(HttpRequestMessage request, CancellationToken stop)
    {
        using (request)
        {
            if (request.RequestUri is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
                return null;

            try
            {
                using var reply = await client.SendAsync(request, stop);
                byte[] body = await reply.Content.ReadAsByteArrayAsync(stop);
                return reply.IsSuccessStatusCode && body.Length > 0 ? body : null;
            }
            catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
            {
                return null;
            }
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>The system's proxy, which could not reach a server on this machine and must not see its tokens.</summary>
    private sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => throw new NotSupportedException();
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
