using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// One attempt at painting a piece of a raster: its pixels, and its bands, each painted once. A worker paints a piece ahead
/// band after band, and stops as soon as the piece is no longer its own to make. A frame that needs the piece meanwhile
/// takes it over: it keeps the bands that are painted already and paints the rest now, with the free workers, so it never
/// waits for a worker that is late, whatever that worker is doing.
/// </summary>
/// <remarks>
/// The pixels are freed by whoever lets go of them last: the thread that paints them, or a frame that takes them over and
/// copies what they hold.
/// </remarks>
internal sealed class PiecePainting
{
    private readonly Raster raster;
    private readonly Piece piece;
    private readonly SKRectI bounds;
    private SKPicture? picture;
    private SKSurface? surface;

    /// <summary>Where the surface keeps its pixels, so that a frame that takes the painting over reads them without it.</summary>
    private IntPtr pixels;
    private int rowBytes;
    private Exception? failure;

    /// <summary>A frame's painting that has taken a worker's over, until it has copied the bands that it found painted.</summary>
    private PiecePainting? takenOver;

    /// <summary>One bit for each band painted.</summary>
    private int paintedBands;

    private int holders = 1;

    public PiecePainting(Raster raster, Piece piece)
    {
        (this.raster, this.piece) = (raster, piece);
        bounds = raster.Grid.Bounds(piece.Place);
        int height = bounds.Height;
        Bands = raster.Grid.IsWhole && height >= 2 * DrawingTuning.RowsPerBand
            ? (height + DrawingTuning.RowsPerBand - 1) / DrawingTuning.RowsPerBand
            : 1;
    }

    public int Bands { get; }

    /// <summary>
    /// The painting with which the frame makes a piece that it needs now, or null if the piece is done. A piece that a worker
    /// is making is taken over from it.
    /// </summary>
    public static PiecePainting? ForFrame(Raster raster, Piece piece)
    {
        var now = new PiecePainting(raster, piece);
        while (!piece.IsDone && !piece.IsWithdrawn)
        {
            if (piece.Painting is not { } ahead)
            {
                if (piece.TryClaim(now))
                    return now;
            }
            else if (ahead.TryHold())
            {
                if (piece.TryTakeOver(ahead, now))
                {
                    now.takenOver = ahead;
                    return now;
                }

                ahead.LetGo();
            }
        }

        return null;
    }

    /// <summary>Paints the piece band after band, on a worker, while it is still this painting's to make.</summary>
    public void PaintAhead()
    {
        try
        {
            picture = raster.GetPicture(mayWait: true);
            if (!piece.IsMadeBy(this))
                return;
            Allocate();
            for (int band = 0; band < Bands; band++)
            {
                if (!piece.IsMadeBy(this))
                    return;
                PaintBand(band);
            }

            HandOver();
        }
        catch (Exception error)
        {
            failure = error;
            HandOver();
        }
        finally
        {
            LetGo();
        }
    }

    /// <summary>
    /// Readies a frame's painting on the frame's thread: records the picture unless another thread has it at hand, and keeps
    /// the bands that a worker had painted.
    /// </summary>
    public void PrepareNow()
    {
        try
        {
            picture = raster.GetPicture(mayWait: false);
            Allocate();
            if (takenOver is { } ahead)
                KeepPaintedBands(ahead);
        }
        catch (Exception error)
        {
            failure = error;
        }
        finally
        {
            takenOver?.LetGo();
            takenOver = null;
        }
    }

    /// <summary>Whether a band is left to paint now.</summary>
    public bool IsLeft(int band) => failure is null && (Volatile.Read(ref paintedBands) & (1 << band)) == 0;

    /// <summary>Paints one band, on whichever thread takes it. What fails is kept and handed over at the end.</summary>
    public void PaintNow(int band)
    {
        try
        {
            PaintBand(band);
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref failure, error, null);
        }
    }

    /// <summary>Hands a frame's painting over, on the frame's thread, once all its bands have ended.</summary>
    public void FinishNow()
    {
        try
        {
            HandOver();
        }
        finally
        {
            LetGo();
        }
    }

    private void Allocate()
    {
        var info = new SKImageInfo(
            bounds.Width, bounds.Height, SKImageInfo.PlatformColorType, raster.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var made = SKSurface.Create(info)
            ?? throw new InsufficientMemoryException($"There was no memory for a picture of {info.Width}×{info.Height}.");
        using (var held = made.PeekPixels())
            (pixels, rowBytes) = (held.GetPixels(), held.RowBytes);
        Volatile.Write(ref surface, made);
    }

    private void PaintBand(int band)
    {
        raster.Sprite.BandBegun?.Invoke(band);
        using var filter = raster.Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(raster.Tint, SKBlendMode.Modulate);
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        var target = SKRect.Create(-bounds.Left, -bounds.Top, raster.Size.Width, raster.Size.Height);
        if (Bands == 1)
        {
            raster.Sprite.Paint(surface!.Canvas, picture!, target, paint);
        }
        else
        {
            using var pixels = surface!.PeekPixels();
            using var canvas = new BandPainter(pixels, SKRectI.Create(pixels.Width, pixels.Height)).OpenRows(band);
            raster.Sprite.Paint(canvas.Canvas, picture!, target, paint);
        }

        Interlocked.Or(ref paintedBands, 1 << band);
    }

    /// <summary>Copies the bands that another painting of the same piece has painted.</summary>
    private void KeepPaintedBands(PiecePainting other)
    {
        int painted = Volatile.Read(ref other.paintedBands);
        if (painted == 0)
            return;

        using var target = surface!.PeekPixels();
        var bands = new BandPainter(target, SKRectI.Create(target.Width, target.Height));
        for (int band = 0; band < Bands; band++)
        {
            if ((painted & (1 << band)) != 0)
            {
                var (top, bottom) = Bands == 1 ? (0, target.Height) : bands.RowsOf(band);
                CopyRows(other, target, top, bottom);
            }
        }

        paintedBands = painted;
    }

    /// <remarks>Its pixels are there: a band is counted as painted only once its pixels are.</remarks>
    private static unsafe void CopyRows(PiecePainting source, SKPixmap target, int top, int bottom)
    {
        int rowLength = target.Width * target.BytesPerPixel;
        for (int row = top; row < bottom; row++)
        {
            Buffer.MemoryCopy(
                (byte*)source.pixels + (long)row * source.rowBytes, (byte*)target.GetPixels() + (long)row * target.RowBytes,
                rowLength, rowLength);
        }
    }

    private void HandOver()
    {
        // A worker's painting that has been taken over or withdrawn has nothing to hand over.
        if (!piece.IsMadeBy(this))
            return;
        raster.Sprite.Painted?.Invoke();
        var image = failure is null ? surface?.Snapshot() : null;
        if (!piece.TryHandOver(this, image, failure))
        {
            image?.Dispose();
            return;
        }

        if (image is not null)
            raster.Counts.Made(image.Info.BytesSize);
    }

    /// <summary>Whether it may be held while its painted bands are copied: not once it has been let go.</summary>
    private bool TryHold()
    {
        for (int seen = Volatile.Read(ref holders); seen > 0; seen = Volatile.Read(ref holders))
        {
            if (Interlocked.CompareExchange(ref holders, seen + 1, seen) == seen)
                return true;
        }

        return false;
    }

    private void LetGo()
    {
        if (Interlocked.Decrement(ref holders) == 0)
            Volatile.Read(ref surface)?.Dispose();
    }
}
