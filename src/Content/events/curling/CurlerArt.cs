using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The curler who delivers a stone up the screen, seen from above and behind.</summary>
public static class CurlerArt
{
    private static readonly AthleteGear Broom = AthleteGear.Broom(Outrigger);

    // A little off straight up, so that the delivering arm shows beside the head.
    private static readonly AthleteView View = new(new(206, 268), new(96, 170), Scale: 1.2f, Pitch: 44, Broom) { Heading = 72 };

    private static readonly AthletePose Crouch = new(new(-16, 56, 0), Lean: 58, Twist: -12, Nod: 6, Look: 30)
    {
        LeftFoot = new(-4, 0, 22, Splay: 22),
        RightFoot = new(-52, 0, 20, Splay: 10, Heel: 40),
        LeftHand = new(14, -28, 36),
        RightHand = new(46, -38, 16),
    };

    private static readonly AthletePose Lunge = new(new(-8, 44, 0), Lean: 64, Twist: -14, Nod: 6, Look: 30)
    {
        LeftFoot = new(-2, 0, 22, Splay: 30),
        RightFoot = new(-100, 0, 16, Heel: 72),
        LeftHand = new(12, -24, 44),
        RightHand = new(56, -28, 16),
    };

    private static readonly AthletePose Release = Lunge with { Lean = 54, RightHand = new(60, -4, 20) };

    /// <summary>Crouched in the hack; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Ready { get; } =
        View.Frames(Motion.Loop(8, Crouch, Crouch with { Hips = new(-19, 59, 0), Lean = 62 }));

    /// <summary>From the hack into the sliding lunge (frame 5), and the release (frame 7).</summary>
    public static IReadOnlyList<AthleteFrame> Delivery { get; } =
        View.Frames([.. Motion.Once(6, Crouch, Lunge), Lunge.Toward(Release, 0.5f), Release]);

    /// <summary>The delivering hand in the hack, in pixels from the ground point with y down.</summary>
    public static SKPoint Hand { get; } = View.Offset(View.Skeleton(Crouch).Right.Arm.End);

    private static (Vector3 Top, Vector3 Pad) Outrigger(AthleteSkeleton skeleton)
    {
        var hand = skeleton.Left.Arm.End;
        var pad = hand with { Y = 0 } + new Vector3(116, 0, -24);
        return (Vector3.Lerp(pad, hand, 1.45f), pad);
    }
}
