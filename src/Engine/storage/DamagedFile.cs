namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Keeps a damaged data file, or whatever else stands in a data file's place, under a name of its own: no write destroys it,
/// and no read opens it again.
/// </summary>
public static class DamagedFile
{
    /// <summary>
    /// Keeps whatever stands at the path and is no regular file under another name, unopened, so that the path may be opened
    /// or made without blocking: a folder, a pipe, a socket, a device, or a link to none of these.
    /// </summary>
    /// <returns>Whether a regular file stands there.</returns>
    public static bool SetAsideUnlessFile(string path)
    {
        switch (FileKinds.At(path))
        {
            case FileKind.Regular:
                return true;
            case not FileKind.Nothing and var kind:
                Log.Problem($"Could not use {path}: it is {kind.Describe()}. {SetAside(path)}");
                return false;
            default:
                return false;
        }
    }

    /// <summary>Moves a damaged file, or whatever stands in a file's place, to a name that no earlier damaged copy has.</summary>
    /// <returns>What became of it, as a sentence for a report.</returns>
    internal static string SetAside(string path)
    {
        string kept = path + ".damaged";
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}.damaged-{copy}";

        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, kept);
            else
                File.Move(path, kept);
            return $"It was kept as {Path.GetFileName(kept)}.";
        }
        catch (Exception error) when (DurableFile.IsFileError(error))
        {
            return $"It could not be set aside either: {error.Message}";
        }
    }
}
