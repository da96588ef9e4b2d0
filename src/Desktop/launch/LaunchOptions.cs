using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

internal enum RendererChoice
{
    /// <summary>The GPU if there is a real one; OpenGL in software costs twice as much as drawing on the CPU.</summary>
    Auto,
    Gpu,
    Cpu,
}

/// <summary>What the command line asked for.</summary>
/// <param name="Server">Null starts a server inside the game.</param>
/// <param name="Size">Null fits the window to the display.</param>
internal sealed record LaunchOptions(string DataFolder, Uri? Server, SKSizeI? Size, RendererChoice Renderer);
