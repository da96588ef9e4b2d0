using System.Numerics;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// How the athlete holds their body. Lengths are in figure units (the athlete stands about 210 tall) with x forward, y up
/// and z to the athlete's right; angles are in degrees. Knees and elbows follow from the hands and feet.
/// </summary>
/// <param name="Hips">The centre of the pelvis; 92 high on straight legs.</param>
/// <param name="Lean">The trunk's forward tilt from upright.</param>
/// <param name="Roll">The trunk's tilt to the right.</param>
/// <param name="Twist">The shoulders' turn to the right.</param>
/// <param name="Nod">The gaze's drop below the horizon, whatever the trunk does.</param>
/// <param name="Look">The head's turn to the right.</param>
/// <param name="Joy">From -1, a gasp, through 0, a set smile, to 1, a shout.</param>
internal sealed record AthletePose(
    Vector3 Hips, float Lean, float Roll = 0, float Twist = 0, float Nod = 0, float Look = 0, float Joy = 0)
{
    /// <summary>A turn to the right of everything above the hips, arms included.</summary>
    public float Swivel { get; init; }

    public Foot LeftFoot { get; init; }
    public Foot RightFoot { get; init; }
    public Hand LeftHand { get; init; }
    public Hand RightHand { get; init; }

    public Foot Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    public Hand Hands
    {
        init => LeftHand = RightHand = value;
    }

    /// <summary>The same pose on the other leg.</summary>
    public AthletePose Mirrored() => new(Hips with { Z = -Hips.Z }, Lean, -Roll, -Twist, Nod, -Look, Joy)
    {
        Swivel = -Swivel,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        LeftHand = RightHand,
        RightHand = LeftHand,
    };

    /// <summary>Blends toward another pose; an amount outside 0 to 1 carries the motion on.</summary>
    public AthletePose Toward(AthletePose other, float amount) => new(
        Vector3.Lerp(Hips, other.Hips, amount),
        float.Lerp(Lean, other.Lean, amount),
        float.Lerp(Roll, other.Roll, amount),
        float.Lerp(Twist, other.Twist, amount),
        float.Lerp(Nod, other.Nod, amount),
        float.Lerp(Look, other.Look, amount),
        float.Lerp(Joy, other.Joy, amount))
    {
        Swivel = float.Lerp(Swivel, other.Swivel, amount),
        LeftFoot = LeftFoot.Toward(other.LeftFoot, amount),
        RightFoot = RightFoot.Toward(other.RightFoot, amount),
        LeftHand = LeftHand.Toward(other.LeftHand, amount),
        RightHand = RightHand.Toward(other.RightHand, amount),
    };
}

/// <summary>Where a sole is, from the ground point. Sideways values count outward, so one value suits either foot.</summary>
/// <param name="Splay">The toe's turn outward.</param>
/// <param name="Tilt">The toe's rise, with its ski or blade.</param>
/// <param name="Edge">The boot's tilt outward.</param>
/// <param name="Heel">The heel's lift off its ski, hinged at the toe.</param>
internal readonly record struct Foot(
    float Forward, float Up, float Out, float Splay = 0, float Tilt = 0, float Edge = 0, float Heel = 0)
{
    public Foot Toward(Foot other, float amount) => new(
        float.Lerp(Forward, other.Forward, amount),
        float.Lerp(Up, other.Up, amount),
        float.Lerp(Out, other.Out, amount),
        float.Lerp(Splay, other.Splay, amount),
        float.Lerp(Tilt, other.Tilt, amount),
        float.Lerp(Edge, other.Edge, amount),
        float.Lerp(Heel, other.Heel, amount));
}

/// <summary>Where a hand is, from its shoulder; the arm reaches 64. Sideways values count outward.</summary>
/// <param name="PoleBack">The pole's swing backward from hanging straight down.</param>
/// <param name="PoleOut">The pole's swing outward.</param>
internal readonly record struct Hand(float Forward, float Up, float Out, float PoleBack = 0, float PoleOut = 0)
{
    public Hand Toward(Hand other, float amount) => new(
        float.Lerp(Forward, other.Forward, amount),
        float.Lerp(Up, other.Up, amount),
        float.Lerp(Out, other.Out, amount),
        float.Lerp(PoleBack, other.PoleBack, amount),
        float.Lerp(PoleOut, other.PoleOut, amount));
}
