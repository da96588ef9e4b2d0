using System.Net.Security;

namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>The certificate check of every request over HTTPS.</summary>
internal static class WebRequestCert
{
    /// <summary>Only a certificate that leads to a trusted root, is in date and names the host will do.</summary>
    public static bool ValidateCertificate(SslPolicyErrors findings) => findings == SslPolicyErrors.None;
}
