using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public class RasterTests : WorldTest
{
    /// <summary>A few pieces of each of two rasters, and one ahead of the view. A whole window is three times as many.</summary>
    private const int MostPiecesInAFrame = 10;

    private static readonly SKRectI Window = SKRectI.Create(540, 960);

    public override int Workers => 2;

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
        using var painter = new Painter(World.Workers);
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
        using var fresh = new Painter(World.Workers);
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
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        DrawUntilMade(painter, window, frames.Length);

        renderer.Sprite = frames[1];
        Assert.Equal(0, Draw(painter, window));
        Assert.Equal(SKColors.Blue, window.Snapshot().PeekPixels().GetPixelColor(Window.Width / 2, Window.Height / 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a widget with no picture of its own that readies those of its children, as a board's venues
    public void AWidgetThatIsGrowingMakesNothingAheadUntilItComesToRest(bool isBare)
    {
        var image = new Image(isBare ? null : Dot(SKColors.Red)) { Upcoming = [Dot(SKColors.Blue)] };
        var badge = Show(new Node("Badge").Sized(200, 200).With(image));
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        for (int frame = 0; frame < 20; frame++)
        {
            badge.LocalScale = new Vector3(1 + frame * 0.01f);
            Draw(painter, window);
        }

        // At first sight the size counts as steady; after that, nothing until it is.
        Thread.Sleep(100);
        int whileGrowing = painter.RasterPiecesMade;
        Assert.InRange(whileGrowing, 0, isBare ? 1 : 2);
        DrawUntilMade(painter, window, whileGrowing + 1);
        Assert.True(painter.RasterPiecesMade > whileGrowing);
    }

    [Fact]
    public void APictureThatAFrameWaitsForIsPaintedAsOneMadeAhead()
    {
        // The first is made on another thread while the second is shown; the second, drawn at once, is painted on all cores.
        Sprite[] twins = [Rings(), Rings()];
        var renderer = new SpriteRenderer(twins[1]) { Upcoming = twins };
        Put(new Node("Rings").With(renderer));
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        DrawUntilMade(painter, window, twins.Length);
        using var urgent = window.Snapshot();
        renderer.Sprite = twins[0];
        Assert.Equal(0, Draw(painter, window));
        using var ahead = window.Snapshot();

        Assert.True(urgent.PeekPixels().GetPixelSpan().SequenceEqual(ahead.PeekPixels().GetPixelSpan()));
    }

    [Fact]
    public void APieceThatFailsIsReportedOnceAndMadeAgainLater()
    {
        // Whichever piece asks first for the recording fails; the others are made side by side as it is.
        int recordings = 0;
        var torn = new Sprite(new Vector2(4000, 3000), canvas =>
        {
            if (Interlocked.Increment(ref recordings) == 1)
                throw new InvalidDataException("torn");
            Course.Paint(canvas, SKRect.Create(4000, 3000));
        });
        Put(new Node("Torn").With(new SpriteRenderer(torn)));
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using (var painter = new Painter(World.Workers))
        {
            for (int frame = 0; frame < 40; frame++)
                Draw(painter, window);

            Assert.Equal("torn", Assert.Single(Faults).Message);
            Faults.Clear();
            using var fresh = new Painter(World.Workers);
            using var whole = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
            Draw(fresh, whole);
            Assert.True(IsSame(window, whole));
        }

        Assert.Empty(Faults);
    }

    /// <summary>Smooth edges at every height, where rows painted apart would show a seam or round differently.</summary>
    private static Sprite Rings() => new(new Vector2(500, 700), canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Teal, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f };
        for (float radius = 3; radius < 420; radius += 4.7f)
            canvas.DrawCircle(250, 350, radius, ink);
    });

    /// <summary>Draws frames until so many pieces have been made, on any thread.</summary>
    private void DrawUntilMade(Painter painter, SKSurface window, int pieces)
    {
        var giveUp = DateTime.UtcNow.AddSeconds(10);
        while (painter.RasterPiecesMade < pieces && DateTime.UtcNow < giveUp)
        {
            Draw(painter, window);
            Thread.Sleep(10);
        }

        // The count goes up as a piece is handed over, a moment before its work is seen to end.
        Thread.Sleep(50);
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
