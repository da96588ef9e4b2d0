/*
 * Paints the tap circle's layers as sprites, which TapCircleWidget stacks and animates. Each
 * sprite goes through Centred, which moves the origin to the middle, so the painters measure from
 * (0, 0). The wide layers are 430 across, which leaves 215 from the centre and so room for
 * BurstRadius. Sparks and Burst share that size because the widget's clips swap them on one node.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The layers of the tap circle, from the bottom one up. Each is drawn about the circle's centre.</summary>
public static class TapCircleArt
{
    public const float Diameter = 290;

    /// <summary>From the centre to the tips of the burst's shards.</summary>
    public const float BurstRadius = 210;

    /// <summary>
    /// The meter's stroke covers radii 107 to 135, between the face's white rim, which ends at 104,
    /// and the circle's edge at 145.
    /// </summary>
    private const float Radius = Diameter / 2, MeterRadius = 121, MeterWidth = 28, FaceRadius = 98;

    private static readonly SKColor Spark = new(0xFFFFF3B8), Ember = new(0xFFB3202C);

    /// <summary>Clear in the middle, so that it can be drawn over the rest.</summary>
    public static readonly Sprite Halo = Centred(Diameter + 140, (canvas, brush) =>
    {
        const float reach = Radius + 70;
        // Five equal stops hold the glow steady: evenly spaced, the fifth falls at 4/6 of 215,
        // about 143, so fading starts at the rim.
        SKColor[] glow = [.. Enumerable.Repeat(Spark.WithAlpha(210), 5), Palette.Gold.WithAlpha(64), Palette.Gold.WithAlpha(0)];
        // The corner radius is cut down to half the side, which makes this a circle of radius 144.
        // Drawing is kept outside it.
        using var hole = new SKRoundRect(SKRect.Create(-Radius + 1, -Radius + 1, Diameter - 2, Diameter - 2), Radius);
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawCircle(0, 0, reach, brush.Outward(0, 0, reach, glow));
        canvas.DrawCircle(0, 0, Radius, brush.Stroke(Palette.White, 4));
    });

    /// <summary>How full the meter is, up to the too-fast mark.</summary>
    public static readonly Sprite Meter = Centred(Diameter, (canvas, brush) =>
    {
        SKColor[] heat = [Palette.Better, new(0xFF9BD84A), Palette.Gold, Palette.Action];
        // A sweep starts at three o'clock; the turn of -90 degrees starts it at the top.
        using var sweep = SKShader.CreateSweepGradient(default, heat, null, SKMatrix.CreateRotationDegrees(-90));
        var ring = brush.Stroke(Palette.White, MeterWidth);
        ring.Shader = sweep;
        canvas.DrawCircle(0, 0, MeterRadius, ring);
    });

    /// <summary>A second round of the meter, from the too-fast mark to the burst.</summary>
    public static readonly Sprite Overload = Centred(Diameter, (canvas, brush) =>
    {
        canvas.DrawCircle(0, 0, MeterRadius, brush.Stroke(Ember, MeterWidth + 2));
        // The circumference is about 760, which holds 20 pairs of 19 + 19, so no odd dash shows at
        // the seam.
        canvas.DrawCircle(0, 0, MeterRadius, brush.Dashes(Palette.Athlete, MeterWidth + 2, 19, 19));
    });

    public static readonly Sprite Face = Centred(Diameter, (canvas, brush) =>
        PaintFace(canvas, brush, Spark, new(0xFFFFB13D), Palette.Action));

    /// <summary>The face red hot and cracking.</summary>
    public static readonly Sprite StrainedFace = Centred(Diameter, (canvas, brush) =>
    {
        PaintFace(canvas, brush, Palette.Action, Palette.Athlete, Ember);
        for (int crack = 0; crack < 5; crack++)
        {
            // Turns add up, so the cracks lie unevenly at 61, 127, 198, 274 and 355 degrees.
            canvas.RotateDegrees(61 + crack * 5);
            canvas.DrawPolygon(
                brush.Fill(Spark), new(98, -6), new(80, 3), new(70, -9), new(50, 4), new(69, -1), new(80, 12), new(98, 5));
        }
    });

    /// <summary>The sparks that fly while the skater is too fast.</summary>
    public static readonly Sprite Sparks = Centred(Diameter + 140, (canvas, brush) =>
    {
        for (int ray = 0; ray < 16; ray++)
        {
            // Long and short rays alternate, with tips at 203 and 181, inside the sprite's 215.
            float tip = Radius + (ray % 2 == 0 ? 58 : 36);
            var color = ray % 2 == 0 ? Palette.Athlete : Spark;
            canvas.DrawPolygon(brush.Fill(color), new(Radius + 6, -14), new(tip, 0), new(Radius + 6, 14));
            canvas.RotateDegrees(22.5f);
        }
    });

    public static readonly Sprite Burst = Centred(Diameter + 140, (canvas, brush) =>
    {
        PaintStar(canvas, brush.Fill(Palette.Athlete), 196, 142, 12);
        // Half of the 30 degrees between points, so the next star's points fill this one's
        // notches. The turn stays in force, so the shards leave through those notches too.
        canvas.RotateDegrees(15);
        PaintStar(canvas, brush.Fill(Palette.Action), 164, 108, 12);
        PaintStar(canvas, brush.Fill(Palette.Gold), 122, 76, 9);
        PaintStar(canvas, brush.Fill(Palette.White), 74, 44, 7);
        for (int shard = 0; shard < 12; shard++)
        {
            canvas.DrawPolygon(brush.Fill(Spark), new(176, -8), new(BurstRadius, 0), new(180, 9));
            canvas.RotateDegrees(30);
        }
    });

    /// <summary>A square picture that is drawn about its centre.</summary>
    internal static Sprite Centred(float side, Action<SKCanvas, Brush> paint) => new(new Vector2(side), canvas =>
    {
        using var brush = new Brush();
        canvas.Translate(side / 2, side / 2);
        paint(canvas, brush);
    });

    private static void PaintFace(SKCanvas canvas, Brush brush, SKColor light, SKColor body, SKColor shade)
    {
        canvas.DrawCircle(0, 0, FaceRadius + 6, brush.Fill(Palette.White));
        // The light sits up and to the left. The face's farthest edge is about 143 from it, within
        // the gradient's 150.
        canvas.DrawCircle(0, 0, FaceRadius, brush.Outward(-24, -38, 150, light, body, shade));
        foreach (float x in (float[])[-34, 8])
        {
            SKPoint[] chevron = [new(x, -34), new(x + 32, 0), new(x, 34)];
            canvas.DrawPoints(SKPointMode.Polygon, chevron, brush.Stroke(shade, 28));
            canvas.DrawPoints(SKPointMode.Polygon, chevron, brush.Stroke(Palette.White, 18));
        }
    }

    private static void PaintStar(SKCanvas canvas, SKPaint paint, float outer, float inner, int points) => canvas.DrawPolygon(
        paint,
        [
            .. Enumerable.Range(0, points * 2).Select(corner =>
            {
                // Without the cast, the whole-number division would give only 0 or 1.
                var (sin, cos) = float.SinCosPi((float)corner / points);
                float radius = corner % 2 == 0 ? outer : inner;
                return new SKPoint(cos * radius, sin * radius);
            }),
        ]);
}
