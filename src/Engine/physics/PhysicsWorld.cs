/*
 * Mirrors bodies and solid colliders into a 2D solver, steps it and tells handlers what met. Each
 * step prepares the bodies, rebuilds outdated fixtures, runs the solver and lets the bodies follow
 * the result; collisions gathered meanwhile are delivered only then. Trigger overlaps come last,
 * from comparing this step's touching pairs with the previous step's. Fixtures carry their
 * collider as tag, which is how solver callbacks find their way back.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Solver = nkast.Aether.Physics2D.Dynamics.World;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverSettings = nkast.Aether.Physics2D.Settings;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Steps the bodies and reports contacts. Solid contacts are the solver's work. Triggers are tested here, because the solver
/// raises none for bodies that are moved by their nodes.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>The solver keeps scratch shapes in static fields, so worlds on different threads must take turns.</summary>
    private static readonly Lock SolverScratch = new();

    private readonly List<Body> bodies = [];
    private readonly Dictionary<Collider, Solid> solids = [];
    /// <summary>
    /// Filled by the solver's callback and delivered after the step, because the solver's world is
    /// locked while it steps.
    /// </summary>
    private readonly List<(Collider, Collider)> collisions = [];
    private List<(Collider, Collider)> touching = [];
    private List<(Collider, Collider)> touchedBefore = [];
    private Solver? solver;
    /// <summary>
    /// Static body at the origin that carries the solid shapes of colliders without a body. Created
    /// together with the solver.
    /// </summary>
    private SolverBody? ground;

    public List<Collider> Colliders { get; } = [];

    public void Add(Body body) => bodies.Add(body);

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Body body)
    {
        bodies.Remove(body);
        if (body.Solved is not { } solved)
            return;

        // Drops the fixtures while the body is still in the solver, so that no entry in the shape
        // table outlives it. The colliders themselves stay listed.
        foreach (var collider in Colliders.Where(collider => collider.Body == body))
            RemoveShapes(collider);
        solver!.Remove(solved);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        RemoveShapes(collider);
    }

    public void Step()
    {
        // Without a dynamic body the solver is neither created nor stepped, yet triggers are still
        // tested.
        if (bodies.Exists(static body => body.IsDynamic))
            Solve();
        ReportTriggers();
    }

    private static void Tell<T>(Collider own, Collider other, Action<T, Collider> call) where T : class
    {
        own.Node.Notify(other, call);
        // A body on the collider's own node was reached by the first call; telling it again would
        // run its handlers twice.
        if (own.Body is { } body && body.Node != own.Node)
            body.Node.Notify(other, call);
    }

    private static void TellBoth<T>((Collider First, Collider Second) pair, Action<T, Collider> call) where T : class
    {
        Tell(pair.First, pair.Second, call);
        Tell(pair.Second, pair.First, call);
    }

    /// <summary>
    /// The solver lets gentle hits stick, so that what has fallen comes to rest. On the ground nothing falls, and the
    /// gentlest hit must bounce like any other.
    /// </summary>
    private static void BounceIfGentle(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider { Body.Plane: PhysicsPlane.Ground })
            return;

        var (first, second) = (contact.FixtureA.Body, contact.FixtureB.Body);
        contact.GetWorldManifold(out var normal, out _);
        // The normal points from A to B, so a positive value means that the two approach.
        float closing = Vector2.Dot((first.LinearVelocity - second.LinearVelocity).FromSolver(), normal.FromSolver());
        // Above the threshold the solver makes the bounce itself; adding one here would count it
        // twice.
        if (closing is <= 0 or > SolverSettings.VelocityThreshold)
            return;

        // Reverses the closing speed and scales it by the restitution. With mass 2 against a
        // static body, restitution 0.5 and closing speed 0.4, the impulse is 1.5 × 0.4 / 0.5 =
        // 1.2. That changes the speed by 0.6, so the body leaves at 0.2.
        var impulse = normal * ((1 + contact.Restitution) * closing / (Lightness(first) + Lightness(second)));
        first.ApplyLinearImpulse(-impulse);
        second.ApplyLinearImpulse(impulse);

        // Inverse mass; 0 makes a body that is not dynamic count as immovable.
        static float Lightness(SolverBody body) => body.BodyType == BodyType.Dynamic ? 1 / body.Mass : 0;
    }

    private void Solve()
    {
        solver ??= CreateSolver();
        // Comes before the shapes, which need each body's solver counterpart and its pose.
        foreach (var body in bodies)
            body.Prepare(solver);
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger)
                RefreshShapes(collider);
        }

        // Adding or removing fixtures makes the solver recompute a body's mass, so this must
        // follow the shapes and precede the step.
        foreach (var body in bodies)
            body.RestoreMass();
        lock (SolverScratch)
            solver.Step(Time.FixedStep);
        foreach (var body in bodies)
            body.Follow();

        foreach (var pair in collisions)
            TellBoth<ICollisionHandler>(pair, static (handler, other) => handler.OnCollision(other));
        collisions.Clear();
    }

    private Solver CreateSolver()
    {
        // Each body applies its own gravity.
        var created = new Solver(Vector2.Zero.ToSolver());
        ground = created.CreateBody();
        created.ContactManager.BeginContact += contact =>
        {
            collisions.Add(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
            BounceIfGentle(contact);
            return true;
        };
        // Set on every solved step, so a changed friction takes effect at once: 0.4 against 0.1
        // gives 0.2. Bounciness cannot change after creation and is copied into the fixture
        // instead.
        created.ContactManager.PreSolve += (Contact contact, ref Manifold _) =>
            contact.Friction = MathF.Sqrt(MaterialOf(contact.FixtureA).Friction * MaterialOf(contact.FixtureB).Friction);
        return created;

        static PhysicsMaterial MaterialOf(Fixture fixture) => ((Collider)fixture.Tag).Material;
    }

    private void RefreshShapes(Collider collider)
    {
        if ((collider.Body is null ? ground : collider.Body.Solved) is not { } owner)
            return;
        // Fixtures are rebuilt only when the collider's revision differs from the one they were
        // made at.
        if (solids.TryGetValue(collider, out var solid) && solid.Revision == collider.Revision)
            return;

        RemoveShapes(collider);
        var bodyPose = Matrix3x2.CreateRotation(owner.Rotation) * Matrix3x2.CreateTranslation(owner.Position.FromSolver());
        // Fixtures are in body coordinates, so the body's pose is undone: for an unrotated body at
        // (3, 0), the plane point (5, 1) becomes (2, 1).
        Matrix3x2.Invert(bodyPose, out var planeToBody);
        var fixtures = collider.SolidShapes(collider.ToPlane * planeToBody).Select(owner.CreateFixture).ToArray();
        foreach (var fixture in fixtures)
            (fixture.Tag, fixture.Restitution) = (collider, collider.Material.Bounciness);
        solids[collider] = new Solid(collider.Revision, fixtures);
    }

    private void RemoveShapes(Collider collider)
    {
        // Triggers and colliders not yet solved have no entry, and nothing happens.
        if (!solids.Remove(collider, out var solid))
            return;
        foreach (var fixture in solid.Fixtures)
            fixture.Body.Remove(fixture);
    }

    private void ReportTriggers()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        // The swapped-in list still holds the pairs from two steps ago; both lists are reused in
        // turn.
        touching.Clear();
        foreach (var mover in Colliders)
        {
            // Two colliders without bodies are never paired; a body always stands first in a pair
            // with one of them.
            if (mover.Body is null)
                continue;

            foreach (var other in Colliders)
            {
                // A pair of two bodies is taken once, from its older side.
                bool isCandidate = (mover.IsTrigger || other.IsTrigger) && other.Body != mover.Body
                    && (other.Body is null || mover.CreationOrder < other.CreationOrder);
                if (isCandidate && mover.Touches(other))
                    touching.Add((mover, other));
            }
        }

        foreach (var pair in touchedBefore)
        {
            // The fixed order within a pair lets a plain comparison recognise it from step to
            // step. Exits are told before enters, and neither is told if one side is no longer
            // running.
            if (!touching.Contains(pair) && pair is ({ IsRunning: true }, { IsRunning: true }))
                TellBoth<ITriggerHandler>(pair, static (handler, other) => handler.OnTriggerExit(other));
        }

        foreach (var pair in touching)
        {
            if (!touchedBefore.Contains(pair) && pair is ({ IsRunning: true }, { IsRunning: true }))
                TellBoth<ITriggerHandler>(pair, static (handler, other) => handler.OnTriggerEnter(other));
        }
    }

    private readonly record struct Solid(int Revision, Fixture[] Fixtures);
}
