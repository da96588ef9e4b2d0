/*
 * Lets scenery be drawn in metres with y up on a canvas that counts pixels with y down. Picture
 * sets up that mapping once and passes a SideView to the painting callback, whose calls then fill,
 * stroke or stamp sprites in the order in which they are made. Widths, corners and positions are
 * therefore in world units, while Stand steps back into pixels for the sprite it places.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>Paints scenery in world units, y up, into a sprite whose pivot is the world's origin.</summary>
internal sealed class SideView
{
    private readonly SKCanvas canvas;

    private SideView(SKCanvas canvas) => this.canvas = canvas;

    public static Sprite Picture(Area area, Action<SideView> paint) => new(area.Size * Screen.PixelsPerUnit, canvas =>
    {
        // The later call acts on a point first: it is shifted, then scaled and flipped. The area's
        // upper left corner thus lands on pixel (0, 0).
        canvas.Scale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit);
        canvas.Translate(-area.Min.X, -area.Max.Y);
        paint(new SideView(canvas));
    })
    {
        // The origin as a share of the area, counted from its lower left corner. For an area from
        // (-78, -116) to (236, 46) that is about (0.25, 0.72).
        Pivot = -area.Min / area.Size,
    };

    public void Fill(SKColor color, params IEnumerable<Vector2> outline)
    {
        using var paint = Paint(color);
        Draw(outline, paint);
    }

    /// <summary>A fill whose colour changes between two points.</summary>
    public void Fade((Vector2 At, SKColor Color) from, (Vector2 At, SKColor Color) to, params IEnumerable<Vector2> outline)
    {
        using var paint = Paint(SKColors.White);
        using var shader = SKShader.CreateLinearGradient(from.At, to.At, [from.Color, to.Color], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Draw(outline, paint);
    }

    /// <summary>Fills what lies between two heights above a stretch of a slope.</summary>
    public void Band(SKColor color, Slope slope, float from, float to, float bottom, float top) =>
        Fill(color, [.. slope.Between(from, to, top), .. slope.Between(from, to, bottom).Reverse()]);

    public void Line(SKColor color, float width, params IEnumerable<Vector2> points)
    {
        using var paint = Paint(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        Draw(points, paint);
    }

    public void Box(SKColor color, Vector2 center, float width, float height, float corner = 0)
    {
        using var paint = Paint(color);
        canvas.DrawRoundRect(center.X - width / 2, center.Y - height / 2, width, height, corner, corner, paint);
    }

    public void Oval(SKColor color, Vector2 center, float width, float height)
    {
        using var paint = Paint(color);
        canvas.DrawOval(center.X, center.Y, width / 2, height / 2, paint);
    }

    /// <summary>Stands a sprite on its pivot.</summary>
    /// <param name="shear">The slope, in degrees, that its foot follows while its posts stay upright.</param>
    public void Stand(Sprite sprite, Vector2 foot, float scale, float shear = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(foot);
        // Moves each point up or down in proportion to its x alone, so verticals stay vertical; a
        // negative angle lowers the right side.
        canvas.Skew(0, float.TanPi(shear / 180));
        // Undoes the scale and flip of Picture, or the sprite would come out enlarged and upside
        // down.
        canvas.Scale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);
        sprite.Paint(canvas, 0, 0, scale);
    }

    private static SKPaint Paint(SKColor color) => new() { Color = color, IsAntialias = true };

    private void Draw(IEnumerable<Vector2> points, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        // Reads the stroke flag to decide whether to join the last point to the first, so Line has
        // to set it before it calls this.
        builder.AddPoly([.. points.Select(point => (SKPoint)point)], close: !paint.IsStroke);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
