/*
 * Load returns the identifier stored in the folder if Parse accepts it, and otherwise draws a
 * random one and tries to store it for later runs.
 */
using System.Security.Cryptography;
using System.Text;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The installation's identifier. It has a file of its own, so an account survives the loss of the save.</summary>
internal sealed class DeviceIdentity(string value)
{
    private const string FileName = "device-id";
    private const int Digits = 32;

    public string Value => value;

    public static DeviceIdentity Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (DurableFile.TryRead(path, Parse) is { } stored)
            return stored;

        string fresh = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        // The result is not consulted: this run uses the fresh value either way.
        DurableFile.TryWrite(path, Encoding.ASCII.GetBytes(fresh));
        return new DeviceIdentity(fresh);
    }

    /// <summary>
    /// Surrounding whitespace and either letter case pass; another length or a non-hex character
    /// throws.
    /// </summary>
    private static DeviceIdentity Parse(byte[] bytes) =>
        Encoding.ASCII.GetString(bytes).Trim() is { Length: Digits } text && text.All(char.IsAsciiHexDigit)
            ? new DeviceIdentity(text)
            : throw new InvalidDataException("It does not hold an identifier.");
}
