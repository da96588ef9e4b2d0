/*
 * Checks that Screen.Capture shows what the window shows at rest, and that capturing leaves the
 * window's later frames unchanged. The test draws two badges with one shared picture, enlarges
 * one, and draws until the window has settled. It then compares the window with a capture of the
 * same size, and with its own next frame after a capture of half the size. The cases cover no
 * workers and three, and sprites as well as widgets.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public class CaptureTests : WorldTest
{
    private static readonly SKRectI Window = SKRectI.Create(540, 960);

    private int workers;

    public override int Workers => workers;

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void ACaptureShowsTheWindowAtRestAndLeavesItAsItWas(int count, bool isWidget)
    {
        // Has to come before Boot, so that the world starts with this case's number of workers.
        workers = count;
        Boot();

        // One picture twice: beside one that has always had its size, one that has grown.
        var rings = Rings();
        // Both kinds take x on the same scale: 260 becomes -280 for a widget and -2.8 for a
        // sprite, both measured from the middle.
        Node Badge(string name, float x) => isWidget
            ? Show(new Node(name).Placed(Anchor.Center, x - 540, 0, 400, 540).With(new Image(rings)))
            : Put(new Node(name).At(x / 100 - 5.4f, 0).With(new SpriteRenderer(rings)));
        Badge("Steady", 260);
        var badge = Badge("Grown", 760);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        // Draws once at the old size, so that the growth that follows is a change to a picture
        // already seen.
        World.Draw(window, Window);
        badge.LocalScale = new Vector3(1.25f);
        for (int frame = 0; frame < 100; frame++)
        {
            // Letting the workers finish before each frame means that the frame can use what they
            // made, so the wait does not depend on the machine's speed.
            World.Workers.WaitUntilIdle();
            World.Draw(window, Window);
        }

        using var atRest = window.Snapshot();
        using (var capture = SKBitmap.Decode(Screen.Capture(Window.Width, Window.Height)))
            Assert.Equal(0, Differing(atRest, capture));

        // A capture at another size does not make the window's own pictures count as changing size.
        _ = Screen.Capture(Window.Width / 2, Window.Height / 2);
        World.Draw(window, Window);
        using var after = window.Snapshot();
        Assert.True(atRest.PeekPixels().GetPixelSpan().SequenceEqual(after.PeekPixels().GetPixelSpan()));
    }

    /// <summary>
    /// Compares colours rather than raw bytes, so the two may store their pixels differently. The
    /// loops run over the size of wanted, so seen must be at least as large.
    /// </summary>
    private static int Differing(SKImage seen, SKBitmap wanted)
    {
        int differing = 0;
        using var pixels = seen.PeekPixels();
        for (int y = 0; y < wanted.Height; y++)
        {
            for (int x = 0; x < wanted.Width; x++)
            {
                if (pixels.GetPixelColor(x, y) != wanted.GetPixel(x, y))
                    differing++;
            }
        }

        return differing;
    }

    /// <summary>Fine rings, which show a stretched raster at once.</summary>
    private static Sprite Rings() => new(new Vector2(400, 540), canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.Teal, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f };
        for (float radius = 3; radius < 330; radius += 4.7f)
            canvas.DrawCircle(200, 380, radius, ink);
    });
}
