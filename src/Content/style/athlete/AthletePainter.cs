using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Paints solids as flat illustration: a cast shadow, one bold contour, then each solid from back to front.</summary>
internal static class AthletePainter
{
    // Strokes are half covered by the fill that follows, so these are twice what shows.
    private const float ContourWidth = 4;
    private const float InnerLineWidth = 2.8f;

    private const float ShadowBlur = 2;

    private static readonly SKColor Shade = new(0xFFD0BCD0);
    private static readonly SKColor Gloss = Palette.White.WithAlpha(0x58);
    private static readonly SKColor InnerLine = Palette.Night.WithAlpha(0xC8);
    private static readonly SKPoint TowardLight = new(-0.7f, -0.72f);

    /// <param name="view">From the figure to the canvas, with z toward the viewer.</param>
    public static void Paint(SKCanvas canvas, IEnumerable<Solid> solids, Matrix4x4 view)
    {
        var layers = solids
            .OrderBy(solid => solid.DepthBias + Vector3.Transform(solid.Anchor, view).Z)
            .Select(solid => (Solid: solid, Shape: Trace(solid.Hulls, view)))
            .ToList();

        using var contour = Line(Palette.Night, ContourWidth);
        foreach (var (_, shape) in layers)
            canvas.DrawPath(shape, contour);

        foreach (var (solid, shape) in layers)
        {
            PaintInnerLine(canvas, solid, shape, view);
            PaintSurface(canvas, solid, shape, view);
            PaintLight(canvas, solid, shape, view);
            shape.Dispose();
        }
    }

    /// <param name="view">From the figure to its shadow on the canvas.</param>
    public static void PaintShadow(SKCanvas canvas, IEnumerable<Solid> solids, Matrix4x4 view)
    {
        using var shape = Trace(solids.Where(solid => solid.CastsShadow).SelectMany(solid => solid.Hulls), view);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        using var paint = new SKPaint { Color = Palette.Shadow, IsAntialias = true, MaskFilter = blur };
        canvas.DrawPath(shape, paint);
    }

    private static void PaintInnerLine(SKCanvas canvas, Solid solid, SKPath shape, Matrix4x4 view)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var seams = Trace(solid.Seams.Select(seam => new[] { seam }), view);
        using var line = Line(InnerLine, InnerLineWidth);
        if (!seams.IsEmpty)
            canvas.ClipPath(seams, SKClipOperation.Difference);
        canvas.DrawPath(shape, line);
    }

    private static void PaintSurface(SKCanvas canvas, Solid solid, SKPath shape, Matrix4x4 view)
    {
        using var fill = new SKPaint { Color = solid.Color, IsAntialias = true };
        canvas.DrawPath(shape, fill);
        foreach (var marking in solid.Markings)
        {
            using var area = Polygons([marking.Outline(view)]);
            fill.Color = marking.Color;
            canvas.DrawPath(area, fill);
        }
    }

    /// <summary>The shade is whatever the solid uncovers when it is slid toward the light.</summary>
    private static void PaintLight(SKCanvas canvas, Solid solid, SKPath shape, Matrix4x4 view)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { Color = Gloss, IsAntialias = true };
        canvas.ClipPath(shape, antialias: true);
        if (solid.IsGlossy)
        {
            var box = shape.Bounds;
            canvas.Save();
            canvas.Translate(box.Left + (box.Width * 0.3f), box.Top + (box.Height * 0.2f));
            canvas.RotateDegrees(-35);
            canvas.DrawOval(0, 0, box.Width * 0.17f, box.Height * 0.08f, paint);
            canvas.Restore();
        }

        using var unlit = Trace([.. solid.Hulls, .. solid.Continuation], view);
        unlit.FillType = SKPathFillType.InverseWinding;
        paint.Color = Shade;
        paint.BlendMode = SKBlendMode.Multiply;
        canvas.Translate(TowardLight.X * solid.ShadeDepth, TowardLight.Y * solid.ShadeDepth);
        canvas.DrawPath(unlit, paint);
    }

    private static SKPath Trace(IEnumerable<Ellipsoid[]> hulls, Matrix4x4 view) =>
        Polygons(hulls.Select(hull => Ellipsoid.Outline(hull, view)));

    private static SKPath Polygons(IEnumerable<SKPoint[]> outlines)
    {
        using var builder = new SKPathBuilder();
        foreach (var outline in outlines.Where(outline => outline.Length > 0))
            builder.AddPoly(outline, close: true);
        return builder.Detach();
    }

    private static SKPaint Line(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Bevel };
}
