using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Draws one frame onto a Skia canvas. Whatever is being drawn works in its own pixels, y down. The workers make the pictures
/// that it will need ahead, share the making of those that a frame lacks, and share the drawing of large stretched ones.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int FramesBetweenSweeps = 15;

    /// <summary>
    /// The rows of the window in which a large stretched picture is drawn, one band to a thread. Fixed, so that the pixels are
    /// the same however many threads draw them.
    /// </summary>
    private const int RowsPerBand = 96;

    /// <summary>How much of the window a stretched picture must cover to be worth sharing out: waking a worker costs too.</summary>
    private const float LeastShareOfWindow = 0.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Workers workers;
    private readonly RasterCache rasters;
    private readonly SKPaint paint = new();
    private readonly List<(SKImage Image, SKPoint At)> pieces = [];

    /// <summary>Where each of <see cref="pieces"/> falls in the window, when they are drawn in bands.</summary>
    private readonly List<Area> piecesInWindow = [];
    private readonly Action<int> drawBand;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private Area viewport;
    private Matrix3x2 screenToDevice;
    private Matrix4x4 worldToDevice;
    private Matrix3x2 transform;
    private int saveCount;
    private long frame;

    /// <summary>What the bands of a stretched picture share: its placement, its sampling, the first band and the pixels.</summary>
    private (SKMatrix Placement, SKSamplingOptions Sampling, int FirstBand, SKPixmap Pixels) stretched;

    /// <summary>Why pieces of pictures could not be made, reported once the frame is drawn without them.</summary>
    private readonly List<Exception> failures = [];

    /// <param name="makesAhead">Whether it draws frame after frame, and so has pictures made ahead; a capture draws one.</param>
    public Painter(Workers workers, bool makesAhead = true)
    {
        this.workers = workers;
        rasters = new RasterCache(workers, makesAhead);
        drawBand = DrawBand;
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
        if (!Place(target, tint, out var size, out var across, out var down, out var origin, out var shown))
            return false;

        bool isSteady = watch.IsSteadyAt(size, frame);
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
        var visible = viewport.Transformed(inverse);
        var sampling = isCopy ? SKSamplingOptions.Default : Smooth;
        pieces.Clear();
        raster.Take(visible, frame, pieces, failures);
        if (isCopy || !TryDrawInBands(placement, sampling))
        {
            foreach (var (image, at) in pieces)
                canvas!.DrawImage(image, at.X, at.Y, sampling, paint);
        }

        return isSteady;
    }

    /// <summary>
    /// Draws the pieces to draw, stretched, in bands of the window's rows, on this thread and whichever workers are free: a
    /// picture stretched over the whole window, such as a course while the camera zooms, costs most of a frame's time. Only
    /// on the frame's own pixels, outside any clip or layer that something drawing has added.
    /// </summary>
    /// <returns>Whether it drew them.</returns>
    private bool TryDrawInBands(Matrix3x2 placement, SKSamplingOptions sampling)
    {
        if (pieces.Count == 0 || canvas!.SaveCount != saveCount + 1)
            return false;

        Vector2 first = new(float.MaxValue), last = new(float.MinValue);
        piecesInWindow.Clear();
        foreach (var (image, at) in pieces)
        {
            var area = new Area(new(at.X, at.Y), new(at.X + image.Width, at.Y + image.Height)).Transformed(placement);
            (first, last) = (Vector2.Min(first, area.Min), Vector2.Max(last, area.Max));
            piecesInWindow.Add(area);
        }

        var covered = new Area(first, last);
        var inView = Vector2.Max(Vector2.Min(covered.Max, viewport.Max) - Vector2.Max(covered.Min, viewport.Min), Vector2.Zero);
        if (inView.X * inView.Y < viewport.Size.X * viewport.Size.Y * LeastShareOfWindow
            || surface!.PeekPixels() is not { } pixels)
            return false;

        int firstBand = Math.Max((int)MathF.Floor(covered.Min.Y), (int)viewport.Min.Y) / RowsPerBand;
        int bottom = Math.Min((int)MathF.Ceiling(covered.Max.Y), (int)viewport.Max.Y);
        int bands = (bottom - firstBand * RowsPerBand + RowsPerBand - 1) / RowsPerBand;

        using (pixels)
        {
            stretched = (ToSkia(placement), sampling, firstBand, pixels);
            workers.Run(bands, drawBand);
            stretched = default;
            StretchedBandsDrawn += bands;
        }

        return true;
    }

    /// <remarks>
    /// Each band has a canvas of its own over the whole window, clipped to its rows, so that every pixel is worked out with
    /// the same numbers as in one pass.
    /// </remarks>
    private void DrawBand(int band)
    {
        var (placement, sampling, firstBand, pixels) = stretched;
        int top = (firstBand + band) * RowsPerBand;
        using var target = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes)
            ?? throw new InsufficientMemoryException("There was no memory to draw a band of a picture.");
        var bandCanvas = target.Canvas;
        bandCanvas.ClipRect(SKRect.Create(viewport.Min.X, viewport.Min.Y, viewport.Size.X, viewport.Size.Y));
        bandCanvas.ClipRect(SKRect.Create(0, top, pixels.Width, RowsPerBand));
        bandCanvas.SetMatrix(placement);
        for (int i = 0; i < pieces.Count; i++)
        {
            if (piecesInWindow[i].Max.Y >= top && piecesInWindow[i].Min.Y <= top + RowsPerBand)
                bandCanvas.DrawImage(pieces[i].Image, pieces[i].At.X, pieces[i].At.Y, sampling, paint);
        }
    }

    /// <summary>Whether a sprite drawn over <paramref name="target"/> would be drawn at a size that has stopped changing.</summary>
    public bool IsSteady(SKRect target, ref SizeWatch watch) =>
        Place(target, SKColors.White, out var size, out _, out _, out _, out _) && watch.IsSteadyAt(size, frame);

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
        if (!Place(target, tint, out var size, out _, out _, out _, out var shown))
            return;
        if (rasterScale is { } scale && scale != Vector2.One)
        {
            var scaled = Vector2.Round(new Vector2(size.Width, size.Height) * scale);
            size = new SKSizeI(Math.Max(1, (int)scaled.X), Math.Max(1, (int)scaled.Y));
        }

        rasters.Prepare(sprite, size, tint.WithAlpha(255), shown, frame);
    }

    /// <summary>Where a sprite drawn over <paramref name="target"/> falls in the window, if anywhere.</summary>
    /// <param name="size">The size of its raster.</param>
    /// <param name="shown">The part of it in view, as a share of its size.</param>
    private bool Place(
        SKRect target, SKColor tint, out SKSizeI size, out Vector2 across, out Vector2 down, out Vector2 origin, out Area shown)
    {
        across = new Vector2(transform.M11, transform.M12) * target.Width;
        down = new Vector2(transform.M21, transform.M22) * target.Height;
        size = new SKSizeI(WholePixels(across), WholePixels(down));
        origin = Vector2.Transform(new Vector2(target.Left, target.Top), transform);
        shown = default;
        if (!IsInView(target) || tint.Alpha == 0 || size.Width <= 0 || size.Height <= 0
            || !Matrix3x2.Invert(new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y), out var toShare))
            return false;

        shown = viewport.Transformed(toShare);
        return true;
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
        if (++frame % FramesBetweenSweeps == 0)
            rasters.DropStale(frame);
        if (failures.Count == 0)
            return;

        Exception reported = failures.Count == 1 ? failures[0] : new AggregateException(failures);
        failures.Clear();
        ExceptionDispatchInfo.Throw(reported);
    }

    internal void DropRasters() => rasters.DropAll();

    /// <summary>How many bands of the window stretched pictures have been drawn in so far.</summary>
    internal int StretchedBandsDrawn { get; private set; }

    /// <summary>How many pieces of rasters have been made so far.</summary>
    internal int RasterPiecesMade => rasters.PiecesMade;

    /// <summary>How many of them a frame had to make, or wait for, before it could draw them.</summary>
    internal int RasterPiecesMadeWhileDrawing => rasters.PiecesMadeWhileDrawing;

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

    // The allowance keeps rounding noise from making a turning sprite flicker between two sizes.
    private static int WholePixels(Vector2 edge) => (int)MathF.Ceiling(edge.Length() - 0.02f);

    private void SetMatrix(Matrix3x2 m) => canvas!.SetMatrix(ToSkia(m));

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
