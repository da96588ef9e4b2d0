using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The alpine skier, travelling down and to the left at 45 degrees. Mirror the frames for the other way.</summary>
public static class AlpineSkierArt
{
    private const float SkiNose = 104;

    private static readonly AthleteGear Gear = AthleteGear.Skis(SkiNose, tail: 82, width: 13, poleLength: 108);

    private static readonly AthleteView View = new(new(272, 350), new(114, 278), Scale: 1.12f, Pitch: 34, Gear)
    {
        Heading = 225,
        ShadowDrift = 0,
    };

    private static readonly AthletePose Poised = new(new(-10, 80, 0), Lean: 24, Nod: -14)
    {
        Feet = new(0, 0, 15),
        Hands = new(32, -20, 24, PoleBack: 0, PoleOut: 12),
    };

    private static readonly AthletePose Lunge = new(new(6, 82, 0), Lean: 44, Nod: -10)
    {
        Feet = new(-4, 0, 15),
        Hands = new(14, -40, 18, PoleBack: 34, PoleOut: 10),
    };

    private static readonly AthletePose Thrust = new(new(-8, 70, 0), Lean: 54, Nod: -12)
    {
        Feet = new(0, 0, 16),
        Hands = new(-42, -38, 18, PoleBack: 66, PoleOut: 12),
    };

    private static readonly AthletePose Carve = new(new(-22, 66, 18), Lean: 44, Roll: 10, Nod: -18, Look: -4)
    {
        LeftFoot = new(-2, 0, 22, Edge: -22),
        RightFoot = new(8, 0, 11, Edge: 22),
        LeftHand = new(26, -18, 34, PoleBack: 84, PoleOut: 10),
        RightHand = new(30, -24, 28, PoleBack: 80, PoleOut: 22),
    };

    /// <summary>At the start gate; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Waiting { get; } = View.Frames(SharedPoses.WaitOnPoles(8, nod: -16));

    /// <summary>The push-off. Frame 1 stands poised, to be held after a hit; frame 8 is the carving tuck.</summary>
    public static IReadOnlyList<AthleteFrame> Move { get; } = View.Frames(
        [.. SharedPoses.WaitOnPoles(1, nod: -16), .. Motion.Once(8, Poised, Lunge, Thrust, Carve), Carve]);

    /// <summary>Past the finish; a loop.</summary>
    public static IReadOnlyList<AthleteFrame> Celebration { get; } = View.Frames(SharedPoses.Cheer(12, swivel: -16));

    /// <summary>The tip of the skier's left ski in the tuck, in pixels from the ground point with y down.</summary>
    public static SKPoint LeftSkiTip { get; } = Tip(View.Skeleton(Carve).Left);

    /// <summary>The tip of the skier's right ski, likewise.</summary>
    public static SKPoint RightSkiTip { get; } = Tip(View.Skeleton(Carve).Right);

    private static SKPoint Tip(BodySide side) =>
        View.Offset(Vector3.Transform(new Vector3(SkiNose, AthleteGear.SkiTipRise, 0), side.Sole));
}
