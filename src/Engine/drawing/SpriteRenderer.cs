using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private SizeWatch watch;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Sprites that may be shown next, such as the other frames of an animation. They are rasterised ahead.</summary>
    public IReadOnlyList<Sprite> Upcoming { get; set; } = [];

    /// <summary>The sprite's size in world units, before the node's scale.</summary>
    public Vector2 Size => (Sprite?.Size ?? default) / Screen.PixelsPerUnit;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        painter.DrawSprite(Sprite, Sprite.BoundsAt(0, 0), SKColors.White, ref watch, out var rasterScale);
        if (rasterScale == Vector2.Zero)
            return;

        // At the shown sprite's raster size: an animation goes on while the camera zooms, and while the size changes the next
        // frame is then drawn stretched from a raster like this one, instead of being made in the frame that shows it.
        for (int i = 0; i < Upcoming.Count; i++)
        {
            if (Upcoming[i] != Sprite)
                painter.PrepareSprite(Upcoming[i], Upcoming[i].BoundsAt(0, 0), SKColors.White, rasterScale);
        }
    }
}
