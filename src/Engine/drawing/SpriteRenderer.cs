using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private SizeWatch watch;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The sprite's size in world units, before the node's scale.</summary>
    public Vector2 Size => (Sprite?.Size ?? default) / Screen.PixelsPerUnit;

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Sprite.BoundsAt(0, 0), SKColors.White, ref watch);
    }
}
