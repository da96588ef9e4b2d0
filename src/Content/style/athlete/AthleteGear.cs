using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>What an athlete stands on and carries.</summary>
/// <param name="SoleHeight">How far it lifts the boots off the ground, in figure units.</param>
/// <param name="Fit">Makes its solids for a skeleton.</param>
internal sealed record AthleteGear(float SoleHeight, Func<AthleteSkeleton, IEnumerable<Solid>> Fit)
{
    /// <summary>How high the tip of a ski curls.</summary>
    public const float SkiTipRise = 10;

    /// <summary>A depth bias that puts a solid under the whole body.</summary>
    private const float Underfoot = -1000;

    private const float SkiThickness = 4;
    private const float BladeHeight = 8;

    public static AthleteGear Shoes { get; } = new(0, _ => []);

    public static AthleteGear Skates { get; } = new(BladeHeight, skeleton => [Blade(skeleton.Left), Blade(skeleton.Right)]);

    /// <summary>Skis, measured forward and back from the boot, with poles unless their length is 0.</summary>
    public static AthleteGear Skis(float nose, float tail, float width, float poleLength = 0) => new(
        SkiThickness,
        skeleton => new[] { skeleton.Left, skeleton.Right }.SelectMany(side =>
            Pole(side, poleLength).Append(Ski(side.Sole, nose, tail, width / 2))));

    /// <summary>A curling broom whose shaft runs from its top to a pad on the ice.</summary>
    public static AthleteGear Broom(Func<AthleteSkeleton, (Vector3 Top, Vector3 Pad)> place) => new(0, skeleton =>
    {
        var (top, pad) = place(skeleton);
        var at = Matrix4x4.CreateTranslation(pad);
        Ellipsoid[] Block(float height, float size) =>
            [new(at, new(0, height, -12), new(size, 4, size)), new(at, new(0, height, 12), new(size, 4, size))];

        return
        [
            new Solid(Palette.Gold, Block(4, 10)) { DepthBias = Underfoot, ShadeDepth = 3 },
            new Solid(Palette.Athlete, Block(8, 5)) { DepthBias = Underfoot, ShadeDepth = 2 },
            Rod(Palette.Silver, top, pad + new Vector3(0, 10, 0), 2.2f) with { DepthBias = -6 },
        ];
    });

    private static Solid Ski(Matrix4x4 sole, float nose, float tail, float halfWidth)
    {
        const float Level = -SkiThickness / 2;
        Ellipsoid Section(float forward, float up, float share) =>
            new(sole, new(forward, Level + up, 0), new(halfWidth * share, SkiThickness / 2, halfWidth * share));

        var heel = Section(-tail, 0, 0.95f);
        var shovel = Section(nose - 26, 0, 1.1f);
        var curl = Section(nose - 12, 3, 1);
        var tip = Section(nose, SkiTipRise, 0.5f);
        var upward = Vector3.TransformNormal(Vector3.UnitY, sole);
        return new Solid(Palette.Gold, [heel, shovel], [shovel, curl], [curl, tip])
        {
            DepthBias = Underfoot,
            ShadeDepth = 1.8f,
            Markings =
            [
                new Stripe(Palette.Athlete, upward, Section(30, 0.6f, 0.36f), Section(nose - 28, 0.6f, 0.5f)),
                new Stripe(Palette.Athlete, upward, Section(-26, 0.6f, 0.36f), Section(10 - tail, 0.6f, 0.36f)),
            ],
        };
    }

    private static IEnumerable<Solid> Pole(BodySide side, float length)
    {
        if (length == 0)
            yield break;

        // A pole that would sink into the snow is planted in it.
        var (hand, direction) = (side.Arm.End, side.PoleDirection);
        var reach = direction.Y < 0 ? Math.Min(length, hand.Y / -direction.Y) : length;
        var tip = hand + (direction * reach);
        var basket = Matrix4x4.CreateWorld(tip - (direction * 9), direction, Vector3.UnitZ);
        yield return Rod(Palette.Silver, hand + (direction * 9), tip, 1.1f) with { CastsShadow = false };
        yield return new Solid(Palette.Action, [new Ellipsoid(basket, Vector3.Zero, new(6, 6, 2))])
        {
            ShadeDepth = 1,
            CastsShadow = false,
        };
    }

    private static Solid Blade(BodySide side)
    {
        Ellipsoid Steel(float forward, float up) => new(side.Sole, new(forward, up - BladeHeight, 0), new(2, 1.8f, 1.3f));
        return new Solid(
            Palette.Horizon,
            [Steel(-21, 2), Steel(31, 2), Steel(34, 4)],
            [Steel(-7, 2), Steel(-7, BladeHeight + 2)],
            [Steel(13, 2), Steel(13, BladeHeight + 2)])
        {
            DepthBias = -8,
            ShadeDepth = 1,
        };
    }

    private static Solid Rod(SKColor color, Vector3 from, Vector3 to, float radius) =>
        new(color, [new Ellipsoid(from, radius), new Ellipsoid(to, radius)]) { ShadeDepth = radius / 2 };
}
