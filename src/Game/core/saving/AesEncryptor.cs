using System.Security.Cryptography;
using System.Text;
using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>The cipher of the save file: AES-256 in CBC mode with PKCS#7 padding.</summary>
/// <param name="key">A text of 32 bytes in UTF-8; a setting of the build.</param>
/// <param name="iv">The initialisation vector, a text of 16 bytes in UTF-8; a setting of the build.</param>
public sealed class AesEncryptor(string key, string iv) : IEncryptor
{
    private const int KeyLength = 32;
    private const int IvLength = 16;

    private readonly byte[] keyBytes = BytesOf(key, KeyLength, nameof(key));
    private readonly byte[] ivBytes = BytesOf(iv, IvLength, nameof(iv));

    public byte[] Encrypt(ReadOnlySpan<byte> plain)
    {
        using var aes = NewCipher();
        return aes.EncryptCbc(plain, ivBytes, PaddingMode.PKCS7);
    }

    public byte[] Decrypt(ReadOnlySpan<byte> encrypted)
    {
        using var aes = NewCipher();
        return aes.DecryptCbc(encrypted, ivBytes, PaddingMode.PKCS7);
    }

    private Aes NewCipher()
    {
        var aes = Aes.Create();
        aes.Key = keyBytes;
        return aes;
    }

    private static byte[] BytesOf(string text, int length, string name)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        return bytes.Length == length
            ? bytes
            : throw new ArgumentException($"The save file's {name} must be {length} bytes long, not {bytes.Length}.", name);
    }
}
