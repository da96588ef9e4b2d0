using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

public sealed partial class World
{
    private readonly List<Renderer> renderers = [];
    private Painter? ownPainter;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Draws the screen into <paramref name="viewport"/>, which is in the surface's pixels.</summary>
    public void Draw(SKSurface surface, SKRectI viewport) => Draw(ownPainter ??= new Painter(Workers), surface, viewport);

    /// <summary>Frees the pictures that were rasterised so far; those still in use are made again when next drawn.</summary>
    public void ReleaseUnusedAssets()
    {
        if (ownPainter is null)
            return;

        // Collected now, while the picture changes anyway, a scene's garbage cannot stall the attempt that follows.
        ownPainter.DropRasters();
        NextFrame(GC.Collect);
    }

    internal void Draw(Painter painter, SKSurface surface, SKRectI viewport)
    {
        Enter();
        var camera = Cameras.Count > 0 ? Cameras[^1] : null;
        painter.BeginFrame(surface, viewport, camera);
        foreach (var renderer in RenderersInOrder())
            Guard((renderer, painter), static call => call.renderer.Render(call.painter));
        Guard(painter, static painter => painter.EndFrame());
        Guard(Workers, static workers => workers.ThrowFailuresAhead());
    }

    internal void Show(Renderer renderer) => renderers.Add(renderer);

    internal void Hide(Renderer renderer) => renderers.Remove(renderer);

    /// <summary>Back to front.</summary>
    internal List<Renderer> RenderersInOrder()
    {
        // An insertion sort, because the list is almost always in order already.
        for (int i = 1; i < renderers.Count; i++)
        {
            for (int j = i; j > 0 && renderers[j].IsBehind(renderers[j - 1]); j--)
                (renderers[j], renderers[j - 1]) = (renderers[j - 1], renderers[j]);
        }

        return renderers;
    }
}
