/*
 * Turns a posed skeleton into coloured solids for AthletePainter to sort and paint. Dress gathers
 * the trunk, head, legs and arms, each of which builds ellipsoids on the skeleton's joints and
 * matrices and groups them into solids. Solids that should look continuous overlap at the joint;
 * each lists the joint among its Seams and the other's hull as its Continuation, so that neither
 * inner line nor shade cuts across the suit. A change to a shape on one side of a joint must
 * therefore be matched on the other. Markings are painted in listed order, later ones over earlier
 * ones.
 */
using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Dresses a skeleton: racing suit, bib, gloves, boots, helmet and goggles.</summary>
internal static class AthleteBody
{
    /// <summary>Gloves, boots and grips: light enough for the outline to show against.</summary>
    public static readonly SKColor Leather = new(0xFF2C4F8E);

    private const float HeadRadius = 28;

    private static readonly SKColor Skin = new(0xFFFFD2AC);
    private static readonly SKColor Blush = new(0xFFFFAE94);
    private static readonly SKColor Mouth = new(0xFF8E2433);
    private static readonly SKColor LensGlow = new(0xFF9FE3FF);

    /// <summary>
    /// The collection expression runs the iterators at once, so the result can be enumerated again
    /// without rebuilding the solids. Joy is clamped because AthletePose.Toward can carry it
    /// outside -1 to 1, which would overstretch the mouth.
    /// </summary>
    public static IEnumerable<Solid> Dress(AthleteSkeleton skeleton, float joy) =>
    [
        .. Trunk(skeleton),
        .. Head(skeleton.Head, Math.Clamp(joy, -1, 1)),
        .. Leg(skeleton.Left),
        .. Leg(skeleton.Right),
        .. Arm(skeleton.Left.Arm),
        .. Arm(skeleton.Right.Arm),
    ];

    private static IEnumerable<Solid> Trunk(AthleteSkeleton skeleton)
    {
        // The seat rides on the pelvis and the other three on the trunk, so a lean bends the
        // figure here. The waist belongs to both suit solids below, which keeps them overlapping
        // as it bends.
        var seat = new Ellipsoid(skeleton.Pelvis, new(-1, 2, 0), new(16.5f, 16, 21.5f));
        var waist = new Ellipsoid(skeleton.Trunk, new(0, 18, 0), new(15, 14, 19));
        var chest = new Ellipsoid(skeleton.Trunk, new(0, 35, 0), new(19.5f, 28, 24));
        var shoulders = new Ellipsoid(skeleton.Trunk, new(0, 49, 0), new(14, 12, 26));
        yield return new Solid(Palette.Athlete, [seat, waist])
        {
            Seams = [new(skeleton.Left.Leg.Root, 17), new(skeleton.Right.Leg.Root, 17), new(waist.Centre, 22)],
            Continuation = [[waist, chest], Thigh(skeleton.Left.Leg), Thigh(skeleton.Right.Leg)],
            ShadeDepth = 6,
        };
        // Bibs go on front and back whatever the view, since the painter skips a patch whose
        // outline is empty. The bias of 2 sorts the chest nearer the viewer than its anchor alone
        // would.
        yield return new Solid(Palette.Athlete, [chest, waist, shoulders])
        {
            Seams = [new(seat.Centre, 22)],
            Continuation = [[seat, waist]],
            Markings = [.. Bib(chest, 0), .. Bib(chest, 180)],
            ShadeDepth = 6,
            DepthBias = 2,
        };
        // The collar has no seams, so its inner line stays whole; the negative bias moves it back
        // in the painting order.
        yield return new Solid(Leather, [new Ellipsoid(skeleton.Trunk, new(1, 61, 0), new(13, 6, 14))]) { DepthBias = -3 };
    }

    // The race number is 8 because it reads the same in a mirrored frame.
    private static Marking[] Bib(Ellipsoid chest, float longitude) =>
    [
        new Patch(Palette.White, chest, Patch.Rounded(longitude, 2, 60, 41, squareness: 6)),
        new Patch(Palette.Mountain, chest, Patch.Rounded(longitude, 17, 20, 13, squareness: 2.4f)),
        new Patch(Palette.Mountain, chest, Patch.Rounded(longitude, -4, 22, 14, squareness: 2.4f)),
        new Patch(Palette.White, chest, Patch.Rounded(longitude, 17, 7.5f, 5)),
        new Patch(Palette.White, chest, Patch.Rounded(longitude, -4, 8.5f, 5.5f)),
    ];

    private static IEnumerable<Solid> Head(Matrix4x4 head, float joy)
    {
        var shell = new Ellipsoid(head, Vector3.Zero, new(HeadRadius + 1, HeadRadius, HeadRadius));
        // The goggles need a surface just proud of the shell: in front it reaches 1 + 31 = 32 from
        // the head's centre, against the shell's 29.
        var visor = new Ellipsoid(head, new(1, 0, 0), new(HeadRadius + 3, HeadRadius, HeadRadius + 1));

        // Turned on its side, the shell's equator runs over the crown, where a stripe can follow it.
        var crown = new Ellipsoid(Matrix4x4.CreateRotationX(MathF.PI / 2) * shell.Placement);
        // Order matters in these markings: the larger dark patch goes under the skin and leaves a
        // rim, 72 against 68 across, and the goggles' frame goes under the lens in the same way.
        // The mouth gapes taller as joy falls below -0.2, from 7.4 to 13 at -1; from there up it
        // is a smile, which treats slightly negative joy as 0.
        yield return new Solid(Palette.Athlete, [shell])
        {
            IsGlossy = true,
            ShadeDepth = 5,
            DepthBias = 6,
            Markings =
            [
                new Patch(Palette.White, crown, Patch.Rounded(75, 0, 55, 11, squareness: 12)),
                new Patch(Palette.White, crown, Patch.Rounded(165, 0, 50, 11, squareness: 12)),
                new Patch(Palette.Night, shell, Patch.Rounded(0, -28, 72, 47, squareness: 3)),
                new Patch(Skin, shell, Patch.Rounded(0, -28, 68, 44, squareness: 3)),
                new Patch(Blush, shell, Patch.Rounded(-40, -20, 11, 7)),
                new Patch(Blush, shell, Patch.Rounded(40, -20, 11, 7)),
                new Patch(Mouth, shell, joy < -0.2f ? Patch.Rounded(0, -30, 12, 6 - (7 * joy)) : Smile(Math.Max(joy, 0))),
                new Patch(Leather, shell, Patch.Rounded(-122, 11, 64, 9, squareness: 12)),
                new Patch(Leather, shell, Patch.Rounded(122, 11, 64, 9, squareness: 12)),
                new Patch(Palette.Night, visor, Goggles(66, 21)),
                new Patch(Palette.Sky, visor, Goggles(60, 15.5f)),
                new Patch(LensGlow, visor, Patch.Rounded(0, 19, 53, 7, squareness: 4)),
                new Patch(Palette.White, visor, [new(-31, 26), new(-21, 26), new(-32, 0), new(-42, 0)]),
                new Patch(Palette.White, visor, [new(-16, 26), new(-12, 26), new(-23, 1), new(-27, 1)]),
            ],
        };
    }

    /// <summary>
    /// Lifts the lower edge of a rounded patch into a notch for the nose. The lift is 9 at the
    /// middle and fades as a bell curve, to about 3.3 at 12 to either side. For the frame, the
    /// lowest point goes from 12 - 21 = -9 up to 0.
    /// </summary>
    private static Vector2[] Goggles(float halfWidth, float halfHeight)
    {
        const float Latitude = 12, NoseHeight = 9, NoseWidth = 12;
        return
        [
            .. Patch.Rounded(0, Latitude, halfWidth, halfHeight, squareness: 3.5f).Select(point => point.Y < Latitude
                ? point with { Y = point.Y + (NoseHeight * MathF.Exp(-point.X * point.X / (NoseWidth * NoseWidth))) }
                : point),
        ];
    }

    /// <summary>
    /// Bends a flat patch of half-height 1 into a crescent. Its corners stay at -20 while both
    /// edges hang below them, each by its own lip depth. At joy 0 the edges reach -25 and -32, a
    /// narrow smile; at joy 1 they reach -21 and -44, wide open.
    /// </summary>
    private static Vector2[] Smile(float joy)
    {
        var (upperLip, lowerLip) = (float.Lerp(5, 1, joy), float.Lerp(12, 24, joy));
        return
        [
            .. Patch.Rounded(0, 0, float.Lerp(19, 24, joy), 1).Select(point =>
                point with { Y = -20 - (Math.Abs(point.Y) * (point.Y > 0 ? upperLip : lowerLip)) }),
        ];
    }

    /// <summary>
    /// Shared by the trunk and the leg, so that the seat's continuation is exactly the hull the leg
    /// paints.
    /// </summary>
    private static Ellipsoid[] Thigh(Limb leg) =>
        [new(leg.Root, 13), new(Vector3.Lerp(leg.Root, leg.Joint, 0.4f), 13), new(leg.Joint, 10)];

    private static IEnumerable<Solid> Leg(BodySide side)
    {
        var (hip, knee, ankle) = side.Leg;
        var calf = Vector3.Lerp(knee, ankle, 0.35f);
        var thigh = Thigh(side.Leg);
        Ellipsoid[] shin = [new(knee, 10), new(calf, 10), new(ankle, 7)];
        // Only the direction is wanted, so TransformNormal leaves out the sole's position. The
        // trouser stripe thus turns with the boot, not with the hip.
        var outward = Vector3.Normalize(Vector3.TransformNormal(new Vector3(0, 0, side.Sign), side.Sole));
        // The offsets shrink with the leg's radii of 13, 10 and 7, which keeps the stripe near the
        // surface all the way down.
        Vector3[] piping = [hip + (outward * 10), knee + (outward * 7.5f), ankle + (outward * 5)];
        Stripe Piping(Vector3 from, Vector3 to) => new(Palette.White, outward, new(from, 2.3f), new(to, 2.3f));

        // Each half of the leg covers a little of the other, so it repeats that much of the other's stripe.
        yield return new Solid(Palette.Athlete, thigh)
        {
            Seams = [new(hip, 18), new(knee, 13.5f)],
            Continuation = [shin],
            Markings = [Piping(piping[0], piping[1]), Piping(piping[1], Vector3.Lerp(piping[1], piping[2], 0.3f))],
        };
        // Kept in a variable because the cuff below borrows its anchor.
        var lowerLeg = new Solid(Palette.Athlete, shin)
        {
            Seams = [new(knee, 13.5f)],
            Continuation = [thigh],
            Markings = [Piping(piping[1], piping[2]), Piping(piping[1], Vector3.Lerp(piping[1], piping[0], 0.3f))],
        };
        yield return lowerLeg;

        // The cuff starts 18% of the way up the shin and is wider than the ankle's 7, so it wraps
        // round the trouser leg.
        Ellipsoid[] cuff = [new(Vector3.Lerp(ankle, knee, 0.18f), 8.8f), new(ankle, 8.4f)];
        // Heel and toe follow the boot's matrix, while the last ball sits on the ankle and ties
        // the shoe to the leg when the heel lifts.
        Ellipsoid[] shoe =
        [
            new(side.Boot, new(-5, 6, 0), new(7.5f, 6, 7.5f)),
            new(side.Boot, new(12, 5.5f, 0), new(9, 5.5f, 7.5f)),
            new(ankle, 7),
        ];
        yield return new Solid(Leather, shoe) { Seams = [new(ankle, 9)], Continuation = [cuff], ShadeDepth = 3 };
        // With the lower leg's anchor and the same default bias, the cuff ties with it in depth.
        // The painter's sort is stable, so the cuff covers the trouser leg only because it is
        // yielded later.
        yield return new Solid(Leather, cuff)
        {
            Anchor = lowerLeg.Anchor,
            Seams = [new(Vector3.Lerp(ankle, shoe[1].Centre, 0.4f), 11)],
            Continuation = [shoe],
            ShadeDepth = 3,
            Markings = [new Stripe(Palette.Gold, outward, new Ellipsoid(cuff[0].Centre + (outward * 6), 2.4f))],
        };
    }

    private static IEnumerable<Solid> Arm(Limb arm)
    {
        var (shoulder, elbow, hand) = arm;
        // The sleeve ends 72% of the way from elbow to hand, leaving the rest to the glove.
        var wrist = Vector3.Lerp(elbow, hand, 0.72f);
        Ellipsoid[] upper = [new(shoulder, 9.5f), new(elbow, 8)];
        Ellipsoid[] lower = [new(elbow, 8), new(wrist, 6.6f)];
        // Both halves of the sleeve hold the same ball at the elbow, and the seam of 10.5 is wider
        // than its 8, so the inner line is cut away all round the bend.
        yield return new Solid(Palette.Action, upper)
        {
            Seams = [new(elbow, 10.5f)],
            Continuation = [lower],
            ShadeDepth = 3.5f,
        };
        yield return new Solid(Palette.Action, lower)
        {
            Seams = [new(elbow, 10.5f)],
            Continuation = [upper],
            ShadeDepth = 3.5f,
        };
        // The second ball reaches back toward the wrist to overlap the sleeve's end, and the bias
        // favours the glove over the sleeve in the sort.
        yield return new Solid(Leather, [new Ellipsoid(hand, 8.5f), new Ellipsoid(Vector3.Lerp(wrist, hand, 0.3f), 7)])
        {
            IsGlossy = true,
            ShadeDepth = 3,
            DepthBias = 3,
        };
    }
}
