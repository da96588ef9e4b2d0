namespace Karvel.FriscaWinterGames.Content;

/// <summary>A smooth downhill curve that runs to the right, in metres with y up. Places on it are metres from its top.</summary>
public sealed class Slope
{
    private const float Step = 0.5f;

    private readonly Vector2[] points;

    /// <param name="pitches">How steeply the curve falls at some places, in degrees; between them it bends evenly.</param>
    private Slope(ReadOnlySpan<(float Along, float Degrees)> pitches, Func<Vector2, Vector2> topGivenTheSpan)
    {
        Length = pitches[^1].Along;
        points = new Vector2[(int)(Length / Step) + 1];
        for (int i = 1, key = 1; i < points.Length; i++)
        {
            float middle = (i - 0.5f) * Step;
            if (middle > pitches[key].Along)
                key++;
            var (from, to) = (pitches[key - 1], pitches[key]);
            float pitch = float.Lerp(from.Degrees, to.Degrees, Ease.Within(middle, from.Along, to.Along));
            var (sin, cos) = float.SinCosPi(pitch / 180);
            points[i] = points[i - 1] + new Vector2(cos, -sin) * Step;
        }

        var top = topGivenTheSpan(points[^1]);
        foreach (ref var point in points.AsSpan())
            point += top;
    }

    public float Length { get; }

    public static Slope From(Vector2 top, params ReadOnlySpan<(float Along, float Degrees)> pitches) => new(pitches, _ => top);

    public static Slope To(Vector2 foot, params ReadOnlySpan<(float Along, float Degrees)> pitches) =>
        new(pitches, span => foot - span);

    /// <summary>A place on the curve, or straight above it.</summary>
    public Vector2 At(float along, float above = 0)
    {
        int index = SegmentAt(along);
        return Vector2.Lerp(points[index], points[index + 1], along / Step - index) + new Vector2(0, above);
    }

    /// <summary>The turn, in degrees, of something that lies on the curve.</summary>
    public float AngleAt(float along)
    {
        var run = At(along + Step) - At(along - Step);
        return float.RadiansToDegrees(MathF.Atan2(run.Y, run.X));
    }

    public Vector2[] Between(float from, float to, float above = 0)
    {
        int steps = (int)MathF.Ceiling((to - from) / Step);
        return [.. Enumerable.Range(0, steps + 1).Select(i => At(float.Lerp(from, to, (float)i / steps), above))];
    }

    /// <summary>The place that lies as far in a downhill direction as the given point does.</summary>
    public float PlaceLevelWith(Vector2 point, Vector2 direction)
    {
        const int Halvings = 20;
        float low = 0, high = Length;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = Vector2.Dot(At(middle) - point, direction) < 0 ? (middle, high) : (low, middle);
        }

        return low;
    }

    public float PlaceBelow(Vector2 point) => PlaceLevelWith(point, Vector2.UnitX);

    private int SegmentAt(float along) => Math.Clamp((int)(along / Step), 0, points.Length - 2);
}
