using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A sprite in pixels, at one size and tint. A large one is made in square pieces, each when first drawn.</summary>
internal sealed class Raster(Sprite sprite, SKSizeI size, SKColor tint)
{
    private const int LargestWhole = 1024;
    private const int PieceSide = 192;

    /// <summary>Frames that an undrawn picture is kept: an animation's frames come round again, a passed stretch of course does not.</summary>
    private const int WholeLifetime = 900, PieceLifetime = 30;

    private readonly Dictionary<(int Column, int Row), (SKImage Image, long LastDrawn)> pieces = [];

    public SKSizeI Size => size;

    public SKColor Tint => tint;

    public bool IsEmpty => pieces.Count == 0;

    private bool IsWhole => Math.Max(size.Width, size.Height) <= LargestWhole;

    /// <summary>Draws what lies within <paramref name="visible"/>, in the raster's own pixels.</summary>
    public void Draw(SKCanvas canvas, Area visible, SKSamplingOptions sampling, SKPaint paint, long frame)
    {
        int side = IsWhole ? LargestWhole : PieceSide;
        var last = Vector2.Min(visible.Max, new Vector2(size.Width - 1, size.Height - 1)) / side;
        var first = Vector2.Max(visible.Min, Vector2.Zero) / side;
        for (int row = (int)first.Y; row <= last.Y; row++)
        {
            for (int column = (int)first.X; column <= last.X; column++)
            {
                var image = pieces.TryGetValue((column, row), out var piece) ? piece.Image : Rasterise(column * side, row * side, side);
                pieces[(column, row)] = (image, frame);
                canvas.DrawImage(image, column * side, row * side, sampling, paint);
            }
        }
    }

    public void DropStale(long frame)
    {
        foreach (var (place, piece) in pieces)
        {
            if (frame - piece.LastDrawn > (IsWhole ? WholeLifetime : PieceLifetime))
            {
                piece.Image.Dispose();
                pieces.Remove(place);
            }
        }
    }

    private SKImage Rasterise(int left, int top, int side)
    {
        var info = new SKImageInfo(
            Math.Min(side, size.Width - left), Math.Min(side, size.Height - top),
            SKImageInfo.PlatformColorType, sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        sprite.Paint(surface.Canvas, SKRect.Create(-left, -top, size.Width, size.Height), paint);
        return surface.Snapshot();
    }
}
