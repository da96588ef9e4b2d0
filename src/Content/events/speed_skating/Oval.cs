namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// The shape of the rink, which its pictures and the skater's path share. Pictures measure in screen pixels from the
/// rink's centre, y down; a line of the rink is named by how far it lies outside the racing line at the ends.
/// </summary>
public static class Oval
{
    /// <summary>Half the usual scale, so that a world unit is a metre and the speed shown is the speed skated.</summary>
    public const float PixelsPerMetre = 50;

    /// <summary>The scale at which a sprite appears at its own size.</summary>
    public const float SpriteScale = Screen.PixelsPerUnit / PixelsPerMetre;

    /// <summary>From the top of the screen to the rink's centre.</summary>
    public const float CentreDepth = 1000;

    /// <summary>How much shorter a length looks when it points away from the viewer.</summary>
    public const float Foreshortening = 0.45f;

    private const float LapMetres = 100;
    private const float BendRadius = 400;

    /// <summary>The handles of a Bézier curve that makes half a turn reach this many radii.</summary>
    private const float HandleReach = 4f / 3;

    public static readonly float HalfStraight = (LapMetres / 2 - Bend(0, 1).Length) / 2 * PixelsPerMetre;

    /// <summary>The racing line in metres, anticlockwise from the middle of the near straight.</summary>
    public static readonly ClosedSpline RacingLine = new(
        SplineSegment.Straight(InMetres(0, StraightDepth(0)), InMetres(HalfStraight, StraightDepth(0))),
        Bend(HalfStraight, 1),
        SplineSegment.Straight(InMetres(HalfStraight, -StraightDepth(0)), InMetres(-HalfStraight, -StraightDepth(0))),
        Bend(HalfStraight, -1),
        SplineSegment.Straight(InMetres(-HalfStraight, StraightDepth(0)), InMetres(0, StraightDepth(0))));

    /// <summary>From the centre to the tip of a line's bend.</summary>
    public static float Reach(float outside) => HalfStraight + BendRadius + outside;

    /// <summary>From the centre to a line's straights.</summary>
    public static float StraightDepth(float outside) => (BendRadius + outside) * Foreshortening;

    /// <summary>The world position of a point of the pictures.</summary>
    public static Vector2 InMetres(float x, float y) => new Vector2(x, -y) / PixelsPerMetre;

    public static SKPath Line(float outside)
    {
        float depth = StraightDepth(outside), handle = HalfStraight + (BendRadius + outside) * HandleReach;
        using var path = new SKPathBuilder();
        path.MoveTo(HalfStraight, depth);
        path.CubicTo(handle, depth, handle, -depth, HalfStraight, -depth);
        path.LineTo(-HalfStraight, -depth);
        path.CubicTo(-handle, -depth, -handle, depth, -HalfStraight, depth);
        path.Close();
        return path.Detach();
    }

    /// <param name="side">1 for the right-hand end, -1 for the left-hand one.</param>
    private static SplineSegment Bend(float halfStraight, int side)
    {
        float x = side * halfStraight, y = side * StraightDepth(0), handle = x + side * BendRadius * HandleReach;
        return new SplineSegment(InMetres(x, y), InMetres(handle, y), InMetres(handle, -y), InMetres(x, -y));
    }
}
