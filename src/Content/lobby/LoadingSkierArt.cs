namespace Karvel.FriscaWinterGames.Content;

/// <summary>The skier who runs to the right along the loading bar.</summary>
public static class LoadingSkierArt
{
    private static readonly AthleteGear Gear = AthleteGear.Skis(nose: 78, tail: 56, width: 10, poleLength: 124);

    private static readonly AthleteView View = new(new(194, 172), new(106, 156), Scale: 0.8f, Pitch: 8, Gear)
    {
        CastsShadow = false,
    };

    /// <summary>The stride; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Running { get; } = View.Frames(SharedPoses.DiagonalStride(12, nod: 0, look: 38));
}
