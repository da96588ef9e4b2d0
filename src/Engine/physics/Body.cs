using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Makes a node a moving thing, whose colliders raise triggers. A dynamic body is moved by the physics; any body may be
/// placed through its node. Vectors are on the body's <see cref="Plane"/>. Deactivating a body stops it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>The share of its spin that a body loses per second.</summary>
    private const float AngularDamping = 0.05f;

    private SolverBody? solved;
    private Vector2 position;
    private float angle;
    private Vector2 velocity;
    private Vector2 force;

    /// <summary>False for a body that only its own code moves.</summary>
    public bool IsDynamic { get; init; } = true;

    public PhysicsPlane Plane { get; init; }

    public float Mass { get; init; } = 1;

    /// <summary>The pull of the world that the body is in, in units per second squared.</summary>
    public float Gravity { get; init; } = Physics.Gravity;

    public float GravityScale { get; set; } = 1;

    public bool FreezesRotation { get; set; }

    /// <summary>What a body on the <see cref="PhysicsPlane.Ground"/> slides over.</summary>
    public PhysicsMaterial? Floor { get; init; }

    /// <summary>World units per second. Setting it wakes the body.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            IsSleeping = false;
        }
    }

    /// <summary>Radians per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The body has come to rest; its velocity is exactly zero until something moves it.</summary>
    public bool IsSleeping { get; private set; }

    internal SolverBody? Solved => solved;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of the next fixed step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void Sleep() => (velocity, AngularVelocity, force, IsSleeping) = (Vector2.Zero, 0, Vector2.Zero, true);

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable()
    {
        World.Physics.Remove(this);
        solved = null;
        Sleep();
        IsSleeping = false;
    }

    /// <summary>Hands the solver what the game has done to the body since the last step.</summary>
    internal void Prepare(Solver solver)
    {
        var pose = Plane.Project(Node.WorldMatrix);
        float nodeAngle = MathF.Atan2(pose.M12, pose.M11);
        bool wasPlaced = solved is null || Vector2.Distance(pose.Translation, position) > 1e-4f
            || Math.Abs(MathF.IEEERemainder(nodeAngle - angle, MathF.Tau)) > 1e-4f;

        solved ??= solver.CreateBody(bodyType: IsDynamic ? BodyType.Dynamic : BodyType.Kinematic);
        if (wasPlaced)
        {
            (position, angle, IsSleeping) = (pose.Translation, nodeAngle, false);
            solved.SetTransform(position.ToSolver(), angle);
        }

        if (!IsDynamic)
            return;

        if (force != Vector2.Zero)
            AddImpulse(force * Time.FixedStep);
        force = Vector2.Zero;
        if (!IsSleeping)
            velocity += PullOfGravity();

        solved.FixedRotation = FreezesRotation;
        solved.AngularDamping = AngularDamping;
        solved.LinearVelocity = velocity.ToSolver();
        solved.AngularVelocity = FreezesRotation ? 0 : AngularVelocity;
        if (solved.Awake == IsSleeping)
            solved.Awake = !IsSleeping;
    }

    /// <summary>The solver derives a mass from the shapes whenever they change; the body's own must prevail.</summary>
    internal void RestoreMass()
    {
        if (solved is null || !IsDynamic || solved.Mass == Mass)
            return;

        float share = Mass / solved.Mass;
        foreach (var fixture in solved.FixtureList)
            fixture.Shape.Density *= share;
        solved.ResetMassData();
        solved.Mass = Mass;
        solved.LinearVelocity = velocity.ToSolver();
    }

    /// <summary>Takes over the outcome of a step.</summary>
    internal void Follow()
    {
        if (solved is null || !IsDynamic)
            return;

        (velocity, AngularVelocity, IsSleeping) = (solved.LinearVelocity.FromSolver(), solved.AngularVelocity, !solved.Awake);
        (position, angle) = (solved.Position.FromSolver(), solved.Rotation);

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        (Node.Position, Node.Rotation) = Plane == PhysicsPlane.Upright
            ? (position.WithZ(Node.Position.Z), turn)
            : (new Vector3(position.X, Node.Position.Y, position.Y), Rotation.OnGround * turn);
    }

    /// <summary>The change of velocity in one step: a fall, or on the ground the friction that the weight gives.</summary>
    private Vector2 PullOfGravity()
    {
        float pull = Gravity * GravityScale * Time.FixedStep;
        return Plane == PhysicsPlane.Upright
            ? new Vector2(0, -pull)
            : -velocity.Direction() * Math.Min(velocity.Length(), pull * (Floor?.Friction ?? 0));
    }
}
