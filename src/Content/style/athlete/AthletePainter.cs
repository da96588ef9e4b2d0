using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Paints solids as flat illustration: a cast shadow, one bold contour, then each solid from back to front.</summary>
internal static class AthletePainter
{
    private const float ContourWidth = 2;
    private const float InnerLineWidth = 1.2f;
    private const float ShadowBlur = 2;

    private static readonly SKColor Shade = new(0xFFD0BCD0);
    private static readonly SKColor Gloss = Palette.White.WithAlpha(0x58);
    private static readonly SKPoint TowardLight = new(-0.7f, -0.72f);

    /// <param name="view">From the figure to the canvas, with z toward the viewer.</param>
    public static void Paint(SKCanvas canvas, IEnumerable<Solid> solids, Matrix4x4 view)
    {
        var backToFront = solids.OrderBy(solid => solid.DepthBias + Vector3.Transform(solid.Anchor, view).Z).ToList();
        foreach (var solid in backToFront)
            Fill(canvas, solid, view, Palette.Night, ContourWidth);

        foreach (var solid in backToFront)
        {
            PaintInnerLine(canvas, solid, view);
            PaintSurface(canvas, solid, view);
            PaintLight(canvas, solid, view);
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

    private static void PaintInnerLine(SKCanvas canvas, Solid solid, Matrix4x4 view)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var seams = Trace(solid.Seams.Select(seam => new[] { seam }), view);
        if (!seams.IsEmpty)
            canvas.ClipPath(seams, SKClipOperation.Difference);
        Fill(canvas, solid, view, Palette.Night, InnerLineWidth);
    }

    private static void PaintSurface(SKCanvas canvas, Solid solid, Matrix4x4 view)
    {
        Fill(canvas, solid, view, solid.Color, margin: 0);
        using var fill = new SKPaint { IsAntialias = true };
        foreach (var marking in solid.Markings)
        {
            using var area = Polygons([marking.Outline(view)]);
            fill.Color = marking.Color;
            canvas.DrawPath(area, fill);
        }
    }

    /// <summary>The shade is whatever the solid uncovers when it is slid toward the light.</summary>
    private static void PaintLight(SKCanvas canvas, Solid solid, Matrix4x4 view)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { Color = Gloss, IsAntialias = true };
        using var shape = Trace(solid.Hulls, view);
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

    // Lines are fills with a margin, hull by hull, because a convex fill is much cheaper than a stroke.
    private static void Fill(SKCanvas canvas, Solid solid, Matrix4x4 view, SKColor color, float margin)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        foreach (var hull in solid.Hulls)
        {
            using var shape = Polygons([Ellipsoid.Outline(hull, view, margin)]);
            canvas.DrawPath(shape, paint);
        }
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
}
