/*
 * Draws solids on a canvas through a view matrix, using one paint and one path builder throughout.
 * Trace adds hull outlines to the builder, and detaching them as a path empties it for the next
 * shape. Paint first lays every solid's wide dark contour, then goes from back to front adding
 * inner line, surface and light, so the bold contour survives only round the whole figure.
 * PaintShadow is a separate pass, to be called before Paint if the shadow is to lie beneath.
 */
using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Paints solids as flat illustration: a cast shadow, one bold contour, then each solid from back to front.</summary>
internal sealed class AthletePainter(SKCanvas canvas) : IDisposable
{
    private const float ContourWidth = 2;
    private const float InnerLineWidth = 1.2f;
    private const float ShadowBlur = 2;

    /// <summary>
    /// Multiplied over the surface, so white becomes this colour and darker colours keep their hue
    /// family.
    /// </summary>
    private static readonly SKColor Shade = new(0xFFD0BCD0);
    private static readonly SKColor Gloss = Palette.White.WithAlpha(0x58);
    /// <summary>
    /// Up and to the left, as y runs down. Its length is about 1, so ShadeDepth is nearly the true
    /// distance of the slide.
    /// </summary>
    private static readonly SKPoint TowardLight = new(-0.7f, -0.72f);

    /// <summary>
    /// Shared by all steps: whoever sets a blend mode or mask filter must reset it, or later fills
    /// inherit it.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPathBuilder builder = new();

    /// <param name="view">From the figure to the canvas, with z toward the viewer.</param>
    public void Paint(IEnumerable<Solid> solids, Matrix4x4 view)
    {
        // Listed once because it is walked twice. The sort is stable, so solids of equal depth
        // keep the order they came in.
        var backToFront = solids.OrderBy(solid => solid.DepthBias + Vector3.Transform(solid.Anchor, view).Z).ToList();
        foreach (var solid in backToFront)
            Fill(solid, view, Palette.Night, ContourWidth);

        foreach (var solid in backToFront)
        {
            PaintInnerLine(solid, view);
            PaintSurface(solid, view);
            PaintLight(solid, view);
        }
    }

    /// <param name="view">From the figure to its shadow on the canvas.</param>
    public void PaintShadow(IEnumerable<Solid> solids, Matrix4x4 view)
    {
        // All hulls go into one path and are filled once, so overlapping limbs do not darken the
        // shadow twice.
        foreach (var solid in solids.Where(solid => solid.CastsShadow))
            Trace(solid.Hulls, view);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        paint.MaskFilter = blur;
        FillTraced(Palette.Shadow);
        paint.MaskFilter = null;
    }

    public void Dispose()
    {
        paint.Dispose();
        builder.Dispose();
    }

    private void PaintInnerLine(Solid solid, Matrix4x4 view)
    {
        canvas.Save();
        if (solid.Seams.Length > 0)
        {
            // Cuts the joints out of the clip before the line is drawn, leaving the suit unbroken
            // there.
            foreach (var seam in solid.Seams)
                Trace([seam], view, margin: 0);
            using var seams = builder.Detach();
            canvas.ClipPath(seams, SKClipOperation.Difference);
        }

        Fill(solid, view, Palette.Night, InnerLineWidth);
        canvas.Restore();
    }

    private void PaintSurface(Solid solid, Matrix4x4 view)
    {
        Fill(solid, view, solid.Color, margin: 0);
        foreach (var marking in solid.Markings)
        {
            if (marking.Outline(view) is not { Length: > 0 } outline)
                continue;
            builder.AddPoly(outline, close: true);
            FillTraced(marking.Color);
        }
    }

    /// <summary>The shade is whatever the solid uncovers when it is slid toward the light.</summary>
    private void PaintLight(Solid solid, Matrix4x4 view)
    {
        Trace(solid.Hulls, view);
        using var shape = builder.Detach();
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        if (solid.IsGlossy)
            PaintGloss(shape.Bounds);

        // The builder was emptied above, so the hulls are traced again. Adding the neighbour's
        // hulls counts them as lit, which stops shade from forming at the joint.
        Trace(solid.Hulls, view);
        Trace(solid.Continuation, view);
        using var unlit = builder.Detach();
        // Inverted, the path covers everything outside the lit shape. Slid by a ShadeDepth of 6,
        // it moves about 4.2 left and 4.3 up and enters the lower right rim; the clip, set before
        // the slide, stays put.
        unlit.FillType = SKPathFillType.InverseWinding;
        (paint.Color, paint.BlendMode) = (Shade, SKBlendMode.Multiply);
        canvas.Translate(TowardLight.X * solid.ShadeDepth, TowardLight.Y * solid.ShadeDepth);
        canvas.DrawPath(unlit, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        canvas.Restore();
    }

    private void PaintGloss(SKRect box)
    {
        // Proportions follow the bounds: a box 60 by 50 gets an oval centred 18 across and 10
        // down, with radii 10.2 and 4.
        canvas.Save();
        canvas.Translate(box.Left + (box.Width * 0.3f), box.Top + (box.Height * 0.2f));
        canvas.RotateDegrees(-35);
        paint.Color = Gloss;
        canvas.DrawOval(0, 0, box.Width * 0.17f, box.Height * 0.08f, paint);
        canvas.Restore();
    }

    // Lines are fills with a margin, hull by hull, because a convex fill is much cheaper than a stroke.
    private void Fill(Solid solid, Matrix4x4 view, SKColor color, float margin)
    {
        foreach (var hull in solid.Hulls)
        {
            Trace(hull, view, margin);
            FillTraced(color);
        }
    }

    private void Trace(Ellipsoid[][] hulls, Matrix4x4 view)
    {
        foreach (var hull in hulls)
            Trace(hull, view, margin: 0);
    }

    /// <summary>
    /// The stack buffer is released on each return, so looping over hulls does not pile up stack.
    /// </summary>
    private void Trace(ReadOnlySpan<Ellipsoid> hull, Matrix4x4 view, float margin) =>
        builder.AddPoly(Ellipsoid.Outline(hull, view, stackalloc SKPoint[Ellipsoid.OutlinePoints], margin), close: true);

    private void FillTraced(SKColor color)
    {
        using var shape = builder.Detach();
        paint.Color = color;
        canvas.DrawPath(shape, paint);
    }
}
