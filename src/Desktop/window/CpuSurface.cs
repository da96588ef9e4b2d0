/*
 * Lets Skia draw in memory that SDL owns, with no GPU and no picture of its own in between.
 * BeginFrame asks SDL for the window's surface and wraps its pixels in an SKSurface, which is kept
 * for later frames while the memory stays the same. Present then has SDL show what was drawn.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Draws straight into the window's own pixels.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private (IntPtr Pixels, SKSizeI Size) wrapped;
    private SKSurface? surface;

    public CpuSurface(SDL_Window* window)
    {
        this.window = window;

        // These two show plain memory by themselves; SDL would otherwise load OpenGL just to copy it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKSurface BeginFrame(out SKSizeI size)
    {
        // Asked for anew each frame, because SDL replaces this surface when the window is resized
        // and the old pixels are then no longer valid.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new LaunchException($"The window cannot be drawn into: {SDL_GetError()}");

        size = new SKSizeI(target->w, target->h);
        // The address is compared as well as the size, since either can change alone; a stale
        // wrapper would draw into memory that SDL has given up.
        if (surface is null || wrapped != (target->pixels, size))
        {
            surface?.Dispose();
            surface = SKSurface.Create(Describe(*target), target->pixels, target->pitch);
            wrapped = (target->pixels, size);
        }

        return surface;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names a packed pixel from its highest bits down, Skia by the order in memory. On a
    /// little-endian machine XRGB8888 is stored as blue, green, red, unused, hence Bgra8888.
    /// </summary>
    private static SKImageInfo Describe(in SDL_Surface target) => new(target.w, target.h, target.format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"The display's colour format, {target.format}, is not supported."),
    });
}
