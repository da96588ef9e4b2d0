namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>The cipher that the save image of the tables passes through.</summary>
public interface IEncryptor
{
    byte[] Encrypt(ReadOnlySpan<byte> plain);

    /// <exception cref="System.Security.Cryptography.CryptographicException">The bytes cannot be decrypted.</exception>
    byte[] Decrypt(ReadOnlySpan<byte> encrypted);
}
