using System.Security.Cryptography;
using System.Text;

namespace Karvel.FriscaWinterGames.Game.Protocols;

/// <summary>The <c>uuid</c> of the account messages, which lets a device find its account again without a save file.</summary>
public static class AccountKey
{
    /// <summary>The digest only shapes the key into a GUID; its secrecy is that of the device identifier.</summary>
    public static string For(string deviceId) => new Guid(MD5.HashData(Encoding.UTF8.GetBytes(deviceId))).ToString();
}
