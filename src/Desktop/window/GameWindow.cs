using Karvel.FriscaWinterGames.Content;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The native window, which shows the game's screen at the display's real pixel density.</summary>
internal sealed unsafe class GameWindow(SDL_Window* handle, IWindowSurface surface) : IDisposable
{
    public const string Title = "Frisca Winter Games";
    public const int SmallestSide = 160;

    /// <summary>How much of the display a window of no given size takes; the rest leaves room for its frame.</summary>
    private const float ShareOfDisplay = 0.9f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public SDL_Window* Handle => handle;

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Letterbox Letterbox => new(Size);

    /// <summary>Whether the window has been taken away from outside, which is a quitting notice like any other.</summary>
    public bool IsLost => WindowLoss.IsLost;

    public static GameWindow Open(SKSizeI? wantedSize, RendererChoice renderer)
    {
        ConnectToDisplay();
        var size = wantedSize ?? SizeThatFits();
        var window = renderer switch
        {
            RendererChoice.Gpu => OnGpu(size, acceptsSoftware: true)
                ?? throw new LaunchException($"OpenGL is not available ({SDL_GetError()}). Try --renderer cpu."),
            RendererChoice.Auto when GpuSurface.MayHaveHardware => OnGpu(size, acceptsSoftware: false) ?? OnCpu(size),
            _ => OnCpu(size),
        };
        SDL_SetWindowMinimumSize(window.Handle, SmallestSide, SmallestSide);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>Shows the world as it is now.</summary>
    public void Paint(World world)
    {
        var target = surface.BeginFrame(out var pixels);
        var canvas = target.Canvas;
        var viewport = new Letterbox(new Vector2(pixels.Width, pixels.Height)).Viewport;

        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        canvas.Clear(Palette.Night);
        canvas.Restore();

        world.Draw(target, viewport);
        surface.Present();
    }

    /// <param name="onDisplayLost">What must still happen if the display goes, after which the process ends.</param>
    public void WatchForLoss(Action onDisplayLost) => WindowLoss.Watch(handle, onDisplayLost);

    /// <summary>Takes over a picture from <see cref="WindowIcon"/>.</summary>
    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
        icon.Dispose();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, Device.ApplicationVersion, "frisca");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open the window on.");
    }

    private static SKSizeI SizeThatFits()
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? new Vector2(display.w, display.h) * ShareOfDisplay
            : Screen.Size / 2;
        return new Letterbox(room).Viewport.Size;
    }

    private static GameWindow OnCpu(SKSizeI size)
    {
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        return handle is null
            ? throw new LaunchException($"The window could not be opened: {SDL_GetError()}")
            : new GameWindow(handle, new CpuSurface(handle));
    }

    private static GameWindow? OnGpu(SKSizeI size, bool acceptsSoftware)
    {
        GpuSurface.RequestBuffers();
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;

        var surface = GpuSurface.TryCreate(handle);
        if (surface is not null && (acceptsSoftware || !surface.IsSoftware))
            return new GameWindow(handle, surface);

        surface?.Dispose();
        SDL_DestroyWindow(handle);
        return null;
    }
}
