namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Foresees where a moving view of a large raster is going, from how far it moved since the frame before.</summary>
internal struct Lookahead
{
    private Vector2? lastCenter;

    /// <summary>
    /// Where the view will be in <see cref="DrawingTuning.FramesAhead"/> frames if it goes on as it moves, at most a piece's
    /// side away; none while it is at rest, for a piece made for a side that never comes is work thrown away.
    /// </summary>
    /// <param name="visible">The view in this frame, in the raster's pixels.</param>
    public Area? Foresee(Area visible)
    {
        var motion = lastCenter is { } before ? visible.Center - before : Vector2.Zero;
        lastCenter = visible.Center;
        if (motion.LengthSquared() < DrawingTuning.LeastMotionAhead * DrawingTuning.LeastMotionAhead)
            return null;

        var step = motion * DrawingTuning.FramesAhead;
        if (step.Length() > DrawingTuning.PieceSide)
            step = Vector2.Normalize(step) * DrawingTuning.PieceSide;
        return new Area(visible.Min + step, visible.Max + step);
    }
}
