using nkast.Aether.Physics2D.Collision.Shapes;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The outline of an object. It belongs to the nearest <see cref="Body"/> at or above its node, or else stands still.
/// A solid one blocks dynamic bodies; a trigger only reports the bodies that touch it. Ray casts see both.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<Segment> edges = [];
    private Matrix4x4 placement;
    private int placedRevision = -1;
    private Area bounds;

    public bool IsTrigger { get; init; }

    public PhysicsMaterial Material { get; init; } = new();

    public Body? Body { get; private set; }

    /// <summary>Goes up whenever the outline changes.</summary>
    internal virtual int Revision => 0;

    /// <summary>The outline encloses an area.</summary>
    internal virtual bool IsClosed => true;

    /// <summary>The outline on the physics plane.</summary>
    internal List<Segment> Edges
    {
        get
        {
            Place();
            return edges;
        }
    }

    internal Area Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>Adds the outline, in the node's own coordinates.</summary>
    private protected abstract void Trace(List<Segment> outline);

    /// <summary>The solver's shapes for this outline, given the way from the node's coordinates to its body's.</summary>
    internal abstract IEnumerable<Shape> SolidShapes(Matrix3x2 toBody);

    /// <summary>From the node's own coordinates to the physics plane.</summary>
    internal Matrix3x2 ToPlane => (Body?.Plane ?? PhysicsPlane.Upright).Project(Node.WorldMatrix);

    protected override void OnEnable()
    {
        Body = Node.FindInParents<Body>();
        World.Physics.Add(this);
    }

    protected override void OnDisable() => World.Physics.Remove(this);

    internal bool Contains(Vector2 point)
    {
        bool isInside = false;
        foreach (var (from, to) in Edges)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                isInside = !isInside;
        }

        return IsClosed && isInside;
    }

    internal bool Touches(Collider other)
    {
        if (!Bounds.Overlaps(other.Bounds) || Edges.Count == 0 || other.Edges.Count == 0)
            return false;

        foreach (var edge in Edges)
        {
            foreach (var otherEdge in other.Edges)
            {
                if (edge.Crossing(otherEdge) is not null)
                    return true;
            }
        }

        return Contains(other.Edges[0].From) || other.Contains(Edges[0].From);
    }

    private protected static void Connect(List<Segment> outline, ReadOnlySpan<Vector2> points, bool isClosed)
    {
        for (int i = isClosed ? 0 : 1; i < points.Length; i++)
            outline.Add(new Segment(points[i == 0 ? ^1 : i - 1], points[i]));
    }

    private void Place()
    {
        if (placedRevision == Revision && placement == Node.WorldMatrix)
            return;

        (placedRevision, placement) = (Revision, Node.WorldMatrix);
        edges.Clear();
        Trace(edges);

        var toPlane = ToPlane;
        bounds = Area.Around([]);
        for (int i = 0; i < edges.Count; i++)
        {
            var edge = edges[i] = new Segment(Vector2.Transform(edges[i].From, toPlane), Vector2.Transform(edges[i].To, toPlane));
            bounds = i == 0 ? Area.Around([edge.From, edge.To]) : Area.Around([bounds.Min, bounds.Max, edge.From, edge.To]);
        }
    }
}
