using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Draws the pieces of a raster stretched over much of the window, such as a course while the camera zooms, in bands of the
/// window's rows, on the frame's thread and a worker for every few bands: in one pass it would cost much of a frame's time.
/// </summary>
internal sealed class StretchedDrawing
{
    private readonly Workers workers;
    private readonly DrawingCounts counts;
    private readonly Action<int> drawBand;

    /// <summary>Where each piece falls in the window.</summary>
    private readonly List<Area> inWindow = [];

    /// <summary>What the bands of the picture being drawn share.</summary>
    private (List<(SKImage Image, SKPoint At)> Pieces, SKMatrix Placement, SKSamplingOptions Sampling, SKPaint Paint, BandPainter Bands) shared;

    public StretchedDrawing(Workers workers, DrawingCounts counts)
    {
        (this.workers, this.counts) = (workers, counts);
        drawBand = DrawBand;
    }

    /// <summary>
    /// Draws the pieces in bands if they cover enough of the window to be worth it. Only on the frame's own pixels, outside any
    /// clip or layer that something drawing has added.
    /// </summary>
    /// <param name="window">The frame's pixels, and the part of them that is the window.</param>
    /// <returns>Whether it drew them.</returns>
    public bool TryDraw(
        List<(SKImage Image, SKPoint At)> pieces, Matrix3x2 placement, SKSamplingOptions sampling, SKPaint paint,
        SKSurface window, Area viewport)
    {
        if (pieces.Count == 0)
            return false;

        Vector2 first = new(float.MaxValue), last = new(float.MinValue);
        inWindow.Clear();
        foreach (var (image, at) in pieces)
        {
            var area = new Area(new(at.X, at.Y), new(at.X + image.Width, at.Y + image.Height)).Transformed(placement);
            (first, last) = (Vector2.Min(first, area.Min), Vector2.Max(last, area.Max));
            inWindow.Add(area);
        }

        var covered = new Area(first, last);
        var inView = Vector2.Max(Vector2.Min(covered.Max, viewport.Max) - Vector2.Max(covered.Min, viewport.Min), Vector2.Zero);
        if (inView.X * inView.Y < viewport.Size.X * viewport.Size.Y * DrawingTuning.LeastShareOfWindowInBands
            || window.PeekPixels() is not { } pixels)
            return false;

        int top = Math.Max((int)MathF.Floor(covered.Min.Y), (int)viewport.Min.Y);
        int bottom = Math.Min((int)MathF.Ceiling(covered.Max.Y), (int)viewport.Max.Y);
        var rows = new SKRectI((int)viewport.Min.X, top, (int)viewport.Max.X, Math.Max(top, bottom));
        using (pixels)
        {
            var bands = new BandPainter(pixels, rows);
            shared = (pieces, Painter.ToSkia(placement), sampling, paint, bands);
            workers.Run(bands.Count, drawBand, DrawingTuning.StretchedBandsForEachHelper);
            shared = default;
            counts.DrewStretchedBands(bands.Count);
        }

        return true;
    }

    private void DrawBand(int band)
    {
        var (pieces, placement, sampling, paint, bands) = shared;
        var (top, bottom) = bands.RowsOf(band);
        using var target = bands.Open(band);
        var canvas = target.Canvas;
        canvas.SetMatrix(placement);
        for (int i = 0; i < pieces.Count; i++)
        {
            if (inWindow[i].Max.Y >= top && inWindow[i].Min.Y <= bottom)
                canvas.DrawImage(pieces[i].Image, pieces[i].At.X, pieces[i].At.Y, sampling, paint);
        }
    }
}
