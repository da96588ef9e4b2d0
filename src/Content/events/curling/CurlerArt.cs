using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The curler who delivers a stone up the screen, seen from above and behind.</summary>
public static class CurlerArt
{
    private static readonly AthleteGear Broom = AthleteGear.Broom(Outrigger);

    // A little off straight up, so that the delivering arm shows beside the head.
    private static readonly AthleteView View = new(new(210, 280), new(108, 160), Scale: 1.2f, Pitch: 50, Broom) { Heading = 78 };

    private static readonly AthletePose Crouch = new(new(-20, 44, 0), Lean: 56, Twist: -12, Nod: 6, Look: 16)
    {
        LeftFoot = new(6, 0, 22, Splay: 24),
        RightFoot = new(-44, 0, 20, Splay: 10, Heel: 50),
        LeftHand = new(14, -28, 36),
        RightHand = new(50, -30, 18),
    };

    private static readonly AthletePose Lunge = new(new(-8, 38, 0), Lean: 64, Twist: -14, Nod: 6, Look: 16)
    {
        LeftFoot = new(8, 0, 18, Splay: 34),
        RightFoot = new(-98, 0, 14, Heel: 72),
        LeftHand = new(12, -24, 44),
        RightHand = new(58, -22, 16),
    };

    private static readonly AthletePose Release = Lunge with { Lean = 54, RightHand = new(60, -4, 20) };

    /// <summary>Crouched in the hack; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Ready { get; } =
        View.Frames(Motion.Loop(8, Crouch, Crouch with { Hips = new(-22, 45, 0), Lean = 60 }));

    /// <summary>From the hack into the sliding lunge (frame 5), and the release (frame 7).</summary>
    public static IReadOnlyList<AthleteFrame> Delivery { get; } =
        View.Frames([.. Motion.Once(6, Crouch, Lunge), Lunge.Toward(Release, 0.5f), Release]);

    /// <summary>The delivering hand in the hack, in pixels from the ground point with y down.</summary>
    public static SKPoint Hand { get; } = View.Offset(View.Skeleton(Crouch).Right.Arm.End);

    private static (Vector3 Top, Vector3 Pad) Outrigger(AthleteSkeleton skeleton)
    {
        var hand = skeleton.Left.Arm.End;
        var pad = hand with { Y = 0 } + new Vector3(78, 0, -16);
        return (Vector3.Lerp(pad, hand, 1.75f), pad);
    }
}
