using System.Runtime.InteropServices;
using System.Text;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// What stands at a data file's path, told by the system without opening it. Only a regular file may be opened: a named
/// pipe holds the opening thread until another process writes to it, a device may never end, a socket cannot be opened.
/// The game and its server both ask here, so that they agree on what is damaged.
/// </summary>
internal enum FileKind
{
    Nothing,
    Regular,
    Folder,
    Pipe,
    Socket,
    Device,
    LinkToNothing,
    LinkLoop,
}

/// <summary>Finds the <see cref="FileKind"/> at a path, following links, and says it for a report.</summary>
internal static class FileKinds
{
    // Of the Linux system call statx.
    private const int CurrentFolder = -100, NoFollow = 0x100, TypeWanted = 0x1, RecordBytes = 256, ModeAt = 28;
    private const int TypeBits = 0xF000, FifoType = 0x1000, FolderType = 0x4000, RegularType = 0x8000, SocketType = 0xC000;

    private static readonly nint Statx =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "statx", out nint statx)
            ? statx
            : 0;

    public static FileKind At(string path)
    {
        if (Statx == 0)
            return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Nothing;

        if (TypeOf(path, follow: true) is { } type)
        {
            return type switch
            {
                RegularType => FileKind.Regular,
                FolderType => FileKind.Folder,
                FifoType => FileKind.Pipe,
                SocketType => FileKind.Socket,
                _ => FileKind.Device, // of characters or of blocks; a link has been followed
            };
        }

        // The path leads nowhere; only a link that stands there can tell why.
        if (TypeOf(path, follow: false) is null)
            return FileKind.Nothing;
        try
        {
            File.ResolveLinkTarget(path, returnFinalTarget: true);
            return FileKind.LinkToNothing;
        }
        catch (IOException)
        {
            return FileKind.LinkLoop;
        }
    }

    /// <summary>As the end of "it is …" in a report of damage.</summary>
    public static string Describe(this FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Socket => "a socket",
        FileKind.Device => "a device",
        FileKind.LinkToNothing => "a link that leads nowhere",
        FileKind.LinkLoop => "a link that leads round in a loop",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <returns>The type bits of the mode, or null when the system finds nothing there.</returns>
    private static unsafe int? TypeOf(string path, bool follow)
    {
        byte[] name = Encoding.UTF8.GetBytes(path + "\0");
        byte* record = stackalloc byte[RecordBytes];
        fixed (byte* at = name)
        {
            var statx = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Statx;
            if (statx(CurrentFolder, at, follow ? 0 : NoFollow, TypeWanted, record) != 0)
                return null;
        }

        return *(ushort*)(record + ModeAt) & TypeBits;
    }
}
