using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>A way of getting what Skia draws into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A surface over all of the window's pixels, valid until the next call.</summary>
    SKSurface BeginFrame(out SKSizeI size);

    void Present();
}
