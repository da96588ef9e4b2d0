using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The sweeper, who stands left of the stone's path and scrubs across it.</summary>
public static class SweeperArt
{
    private static readonly AthleteGear Broom = AthleteGear.Broom(InBothHands);

    private static readonly AthleteView View = new(new(248, 230), new(70, 182), Scale: 1.15f, Pitch: 36, Broom) { Heading = -10 };

    private static readonly AthletePose Drawn = new(new(-14, 80, 0), Lean: 24, Twist: 34, Nod: -10, Look: 26)
    {
        LeftFoot = new(22, 0, 14),
        RightFoot = new(-34, 0, 14, Splay: 36),
        LeftHand = new(24, -50, -28),
        RightHand = new(14, -26, -2),
    };

    private static readonly AthletePose Driven = Drawn with
    {
        Hips = new(-4, 75, 0),
        Lean = 38,
        Nod = -6,
        LeftHand = new(37, -43, -28),
        RightHand = new(22, -26, -2),
    };

    /// <summary>One stroke out and back; a loop. Any frame will do for a pause.</summary>
    public static IReadOnlyList<AthleteFrame> Sweeping { get; } = View.Frames(Motion.Loop(8, Drawn, Driven));

    /// <summary>The broom's pad in mid-stroke, in pixels from the ground point with y down.</summary>
    public static SKPoint BroomPad { get; } = View.Offset(InBothHands(View.Skeleton(Drawn.Toward(Driven, 0.5f))).Pad);

    private static (Vector3 Top, Vector3 Pad) InBothHands(AthleteSkeleton skeleton)
    {
        var upper = skeleton.Right.Arm.End;
        var shaft = Vector3.Normalize(skeleton.Left.Arm.End - upper);
        return (upper - (shaft * 26), upper + (shaft * upper.Y / -shaft.Y));
    }
}
