using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A closed outline. As a solid it acts as its convex hull, of at most eight corners.</summary>
public class PolygonCollider(params Vector2[] points) : Collider
{
    private Vector2[] points = points;
    private int revision;

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            points = [.. value];
            revision++;
        }
    }

    internal override int Revision => revision;

    private protected override void Trace(List<Segment> outline) => Connect(outline, points, isClosed: true);

    internal override IEnumerable<Shape> SolidShapes(Matrix3x2 toBody) =>
        [new PolygonShape(new Vertices(points.Select(point => Vector2.Transform(point, toBody).ToSolver())), density: 1)];
}

public sealed class BoxCollider(Vector2 size, Vector2 center = default) : PolygonCollider(
    center - size / 2, center + size * new Vector2(0.5f, -0.5f), center + size / 2, center + size * new Vector2(-0.5f, 0.5f));

public sealed class CircleCollider(float radius) : Collider
{
    /// <summary>Triggers and ray casts see the circle as a polygon with this many sides.</summary>
    private const int Sides = 16;

    private protected override void Trace(List<Segment> outline)
    {
        Span<Vector2> points = stackalloc Vector2[Sides];
        for (int i = 0; i < Sides; i++)
            points[i] = Vector2.Transform(new Vector2(radius, 0), Matrix3x2.CreateRotation(MathF.Tau * i / Sides));
        Connect(outline, points, isClosed: true);
    }

    internal override IEnumerable<Shape> SolidShapes(Matrix3x2 toBody) =>
    [
        new CircleShape(radius * new Vector2(toBody.M11, toBody.M12).Length(), density: 1)
        {
            Position = toBody.Translation.ToSolver(),
        },
    ];
}

/// <summary>An open line, such as the profile of a hill, along which bodies slide without catching at the joints.</summary>
public sealed class LineCollider(params Vector2[] points) : Collider
{
    internal override bool IsClosed => false;

    private protected override void Trace(List<Segment> outline) => Connect(outline, points, isClosed: false);

    internal override IEnumerable<Shape> SolidShapes(Matrix3x2 toBody) =>
        [new ChainShape(new Vertices(points.Select(point => Vector2.Transform(point, toBody).ToSolver())))];
}

/// <summary>The lines of the tiles of the node's <see cref="TileMap"/>, for ray casts and as a trigger.</summary>
public sealed class TileCollider : Collider
{
    public TileCollider() => IsTrigger = true;

    internal override int Revision => Node.Get<TileMap>().Revision;

    internal override bool IsClosed => false;

    private protected override void Trace(List<Segment> outline)
    {
        var map = Node.Get<TileMap>();
        foreach (var (cell, tile) in map.Tiles)
        {
            var corner = new Vector2(cell.X, cell.Y);
            if (tile.Line is var (from, to))
                outline.Add(new Segment((corner + from) * map.CellSize, (corner + to) * map.CellSize));
        }
    }

    internal override IEnumerable<Shape> SolidShapes(Matrix3x2 toBody) => [];
}
