using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Keeps the rasters of the sprites in view, and decides when a new size is worth rasterising.</summary>
internal sealed class RasterCache
{
    /// <summary>How far a raster may be enlarged and reduced while the size wanted is still changing.</summary>
    private const float MostEnlarged = 1.4f, MostReduced = 0.5f;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];

    public Raster Find(Sprite sprite, SKSizeI size, SKColor tint, bool isSizeSteady)
    {
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];

        Raster? near = null;
        foreach (var raster in known)
        {
            if (raster.Tint != tint)
                continue;
            if (raster.Size == size)
                return raster;
            if (!isSizeSteady && IsNear(size.Width, raster.Size.Width) && IsNear(size.Height, raster.Size.Height))
                near = raster;
        }

        if (near is null)
            known.Add(near = new Raster(sprite, size, tint));
        return near;
    }

    public void DropStale(long frame)
    {
        foreach (var (sprite, known) in rasters)
        {
            foreach (var raster in known)
                raster.DropStale(frame);
            known.RemoveAll(static raster => raster.IsEmpty);
            if (known.Count == 0)
                rasters.Remove(sprite);
        }
    }

    public void DropAll() => DropStale(long.MaxValue);

    private static bool IsNear(int wanted, int held) => (float)wanted / held is >= MostReduced and <= MostEnlarged;
}
