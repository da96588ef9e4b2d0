using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Keeps the rasters of the sprites that a painter draws: finds the one to draw, with a stand-in while a new size is made, and
/// lets go of what has not been drawn for a while or does not fit in <see cref="DrawingTuning.MostBytesHeld"/>.
/// </summary>
/// <param name="ahead">Where pieces are asked for ahead, as in a window's frames; none for a capture, which draws one.</param>
internal sealed class RasterCache(DrawingCounts counts, AheadRequests? ahead)
{
    private readonly Dictionary<Sprite, List<Raster>> rasters = [];

    /// <summary>
    /// The raster to draw. When a new one lacks pieces of what is in view and one of a near size has them, such as when a zoom
    /// comes to rest, the near one is drawn, stretched, while the workers make the new one. Without workers it is made at once.
    /// </summary>
    /// <param name="shown">The part of the sprite in view, as a share of its size (0 to 1 across and down).</param>
    public Raster Find(Sprite sprite, SKSizeI size, SKColor tint, bool isSizeSteady, Area shown, long frame)
    {
        var raster = Find(sprite, size, tint, isSizeSteady);
        if (raster.IsShown || raster.IsEmpty && rasters[sprite].Count == 1 || ahead is not { CanAsk: true })
            return raster;

        var visible = Within(raster, shown);
        if (!raster.IsMissingMoreThan(visible, 0) || StandIn(sprite, raster, shown, frame) is not { } standIn)
            return raster;

        raster.Prepare(visible, frame);
        return standIn;
    }

    /// <summary>Has the part of the raster within <paramref name="shown"/> made ahead, if it is not made yet.</summary>
    public void Prepare(Sprite sprite, SKSizeI size, SKColor tint, Area shown, long frame)
    {
        if (ahead is not { CanAsk: true })
            return;
        var raster = Find(sprite, size, tint, isSizeSteady: true);
        raster.Prepare(Within(raster, shown), frame);
    }

    /// <summary>Lets go of the pieces not drawn for a while, then of the oldest while they hold too much.</summary>
    public void DropStale(long frame)
    {
        Drop(raster => raster.DropStale(frame));
        DropOverBudget(frame);
    }

    /// <summary>Lets go of the pieces drawn longest ago while they hold more than the budget.</summary>
    public void DropOverBudget(long frame)
    {
        if (counts.BytesHeld <= DrawingTuning.MostBytesHeld)
            return;
        Raster.Trim(rasters.Values.SelectMany(known => known), frame, DrawingTuning.MostBytesHeld, counts);
        Drop(static _ => { });
    }

    public void DropAll() => Drop(static raster => raster.DropAll());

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
            known.Add(near = new Raster(sprite, size, tint, counts, ahead));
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
        && !raster.IsMissingMoreThan(Within(raster, shown), DrawingTuning.MostMissingInStandIn));

    private void Drop(Action<Raster> drop)
    {
        foreach (var (sprite, known) in rasters)
        {
            foreach (var raster in known)
                drop(raster);

            known.RemoveAll(static raster => raster.IsEmpty);
            if (known.Count == 0)
                rasters.Remove(sprite);
        }
    }

    private static bool IsNear(int wanted, int held) => (float)wanted / held is >= DrawingTuning.MostReduced and <= DrawingTuning.MostEnlarged;
}
