using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Paints pixels in bands of <see cref="DrawingTuning.RowsPerBand"/> rows, which several threads may paint at once. Each band
/// has a canvas of its own over all the pixels, clipped to its rows, so that every pixel is worked out with the same numbers
/// as in one pass: the picture is the same however its bands are shared out.
/// </summary>
internal readonly struct BandPainter
{
    private const int Rows = DrawingTuning.RowsPerBand;

    private readonly SKImageInfo info;
    private readonly IntPtr pixels;
    private readonly int rowBytes, firstBand;
    private readonly SKRectI within;

    /// <param name="within">What may be painted; the bands are those of its rows, counted from the top of the pixels.</param>
    public BandPainter(SKPixmap target, SKRectI within)
    {
        (info, pixels, rowBytes, this.within) = (target.Info, target.GetPixels(), target.RowBytes, within);
        firstBand = Math.Max(within.Top, 0) / Rows;
        Count = within.IsEmpty ? 0 : (within.Bottom - firstBand * Rows + Rows - 1) / Rows;
    }

    public int Count { get; }

    /// <summary>The rows of a band, from the top of the pixels.</summary>
    public (int Top, int Bottom) RowsOf(int band)
    {
        int top = (firstBand + band) * Rows;
        return (Math.Max(top, within.Top), Math.Min(top + Rows, within.Bottom));
    }

    /// <summary>
    /// A canvas over all the pixels that paints only the band's rows: for pictures placed by any matrix, such as images
    /// stretched over the window, whose pixels are then worked out with the same numbers as in one pass.
    /// </summary>
    /// <exception cref="InsufficientMemoryException">There was no memory for it.</exception>
    public SKSurface Open(int band)
    {
        var (top, bottom) = RowsOf(band);
        var surface = SKSurface.Create(info, pixels, rowBytes)
            ?? throw new InsufficientMemoryException("There was no memory to paint a band of a picture.");
        surface.Canvas.ClipRect(SKRect.Create(within.Left, top, within.Width, bottom - top));
        return surface;
    }

    /// <summary>
    /// A canvas whose own pixels are the band's rows, moved up by them, for a recording painted at whole pixels: the
    /// rasteriser then works only on the band, as on a picture of its own.
    /// </summary>
    /// <exception cref="InsufficientMemoryException">There was no memory for it.</exception>
    public SKSurface OpenRows(int band)
    {
        var (top, bottom) = RowsOf(band);
        var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels + top * rowBytes, rowBytes)
            ?? throw new InsufficientMemoryException("There was no memory to paint a band of a picture.");
        surface.Canvas.Translate(-within.Left, -top);
        return surface;
    }
}
