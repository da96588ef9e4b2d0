using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>A coloured area on the surface of a solid, which turns out of sight with it.</summary>
internal abstract record Marking(SKColor Color)
{
    /// <summary>The outline of the part that faces the viewer; empty when none does.</summary>
    public abstract SKPoint[] Outline(Matrix4x4 view);
}

/// <summary>A stripe along a limb or a ski, seen while the side that it is on faces the viewer.</summary>
internal sealed record Stripe(SKColor Color, Vector3 Facing, params Ellipsoid[] Hull) : Marking(Color)
{
    /// <summary>Seen at a flatter angle than this sine, it would only smear the solid's edge.</summary>
    private const float Grazing = 0.3f;

    public override SKPoint[] Outline(Matrix4x4 view) =>
        Vector3.TransformNormal(Facing, view).Z > Grazing
            ? [.. Ellipsoid.Outline(Hull, view, stackalloc SKPoint[Ellipsoid.OutlinePoints])]
            : [];
}

/// <summary>A shape wrapped onto less than half of an ellipsoid.</summary>
/// <param name="Border">Longitude (from the front, to the onlooker's right) and latitude, in degrees.</param>
internal sealed record Patch(SKColor Color, Ellipsoid Surface, IReadOnlyList<Vector2> Border) : Marking(Color)
{
    private const int BorderPoints = 48;
    private const int HorizonPoints = 12;

    /// <summary>A border between an oval (squareness 2) and a rectangle (10 or more).</summary>
    public static Vector2[] Rounded(float longitude, float latitude, float halfWidth, float halfHeight, float squareness = 2)
    {
        var border = new Vector2[BorderPoints];
        for (var i = 0; i < border.Length; i++)
        {
            var (y, x) = float.SinCosPi(2f * i / border.Length);
            var radius = MathF.Pow(MathF.Pow(Math.Abs(x), squareness) + MathF.Pow(Math.Abs(y), squareness), -1 / squareness);
            border[i] = new Vector2(longitude + (x * radius * halfWidth), latitude + (y * radius * halfHeight));
        }

        return border;
    }

    public override SKPoint[] Outline(Matrix4x4 view)
    {
        var seen = Surface.Placement * view;
        var eye = Vector3.Normalize(Vector3.Cross(new(seen.M12, seen.M22, seen.M32), new(seen.M11, seen.M21, seen.M31)));
        eye *= Math.Sign(Vector3.TransformNormal(eye, seen).Z);

        var border = Border.Select(OnSphere).ToArray();
        var first = Array.FindIndex(border, point => Vector3.Dot(point, eye) > 0);
        if (first < 0)
            return [];

        List<Vector3> visible = [];
        var exit = Vector3.Zero;
        for (var i = first; i < first + border.Length; i++)
        {
            var (from, to) = (border[i % border.Length], border[(i + 1) % border.Length]);
            var (fromHeight, toHeight) = (Vector3.Dot(from, eye), Vector3.Dot(to, eye));
            if (fromHeight > 0)
                visible.Add(from);
            if (fromHeight > 0 == toHeight > 0)
                continue;

            // Where the border goes round the back, the outline follows the horizon until it comes out again.
            var crossing = Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight));
            if (fromHeight > 0)
            {
                exit = crossing;
                continue;
            }

            for (var step = 0; step <= HorizonPoints; step++)
                visible.Add(Vector3.Normalize(Vector3.Lerp(exit, crossing, (float)step / HorizonPoints)));
        }

        return [.. visible.Select(point => Vector3.Transform(point, seen)).Select(point => new SKPoint(point.X, point.Y))];
    }

    private static Vector3 OnSphere(Vector2 degrees)
    {
        var (east, front) = float.SinCosPi(degrees.X / 180);
        var (north, ring) = float.SinCosPi(degrees.Y / 180);
        return new Vector3(ring * front, north, -ring * east);
    }
}
