/*
 * Compares pictures drawn through Bands with the same pictures drawn straight onto a canvas, and
 * checks how InParts handles a part that throws and which surfaces Cover accepts. Window and Place
 * give both surfaces the same background, clip and matrix, so that a difference can come only from
 * the drawing. Bands.Cover has to accept a surface before Bands.Draw is used on its canvas.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public class BandsTests
{
    private const int Width = 540, Height = 960;

    [Theory]
    [InlineData(0, 1, 0, 0)] // copied pixel for pixel
    [InlineData(7, 1.23f, 13.4f, -41.7f)] // turned, enlarged and placed between pixels, as in a zoom
    public void APictureDrawnInBandsLooksAsOneDrawnWhole(float degrees, float scale, float x, float y)
    {
        using var picture = Striped(new SKSizeI(400, 700));
        // The second copy starts where the first ends, at x = 400, but 120 lower, so the pieces
        // share an edge and cover different rows.
        List<(SKImage Image, SKPoint At)> pieces = [(picture, new SKPoint(0, 0)), (picture, new SKPoint(400, 120))];
        // PostConcat adds a step after those before it: turn, then scale, then move.
        var matrix = SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(x, y));
        // Leaves margins of 10 left, 30 right, 90 above and 40 below, where a band that ignored
        // the clip would paint over the sky blue.
        var clip = SKRect.Create(10, 90, 500, 830);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);

        using var whole = Window();
        // See-through on purpose: a row painted by two bands would be blended twice and show.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200) };
        Place(whole.Canvas, matrix, clip);
        foreach (var (image, at) in pieces)
            whole.Canvas.DrawImage(image, at.X, at.Y, sampling, paint);

        using var banded = Window();
        using var bands = new Bands();
        Assert.True(bands.Cover(banded));
        Place(banded.Canvas, matrix, clip);
        bands.Draw(banded.Canvas, pieces, sampling, paint);

        // A band's own origin can round a filtered sample the other way: by one step of a channel, never more.
        byte[] seen = banded.PeekPixels().GetPixelSpan().ToArray(), wanted = whole.PeekPixels().GetPixelSpan().ToArray();
        // Counts single channel bytes, not pixels. Subtracting bytes gives an int, so a negative
        // difference survives until Math.Abs.
        Assert.Equal(0, seen.Zip(wanted).Count(channel => Math.Abs(channel.First - channel.Second) > 1));
    }

    [Fact]
    public void WhatFailsInABandIsThrownToTheCallerOnceAllHaveEnded()
    {
        int ended = 0;
        var error = Assert.Throws<InvalidDataException>(() => Bands.InParts(part =>
        {
            // Counted before the throw, so the failing part is in the total too. Interlocked keeps
            // the count right when parts run on several threads.
            Interlocked.Increment(ref ended);
            if (part == Bands.Parts - 1)
                throw new InvalidDataException("torn");
        }));

        Assert.Equal(("torn", Bands.Parts), (error.Message, ended));
        // A run after a failed one must neither throw the old error nor skip a part, which brings
        // the total to twice Parts.
        Bands.InParts(_ => Interlocked.Increment(ref ended));
        Assert.Equal(2 * Bands.Parts, ended);
    }

    [Fact]
    public void OnlyACanvasOverPlainMemoryHasBands()
    {
        using var bands = new Bands();
        // A null surface accepts drawing but has no pixels, and Cover must answer false rather
        // than throw.
        using var nowhere = SKSurface.CreateNull(Width, Height);
        Assert.False(bands.Cover(nowhere));
    }

    private static SKSurface Window()
    {
        var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear(SKColors.SkyBlue);
        return surface;
    }

    private static void Place(SKCanvas canvas, SKMatrix matrix, SKRect clip)
    {
        canvas.ClipRect(clip);
        canvas.SetMatrix(matrix);
    }

    /// <summary>Fine diagonal lines, half see-through, where any seam or shift between bands would show.</summary>
    private static SKImage Striped(SKSizeI size)
    {
        // Lines start as far left as -Height because each moves right by the full height on its
        // way down; otherwise the lower left would stay empty.
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var ink = new SKPaint { Color = SKColors.Navy.WithAlpha(160), IsAntialias = true, StrokeWidth = 1.5f };
        for (int x = -size.Height; x < size.Width; x += 5)
            surface.Canvas.DrawLine(x, 0, x + size.Height, size.Height, ink);
        return surface.Snapshot();
    }
}
