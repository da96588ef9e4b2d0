using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>
/// Tells when the window has been taken away from outside, such as by another program destroying it or cutting the
/// game's connection to the display. Xlib's own answer to either is to end the process on the spot, which would lose what
/// the game has not saved; here both become the quitting notice.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private const string Xlib = "libX11.so.6";

    private static readonly Lock Installing = new();
    private static delegate* unmanaged<nint, XErrorEvent*, int> earlierHandler;
    private static ulong window;
    private static Action? lastWords;
    private static volatile bool isLost;

    /// <summary>Whether the window is gone, so that the game must stop as if asked to quit.</summary>
    public static bool IsLost => isLost;

    /// <summary>Starts watching the window, if it lies on an X display.</summary>
    /// <param name="onDisplayLost">
    /// What must still happen when the display itself is gone, after which no call may reach the window again: the
    /// process ends with exit code 0 right after it.
    /// </param>
    public static void Watch(SDL_Window* handle, Action onDisplayLost)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        lock (Installing)
        {
            window = (ulong)SDL_GetNumberProperty(
                SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            lastWords = onDisplayLost;
            if (earlierHandler is not null)
                return;

            earlierHandler = XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnDisplayLost);
        }
    }

    /// <remarks>Runs inside an Xlib call, so it may not call Xlib itself.</remarks>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        // Once the window is gone, the calls that still name it fail until the game has let it go.
        if (isLost || error->ResourceId == window)
        {
            isLost = true;
            return 0;
        }
        return earlierHandler is null ? 0 : earlierHandler(display, error);
    }

    /// <remarks>Xlib ends the process as soon as this returns, so the game's last words are said here.</remarks>
    [UnmanagedCallersOnly]
    private static int OnDisplayLost(nint display)
    {
        isLost = true;
        try
        {
            lastWords?.Invoke();
        }
        catch (Exception problem)
        {
            Log.Problem($"frisca: {problem.Message}");
        }
        Environment.Exit(0);
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [LibraryImport(Xlib)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    /// <summary>Xlib's report of one failed request, as its header lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly ulong ResourceId;
        public readonly ulong Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
