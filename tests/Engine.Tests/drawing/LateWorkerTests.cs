/*
 * Holds the only worker at a chosen point of making a picture ahead, then asks for a frame that
 * needs that picture. The event held tells the test that the worker has stopped, and freed lets it
 * go on. The frame runs as a task of its own, so that the test can time it and still free the
 * worker. At the end the window must match, byte for byte, one drawn by a new painter.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

/// <summary>A frame that needs a picture which a worker has begun ahead goes on without that worker, wherever it is held.</summary>
public class LateWorkerTests : WorldTest
{
    /// <summary>
    /// Bounds each wait, so that a stuck thread fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly SKRectI Window = SKRectI.Create(540, 960);

    /// <summary>
    /// With its only worker held, the world has no other worker that could finish the picture for
    /// the frame.
    /// </summary>
    public override int Workers => 1;

    public enum Hold
    {
        WhileRecording,

        /// <summary>While it records a picture that the one that the frame needs paints within itself.</summary>
        WhileRecordingAPart,
        InABand,
        AfterTheLastBand,
    }

    [Theory]
    [InlineData(Hold.WhileRecording)]
    [InlineData(Hold.WhileRecordingAPart)]
    [InlineData(Hold.InABand)]
    [InlineData(Hold.AfterTheLastBand)]
    public async Task AFrameDrawsAPictureWhoseWorkerIsHeld(Hold hold)
    {
        using var held = new ManualResetEventSlim();
        using var freed = new ManualResetEventSlim();
        int holds = 0;
        void HoldFirst()
        {
            // Holds only the first caller, which is the worker. The frame's thread may pass the
            // same points later, gets a count of 2 or more, and goes on.
            if (Interlocked.Increment(ref holds) != 1)
                return;
            held.Set();
            freed.Wait(Patience);
        }

        // 1000×1000 pixels in this window: a whole picture in several bands.
        var rings = PaintRings(2000);
        var part = new Sprite(new Vector2(2000), canvas =>
        {
            HoldFirst();
            rings(canvas);
        });
        // Paints the same rings directly or through part, so the picture wanted is the same for
        // each kind of hold.
        var large = new Sprite(new Vector2(2000), canvas =>
        {
            if (hold == Hold.WhileRecording)
                HoldFirst();
            if (hold == Hold.WhileRecordingAPart)
                part.Paint(canvas, SKRect.Create(2000, 2000));
            else
                rings(canvas);
        })
        {
            BandBegun = band =>
            {
                if (hold == Hold.InABand && band == 2)
                    HoldFirst();
            },
            Painted = () =>
            {
                if (hold == Hold.AfterTheLastBand)
                    HoldFirst();
            },
        };
        // The dot is shown while the worker begins the upcoming picture. For WhileRecordingAPart
        // that is part alone, so the frame meets the held recording from inside large.
        var renderer = new SpriteRenderer(Dot()) { Upcoming = [hold == Hold.WhileRecordingAPart ? part : large] };
        Put(new Node("Rings").With(renderer));
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        World.Draw(window, Window);
        // The worker must be held before the sprite changes; otherwise the frame could reach
        // HoldFirst first and be held itself.
        Assert.True(held.Wait(Patience), "No worker began the picture ahead.");

        renderer.Sprite = large;
        var frame = Task.Run(() => World.Draw(window, Window));
        bool isDrawn;
        try
        {
            // WhenAny returns whichever task ends first, so this is false when the delay wins. The
            // result is asserted only after the worker has been freed.
            isDrawn = await Task.WhenAny(frame, Task.Delay(Patience)) == frame;
        }
        finally
        {
            // Runs even if the wait throws, so the worker is not left waiting on an event that is
            // about to be disposed.
            freed.Set();
        }

        // Passes on an exception from the frame, and keeps the draw below from overlapping with
        // it.
        await frame.WaitAsync(Patience);
        Assert.True(isDrawn, $"The frame waited for the worker held {hold}.");

        using var wanted = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        // A new painter holds nothing from the interrupted work. The hold is already spent, so it
        // paints without stopping.
        using (var fresh = new Painter(World.Workers))
            World.Draw(fresh, wanted, Window);
        Assert.True(window.PeekPixels().GetPixelSpan().SequenceEqual(wanted.PeekPixels().GetPixelSpan()));
    }

    private static Action<SKCanvas> PaintRings(float side) => canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Teal, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f };
        // For a side of 2000 the centre is (1000, 1400) and the radii go up to almost 1680, close
        // to the 1720 or so to the farthest corners, so the rings cross all the bands.
        for (float radius = 3; radius < 0.84f * side; radius += 4.7f)
            canvas.DrawCircle(side / 2, 0.7f * side, radius, ink);
    };

    private static Sprite Dot() => new(new Vector2(200), canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, 200, 200, ink);
    });
}
