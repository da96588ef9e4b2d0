using Karvel.FriscaWinterGames.Content;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The game's emblem in the pixels that a task bar takes.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <returns>Red, green, blue and straight alpha, a byte each.</returns>
    public static SKBitmap Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        Art.Named("app-icon").Paint(surface.Canvas, SKRect.Create(Side, Side));

        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
