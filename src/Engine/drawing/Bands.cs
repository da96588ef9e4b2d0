using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The window's pixels cut across into bands, each with a canvas of its own, so that a picture covering much of the window
/// is drawn on several cores at once. Only a canvas that draws straight into memory has them; a GPU is quick enough alone.
/// </summary>
internal sealed class Bands : IDisposable
{
    private static readonly int Count = Math.Clamp(Environment.ProcessorCount, 1, 4);

    private readonly List<(SKSurface Surface, SKPaint Paint, SKRectI Rows)> bands = [];
    private readonly Action<int> drawBand;
    private List<(SKImage Image, SKPoint At)> pieces = [];
    private SKMatrix matrix;
    private SKRectI clip;
    private SKSamplingOptions sampling;
    private nint pixels;
    private SKImageInfo info;

    public Bands() => drawBand = DrawBand;

    /// <summary>How many parts <see cref="InParts"/> runs.</summary>
    public static int Parts => Count;

    /// <summary>Runs every part of some work, at once unless told otherwise, the first on the calling thread.</summary>
    public static void InParts(Action<int> part, bool atOnce = true)
    {
        if (atOnce && Workers.Shared.TryRun(part))
            return;
        for (int index = 0; index < Count; index++)
            part(index);
    }

    /// <summary>A surface over one of the <see cref="Parts"/> bands of rows of the pixels.</summary>
    /// <param name="top">The first of its rows.</param>
    public static SKSurface OverRows(SKPixmap pixels, int part, out int top)
    {
        top = pixels.Height * part / Count;
        int bottom = pixels.Height * (part + 1) / Count;
        return SKSurface.Create(
            pixels.Info.WithSize(pixels.Width, bottom - top), pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
    }

    /// <summary>Takes bands over the canvas's pixels, if it has any to share.</summary>
    /// <returns>Whether it has.</returns>
    public bool Cover(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        if (pixmap is null || Count == 1)
        {
            Clear();
            return false;
        }

        if (pixmap.GetPixels() != pixels || pixmap.Info != info)
        {
            Clear();
            (pixels, info) = (pixmap.GetPixels(), pixmap.Info);
            for (int band = 0; band < Count; band++)
            {
                var rows = OverRows(pixmap, band, out int top);
                bands.Add((rows, new SKPaint(), SKRectI.Create(0, top, info.Width, rows.Canvas.DeviceClipBounds.Height)));
            }
        }

        return true;
    }

    /// <summary>Draws the images with the canvas's matrix and within its clip, which must be a rectangle.</summary>
    public void Draw(SKCanvas canvas, List<(SKImage Image, SKPoint At)> images, SKSamplingOptions filter, SKPaint paint)
    {
        (pieces, matrix, clip, sampling) = (images, canvas.TotalMatrix, canvas.DeviceClipBounds, filter);
        foreach (var band in bands)
            band.Paint.Color = paint.Color;
        InParts(drawBand);
    }

    public void Dispose() => Clear();

    private void DrawBand(int index)
    {
        var (surface, paint, band) = bands[index];
        var rows = SKRectI.Intersect(clip, band);
        if (rows.IsEmpty)
            return;

        int top = band.Top;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(rows.Left, rows.Top - top, rows.Width, rows.Height));
        canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(0, -top)));
        foreach (var (image, at) in pieces)
            canvas.DrawImage(image, at.X, at.Y, sampling, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Threads that draw all bands but the first, shared by every painter, one at a time. A job is held only while it is drawn.
    /// </summary>
    private sealed class Workers
    {
        public static readonly Workers Shared = new();

        private readonly Lock gate = new();
        private readonly SemaphoreSlim[] wake = [.. Enumerable.Range(1, Count - 1).Select(_ => new SemaphoreSlim(0))];
        private readonly CountdownEvent done = new(0);
        private Action<int>? job;
        private Exception? fault;

        private Workers()
        {
            for (int band = 1; band < Count; band++)
            {
                int own = band;
                new Thread(() => Serve(own)) { IsBackground = true, Name = $"Band {own}" }.Start();
            }
        }

        /// <summary>
        /// Draws every band, the first on the calling thread, unless another painter has the threads. What fails in any band
        /// is thrown here, once all have ended.
        /// </summary>
        public bool TryRun(Action<int> drawBand)
        {
            if (gate.IsHeldByCurrentThread || !gate.TryEnter())
                return false;

            try
            {
                job = drawBand;
                done.Reset(Count - 1);
                foreach (var band in wake)
                    band.Release();
                Run(drawBand, 0);
                done.Wait();
                if (Interlocked.Exchange(ref fault, null) is { } error)
                    ExceptionDispatchInfo.Throw(error);
            }
            finally
            {
                job = null;
                gate.Exit();
            }

            return true;
        }

        private void Serve(int band)
        {
            var own = wake[band - 1];
            while (true)
            {
                // The large pictures of a frame come one after another: a thread that is still awake takes the next at once.
                long awake = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 1000;
                bool isWoken = own.Wait(0);
                while (!isWoken && Stopwatch.GetTimestamp() < awake)
                {
                    Thread.SpinWait(50);
                    isWoken = own.Wait(0);
                }

                if (!isWoken)
                    own.Wait();
                try
                {
                    Run(job!, band);
                }
                finally
                {
                    done.Signal();
                }
            }
        }

        private void Run(Action<int> drawBand, int band)
        {
            try
            {
                drawBand(band);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref fault, error, null);
            }
        }
    }

    private void Clear()
    {
        foreach (var (surface, paint, _) in bands)
        {
            surface.Dispose();
            paint.Dispose();
        }

        bands.Clear();
        pixels = 0;
    }
}
