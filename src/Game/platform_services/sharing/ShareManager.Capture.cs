using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.Ads;

public sealed partial class ShareManager
{
    private const string CapturePrefix = "screencapture";
    private const string CaptureExtension = ".png";

    /// <summary>The captures of this run that are still on disk, oldest first.</summary>
    private readonly List<string> mAllPath = [];

    /// <summary>The capture of the last share, remembered so that a later run can delete it; empty for none.</summary>
    public string LastPath
    {
        get => StoredSettings.GetString(nameof(LastPath));
        set => StoredSettings.Set(nameof(LastPath), value);
    }

    /// <summary>Makes the picture that a share carries: the present frame, encoded as PNG.</summary>
    /// <remarks>It throws an <see cref="IOException"/> when the picture cannot be made.</remarks>
    public Func<byte[]> CaptureScreen { get; set; } = () => Screen.Capture();

    public string? GetCurrentCapturePath() => mAllPath.LastOrDefault();

    public void ClearAsset()
    {
        mAllPath.ForEach(DeletePng);
        mAllPath.Clear();
    }

    /// <summary>
    /// Deletes a capture. Any other path is ignored, because it may come from a stored setting that was edited.
    /// </summary>
    private static void DeletePng(string path)
    {
        string name = Path.GetFileName(path);
        bool isCapture = name.StartsWith(CapturePrefix, StringComparison.Ordinal)
            && name.EndsWith(CaptureExtension, StringComparison.Ordinal)
            && path == InDataFolder(name);
        if (!isCapture || !File.Exists(path))
            return;

        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (DurableFile.IsFileError(error))
        {
            Log.Problem($"Could not delete {path}: {error.Message}");
        }
    }

    private static string InDataFolder(string name) => Path.Combine(Path.GetFullPath(Device.DataFolder), name);

    private IEnumerable<Wait> GetCapture(Action? captured)
    {
        ClearAsset();
        if (LastPath.Length > 0)
        {
            DeletePng(LastPath);
            LastPath = "";
        }

        yield return Wait.EndOfFrame;

        string moment = Device.LocalNow.ToString("yyyy-M-d-H-m-s-", CultureInfo.InvariantCulture) + Device.LocalNow.Millisecond;
        string path = InDataFolder(CapturePrefix + moment + CaptureExtension);
        if (TryCapture() is not { } picture || !DurableFile.TryWrite(path, picture))
        {
            ShareResultHandler(new ShareResult(ShareResponse.Fail, "The capture could not be made or written."));
            yield break;
        }

        mAllPath.Add(path);
        captured?.Invoke();
    }

    /// <summary>The picture, or null when it could not be made; the reason goes to standard error.</summary>
    private byte[]? TryCapture()
    {
        try
        {
            return CaptureScreen();
        }
        catch (IOException error)
        {
            Log.Problem($"Could not capture the screen: {error.Message}");
            return null;
        }
    }
}
