namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>A writable folder that this copy of the game has to itself. The claim ends with the process.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    private const string LockFileName = "frisca.lock";

    /// <summary>What Linux, macOS and Windows say of a file that another process has locked.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    public static string Standard => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FriscaWinterGames");

    public string Path => path;

    /// <summary>Makes the folder if it is missing, the player's alone.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = (OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path)
                : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute))
                .FullName;
            string lockFile = System.IO.Path.Combine(path, LockFileName);
            DamagedFile.SetAsideUnlessFile(lockFile);
            var claim = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // The lock file may be left from a time when the folder could still be written.
            File.Create(lockFile + ".probe", bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, claim);
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw new LaunchException($"The game is already running on the data folder {path}.");
        }
        catch (Exception error) when (DurableFile.IsFileError(error) || error is ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be written: {error.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
