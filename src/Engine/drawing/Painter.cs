using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Draws one frame onto a Skia canvas. Whatever is being drawn works in its own pixels, y down. Sprites are drawn from their
/// rasters (<see cref="RasterCache"/>); the workers make ahead the pieces that the next frames will need, share the making of
/// those that a frame lacks (<see cref="FrameMaking"/>), and share the drawing of large stretched ones
/// (<see cref="StretchedDrawing"/>).
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly DrawingCounts counts = new();
    private readonly AheadRequests? ahead;
    private readonly RasterCache rasters;
    private readonly FrameMaking making;
    private readonly StretchedDrawing stretched;
    private readonly bool isCapture;
    private readonly SKPaint paint = new();
    private readonly List<(SKImage Image, SKPoint At)> pieces = [];

    /// <summary>Why pieces of pictures could not be made, reported once the frame is drawn without them.</summary>
    private readonly List<Exception> failures = [];

    private SKSurface? surface;
    private SKCanvas? canvas;
    private Area viewport;
    private Matrix3x2 screenToDevice;
    private Matrix4x4 worldToDevice;
    private Matrix3x2 transform;
    private int saveCount;
    private long frame;

    /// <summary>A painter of a window's frames, one after another, which has pictures made ahead.</summary>
    public Painter(Workers workers) : this(workers, isCapture: false) { }

    private Painter(Workers workers, bool isCapture)
    {
        this.isCapture = isCapture;
        ahead = isCapture ? null : new AheadRequests(workers);
        rasters = new RasterCache(counts, ahead);
        making = new FrameMaking(workers, counts);
        stretched = new StretchedDrawing(workers, counts);
    }

    /// <summary>The opacity of the node being drawn; <see cref="Fill"/>, <see cref="Stroke"/> and sprites apply it.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>The canvas, set to the pixels of whatever is being drawn.</summary>
    public SKCanvas Canvas
    {
        get
        {
            SetMatrix(transform);
            return canvas!;
        }
    }

    /// <summary>The part of the window, in the pixels of whatever is being drawn.</summary>
    internal Area Visible => Matrix3x2.Invert(transform, out var inverse) ? viewport.Transformed(inverse) : default;

    /// <summary>Shared by all labels, some of which are set anew in every frame.</summary>
    internal SKTextBlobBuilder TextBuilder { get; } = new();

    /// <inheritdoc cref="TextBuilder"/>
    internal SKFont Font { get; } = new() { Hinting = SKFontHinting.None, Subpixel = true };

    /// <summary>How many bands of the window stretched pictures have been drawn in so far.</summary>
    internal int StretchedBandsDrawn => counts.StretchedBandsDrawn;

    /// <summary>How many pieces of rasters have been made so far.</summary>
    internal int RasterPiecesMade => counts.PiecesMade;

    /// <summary>How many of them a frame had to make itself before it could draw them.</summary>
    internal int RasterPiecesMadeWhileDrawing => counts.PiecesMadeWhileDrawing;

    /// <summary>The memory that the pixels of its rasters take.</summary>
    internal long RasterBytesHeld => counts.BytesHeld;

    /// <summary>
    /// A painter of one picture of the present frame, as it looks at rest: every sprite is drawn sharp at its own size, nothing
    /// is made ahead, and what the window's painter knows of sizes that change is left as it was.
    /// </summary>
    internal static Painter ForCapture(Workers workers) => new(workers, isCapture: true);

    /// <summary>A shared paint, valid until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Opacity, 0, 1)));
        return paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(SKColor color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = cap;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <returns>Whether it was drawn at a size that has stopped changing.</returns>
    public bool DrawSprite(Sprite sprite, SKRect target, SKColor tint, ref SizeWatch watch) =>
        DrawSprite(sprite, target, tint, ref watch, out _);

    /// <param name="rasterScale">
    /// The size of the raster that it was drawn from against the size drawn, or zero if it was not drawn: while the size
    /// changes, a raster of an earlier size is drawn stretched.
    /// </param>
    /// <returns>Whether it was drawn at a size that has stopped changing.</returns>
    public bool DrawSprite(Sprite sprite, SKRect target, SKColor tint, ref SizeWatch watch, out Vector2 rasterScale)
    {
        rasterScale = Vector2.Zero;
        if (Place(target, tint) is not { } placed)
            return false;

        var (size, across, down, origin, shown) = placed;
        bool isSteady = IsSteadyAt(size, ref watch);
        var raster = rasters.Find(sprite, size, tint.WithAlpha(255), isSteady, shown, frame);
        rasterScale = new Vector2((float)raster.Size.Width / size.Width, (float)raster.Size.Height / size.Height);

        // An upright picture at its raster's size is copied pixel for pixel, several times faster than a filtered one.
        bool isCopy = raster.Size == size && Math.Abs(across.Y) < 0.01f && Math.Abs(down.X) < 0.01f;
        if (isCopy)
            (across, down, origin) = (new(Math.Sign(across.X), 0), new(0, Math.Sign(down.Y)), Vector2.Round(origin));
        else
            (across, down) = (across / raster.Size.Width, down / raster.Size.Height);

        var placement = new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y);
        if (!Matrix3x2.Invert(placement, out var inverse))
            return false;

        SetMatrix(placement);
        Fill(tint).IsAntialias = false;
        var sampling = isCopy ? SKSamplingOptions.Default : Smooth;
        pieces.Clear();
        raster.Take(viewport.Transformed(inverse), frame, making, pieces, failures);
        bool isOnFramesOwnPixels = canvas!.SaveCount == saveCount + 1;
        if (isCopy || !isOnFramesOwnPixels || !stretched.TryDraw(pieces, placement, sampling, paint, surface!, viewport))
        {
            foreach (var (image, at) in pieces)
                canvas.DrawImage(image, at.X, at.Y, sampling, paint);
        }

        return isSteady;
    }

    /// <summary>Whether a sprite drawn over <paramref name="target"/> would be drawn at a size that has stopped changing.</summary>
    public bool IsSteady(SKRect target, ref SizeWatch watch) =>
        Place(target, SKColors.White) is { } placed && IsSteadyAt(placed.Size, ref watch);

    /// <summary>
    /// Has a sprite that may soon be drawn over <paramref name="target"/>, such as the next frame of an animation, rasterised
    /// ahead by a worker, and keeps it while it is asked for.
    /// </summary>
    /// <param name="rasterScale">
    /// Its raster's size against the size drawn: that of the sprite that it is to follow, so that while the size changes it
    /// is ready to be drawn stretched from the same size as that one.
    /// </param>
    public void PrepareSprite(Sprite sprite, SKRect target, SKColor tint, Vector2? rasterScale = null)
    {
        if (Place(target, tint) is not { } placed)
            return;
        var size = placed.Size;
        if (rasterScale is { } scale && scale != Vector2.One)
        {
            var scaled = Vector2.Round(new Vector2(size.Width, size.Height) * scale);
            size = new SKSizeI(Math.Max(1, (int)scaled.X), Math.Max(1, (int)scaled.Y));
        }

        rasters.Prepare(sprite, size, tint.WithAlpha(255), placed.Shown, frame);
    }

    public void Dispose()
    {
        rasters.DropAll();
        paint.Dispose();
        TextBuilder.Dispose();
        Font.Dispose();
    }

    internal void BeginFrame(SKSurface target, SKRectI pixels, Camera? camera)
    {
        surface = target;
        canvas = target.Canvas;
        viewport = new Area(new Vector2(pixels.Left, pixels.Top), new Vector2(pixels.Right, pixels.Bottom));
        screenToDevice = Matrix3x2.CreateScale((float)pixels.Width / Screen.Width, (float)-pixels.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(pixels.Left, pixels.Bottom);
        worldToDevice = (camera?.WorldToScreenMatrix ?? default) * new Matrix4x4(screenToDevice);
        saveCount = canvas.Save();
        canvas.ClipRect(pixels);
        canvas.DrawColor(camera?.Background ?? SKColors.Black, SKBlendMode.Src);
    }

    /// <exception cref="Exception">A piece of a picture could not be made: the frame was drawn without it, and it is made
    /// again later. Several are reported together.</exception>
    internal void EndFrame()
    {
        canvas!.RestoreToCount(saveCount);
        ahead?.EndFrame(frame);
        if (++frame % DrawingTuning.FramesBetweenSweeps == 0)
            rasters.DropStale(frame);
        else
            rasters.DropOverBudget(frame);
        if (failures.Count == 0)
            return;

        Exception reported = failures.Count == 1 ? failures[0] : new AggregateException(failures);
        failures.Clear();
        ExceptionDispatchInfo.Throw(reported);
    }

    internal void DropRasters() => rasters.DropAll();

    /// <summary>Goes on in the pixels of a world object: 100 to a unit, from its position.</summary>
    internal void MoveToObject(Node node) =>
        transform = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit)
            * (node.WorldMatrix * worldToDevice).Flattened();

    /// <summary>Goes on in world coordinates times 100, y down.</summary>
    internal void MoveToWorld() =>
        transform = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit) * worldToDevice.Flattened();

    /// <summary>Goes on in the pixels of a widget, from its top left corner.</summary>
    internal void MoveToWidget(Node node, Area area, bool isInWorld) =>
        transform = new Matrix3x2(1, 0, 0, -1, area.Min.X, area.Max.Y)
            * (isInWorld ? (node.WorldMatrix * worldToDevice).Flattened() : node.WorldMatrix.Flattened() * screenToDevice);

    internal bool IsInView(SKRect rect) =>
        new Area(new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Bottom))
            .Transformed(transform).Overlaps(viewport);

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>A capture draws every sprite as at rest, and leaves the watch as the window's frames left it.</summary>
    private bool IsSteadyAt(SKSizeI size, ref SizeWatch watch) => isCapture || watch.IsSteadyAt(size, frame);

    private SpritePlacement? Place(SKRect target, SKColor tint) =>
        tint.Alpha == 0 ? null : SpritePlacement.Of(target, transform, viewport);

    private void SetMatrix(Matrix3x2 m) => canvas!.SetMatrix(ToSkia(m));
}
