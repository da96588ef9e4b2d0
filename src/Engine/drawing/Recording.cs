using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The drawing commands of a painted picture. A whole venue's take megabytes, so they are kept only while somebody holds
/// them, and are recorded again when next needed.
/// </summary>
internal sealed class Recording
{
    private readonly Vector2 size;
    private readonly Action<SKCanvas>? paint;
    private readonly SKPicture? fixedPicture;
    private readonly WeakReference<SKPicture?> latest = new(null);
    private readonly Lock recording = new();

    /// <summary>
    /// Whether this thread is recording a picture that it may not wait for, and so may wait for none that it paints. Set only
    /// for the time of that recording, so it carries nothing from one call to the next.
    /// </summary>
    private static readonly ThreadLocal<bool> IsInHurry = new();

    /// <param name="paint">Draws the picture between (0, 0) and <paramref name="size"/>, the same each time it is called.</param>
    public Recording(Vector2 size, Action<SKCanvas> paint) => (this.size, this.paint) = (size, paint);

    /// <summary>A recording made already, held for as long as this is.</summary>
    public Recording(SKPicture picture) => fixedPicture = picture;

    /// <param name="mayWait">
    /// Whether the caller may wait while another thread records it. One that may not, such as a frame that needs the picture
    /// now, records a copy of its own instead.
    /// </param>
    public SKPicture Get(bool mayWait = true)
    {
        if (fixedPicture is not null)
            return fixedPicture;
        mayWait &= !IsInHurry.Value;
        if (!recording.TryEnter())
        {
            if (!mayWait)
                return Record(mayWait);
            recording.Enter();
        }

        try
        {
            if (latest.TryGetTarget(out var picture))
                return picture;
            latest.SetTarget(picture = Record(mayWait));
            return picture;
        }
        finally
        {
            recording.Exit();
        }
    }

    private SKPicture Record(bool mayWait)
    {
        bool wasInHurry = IsInHurry.Value;
        IsInHurry.Value = !mayWait;
        try
        {
            using var recorder = new SKPictureRecorder();
            paint!(recorder.BeginRecording(SKRect.Create(size.X, size.Y), useRTree: true));
            return recorder.EndRecording();
        }
        finally
        {
            IsInHurry.Value = wasInHurry;
        }
    }
}
