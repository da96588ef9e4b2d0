using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The drawing commands of a painted picture. A whole venue's take megabytes, so they are kept only while somebody holds
/// them, and are recorded again when next needed.
/// </summary>
internal sealed class Recording(Vector2 size, Action<SKCanvas> paint)
{
    private readonly WeakReference<SKPicture?> latest = new(null);
    private readonly Lock recording = new();

    public SKPicture Get()
    {
        lock (recording)
        {
            if (latest.TryGetTarget(out var picture))
                return picture;

            using var recorder = new SKPictureRecorder();
            paint(recorder.BeginRecording(SKRect.Create(size.X, size.Y), useRTree: true));
            latest.SetTarget(picture = recorder.EndRecording());
            return picture;
        }
    }
}
