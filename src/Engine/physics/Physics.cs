namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Told, on the nodes of both colliders and of their bodies, when a body and a trigger meet and part.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>Told when its solid collider or body hits another.</summary>
public interface ICollisionHandler
{
    void OnCollision(Collider other);
}

/// <summary>Questions about the colliders where they stand now. Layer masks have one bit per <see cref="Node.Layer"/>.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;
    public const int AllLayers = ~0;

    private static List<Collider> Colliders => World.Current.Physics.Colliders;

    /// <summary>The nearest crossing of an outline along a ray.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, int layerMask = AllLayers) =>
        Cast(origin, direction, length, layerMask, all: null);

    /// <summary>Replaces the contents of <paramref name="hits"/> with every crossing along a ray, nearest first.</summary>
    public static void CastAll(Vector2 origin, Vector2 direction, float length, int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        Cast(origin, direction, length, layerMask, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The first collider that the main camera sees at a screen point.</summary>
    public static Collider? Pick(Vector2 screenPoint)
    {
        var view = Camera.Main.WorldToScreenMatrix;
        return Colliders.Find(collider =>
            Matrix3x2.Invert((collider.Node.WorldMatrix * view).Flattened(), out var toLocal)
            && collider.Contains(Vector2.Transform(screenPoint, toLocal * collider.ToPlane)));
    }

    private static RayHit? Cast(Vector2 origin, Vector2 direction, float length, int layerMask, List<RayHit>? all)
    {
        var ray = new Segment(origin, origin + direction.Direction() * length);
        var reach = Area.Around([ray.From, ray.To]);
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((layerMask & (1 << collider.Node.Layer)) == 0 || !collider.Bounds.Overlaps(reach))
                continue;

            foreach (var edge in collider.Edges)
            {
                if (ray.Crossing(edge) is not { } along)
                    continue;

                var hit = new RayHit(collider, Vector2.Lerp(ray.From, ray.To, along), along * length);
                all?.Add(hit);
                if (nearest is null || hit.Distance < nearest.Value.Distance)
                    nearest = hit;
            }
        }

        return nearest;
    }
}
