/*
 * Publishes configuration documents on an HTTPS relay whose certificate is made for the occasion.
 * A test publishes a document, then starts a game with the options given here, which point it at
 * this host and settle whether it trusts the certificate.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

/// <summary>Serves the remote configuration over HTTPS, under a certificate that it has signed itself.</summary>
internal sealed class ConfigurationHost : IDisposable
{
    private readonly X509Certificate2 certificate;
    private readonly Relay web;

    /// <summary>
    /// The relay listens on loopback, so another certified address gives a certificate with the
    /// wrong name. Validity began seven days ago, so daysValid of -1 gives one that ended
    /// yesterday; below -7 the end would precede the start and creation would fail.
    /// </summary>
    public ConfigurationHost(string certifiedAddress = "127.0.0.1", int daysValid = 1)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(certifiedAddress));
        request.CertificateExtensions.Add(names.Build());
        certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-7), DateTimeOffset.UtcNow.AddDays(daysValid));
        web = new Relay(certificate);
    }

    /// <summary>
    /// Throws if the game has not asked for anything yet.
    /// </summary>
    public Dictionary<string, string> LastHeaders => web.Requests.Last().Headers;

    public void Publish(params Configs[] entries) => Publish(JsonSerializer.Serialize(new { ConfigsData = entries }));

    /// <summary>
    /// Takes raw text, so a test can publish a malformed document. The path uses the first two
    /// parts of the version: 3.5.1 would give 3_5_X. Publishing again replaces the document.
    /// </summary>
    public void Publish(string document)
    {
        var version = Version.Parse(Device.ApplicationVersion);
        web.Answer($"Vindmoor2022/Version/{version.Major}_{version.Minor}_X/Config.json", Encoding.UTF8.GetBytes(document));
    }

    /// <summary>For a game that reads its configuration here.</summary>
    public GameOptions Options(bool isTrusted = true) => new()
    {
        Settings = settings => settings with
        {
            ConfigurationHost = web.Address.Authority,
            CertificatePolicy = isTrusted ? TrustInOwnCertificate() : null,
        },
    };

    public void Dispose()
    {
        // The server goes first because it uses the certificate.
        web.Dispose();
        certificate.Dispose();
    }

    private X509ChainPolicy TrustInOwnCertificate() => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { certificate },
        RevocationMode = X509RevocationMode.NoCheck,
    };
}
