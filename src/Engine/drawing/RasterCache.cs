using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Keeps the rasters of the sprites in view, and decides when a new size is worth rasterising.</summary>
/// <param name="makesAhead">Whether pictures are made ahead and stand in for each other, as in a window's frames.</param>
internal sealed class RasterCache(Workers workers, bool makesAhead)
{
    /// <summary>How far a raster may be enlarged and reduced while the size wanted is still changing.</summary>
    private const float MostEnlarged = 1.4f, MostReduced = 0.5f;

    /// <summary>
    /// How many pieces of what is in view a raster may lack and still stand in for a new one; it makes them as it is drawn.
    /// A piece of a detailed hill takes a tenth of a frame's time.
    /// </summary>
    private const int PiecesPerFrame = 2;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];

    private int madeByDropped, madeWhileDrawingByDropped;

    /// <summary>How many pieces have been made so far.</summary>
    internal int PiecesMade => madeByDropped + rasters.Values.Sum(known => known.Sum(raster => raster.PiecesMade));

    /// <summary>How many of them a frame had to make, or wait for, before it could draw them.</summary>
    internal int PiecesMadeWhileDrawing =>
        madeWhileDrawingByDropped + rasters.Values.Sum(known => known.Sum(raster => raster.PiecesMadeWhileDrawing));

    /// <summary>
    /// The raster to draw. When a new one lacks pieces of what is in view and one of a near size has them, such as when a zoom
    /// comes to rest, the near one is drawn, stretched, while the workers make the new one. Without workers it is made at once.
    /// </summary>
    /// <param name="shown">The part of the sprite in view, as a share of its size (0 to 1 across and down).</param>
    public Raster Find(Sprite sprite, SKSizeI size, SKColor tint, bool isSizeSteady, Area shown, long frame)
    {
        var raster = Find(sprite, size, tint, isSizeSteady);
        if (raster.IsShown || raster.IsEmpty && rasters[sprite].Count == 1 || !makesAhead || !workers.CanWorkAhead)
            return raster;

        var visible = Within(raster, shown);
        if (!raster.LacksMore(visible, 0) || StandIn(sprite, raster, shown, frame) is not { } standIn)
            return raster;

        raster.Prepare(visible, frame);
        return standIn;
    }

    /// <summary>Has the part of the raster within <paramref name="shown"/> made ahead, if it is not made yet.</summary>
    public void Prepare(Sprite sprite, SKSizeI size, SKColor tint, Area shown, long frame)
    {
        if (!makesAhead || !workers.CanWorkAhead)
            return;
        var raster = Find(sprite, size, tint, isSizeSteady: true);
        raster.Prepare(Within(raster, shown), frame);
    }

    private Raster Find(Sprite sprite, SKSizeI size, SKColor tint, bool isSizeSteady)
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
            known.Add(near = new Raster(sprite, size, tint, workers, makesAhead));
        return near;
    }

    /// <summary>The part of the sprite in view, in a raster's pixels.</summary>
    private static Area Within(Raster raster, Area shown) =>
        shown.Transformed(Matrix3x2.CreateScale(raster.Size.Width, raster.Size.Height));

    /// <remarks>
    /// Only one shown in an earlier frame stands in: in a frame's own pictures, such as two sizes of one icon, each is exact.
    /// </remarks>
    private Raster? StandIn(Sprite sprite, Raster wanted, Area shown, long frame) => rasters[sprite].Find(raster =>
        raster != wanted && raster.IsShown && raster.LastShown < frame && raster.Tint == wanted.Tint
        && IsNear(wanted.Size.Width, raster.Size.Width) && IsNear(wanted.Size.Height, raster.Size.Height)
        && !raster.LacksMore(Within(raster, shown), PiecesPerFrame));

    public void DropStale(long frame) => Drop(raster => raster.DropStale(frame));

    public void DropAll() => Drop(static raster => raster.DropAll());

    private void Drop(Action<Raster> drop)
    {
        foreach (var (sprite, known) in rasters)
        {
            foreach (var raster in known)
            {
                drop(raster);
                if (raster.IsEmpty)
                {
                    madeByDropped += raster.PiecesMade;
                    madeWhileDrawingByDropped += raster.PiecesMadeWhileDrawing;
                }
            }

            known.RemoveAll(static raster => raster.IsEmpty);
            if (known.Count == 0)
                rasters.Remove(sprite);
        }
    }

    private static bool IsNear(int wanted, int held) => (float)wanted / held is >= MostReduced and <= MostEnlarged;
}
