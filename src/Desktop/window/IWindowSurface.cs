using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>A way of getting what Skia draws into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas over all of the window's pixels, valid until the next call.</summary>
    SKCanvas BeginFrame(out SKSizeI size);

    void Present();
}
