/*
 * Keeps axis-aligned bounds as two corners for hit, overlap and transform tests; the constructor
 * does not sort them, so Min must not exceed Max.
 */
namespace Karvel.FriscaWinterGames.Engine;

/// <summary>An upright rectangle with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Area Around(ReadOnlySpan<Vector2> points)
    {
        // Starts inside out so the first point replaces both; an empty span returns it unchanged,
        // an area that contains no point.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Area(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so areas that merely touch overlap.
    /// </summary>
    public bool Overlaps(Area other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The smallest area that holds this one after the transform.</summary>
    public Area Transformed(Matrix3x2 matrix) => Around(
    [
        Vector2.Transform(Min, matrix), Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
        Vector2.Transform(Max, matrix), Vector2.Transform(new Vector2(Max.X, Min.Y), matrix),
    ]);
}
