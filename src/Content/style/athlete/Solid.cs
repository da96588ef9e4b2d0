using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>A body part or piece of gear in one colour: the union of some hulls, painted in one go.</summary>
internal sealed record Solid(SKColor Color, params Ellipsoid[][] Hulls)
{
    /// <summary>The point whose depth decides the painting order; by default the middle of the first hull.</summary>
    public Vector3 Anchor { get; init; } = Hulls[0].Aggregate(Vector3.Zero, (sum, part) => sum + part.Centre) / Hulls[0].Length;

    /// <summary>Moves the solid toward the viewer in the painting order, in figure units.</summary>
    public float DepthBias { get; init; }

    /// <summary>Where it grows out of a neighbour, and no line is drawn between them.</summary>
    public Ellipsoid[] Seams { get; init; } = [];

    /// <summary>The hulls of the parts that it runs on into, so that the shading does not stop at the joint.</summary>
    public Ellipsoid[][] Continuation { get; init; } = [];

    public Marking[] Markings { get; init; } = [];

    /// <summary>The depth of the shaded rim on the side away from the light, in figure units.</summary>
    public float ShadeDepth { get; init; } = 4;

    public bool CastsShadow { get; init; } = true;

    /// <summary>A hard shell, which catches a highlight.</summary>
    public bool IsGlossy { get; init; }
}
