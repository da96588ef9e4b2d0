/*
 * Each method sets out a few key poses and hands them to Motion, which blends them into a closed
 * loop of the asked number of frames. Hands are offsets from the shoulder while feet are offsets
 * from the figure's origin, so changing the hips or the lean moves the fists but not the boots.
 * What must hold through a whole loop, such as the swivel or the look, is set on the blended poses
 * afterwards.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>Motions that more than one event uses.</summary>
internal static class SharedPoses
{
    /// <summary>How far each ski runs from the centre line in the classic stride.</summary>
    public const float TrackHalfWidth = 14;

    /// <summary>Both fists pumped overhead, with a bounce in the knees.</summary>
    public static IEnumerable<AthletePose> Cheer(int frames, float swivel = 0)
    {
        var dip = new AthletePose(new(-8, 76, 0), Lean: 10, Nod: -18, Joy: 0.6f)
        {
            Feet = new(0, 0, 15),
            Hands = new(12, 16, 32, PoleBack: 95, PoleOut: 26),
        };
        // The hand is about 62 units from the shoulder here, just inside the 64 of two arm bones;
        // beyond that the arm would stretch.
        var reach = new AthletePose(new(2, 92, 0), Lean: -8, Nod: -28, Joy: 1)
        {
            Feet = new(0, 0, 15),
            Hands = new(2, 50, 36, PoleBack: 100, PoleOut: 30),
        };
        return Motion.Loop(frames, dip, reach with { Roll = 6 }, dip, reach with { Roll = -6 })
            .Select(pose => pose with { Swivel = swivel });
    }

    /// <summary>The classic stride on skis: kick, glide, and the opposite pole planted.</summary>
    public static IEnumerable<AthletePose> DiagonalStride(int frames, float nod, float look = 0)
    {
        var glide = new AthletePose(new(4, 84, 6), Lean: 30, Roll: 3, Twist: 14, Nod: nod)
        {
            RightFoot = new(22, 0, TrackHalfWidth),
            LeftFoot = new(-66, 12, TrackHalfWidth, Tilt: -8, Heel: 50),
            LeftHand = new(52, 4, 14, PoleBack: 16, PoleOut: 14),
            RightHand = new(-42, -40, 22, PoleBack: 58, PoleOut: 22),
        };
        var pull = new AthletePose(new(0, 81, 5), Lean: 29, Roll: 2, Twist: 6, Nod: nod)
        {
            RightFoot = new(12, 0, TrackHalfWidth),
            LeftFoot = new(-26, 2, TrackHalfWidth, Tilt: -2, Heel: 26),
            LeftHand = new(36, -28, 16, PoleBack: 30, PoleOut: 18),
            RightHand = new(-14, -52, 20, PoleBack: 54, PoleOut: 22),
        };
        var kick = new AthletePose(new(0, 78, -1), Lean: 28, Twist: -6, Nod: nod)
        {
            RightFoot = new(-18, 0, TrackHalfWidth, Heel: 12),
            LeftFoot = new(12, 0, TrackHalfWidth),
            LeftHand = new(-8, -52, 20, PoleBack: 46, PoleOut: 22),
            RightHand = new(36, -28, 16, PoleBack: 34, PoleOut: 18),
        };
        // Six keys result, three and their mirror images, so with 12 frames the mirrored glide
        // falls on frame 6. Look comes after the mirroring, which keeps the gaze on one side
        // throughout.
        return Motion.Stride(frames, glide, pull, kick).Select(pose => pose with { Look = look });
    }

    /// <summary>Leaning on planted poles at the start, breathing.</summary>
    public static IEnumerable<AthletePose> WaitOnPoles(int frames, float nod)
    {
        var tall = new AthletePose(new(-4, 87, 0), Lean: 10, Nod: nod)
        {
            Feet = new(0, 0, 15),
            Hands = new(28, -34, 22, PoleBack: 0, PoleOut: 12),
        };
        // The hands rise against the sinking shoulders, so the grips hardly move: about (32, 100)
        // in the tall pose and (31, 101) here.
        var low = new AthletePose(new(-8, 82, 0), Lean: 17, Nod: nod + 3)
        {
            Feet = new(0, 0, 15),
            Hands = new(25, -27, 22, PoleBack: 0, PoleOut: 12),
        };
        return Motion.Loop(frames, tall, low);
    }
}
