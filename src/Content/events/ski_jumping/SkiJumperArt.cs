using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// The ski jumper, seen from the side and facing right. On the ground the skis are level: the scene turns the picture about
/// its ground point to lie on the slope.
/// </summary>
public static class SkiJumperArt
{
    private const float Glance = 34;
    private const float SeatDepth = 12;

    private static readonly AthleteView View =
        new(new(378, 288), new(160, 262), Scale: 1.05f, Pitch: 12, AthleteGear.Skis(nose: 152, tail: 92, width: 15));

    private static readonly AthleteView Airborne = View with { CastsShadow = false };

    // Leaning back from the skis, so as to sit upright once they point down the in-run.
    private static readonly AthletePose Seated = new(new(-46, 52, 0), Lean: -14, Nod: -18, Look: Glance)
    {
        Feet = new(0, 0, 14),
        Hands = new(10, -54, 12),
    };

    private static readonly AthletePose Rising = new(new(-30, 62, 0), Lean: 30, Nod: -10, Look: Glance)
    {
        Feet = new(0, 0, 14),
        Hands = new(-34, -48, 10),
    };

    private static readonly AthletePose Tuck = new(new(-28, 56, 0), Lean: 78, Nod: -2, Look: Glance)
    {
        Feet = new(0, 0, 14),
        Hands = new(-62, -4, 6),
    };

    private static readonly AthletePose Spring = new(new(26, 88, 0), Lean: 48, Nod: 0, Look: Glance)
    {
        Feet = new(0, 0, 15, Splay: 3, Tilt: 4, Heel: 10),
        Hands = new(-58, -22, 10),
    };

    private static readonly AthletePose Soar = new(new(40, 76, 0), Lean: 60, Nod: 4, Look: Glance)
    {
        LeftFoot = new(-22, 8, 16, Splay: 18, Tilt: 14, Heel: 42),
        RightFoot = new(-22, 6, 16, Splay: 18, Tilt: 10, Heel: 40),
        Hands = new(-58, -16, 20),
    };

    private static readonly AthletePose Reach = new(new(4, 84, 0), Lean: 24, Nod: 8, Look: Glance)
    {
        LeftFoot = new(-8, 0, 14, Tilt: 3, Heel: 8),
        RightFoot = new(8, 0, 14, Tilt: 3),
        LeftHand = new(26, -8, 50),
        RightHand = new(-34, -12, 46),
    };

    private static readonly AthletePose Telemark = new(new(-6, 64, 0), Lean: 16, Twist: 24, Nod: -4, Look: Glance, Joy: 0.3f)
    {
        LeftFoot = new(-44, 0, 14, Heel: 44),
        RightFoot = new(26, 0, 14),
        LeftHand = new(52, 6, 34),
        RightHand = new(-50, 10, 36),
    };

    private static readonly AthletePose Wobble = new(new(-22, 72, 0), Lean: -22, Nod: -24, Look: Glance, Joy: -1)
    {
        LeftFoot = new(0, 0, 14),
        RightFoot = new(34, 26, 16, Tilt: 15),
        LeftHand = new(42, 36, 24),
        RightHand = new(-52, -2, 30),
    };

    private static readonly AthletePose Crash = new(new(-26, 20, 0), Lean: -48, Nod: -40, Look: Glance, Joy: -1)
    {
        LeftFoot = new(22, 88, 16, Tilt: 76),
        RightFoot = new(40, 60, 18, Tilt: 40),
        LeftHand = new(22, 52, 20),
        RightHand = new(-30, -30, 42),
    };

    private static readonly AthletePose Sprawl = new(new(-16, 13, 0), Lean: -76, Nod: -38, Look: 72, Joy: -0.7f)
    {
        LeftFoot = new(6, 92, 16, Tilt: 112),
        RightFoot = new(36, 74, 20, Splay: 6, Tilt: 54),
        LeftHand = new(14, 50, 22),
        RightHand = new(24, -16, 50),
    };

    /// <summary>From sitting on the start bar (frame 0) to the in-run tuck (frame 3).</summary>
    public static IReadOnlyList<AthleteFrame> Start { get; } = View.Frames(Motion.Once(4, Seated, Rising, Tuck));

    /// <summary>The spring off the table (frame 0) and the V-style flight (frame 1).</summary>
    public static IReadOnlyList<AthleteFrame> Glissade { get; } = Airborne.Frames(Spring, Soar);

    /// <summary>From touchdown to the telemark (frame 3).</summary>
    public static IReadOnlyList<AthleteFrame> Landing { get; } =
        View.Frames(Motion.Once(4, Reach, Telemark with { Hips = new(-10, 56, 0), Lean = 30 }, Telemark));

    /// <summary>From losing the telemark to sliding on the back (frame 3).</summary>
    public static IReadOnlyList<AthleteFrame> Fall { get; } = View.Frames(Wobble, Wobble.Toward(Crash, 0.55f), Crash, Sprawl);

    /// <summary>Gliding out with raised fists; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Cheer { get; } = View.Frames(SharedPoses.Cheer(12, swivel: 62));

    /// <summary>The top of the start bar in frame 0 of <see cref="Start"/>, in pixels from the ground point, y down.</summary>
    public static SKPoint Seat { get; } = View.Offset(Seated.Hips - new Vector3(0, SeatDepth, 0));
}
