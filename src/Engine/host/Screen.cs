using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>The part of the screen that nothing covers; a window has no notch.</summary>
    public static Area SafeArea => new(Vector2.Zero, Size);

    /// <summary>
    /// The present frame as the bytes of a PNG file without transparency, as the window shows it at rest: drawn afresh, every
    /// sprite sharp at its own size, with its pictures' making shared with the workers and nothing made ahead.
    /// </summary>
    /// <exception cref="IOException">There was no memory to draw or to encode the frame.</exception>
    public static byte[] Capture(int width = Width, int height = Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque))
            ?? throw new IOException("The frame could not be drawn.");
        using var painter = Painter.ForCapture(World.Current.Workers);
        World.Current.Draw(painter, surface, SKRectI.Create(width, height));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png?.ToArray() ?? throw new IOException("The frame could not be encoded.");
    }
}
