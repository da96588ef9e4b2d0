using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public class RasterTests : WorldTest
{
    /// <summary>A few pieces of each of two rasters, and one ahead of the view. A whole window is three times as many.</summary>
    private const int MostPiecesInAFrame = 10;

    private static readonly SKRectI Window = SKRectI.Create(540, 960);

    /// <summary>Far larger than the window, as a whole course is, and with lines so fine that stretching shows.</summary>
    private static readonly Sprite Course = new(new Vector2(8000), canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Navy, IsAntialias = true };
        for (int x = 0; x < 8000; x += 7)
            canvas.DrawRect(x, 0, 2, 8000, ink);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(0.04f)] // as a camera that follows the athlete
    public void AZoomThatComesToRestIsMadeSharpAFewPiecesAFrame(float unitsEachFrame)
    {
        var course = Put(new Node("Course").With(new SpriteRenderer(Course)));
        using var painter = new Painter();
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        for (int frame = 0; frame < 10; frame++)
            Draw(painter, window);

        course.LocalScale = new Vector3(1.2f);
        List<int> made = [];
        for (int frame = 0; frame < 40; frame++)
        {
            course.LocalPosition -= new Vector3(unitsEachFrame, unitsEachFrame / 2, 0);
            made.Add(Draw(painter, window));
        }

        Assert.All(made, pieces => Assert.InRange(pieces, 0, MostPiecesInAFrame));

        // Soon it is drawn as by a painter that never saw the old size: the rest of the sharp raster is made meanwhile.
        using var fresh = new Painter();
        using var sharp = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Draw(fresh, sharp);
        var giveUp = DateTime.UtcNow.AddSeconds(10);
        while (!IsSame(window, sharp) && DateTime.UtcNow < giveUp)
        {
            Thread.Sleep(10);
            Draw(painter, window);
        }

        Assert.True(IsSame(window, sharp));
    }

    [Fact]
    public void TheNextFrameOfAnAnimationIsMadeBeforeItIsShown()
    {
        Sprite[] frames = [Dot(SKColors.Red), Dot(SKColors.Blue)];
        var renderer = new SpriteRenderer(frames[0]) { Upcoming = frames };
        Put(new Node("Runner").With(renderer));
        using var painter = new Painter();
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        var giveUp = DateTime.UtcNow.AddSeconds(10);
        while (painter.RasterPiecesMade < frames.Length && DateTime.UtcNow < giveUp)
        {
            Draw(painter, window);
            Thread.Sleep(10);
        }

        renderer.Sprite = frames[1];
        Assert.Equal(0, Draw(painter, window));
        Assert.Equal(SKColors.Blue, window.Snapshot().PeekPixels().GetPixelColor(Window.Width / 2, Window.Height / 2));
    }

    private static Sprite Dot(SKColor color) => new(new Vector2(200), canvas =>
    {
        using var ink = new SKPaint { Color = color };
        canvas.DrawRect(0, 0, 200, 200, ink);
    });

    private static bool IsSame(SKSurface seen, SKSurface wanted) =>
        seen.PeekPixels().GetPixelSpan().SequenceEqual(wanted.PeekPixels().GetPixelSpan());

    /// <returns>How many pieces of rasters the frame had to make, or wait for, before it could draw them.</returns>
    private int Draw(Painter painter, SKSurface surface)
    {
        int before = painter.RasterPiecesMadeWhileDrawing;
        World.Draw(painter, surface, Window);
        return painter.RasterPiecesMadeWhileDrawing - before;
    }
}
