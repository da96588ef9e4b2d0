/*
 * Turns saved columns into one byte array and back. Write lays out the count and each column,
 * appends the digest, encrypts the whole and puts the signature in front; Read checks and undoes
 * these in reverse. Both must keep the same field order, since nothing in the bytes marks a field.
 * Read returns the list only when it is whole, so a damaged image yields no partial result.
 */
using System.Security.Cryptography;
using System.Text;

namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>The cells of one column, as the save image holds them.</summary>
internal readonly record struct SavedColumn(Guid TableId, Guid ColumnId, CellType Type, Array Cells);

/// <summary>
/// The byte layout of a save: a signature, then, encrypted, the columns followed by their SHA-256 digest. A cipher alone
/// does not notice damage; the digest does.
/// </summary>
internal static class SaveImage
{
    private const int GuidSize = 16;

    /// <summary>The last character is the version of the layout.</summary>
    private static ReadOnlySpan<byte> Signature => "TBL1"u8;

    public static byte[] Write(IReadOnlyList<SavedColumn> columns, IEncryptor encryptor)
    {
        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body, Encoding.UTF8);
        writer.Write(columns.Count);
        foreach (var column in columns)
        {
            writer.Write(column.TableId.ToByteArray());
            writer.Write(column.ColumnId.ToByteArray());
            writer.Write(column.Type.Name);
            writer.Write(column.Cells.Length);
            column.Type.Write(writer, column.Cells);
        }
        // The digest is computed before it is appended, so it covers the count through the last
        // cell; the second ToArray takes in the digest too.
        writer.Write(SHA256.HashData(body.ToArray()));
        return [.. Signature, .. encryptor.Encrypt(body.ToArray())];
    }

    public static List<SavedColumn> Read(byte[] image, IEncryptor encryptor)
    {
        if (!image.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("The data is not a save image.");

        try
        {
            return ReadColumns(Verified(encryptor.Decrypt(image.AsSpan(Signature.Length))));
        }
        catch (Exception error) when (error is CryptographicException or IOException or FormatException or ArgumentException)
        {
            throw Damaged(error);
        }
    }

    private static byte[] Verified(byte[] plain)
    {
        // Of 100 decrypted bytes, 68 are body and 32 digest. Fewer than 32 cannot hold a digest
        // and are rejected before any slicing.
        int bodyLength = plain.Length - SHA256.HashSizeInBytes;
        if (bodyLength < 0 || !plain.AsSpan(bodyLength).SequenceEqual(SHA256.HashData(plain.AsSpan(0, bodyLength))))
            throw Damaged();
        return plain[..bodyLength];
    }

    private static List<SavedColumn> ReadColumns(byte[] body)
    {
        using var reader = new BinaryReader(new MemoryStream(body), Encoding.UTF8);
        var columns = new List<SavedColumn>();
        for (int remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var tableId = new Guid(reader.ReadBytes(GuidSize));
            var columnId = new Guid(reader.ReadBytes(GuidSize));
            var type = CellType.Find(reader.ReadString()) ?? throw Damaged();
            int rowCount = reader.ReadInt32();
            // A cell takes at least one byte, as even an empty string has its length prefix, so a
            // count above the body's length is false and is refused before it sizes an array.
            if (rowCount < 0 || rowCount > body.Length)
                throw Damaged();
            columns.Add(new SavedColumn(tableId, columnId, type, type.Read(reader, rowCount)));
        }
        return columns;
    }

    private static InvalidDataException Damaged(Exception? cause = null) =>
        new("The save image is damaged or was written with another key.", cause);
}
