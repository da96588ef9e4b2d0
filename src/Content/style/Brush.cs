namespace Karvel.FriscaWinterGames.Content;

/// <summary>One reusable paint for pictures that are drawn in code. Each call's result is valid until the next call.</summary>
internal sealed class Brush : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKPaint Fill(SKColor color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = null;
        paint.PathEffect = null;
        paint.Color = color;
        return paint;
    }

    public SKPaint Stroke(SKColor color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = cap;
        return paint;
    }

    public SKPaint Dashes(SKColor color, float width, float dash, float gap, float phase = 0)
    {
        using var effect = SKPathEffect.CreateDash([dash, gap], phase);
        Stroke(color, width, SKStrokeCap.Butt).PathEffect = effect;
        return paint;
    }

    /// <summary>Evenly spaced colours from one height to another.</summary>
    public SKPaint Downward(float top, float bottom, params SKColor[] colors) =>
        Shaded(SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp));

    /// <summary>Colours from left to right, evenly spaced unless their shares of the way are given.</summary>
    public SKPaint Across(float left, float right, SKColor[] colors, float[]? shares = null) =>
        Shaded(SKShader.CreateLinearGradient(new(left, 0), new(right, 0), colors, shares, SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from a centre to a radius.</summary>
    public SKPaint Outward(float x, float y, float radius, params SKColor[] colors) =>
        Shaded(SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp));

    public void Dispose() => paint.Dispose();

    private SKPaint Shaded(SKShader shader)
    {
        using (shader)
            Fill(SKColors.White).Shader = shader;
        return paint;
    }
}

internal static class BrushShapes
{
    public static void DrawPolygon(this SKCanvas canvas, SKPaint paint, params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
