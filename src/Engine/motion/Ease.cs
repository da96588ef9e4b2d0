namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Curves from progress in time to progress in value, both 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float Spring(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    /// <summary>From 0 up to 1 and back, smoothly enough to loop.</summary>
    public static float Pulse(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);

    /// <summary>
    /// The progress of <paramref name="t"/> through the stretch from <paramref name="start"/> to <paramref name="end"/>.
    /// </summary>
    public static float Within(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);
}
