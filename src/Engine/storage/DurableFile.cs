using System.Runtime.InteropServices;
using System.Text;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Reads and writes whole files so that a crash, a full disk or a damaged file loses nothing.</summary>
public static class DurableFile
{
    /// <summary>
    /// The most that a read takes: thousands of times the largest file that the game writes, and yet little memory. A file
    /// that goes on past it, such as a runaway file or a link to a device without end, is damaged.
    /// </summary>
    public const int MaxBytes = 16 << 20;

    /// <summary>
    /// Replaces the file in one step, which outlasts a power cut once this returns. The file is the player's alone. A failure
    /// is reported on standard error and leaves the old file, and no draft beside it.
    /// </summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content) =>
        TryWrite(path, content, (draft, options) => new FileStream(draft, options));

    /// <param name="open">Opens the draft; a test's may stand for a disk that fails.</param>
    internal static bool TryWrite(string path, ReadOnlySpan<byte> content, Func<string, FileStreamOptions, FileStream> open)
    {
        string draft = path + ".tmp";

        // Made anew, so that no link or pipe left at the draft's name can carry the save elsewhere or hold it up.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            // Whatever stands there is removed, not followed. A folder, which may hold something of the player's, fails the
            // write.
            File.Delete(draft);
            using (var stream = open(draft, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            SyncFolder(path);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Problem($"Could not write {path}: {error.Message}");
            DeleteDraft(draft);
            return false;
        }
    }

    /// <summary>
    /// The parsed file, or null when there is none. A file that cannot be read, or that <paramref name="parse"/> rejects
    /// with an <see cref="InvalidDataException"/>, is kept under another name so that the next write does not destroy it.
    /// So is whatever else stands in the file's place, unopened: a folder, which no write could replace, a pipe, a socket,
    /// a device, or a link to none of these.
    /// </summary>
    public static T? TryRead<T>(string path, Func<byte[], T> parse) where T : class
    {
        if (!DamagedFile.SetAsideUnlessFile(path))
            return null;

        try
        {
            return parse(ReadBounded(path));
        }
        catch (Exception error) when (error is InvalidDataException || IsFileError(error))
        {
            Log.Problem($"Could not read {path}: {error.Message} {DamagedFile.SetAside(path)}");
            return null;
        }
    }

    /// <summary>Reads in chunks rather than by the length that the file states, which a device states as 0.</summary>
    private static byte[] ReadBounded(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var content = new MemoryStream();
        byte[] chunk = new byte[1 << 16];
        for (int read; (read = file.Read(chunk)) > 0; content.Write(chunk, 0, read))
        {
            if (content.Length + read > MaxBytes)
                throw new InvalidDataException($"It goes on past {MaxBytes >> 20} MB, far more than the game ever writes.");
        }

        return content.ToArray();
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Makes the rename itself durable: until the folder is synced, a power cut may undo it while the file's bytes are kept.
    /// This is as sure as the system lets it be, so a folder that cannot be synced is no failure of the write.
    /// </summary>
    private static unsafe void SyncFolder(string path)
    {
        const int ReadOnly = 0, LinuxCloseOnExec = 0x80000;
        var system = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsWindows()
            || !NativeLibrary.TryGetExport(system, "open", out nint open)
            || !NativeLibrary.TryGetExport(system, "fsync", out nint fsync)
            || !NativeLibrary.TryGetExport(system, "close", out nint close))
            return;

        byte[] folder = Encoding.UTF8.GetBytes(Path.GetDirectoryName(Path.GetFullPath(path)) + "\0");
        fixed (byte* name = folder)
        {
            int flags = ReadOnly | (OperatingSystem.IsLinux() ? LinuxCloseOnExec : 0);
            int handle = ((delegate* unmanaged<byte*, int, int>)open)(name, flags);
            if (handle < 0)
                return;
            ((delegate* unmanaged<int, int>)fsync)(handle);
            ((delegate* unmanaged<int, int>)close)(handle);
        }
    }

    /// <summary>A draft that was not moved into place holds nothing of worth, and a full disk needs its room.</summary>
    private static void DeleteDraft(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Problem($"Could not delete {draft}: {error.Message}");
        }
    }
}
