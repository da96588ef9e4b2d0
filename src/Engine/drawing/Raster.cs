using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A sprite in pixels, at one size and tint. A large one is made in square pieces, each when first drawn.</summary>
internal sealed class Raster(Sprite sprite, SKSizeI size, SKColor tint)
{
    private const int LargestWhole = 1024;
    private const int PieceSide = 160;

    /// <summary>
    /// Frames that an undrawn picture is kept: an animation's frames come round again, a passed stretch of course does not.
    /// </summary>
    private const int WholeLifetime = 900, PieceLifetime = 30;

    private readonly Dictionary<Cell, (SKImage Image, long LastDrawn)> pieces = [];
    private readonly SKPicture picture = sprite.Picture;

    public SKSizeI Size => size;

    public SKColor Tint => tint;

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>Whether it has been drawn since it was made.</summary>
    public bool IsShown { get; private set; }

    /// <summary>How many pieces it has made so far, counting those since dropped.</summary>
    internal int PiecesMade { get; private set; }

    private bool IsWhole => Math.Max(size.Width, size.Height) <= LargestWhole;

    private int Side => IsWhole ? LargestWhole : PieceSide;

    /// <summary>Draws what lies within <paramref name="visible"/>, in the raster's own pixels.</summary>
    public void Draw(SKCanvas canvas, Area visible, SKSamplingOptions sampling, SKPaint paint, long frame)
    {
        IsShown = true;
        var (first, last) = PiecesIn(visible);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
                canvas.DrawImage(Piece(new Cell(column, row), frame), column * Side, row * Side, sampling, paint);
        }

        if (!IsWhole)
            PrepareAround(visible, frame);
    }

    /// <summary>Whether drawing what lies within <paramref name="visible"/> would make more pieces than that.</summary>
    public bool LacksMore(Area visible, int most)
    {
        var (first, last) = PiecesIn(visible);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                if (!pieces.ContainsKey(new Cell(column, row)) && most-- == 0)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Makes up to <paramref name="most"/> of the pieces within <paramref name="visible"/> that are missing.</summary>
    public void Prepare(Area visible, long frame, int most)
    {
        var (first, last) = PiecesIn(visible);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                var place = new Cell(column, row);
                if (pieces.ContainsKey(place) || most-- > 0)
                    Piece(place, frame);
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

    private (Cell First, Cell Last) PiecesIn(Area area)
    {
        var first = Vector2.Max(area.Min, Vector2.Zero) / Side;
        var last = Vector2.Min(area.Max, new Vector2(size.Width - 1, size.Height - 1)) / Side;
        return (new Cell((int)first.X, (int)first.Y), new Cell((int)MathF.Floor(last.X), (int)MathF.Floor(last.Y)));
    }

    /// <summary>Makes one piece a frame of those about to scroll in, so that no frame has to make a whole row of them.</summary>
    private void PrepareAround(Area visible, long frame)
    {
        var (first, last) = PiecesIn(new Area(visible.Min - new Vector2(PieceSide), visible.Max + new Vector2(PieceSide)));
        Cell? nearest = null;
        float nearestGap = float.MaxValue;
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                var beyond = Vector2.Abs(new Vector2(column + 0.5f, row + 0.5f) * Side - visible.Center) - visible.Size / 2;
                float gap = Math.Max(beyond.X, beyond.Y);
                if (pieces.ContainsKey(new Cell(column, row)))
                    Piece(new Cell(column, row), frame);
                else if (gap < nearestGap)
                    (nearest, nearestGap) = (new Cell(column, row), gap);
            }
        }

        if (nearest is { } place)
            Piece(place, frame);
    }

    private SKImage Piece(Cell place, long frame)
    {
        var image = pieces.TryGetValue(place, out var piece) ? piece.Image : Rasterise(place.X * Side, place.Y * Side);
        pieces[place] = (image, frame);
        return image;
    }

    private SKImage Rasterise(int left, int top)
    {
        PiecesMade++;
        var info = new SKImageInfo(
            Math.Min(Side, size.Width - left), Math.Min(Side, size.Height - top),
            SKImageInfo.PlatformColorType, sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        sprite.Paint(surface.Canvas, picture, SKRect.Create(-left, -top, size.Width, size.Height), paint);
        return surface.Snapshot();
    }
}
