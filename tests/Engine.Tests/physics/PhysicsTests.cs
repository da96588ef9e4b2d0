/*
 * Runs bodies, colliders and ray casts in a stepped world and compares them with results from
 * plain mechanics. Contacts components write trigger and collision events to the shared Happened
 * log, while Glide gives the distance that friction allows a sliding body. Tolerances leave room
 * for the error of fixed steps; exact comparisons mark states that must be reached precisely, such
 * as sleep.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class PhysicsTests : WorldTest
{
    [Fact]
    public void ABodyMovedByItsNodeEntersAndLeavesATriggerOnce()
    {
        // The gate spans x from 3 to 7 and the boots have radius 0.5, so they touch between 2.5
        // and 7.5. The skier is at 5 at the first check and at 10 at the second.
        Put(new Node("Gate").At(5, 0).With(new BoxCollider(new Vector2(4, 4)) { IsTrigger = true }, new Contacts(Happened)));
        // The collider hangs on a child while the body and the listener are on the parent: the
        // skier hears of the contact, but the gate is told of Boots, the collider's own node.
        var skier = Put(new Node("Skier").With(new Body { IsDynamic = false }, new Contacts(Happened))
            .Holding(new Node("Boots").With(new CircleCollider(0.5f))));

        skier.MoveTo(new Vector3(10, 0, 0), 1).Eased(Ease.Linear);
        Play(0.5f);
        Expect("Skier meets Gate", "Gate meets Boots");
        Play(0.5f);
        Expect("Skier leaves Gate", "Gate leaves Boots");
    }

    [Fact]
    public void ABodyFallsFreelyWhateverItsMassAndStopsWhenDeactivated()
    {
        var body = new Body { Mass = 4 };
        var node = Put(new Node("Ball").With(body, new CircleCollider(2)));

        // An impulse of 8 on mass 4 gives speed 2, so x is 2 after a second, while the fall is
        // half of gravity whatever the mass.
        body.AddImpulse(new Vector2(8, 0));
        Play(1);
        Assert.Equal(2, node.Position.X, 0.05);
        Assert.Equal(-Physics.Gravity / 2, node.Position.Y, 0.15);

        node.IsActive = false;
        node.Position = Vector3.Zero;
        // With gravity off, any speed that outlived the deactivation would move the ball away from
        // zero.
        body.GravityScale = 0;
        node.IsActive = true;
        Play(1);
        Assert.Equal(Vector3.Zero, node.Position);
    }

    [Fact]
    public void ABodySlidesDownAJointedLineSleepsOnTheFlatAndWakesWhenPushed()
    {
        var snow = new PhysicsMaterial { Friction = 0.2f };
        // A parabola down to x = 0, then flat ground, with a joint at each whole x that the sledge
        // must not catch on. At -9 the slope is -0.72, about -36 degrees, which is the sledge's
        // starting turn.
        Vector2[] profile = [.. Enumerable.Range(-10, 80).Select(x => new Vector2(x, x < 0 ? 0.04f * x * x : 0))];
        Put(new Node("Hill").With(new LineCollider(profile) { Material = snow }));
        var body = new Body { Mass = 60 };
        var sledge = Put(new Node("Sledge").At(-9, 3.6f).Turned(-36)
            .With(body, new BoxCollider(new Vector2(1.5f, 0.3f)) { Material = snow }, new Contacts(Happened)));

        Play(10);

        // Friction takes its share of the level distance, so the height is used up after height / friction.
        Assert.InRange(sledge.Position.X, 5, -9 + 3.6f / snow.Friction);
        // Half of the box's height of 0.3, so it lies flat on the line.
        Assert.Equal(0.15, sledge.Position.Y, 0.03);
        Assert.Equal((true, Vector2.Zero), (body.IsSleeping, body.Velocity));
        Assert.Contains("Sledge hits Hill", Happened);

        float rest = sledge.Position.X;
        // An impulse of 180 on mass 60 gives the speed of 3 that Glide is asked about, and it must
        // also wake the body.
        body.AddImpulse(new Vector2(180, 0));
        Play(3);
        Assert.Equal(Glide(3, snow), sledge.Position.X - rest, 0.1);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0.8f)]
    public void ADiscOnTheGroundHandsItsSpeedToTheSleepingDiscThatItHits(float speedAtImpact)
    {
        const float RunUp = 2;
        var ice = new PhysicsMaterial { Friction = 0.1f };
        Body thrown = Disc("Thrown", -RunUp - 1), struck = Disc("Struck", 0);
        Play(1);
        Assert.True(struck.IsSleeping);

        // Friction takes 2 * friction * gravity * distance from the squared speed, so that much is
        // added beforehand. The discs touch when their centres are 1 apart, after exactly RunUp.
        // On the ground plane the vector's second part is z.
        thrown.Velocity = new Vector2(0, MathF.Sqrt(speedAtImpact * speedAtImpact + 2 * ice.Friction * Physics.Gravity * RunUp));
        Play(8);

        Assert.Equal(["Struck hits Thrown", "Thrown hits Struck"], Happened.Distinct().Order());
        // With equal masses and full bounciness the thrown disc hands over its speed and stays
        // where it struck, one diameter short of the other's start.
        Assert.Equal(-1, thrown.Node.Position.Z, 0.03);
        Assert.InRange(struck.Node.Position.Z / Glide(speedAtImpact, ice), 0.8, 1.05);
        Assert.Equal((0, 0.25f), (struck.Node.Position.X, struck.Node.Position.Y));
        Assert.True(thrown.IsSleeping && struck.IsSleeping);

        Body Disc(string name, float z) => Put(new Node(name).At(0, 0.25f, z).With(
            new Body { Plane = PhysicsPlane.Ground, Floor = ice, Mass = 20 },
            new CircleCollider(0.5f) { Material = new PhysicsMaterial { Bounciness = 1 } },
            new Contacts(Happened))).Get<Body>();
    }

    [Fact]
    public void ARayFindsTheNearestOutlineOfItsLayersWhereItStandsNow()
    {
        // The box's near side is at x = 2, so a cast of 1.9 falls short of it. Moved by 6, it is
        // met at 8.
        var box = Put(new Node("Box") { Layer = 1 }.At(3, 0.5f).With(new BoxCollider(new Vector2(2, 2))));
        var map = new TileMap(1);
        map[new Cell(6, 0)] = new Tile(new Sprite(Vector2.One, _ => { }), (Vector2.Zero, Vector2.One));
        Put(new Node("Tiles") { Layer = 2 }.With(map, new TileCollider()));

        Assert.Equal(("Box", 2), Cast(10, Physics.AllLayers));
        Assert.Equal(("Tiles", 6.5), Cast(10, 1 << 2));
        Assert.Null(Cast(1.9f, Physics.AllLayers));

        // No frame is played between these changes and the next cast, so colliders must follow
        // their node and tile map at once.
        box.Position += new Vector3(6, 0, 0);
        map[new Cell(6, 0)] = null;
        Assert.Equal(("Box", 8), Cast(10, Physics.AllLayers));
        Assert.Same(box, Physics.Pick(Camera.Main.WorldToScreen(box.Position))?.Node);

        // The direction is 3 long on purpose: distances still come out in world units, not in
        // multiples of it.
        static (string, double)? Cast(float length, int layers) =>
            Physics.Cast(new Vector2(0, 0.5f), new Vector2(3, 0), length, layers) is { } hit
                ? (hit.Collider.Node.Name, Math.Round(hit.Distance, 3))
                : null;
    }

    /// <summary>
    /// The distance at which friction has used up the kinetic energy: v * v / (2 * friction *
    /// gravity). Mass cancels out.
    /// </summary>
    private static float Glide(float speed, PhysicsMaterial floor) => speed * speed / (2 * floor.Friction * Physics.Gravity);

    private sealed class Contacts(List<string> log) : Component, ITriggerHandler, ICollisionHandler
    {
        public void OnTriggerEnter(Collider other) => log.Add($"{Node.Name} meets {other.Node.Name}");

        public void OnTriggerExit(Collider other) => log.Add($"{Node.Name} leaves {other.Node.Name}");

        public void OnCollision(Collider other) => log.Add($"{Node.Name} hits {other.Node.Name}");
    }
}
