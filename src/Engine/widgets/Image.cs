using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>How an image shows only a share of itself.</summary>
public enum ImageFill
{
    FromLeft,

    /// <summary>Like a clock hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A sprite stretched over a widget.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private SizeWatch watch;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours, so a white icon takes this colour.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public ImageFill Fill { get; init; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Sprites that may be shown over the widget next, such as the other pages of a book. They are rasterised ahead.</summary>
    public IReadOnlyList<Sprite> Upcoming { get; init; } = [];

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        bool isSteady = Sprite is null || FillAmount <= 0 ? painter.IsSteady(bounds, ref watch) : DrawSprite(painter, bounds);
        if (!isSteady)
            return;

        // Only at a steady size: while the widget grows or shrinks, its sprite too is drawn stretched from an older raster.
        for (int i = 0; i < Upcoming.Count; i++)
        {
            if (Upcoming[i] != Sprite)
                painter.PrepareSprite(Upcoming[i], bounds, Tint);
        }
    }

    /// <returns>Whether it was drawn at a size that has stopped changing.</returns>
    private bool DrawSprite(Painter painter, SKRect bounds)
    {
        if (FillAmount >= 1)
            return painter.DrawSprite(Sprite!, bounds, Tint, ref watch);

        var canvas = painter.Canvas;
        canvas.Save();
        ClipToFill(canvas, bounds);
        bool isSteady = painter.DrawSprite(Sprite!, bounds, Tint, ref watch);
        canvas.Restore();
        return isSteady;
    }

    private void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        if (Fill == ImageFill.FromLeft)
        {
            canvas.ClipRect(bounds with { Right = bounds.Width * FillAmount });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(bounds.MidX, bounds.MidY);
        builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
