using System.Collections.Concurrent;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public class RasterTests : WorldTest
{
    /// <summary>A few pieces of each of two rasters, and one ahead of the view. A whole window is three times as many.</summary>
    private const int MostPiecesInAFrame = 10;

    /// <summary>Frames enough for any picture here to be made, each followed by the workers coming to rest.</summary>
    private const int FramesToSettle = 100;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly SKRectI Window = SKRectI.Create(540, 960);

    private int workers = 2;

    public override int Workers => workers;

    /// <summary>Far larger than the window, as a whole course is, and with lines so fine that stretching shows.</summary>
    private static readonly Sprite Course = new(new Vector2(8000), canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Navy, IsAntialias = true };
        for (int x = 0; x < 8000; x += 7)
            canvas.DrawRect(x, 0, 2, 8000, ink);
    });

    /// <summary>Larger than the window, with fine lines across and down, so that a row or a column out of place shows.</summary>
    private static readonly Sprite Plaid = new(new Vector2(3000), canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Navy, IsAntialias = true };
        for (int x = 0; x < 3000; x += 7)
            canvas.DrawRect(x, 0, 2, 3000, ink);
        ink.Color = SKColors.Crimson.WithAlpha(160);
        for (int y = 0; y < 3000; y += 5)
            canvas.DrawRect(0, y, 3000, 1.5f, ink);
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
        for (int frame = 0; frame < FramesToSettle && !IsSame(window, sharp); frame++)
        {
            World.Workers.WaitUntilIdle();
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

    [Fact]
    public void AnAnimationGoesOnWhileTheCameraZoomsWithNoPoseMadeInTheFrameThatShowsIt()
    {
        Sprite[] run = [Dot(SKColors.Red)], jump = [Dot(SKColors.Blue), Dot(SKColors.Green)];
        var animator = new SpriteAnimator(
            new SpriteClip("Run", 1 / Frame, run) { FollowedBy = ["Jump"] }, new SpriteClip("Jump", 1 / Frame, jump));
        var runner = Put(new Node("Runner").With(new SpriteRenderer(), animator));
        animator.Play("Run");
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        for (int frame = 0; frame < 10; frame++)
        {
            Draw(painter, window);
            World.Workers.WaitUntilIdle();
        }

        // It takes off as the zoom begins, and its next pose shows while the zoom goes on.
        List<int> made = [];
        for (int frame = 1; frame <= 12; frame++)
        {
            runner.LocalScale = new Vector3(1 + frame * 0.02f);
            if (frame == 2)
                animator.Play("Jump");
            else
                Step();
            made.Add(Draw(painter, window));
            World.Workers.WaitUntilIdle();
        }

        Assert.All(made, pieces => Assert.Equal(0, pieces));
        Assert.Equal(3, painter.RasterPiecesMade);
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
        World.Workers.WaitUntilIdle();
        int whileGrowing = painter.RasterPiecesMade;
        Assert.InRange(whileGrowing, 0, isBare ? 1 : 2);
        DrawUntilMade(painter, window, whileGrowing + 1);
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
    public async Task AFrameTakesTheBandsLeftOfAPictureThatAWorkerIsMakingAhead()
    {
        // A worker begins the picture ahead and is held in its third band, as by a busy machine.
        using var held = new ManualResetEventSlim();
        using var freed = new ManualResetEventSlim();
        using var othersTaken = new ManualResetEventSlim();
        int heldThread = 0, takenByOthers = 0;
        ConcurrentBag<int> takenByHeld = [];
        var large = new Sprite(new Vector2(2000), PaintRings(2000)) // 1000×1000 pixels in this window: 8 bands
        {
            BandBegun = band =>
            {
                if (band == 2 && Interlocked.CompareExchange(ref heldThread, Environment.CurrentManagedThreadId, 0) == 0)
                {
                    held.Set();
                    freed.Wait(Patience);
                }
                else if (Environment.CurrentManagedThreadId == Volatile.Read(ref heldThread))
                {
                    takenByHeld.Add(band);
                }
                else if (band > 2 && Interlocked.Increment(ref takenByOthers) == 5)
                {
                    othersTaken.Set();
                }
            },
        };
        var renderer = new SpriteRenderer(Dot(SKColors.Red)) { Upcoming = [large] };
        Put(new Node("Rings").With(renderer));
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Draw(painter, window);
        Assert.True(held.Wait(Patience));

        // The frame that needs it now, and the free worker, take the five bands left while the held one is still held.
        renderer.Sprite = large;
        var frame = Task.Run(() => Draw(painter, window));
        bool isShared;
        try
        {
            isShared = othersTaken.Wait(Patience);
        }
        finally
        {
            freed.Set();
        }

        await frame.WaitAsync(Patience);
        Assert.True(isShared, "The frame waited for the held worker to paint the rest.");
        Assert.Empty(takenByHeld);

        using var fresh = new Painter(World.Workers);
        using var wanted = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Draw(fresh, wanted);
        Assert.True(IsSame(window, wanted));
    }

    [Fact]
    public void BandsLandWhereAPictureInOnePassHasItsRows()
    {
        // One opaque row of its own colour for each row of pixels, with edges on whole pixels: nothing to smooth.
        const int Rows = 960;
        var stripes = new Sprite(Screen.Size, canvas =>
        {
            using var ink = new SKPaint { IsAntialias = false };
            float height = Screen.Height / (float)Rows;
            for (int row = 0; row < Rows; row++)
            {
                ink.Color = new SKColor((byte)row, (byte)(row >> 8 << 6), (byte)(255 - row % 97));
                canvas.DrawRect(0, row * height, Screen.Width, height, ink);
            }
        }).AsOpaque();
        Put(new Node("Stripes").With(new SpriteRenderer(stripes)));
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Draw(painter, window);

        using var onePass = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        stripes.Paint(onePass.Canvas, SKRect.Create(Window.Width, Window.Height));
        Assert.True(IsSame(window, onePass));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AStretchedPictureDrawnInBandsIsTheSameAsInOnePass(int count)
    {
        List<byte[]> Play(bool isInOnePass, out int bands)
        {
            Restart(count);
            var course = Put(new Node("Plaid").With(isInOnePass ? new SavedSpriteRenderer(Plaid) : new SpriteRenderer(Plaid)));
            using var painter = new Painter(World.Workers);
            using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
            List<byte[]> frames = [];
            for (int frame = 0; frame < 30; frame++)
            {
                // A zoom that goes on, on a moving view: every frame stretches the raster of the first.
                course.LocalScale = new Vector3(1 + frame * 0.011f);
                course.LocalPosition -= new Vector3(0.037f, 0.021f, 0);
                Draw(painter, window);
                frames.Add(window.PeekPixels().GetPixelSpan().ToArray());
            }

            bands = painter.StretchedBandsDrawn;
            return frames;
        }

        var inBands = Play(isInOnePass: false, out int bands);
        var inOnePass = Play(isInOnePass: true, out int bandsOfOnePass);
        Assert.Equal(0, bandsOfOnePass);
        Assert.InRange(bands, 29 * 2, 29 * Window.Height / 2);
        for (int frame = 0; frame < inBands.Count; frame++)
            Assert.True(inBands[frame].AsSpan().SequenceEqual(inOnePass[frame]), $"Frame {frame} differs.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ASpriteInFrontOfOneThatFailsIsDrawnInTheFrameOfTheFailure(int count)
    {
        Restart(count);
        var torn = new Sprite(new Vector2(600), _ => throw new InvalidDataException("torn"));
        Put(new Node("Torn").With(new SpriteRenderer(torn)));
        Put(new Node("Front").With(new SpriteRenderer(Dot(SKColors.Blue))));
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Draw(painter, window);

        Assert.Equal("torn", Assert.Single(Faults).Message);
        Faults.Clear();
        Assert.Equal(SKColors.Blue, window.Snapshot().PeekPixels().GetPixelColor(Window.Width / 2, Window.Height / 2));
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

    [Fact]
    public void TheWindowsOwnPicturesAtRestAreTheSameOnAnyNumberOfCores()
    {
        byte[] Play(int count)
        {
            Restart(count);
            Sprite[] poses = [Rings(), Dot(SKColors.Red)];
            var course = Put(new Node("Course").With(new SpriteRenderer(Course)));
            Put(new Node("Runner").With(new SpriteRenderer(poses[0]) { Upcoming = poses }));
            using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
            for (int frame = 0; frame < 40; frame++)
            {
                // A zoom in on a moving view, which stand-ins and pieces made ahead follow, then a view at rest.
                if (frame < 25)
                    course.LocalScale = new Vector3(1 + frame * 0.015f);
                course.LocalPosition -= new Vector3(0.05f, 0.03f, 0);
                World.Draw(window, Window);
            }

            for (int frame = 0; frame < FramesToSettle; frame++)
            {
                World.Workers.WaitUntilIdle();
                World.Draw(window, Window);
            }

            return window.PeekPixels().GetPixelSpan().ToArray();
        }

        Assert.True(Play(0).AsSpan().SequenceEqual(Play(3)));
    }

    [Fact]
    public void WhatPiecesHoldIsBoundedInBytes()
    {
        // A new whole picture of 1000×1000 pixels, 4 MB, each frame: far more than the bound, all within a picture's lifetime.
        var renderer = new SpriteRenderer();
        Put(new Node("Gallery").With(renderer));
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        const long Picture = 1000 * 1000 * 4;
        long most = 0;
        for (int frame = 0; frame * Picture < 2 * DrawingTuning.MostBytesHeld; frame++)
        {
            renderer.Sprite = new Sprite(new Vector2(2000), canvas => canvas.Clear(SKColors.Teal));
            Draw(painter, window);
            most = Math.Max(most, painter.RasterBytesHeld);
        }

        Assert.InRange(most, DrawingTuning.MostBytesHeld - Picture, DrawingTuning.MostBytesHeld);
    }

    [Fact]
    public void ACaptureMakesNothingAhead()
    {
        Restart(1);
        int upcomingPainted = 0;
        var next = new Sprite(new Vector2(600), canvas =>
        {
            Interlocked.Increment(ref upcomingPainted);
            Rings().Paint(canvas, SKRect.Create(600, 600));
        });
        Put(new Node("Runner").With(new SpriteRenderer(Dot(SKColors.Red)) { Upcoming = [next] }));

        using var picture = SKBitmap.Decode(Screen.Capture(Window.Width, Window.Height));
        World.Workers.WaitUntilIdle();
        Assert.Equal(0, upcomingPainted);
        Assert.Equal(SKColors.Red, picture.GetPixel(Window.Width / 2, Window.Height / 2));
    }

    [Fact]
    public void TheLaneAheadHoldsOnlyWhatCanStillBeDrawnWhileItsWorkerIsBusy()
    {
        Restart(1);
        using var freed = new ManualResetEventSlim();
        World.Workers.Ahead(() => freed.Wait(Patience));
        var course = Put(new Node("Course").With(new SpriteRenderer(Course)));
        using var painter = new Painter(World.Workers);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        try
        {
            // Round and round, so that much of what is asked for ahead falls behind the view before it can be made.
            int most = 0;
            for (int frame = 0; frame < 3000; frame++)
            {
                float angle = frame * 0.01f;
                course.LocalPosition = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 12;
                Draw(painter, window);
                most = Math.Max(most, World.Workers.WaitingAhead);
            }

            Assert.InRange(most, 1, MostPiecesInAFrame);
        }
        finally
        {
            freed.Set();
        }
    }

    /// <summary>Draws its sprite in a saved state of the canvas, as a widget that clips it does, so never in bands.</summary>
    private sealed class SavedSpriteRenderer(Sprite sprite) : Renderer
    {
        private SizeWatch watch;

        protected override void Draw(Painter painter)
        {
            var canvas = painter.Canvas;
            canvas.Save();
            painter.DrawSprite(sprite, sprite.BoundsAt(0, 0), SKColors.White, ref watch);
            canvas.Restore();
        }
    }

    /// <summary>A new run, with so many workers.</summary>
    private void Restart(int count)
    {
        workers = count;
        Boot();
    }

    /// <summary>Smooth edges at every height, where rows painted apart would show a seam or round differently.</summary>
    private static Sprite Rings() => new(new Vector2(500, 700), PaintRings(500));

    private static Action<SKCanvas> PaintRings(float side) => canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Teal, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f };
        for (float radius = 3; radius < 0.84f * side; radius += 4.7f)
            canvas.DrawCircle(side / 2, 0.7f * side, radius, ink);
    };

    /// <summary>Draws frames, each followed by the workers coming to rest, until so many pieces have been made.</summary>
    private void DrawUntilMade(Painter painter, SKSurface window, int pieces)
    {
        for (int frame = 0; frame < FramesToSettle && painter.RasterPiecesMade < pieces; frame++)
        {
            Draw(painter, window);
            World.Workers.WaitUntilIdle();
        }

        Assert.True(painter.RasterPiecesMade >= pieces, $"{painter.RasterPiecesMade} pieces made, not {pieces}.");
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
