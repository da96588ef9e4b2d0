using System.Numerics;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// The speed skater. Every clip is made for a heading: the direction of travel on the screen, in degrees anticlockwise
/// from the right. The three strides have the same length and step, so one can take over from another at any frame.
/// </summary>
public static class SpeedSkaterArt
{
    private const int StrideFrames = 12;

    private static readonly AthleteView View = new(new(334, 326), new(152, 250), Scale: 1.15f, Pitch: 26, AthleteGear.Skates);

    private static readonly AthletePose Standing = new(new(-2, 88, 0), Lean: 6, Nod: -10)
    {
        LeftFoot = new(8, 0, 15, Splay: 8),
        RightFoot = new(-10, 0, 16, Splay: 20),
        Hands = new(6, -54, 18),
    };

    private static readonly AthletePose Set = new(new(-10, 64, 0), Lean: 52, Twist: 22, Nod: -14)
    {
        LeftFoot = new(24, 0, 12, Splay: 10),
        RightFoot = new(-38, 0, 24, Splay: 60, Edge: -16),
        LeftHand = new(24, -36, -8),
        RightHand = new(-44, 4, 20),
    };

    private static readonly AthletePose Push = new(new(-12, 62, -14), Lean: 64, Roll: -6, Twist: -12, Nod: -14)
    {
        LeftFoot = new(6, 0, 16, Splay: 6),
        RightFoot = new(-50, 2, 46, Splay: 26, Edge: -30),
        LeftHand = new(-54, 16, 20),
        RightHand = new(42, -22, -10),
    };

    private static readonly AthletePose Recover = new(new(-14, 65, -12), Lean: 62, Roll: -4, Twist: -6, Nod: -14)
    {
        LeftFoot = new(0, 0, 16, Splay: 10),
        RightFoot = new(-64, 20, 14, Splay: 10, Tilt: -46),
        LeftHand = new(-38, -36, 16),
        RightHand = new(24, -44, 2),
    };

    private static readonly AthletePose Plant = new(new(-14, 62, 2), Lean: 63, Roll: 2, Twist: 6, Nod: -14)
    {
        LeftFoot = new(-20, 0, 32, Splay: 20, Edge: -20),
        RightFoot = new(2, 2, 6, Splay: 6),
        LeftHand = new(22, -46, 4),
        RightHand = new(-34, -38, 16),
    };

    private static readonly Hand OnBack = new(-46, -14, -14);

    /// <summary>Standing; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Ready(float heading = 0) =>
        FacingCamera(heading, Motion.Loop(8, Standing, Standing with { Hips = new(-5, 85, 0), Lean = 11 }));

    /// <summary>Coiled in the set position; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Force(float heading = 0) =>
        Frames(heading, Motion.Loop(4, Set, Set with { Hips = new(-13, 60, 0), Lean = 56, RightHand = new(-46, 12, 20) }));

    /// <summary>The easy stride, with one hand on the back; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Moving(float heading = 0) => Frames(
        heading,
        Sprint().Select(pose => pose with { Hips = pose.Hips + (Vector3.UnitY * 4), Lean = pose.Lean - 8, LeftHand = OnBack }));

    /// <summary>The sprint, low and with both arms swinging; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> MovingFast(float heading = 0) => Frames(heading, Sprint());

    /// <summary>Crossovers, leaning into a left-hand bend; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Cornering(float heading = 0)
    {
        var push = new AthletePose(new(-12, 62, -20), Lean: 50, Roll: -20, Twist: -8, Nod: -18, Look: -8)
        {
            LeftFoot = new(8, 0, 6, Edge: 28),
            RightFoot = new(-32, 0, 42, Splay: 14, Edge: -40),
            LeftHand = new(-6, -48, 30),
            RightHand = new(40, -24, -4),
        };
        var step = push with
        {
            LeftFoot = new(-8, 0, -8, Edge: 32),
            RightFoot = new(-10, 14, 16, Tilt: -16, Edge: -30),
            RightHand = new(0, -46, 26),
        };
        var cross = push with
        {
            Twist = 8,
            LeftFoot = new(-44, 0, -28, Splay: -12, Edge: 42),
            RightFoot = new(12, 0, -4, Edge: -26),
            LeftHand = new(6, -46, 32),
            RightHand = new(-50, 6, 26),
        };
        var gather = step with { LeftFoot = new(-42, 16, -2, Tilt: -36, Edge: 28), RightFoot = new(-6, 0, 16, Edge: -32) };
        return Frames(heading, Motion.Loop(StrideFrames, push, step, cross, gather));
    }

    /// <summary>A trip, flailing arms and a recovery; the skater is steady again at frame 7.</summary>
    public static IReadOnlyList<AthleteFrame> Hurt(float heading = 0)
    {
        var trip = new AthletePose(new(6, 76, 0), Lean: 72, Roll: 8, Nod: -10, Joy: -1)
        {
            LeftFoot = new(4, 0, 14),
            RightFoot = new(-58, 52, 18, Tilt: -80),
            LeftHand = new(58, 0, 24),
            RightHand = new(-40, 26, 38),
        };
        var slip = new AthletePose(new(-14, 78, 0), Lean: -26, Roll: -10, Nod: -34, Joy: -1)
        {
            LeftFoot = new(6, 0, 16, Splay: 14),
            RightFoot = new(54, 40, 20, Tilt: 52),
            LeftHand = new(26, 42, 36),
            RightHand = new(-44, 18, 36),
        };
        var splay = new AthletePose(new(-12, 54, 0), Lean: 36, Roll: 10, Nod: 8, Joy: -0.7f)
        {
            Feet = new(4, 0, 42, Splay: 26, Edge: -26),
            LeftHand = new(-14, 14, 56),
            RightHand = new(24, -24, 48),
        };
        var stumble = Motion.Once(7, Plant.Toward(trip, 0.5f), trip, slip, splay);
        return Frames(heading, [.. stumble, splay.Toward(Standing, 0.6f), Standing]);
    }

    /// <summary>Coasting past the finish; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Over(float heading = 0) => FacingCamera(heading, SharedPoses.Cheer(12));

    private static IEnumerable<AthletePose> Sprint() => Motion.Stride(StrideFrames, Push, Recover, Plant);

    private static IReadOnlyList<AthleteFrame> FacingCamera(float heading, IEnumerable<AthletePose> poses) =>
        (View with { Heading = heading }).Frames(poses.Select(pose => pose with { Swivel = 54 * float.CosPi(heading / 180) }));

    private static IReadOnlyList<AthleteFrame> Frames(float heading, IEnumerable<AthletePose> poses)
    {
        // Side on, a glance toward the camera keeps the face in sight.
        var glance = 34 * float.CosPi(heading / 180);
        return (View with { Heading = heading }).Frames(poses.Select(pose => pose with { Look = pose.Look + glance }));
    }
}
