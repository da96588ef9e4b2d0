using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Where a sprite drawn over a rectangle falls in the window: its raster's size, and its edges in window pixels.</summary>
/// <param name="Across">Its top edge, from left to right.</param>
/// <param name="Down">Its left edge, from top to bottom.</param>
/// <param name="Origin">Its top left corner.</param>
/// <param name="Shown">The part of it in view, as a share of its size (0 to 1 across and down).</param>
internal readonly record struct SpritePlacement(SKSizeI Size, Vector2 Across, Vector2 Down, Vector2 Origin, Area Shown)
{
    /// <summary>Where a sprite drawn over <paramref name="target"/> falls, if anywhere in <paramref name="viewport"/>.</summary>
    /// <param name="transform">From the pixels of whatever is being drawn to the window's.</param>
    public static SpritePlacement? Of(SKRect target, Matrix3x2 transform, Area viewport)
    {
        var across = new Vector2(transform.M11, transform.M12) * target.Width;
        var down = new Vector2(transform.M21, transform.M22) * target.Height;
        var size = new SKSizeI(WholePixels(across), WholePixels(down));
        var origin = Vector2.Transform(new Vector2(target.Left, target.Top), transform);
        var onScreen = new Area(new Vector2(target.Left, target.Top), new Vector2(target.Right, target.Bottom)).Transformed(transform);
        if (!onScreen.Overlaps(viewport) || size.Width <= 0 || size.Height <= 0
            || !Matrix3x2.Invert(new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y), out var toShare))
            return null;

        return new SpritePlacement(size, across, down, origin, viewport.Transformed(toShare));
    }

    // The allowance keeps rounding noise from making a turning sprite flicker between two sizes.
    private static int WholePixels(Vector2 edge) => (int)MathF.Ceiling(edge.Length() - 0.02f);
}
