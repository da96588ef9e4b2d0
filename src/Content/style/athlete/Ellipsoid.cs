using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The one primitive of the athlete: every body part and piece of gear is the hull around a few of these.</summary>
/// <param name="Placement">Carries the unit sphere to its place in the figure.</param>
internal readonly record struct Ellipsoid(Matrix4x4 Placement)
{
    public const int OutlinePoints = 36;

    private static readonly (float Y, float X)[] Directions =
        [.. Enumerable.Range(0, OutlinePoints).Select(i => float.SinCosPi(2f * i / OutlinePoints))];

    public Ellipsoid(Vector3 centre, float radius)
        : this(Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(centre))
    {
    }

    public Ellipsoid(Matrix4x4 bone, Vector3 centre, Vector3 radii)
        : this(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre) * bone)
    {
    }

    public Vector3 Centre => Placement.Translation;

    /// <summary>The outline of the convex hull of some ellipsoids: in each direction, the point that sticks out most.</summary>
    /// <param name="margin">How far outside the hull the outline runs.</param>
    /// <param name="outline">Receives the <see cref="OutlinePoints"/> points.</param>
    public static Span<SKPoint> Outline(ReadOnlySpan<Ellipsoid> hull, Matrix4x4 view, Span<SKPoint> outline, float margin = 0)
    {
        Span<float> farthest = stackalloc float[OutlinePoints];
        farthest.Fill(float.NegativeInfinity);
        foreach (var ellipsoid in hull)
        {
            var seen = ellipsoid.Placement * view;
            for (var i = 0; i < OutlinePoints; i++)
            {
                var (y, x) = Directions[i];
                var onSphere = new Vector3(
                    (seen.M11 * x) + (seen.M12 * y), (seen.M21 * x) + (seen.M22 * y), (seen.M31 * x) + (seen.M32 * y));
                var point = Vector3.Transform(Vector3.Normalize(onSphere), seen);
                var extent = (point.X * x) + (point.Y * y);
                if (extent > farthest[i])
                {
                    farthest[i] = extent;
                    outline[i] = new SKPoint(point.X + (x * margin), point.Y + (y * margin));
                }
            }
        }

        return outline;
    }
}
