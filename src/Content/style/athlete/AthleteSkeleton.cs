using System.Numerics;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The joints of a pose, in figure units.</summary>
internal sealed class AthleteSkeleton
{
    private const float ThighLength = 41;
    private const float ShinLength = 39;
    private const float ArmBoneLength = 32;
    private const float NeckHeight = 60;
    private const float NeckToHeadCentre = 23;
    private const float ToeHinge = 16;

    /// <param name="soleHeight">How far the gear lifts the boots, and so the whole body, off the ground.</param>
    public AthleteSkeleton(AthletePose pose, float soleHeight)
    {
        var lift = new Vector3(0, soleHeight, 0);
        var hips = Matrix4x4.CreateTranslation(pose.Hips + lift);
        var swivel = Turn(pose.Swivel);
        Pelvis = Rise(-pose.Lean * 0.8f) * Bank(pose.Roll) * Turn(pose.Swivel / 2) * hips;
        Trunk = Turn(pose.Twist) * Rise(-pose.Lean) * Bank(pose.Roll) * swivel * hips;

        var gaze = Rise(-pose.Nod) * Turn(pose.Look) * Bank(pose.Roll * 0.6f) * swivel;
        var neckAxis = Vector3.TransformNormal(Vector3.UnitY, gaze) + Vector3.TransformNormal(Vector3.UnitY, Trunk);
        var neck = Vector3.Transform(new Vector3(1, NeckHeight, 0), Trunk);
        Head = gaze * Matrix4x4.CreateTranslation(neck + (Vector3.Normalize(neckAxis) * NeckToHeadCentre));

        Left = Solve(-1, pose.LeftFoot, pose.LeftHand, lift, swivel);
        Right = Solve(1, pose.RightFoot, pose.RightHand, lift, swivel);
    }

    public Matrix4x4 Pelvis { get; }
    public Matrix4x4 Trunk { get; }
    public Matrix4x4 Head { get; }
    public BodySide Left { get; }
    public BodySide Right { get; }

    private BodySide Solve(int sign, Foot foot, Hand hand, Vector3 lift, Matrix4x4 swivel)
    {
        var sole = Bank(sign * foot.Edge) * Rise(foot.Tilt) * Turn(sign * foot.Splay)
            * Matrix4x4.CreateTranslation(new Vector3(foot.Forward, foot.Up, sign * foot.Out) + lift);
        var boot = Matrix4x4.CreateRotationZ(float.DegreesToRadians(-Math.Max(foot.Heel, 0)), new(ToeHinge, 0, 0)) * sole;
        var hip = Vector3.Transform(new Vector3(0, -1, sign * 10), Pelvis);
        var ankle = Vector3.Transform(new Vector3(-3, 12, 0), boot);
        var kneeward = Vector3.TransformNormal(new Vector3(1, 0.2f, sign * 0.12f), boot);

        var shoulder = Vector3.Transform(new Vector3(0, 48, sign * 22), Trunk);
        var grip = shoulder + Vector3.Transform(new Vector3(hand.Forward, hand.Up, sign * hand.Out), swivel);

        // An elbow trails its hand by a quarter turn: behind a hanging arm, below a reaching one, above one swung back.
        var swing = new Vector3(hand.Up, -hand.Forward, 0);
        var elbowward = Vector3.Transform(swing with { Z = sign * (8 + (swing.Length() * 0.45f)) }, swivel);
        var pole = Vector3.TransformNormal(-Vector3.UnitY, Bank(-sign * hand.PoleOut) * Rise(-hand.PoleBack) * swivel);

        return new BodySide(
            sign,
            new Limb(hip, Bend(hip, ankle, ThighLength, ShinLength, kneeward), ankle),
            new Limb(shoulder, Bend(shoulder, grip, ArmBoneLength, ArmBoneLength, elbowward), grip),
            sole,
            boot,
            pole);
    }

    /// <summary>The joint between two bones. A limb stretches rather than let go of a target that is out of reach.</summary>
    private static Vector3 Bend(Vector3 root, Vector3 end, float upper, float lower, Vector3 toward)
    {
        var reach = Vector3.Distance(root, end);
        var axis = (end - root) / reach;
        var along = ((upper * upper) - (lower * lower) + (reach * reach)) / (2 * reach);
        var aside = MathF.Sqrt(Math.Max((upper * upper) - (along * along), 0));
        return root + (axis * along) + (Vector3.Normalize(toward - (axis * Vector3.Dot(toward, axis))) * aside);
    }

    private static Matrix4x4 Rise(float degrees) => Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees));

    private static Matrix4x4 Bank(float degrees) => Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees));

    private static Matrix4x4 Turn(float degrees) => Matrix4x4.CreateRotationY(float.DegreesToRadians(-degrees));
}

/// <summary>An arm or a leg: shoulder, elbow and hand, or hip, knee and ankle.</summary>
internal readonly record struct Limb(Vector3 Root, Vector3 Joint, Vector3 End);

/// <summary>The left (sign -1) or right (sign 1) half of a skeleton, with the places where its gear is fixed.</summary>
internal sealed record BodySide(int Sign, Limb Leg, Limb Arm, Matrix4x4 Sole, Matrix4x4 Boot, Vector3 PoleDirection);
