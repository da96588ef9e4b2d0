namespace Karvel.FriscaWinterGames.Content;

/// <summary>The cross-country skier, travelling down the screen.</summary>
public static class CrossCountrySkierArt
{
    private const float StraightDown = 270;

    /// <summary>How much of a turn the head takes back, to keep looking down the course.</summary>
    private const float GlanceShare = 0.4f;

    private const float Nod = -22;

    private static readonly AthleteGear Gear = AthleteGear.Skis(nose: 108, tail: 80, width: 10, poleLength: 124);

    private static readonly AthleteView View = new(new(354, 364), new(174, 266), Scale: 1.1f, Pitch: 38, Gear)
    {
        Heading = StraightDown,
    };

    /// <summary>On the start line; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Ready { get; } = View.Frames(SharedPoses.WaitOnPoles(8, Nod));

    /// <summary>The distance from the ground point to the middle of either ski, in pixels.</summary>
    public static float TrailOffset { get; } = Math.Abs(View.Offset(new(0, 0, SharedPoses.TrackHalfWidth)).X);

    /// <summary>The stride; a loop. A turned skier stays upright, so the frames are to be shown unrotated.</summary>
    /// <param name="turn">Degrees from straight down toward the right of the screen, from -90 to 90.</param>
    public static IReadOnlyList<AthleteFrame> Moving(float turn = 0) =>
        (View with { Heading = StraightDown + turn }).Frames(SharedPoses.DiagonalStride(12, Nod, look: turn * GlanceShare));
}
