namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A cubic Bézier curve in the world's x–y plane. A place on it is a share of its length, from 0 to 1, so that equal steps
/// cover equal distances.
/// </summary>
public sealed class SplineSegment
{
    private const int Chords = 64;

    private readonly Vector2[] points = new Vector2[Chords + 1];
    private readonly float[] distances = new float[Chords + 1];

    public SplineSegment(Vector2 start, Vector2 startHandle, Vector2 endHandle, Vector2 end)
    {
        points[0] = start;
        for (int i = 1; i <= Chords; i++)
        {
            float t = (float)i / Chords, rest = 1 - t;
            points[i] = rest * rest * (rest * start + 3 * t * startHandle) + t * t * (3 * rest * endHandle + t * end);
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    public static SplineSegment Straight(Vector2 start, Vector2 end) =>
        new(start, Vector2.Lerp(start, end, 1f / 3), Vector2.Lerp(start, end, 2f / 3), end);

    public Vector2 PositionAt(float share)
    {
        int chord = ChordAt(share);
        float along = Ease.Within(share * Length, distances[chord], distances[chord + 1]);
        return Vector2.Lerp(points[chord], points[chord + 1], along);
    }

    /// <summary>The unit vector along the curve.</summary>
    public Vector2 DirectionAt(float share)
    {
        int chord = ChordAt(share);
        return (points[chord + 1] - points[chord]).Direction();
    }

    /// <summary>The place on the curve that is nearest to the point; not a number if the curve has no length.</summary>
    public float NearestShare(Vector2 point)
    {
        float least = float.MaxValue, distance = float.NaN;
        for (int i = 0; i < Chords; i++)
        {
            var chord = points[i + 1] - points[i];
            float along = Math.Clamp(Vector2.Dot(point - points[i], chord) / chord.LengthSquared(), 0, 1);
            float gap = Vector2.DistanceSquared(point, points[i] + chord * along);
            if (gap < least)
                (least, distance) = (gap, float.Lerp(distances[i], distances[i + 1], along));
        }

        return distance / Length;
    }

    private int ChordAt(float share)
    {
        int index = Array.BinarySearch(distances, share * Length);
        return Math.Clamp(index >= 0 ? index : ~index - 1, 0, Chords - 1);
    }
}
