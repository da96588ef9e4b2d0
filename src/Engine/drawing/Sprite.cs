using SkiaSharp;
using Svg.Skia;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A vector picture, measured in pixels of the game's screen. It is rasterised at the size at which it is shown, so it is
/// sharp in any window. It may be as large as a whole course: a large one is rasterised piece by piece as it comes into view.
/// Sprites are immutable and may be shared between runs.
/// </summary>
public sealed class Sprite
{
    private readonly Recording recording;

    /// <param name="paint">
    /// Draws the picture between (0, 0) and <paramref name="size"/>, y down. Called when first needed, and perhaps again after
    /// a time out of use; it must draw the same each time.
    /// </param>
    public Sprite(Vector2 size, Action<SKCanvas> paint) : this(size, new Recording(size, paint)) { }

    private Sprite(Vector2 size, Recording recording)
    {
        Size = size;
        this.recording = recording;
    }

    public Vector2 Size { get; }

    /// <summary>The point that a <see cref="SpriteRenderer"/> puts on its node: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Center;

    /// <summary>The picture covers its whole rectangle, which makes it cheaper to draw.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Called on the painting thread as each band of a raster of it is begun, with the band's number.</summary>
    internal Action<int>? BandBegun { get; init; }

    /// <summary>Called on the painting thread once every band of a raster of it is painted, before it is handed over.</summary>
    internal Action? Painted { get; init; }

    /// <summary>Holding this spares painting the sprite again.</summary>
    /// <param name="mayWait">Whether the caller may wait while another thread records it; see <see cref="Recording.Get"/>.</param>
    internal SKPicture GetPicture(bool mayWait = true) => recording.Get(mayWait);

    public static Sprite FromSvg(string path)
    {
        using var svg = new SKSvg();
        var loaded = svg.Load(path) ?? throw new InvalidDataException($"{path} is not an SVG picture.");

        // The loader owns its picture; a recording of it outlives the loader and its document.
        var size = new Vector2(loaded.CullRect.Width, loaded.CullRect.Height);
        return new Sprite(size, new Recording(new Recording(size, loaded.Playback).Get()));
    }

    public Sprite WithPivot(Vector2 pivot) => new(Size, recording) { Pivot = pivot, IsOpaque = IsOpaque };

    public Sprite AsOpaque() => new(Size, recording) { Pivot = Pivot, IsOpaque = true };

    /// <summary>Draws the picture into another one, stretched over <paramref name="target"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect target, SKPaint? paint = null) => Paint(canvas, GetPicture(), target, paint);

    /// <summary>Draws the picture into another one with its pivot at (x, y).</summary>
    public void Paint(SKCanvas canvas, float x, float y, float scale = 1) => Paint(canvas, BoundsAt(x, y, scale));

    internal void Paint(SKCanvas canvas, SKPicture recorded, SKRect target, SKPaint? paint)
    {
        var matrix = SKMatrix.CreateScaleTranslation(target.Width / Size.X, target.Height / Size.Y, target.Left, target.Top);
        canvas.DrawPicture(recorded, in matrix, paint);
        GC.KeepAlive(recorded);
    }

    /// <summary>The picture's rectangle, y down, when its pivot is at (x, y).</summary>
    internal SKRect BoundsAt(float x, float y, float scale = 1)
    {
        var size = Size * scale;
        return SKRect.Create(x - Pivot.X * size.X, y - (1 - Pivot.Y) * size.Y, size.X, size.Y);
    }
}
