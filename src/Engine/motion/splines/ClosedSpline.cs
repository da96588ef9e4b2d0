namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A loop of curves. A place on it is a share of its whole length, from 0 up to 1.</summary>
/// <param name="segments">Each starts where the one before it ends, and the last ends where the first starts.</param>
public sealed class ClosedSpline(params SplineSegment[] segments)
{
    public IReadOnlyList<SplineSegment> Segments => segments;

    public float Length { get; } = segments.Sum(segment => segment.Length);

    /// <summary>The segment that holds a place of the loop, and where within that segment the place lies.</summary>
    public (SplineSegment Segment, float Share) Locate(float share)
    {
        float distance = share * Length;
        int index = 0;
        while (index < segments.Length - 1 && distance >= segments[index].Length)
            distance -= segments[index++].Length;
        return (segments[index], distance / segments[index].Length);
    }

    public SplineSegment After(SplineSegment segment) => segments[(Array.IndexOf(segments, segment) + 1) % segments.Length];
}
