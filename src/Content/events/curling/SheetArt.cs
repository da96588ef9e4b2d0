/*
 * Paints the ice in layers, each over the last: base colour, snowflake, house, lines, wear, light
 * and hack. Paint clips to the ice for all of them, so strokes may run past its edges, and one
 * brush is passed through every step. Positions come from SheetPlan, which keeps the painted lines
 * and rings in step with the nodes the scene places by the same constants.
 */
using static Karvel.FriscaWinterGames.Content.SheetPlan;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Paints the pebbled ice with its house and lines, in board units with y up.</summary>
internal static class SheetArt
{
    private const int Pebbles = 5200, Scratches = 46;

    /// <summary>
    /// As y points up here, the rectangle's names are reversed: Top is the near end, at -240, and
    /// Bottom is the far end. Top is still the smaller number, as SKRect's Height and the random
    /// ranges below need.
    /// </summary>
    private static readonly SKRect Ice = new(-HalfWidth, ViewBottom, HalfWidth, FarEnd);
    private static readonly SKColor HouseBlue = new(0xFF2F7BD4);

    public static void Paint(SKCanvas canvas)
    {
        using var brush = new Brush();
        canvas.Save();
        canvas.ClipRect(Ice);
        PaintIce(canvas, brush);
        PaintSnowflake(canvas, brush);
        PaintHouse(canvas, brush);
        PaintLines(canvas, brush);
        PaintWear(canvas, brush);
        PaintLight(canvas, brush);
        PaintHack(canvas, brush);
        canvas.Restore();
    }

    private static void PaintIce(SKCanvas canvas, Brush brush) => canvas.DrawRect(
        Ice, brush.Across(Ice.Left, Ice.Right, [Palette.Ice, new(0xFFE6F5FC), new(0xFFE2F3FB), new(0xFFC6E6F6)]));

    /// <summary>The games' snowflake, frozen in under the middle of the sheet.</summary>
    private static void PaintSnowflake(SKCanvas canvas, Brush brush)
    {
        const float Radius = 190;
        canvas.Save();
        canvas.Translate(0, (SweepingLine + HogLine) / 2 + 30);
        var paint = brush.Stroke(new SKColor(0xFFC3E1F5), 10);
        canvas.DrawCircle(0, 0, Radius + 34, paint);
        paint.StrokeWidth = 20;
        for (int arm = 0; arm < 6; arm++)
        {
            // The turns add up, so six of 60 degrees give the whole star. On each arm the barbs
            // start at 72 and 128 and slant outward; the first pair ends 40 to either side at 72 +
            // 32 = 104.
            canvas.RotateDegrees(60);
            canvas.DrawLine(0, 0, 0, Radius, paint);
            foreach (var (from, reach) in (ReadOnlySpan<(float, float)>)[(72, 40), (128, 36)])
            {
                canvas.DrawLine(0, from, -reach, from + reach * 0.8f, paint);
                canvas.DrawLine(0, from, reach, from + reach * 0.8f, paint);
            }
        }

        canvas.Restore();
    }

    private static void PaintHouse(SKCanvas canvas, Brush brush)
    {
        // The three rings are the three bands of the grade; the button only marks the centre.
        (float Radius, SKColor Color)[] rings =
        [
            (HouseRadius, HouseBlue), (HouseRadius * 2 / 3, Palette.Snow), (HouseRadius / 3, Palette.Athlete), (26, Palette.Snow),
        ];
        // The widest must come first, because each fill covers the middle of the one before. What
        // stays visible is blue from 270 to 180, white to 90 and the athlete colour to 26, around
        // the white button.
        foreach (var (radius, color) in rings)
        {
            canvas.DrawCircle(0, Tee, radius, brush.Fill(color));
            canvas.DrawCircle(0, Tee, radius, brush.Stroke(Palette.Night.WithAlpha(70), 3));
        }
    }

    private static void PaintLines(SKCanvas canvas, Brush brush)
    {
        var paint = brush.Stroke(Palette.Night.WithAlpha(90), 3);
        canvas.DrawLine(0, Ice.Top, 0, Ice.Bottom, paint);
        canvas.DrawLine(Ice.Left, Tee, Ice.Right, Tee, paint);
        // Drawn at Tee + HouseRadius, this line just touches the outer ring.
        canvas.DrawLine(Ice.Left, BackLine, Ice.Right, BackLine, brush.Stroke(Palette.Night.WithAlpha(150), 6));
        canvas.DrawLine(Ice.Left, HogLine, Ice.Right, HogLine, brush.Stroke(Palette.Athlete.WithAlpha(225), 16));
        canvas.DrawLine(Ice.Left, SweepingLine, Ice.Right, SweepingLine, brush.Stroke(HouseBlue.WithAlpha(130), 8));
    }

    /// <summary>The pebble, and the marks of earlier stones.</summary>
    private static void PaintWear(SKCanvas canvas, Brush brush)
    {
        // The fixed seed gives the same marks on every painting. Scratches and pebbles draw from
        // one sequence, so an added or removed call moves everything after it.
        var scatter = new Random(7);
        for (int i = 0; i < Scratches; i++)
        {
            float x = scatter.Between(-260, 260), y = scatter.Between(-100, 1300), length = scatter.Between(160, 520);
            // Scratches lean away from the centre line: at x = 200 the drift is 20 to 60. Within
            // 100 of the centre the random part can outweigh that and turn it either way.
            float drift = x * 0.2f + scatter.Between(-20, 20);
            using var builder = new SKPathBuilder();
            builder.MoveTo(x, y);
            builder.QuadTo(x + drift, y + length / 2, x + drift * 0.8f, y + length);
            using var scratch = builder.Detach();
            canvas.DrawPath(scratch, brush.Stroke(i % 3 == 0 ? Palette.Mountain.WithAlpha(22) : Palette.White.WithAlpha(90), 2));
        }

        for (int i = 0; i < Pebbles; i++)
        {
            float x = scatter.Between(Ice.Left, Ice.Right), y = scatter.Between(Ice.Top, Ice.Bottom);
            float radius = scatter.Between(1.2f, 2.8f);
            // The darker disc goes first, offset to the right and toward the near end, so that it
            // shows as a shadow beside the white one.
            canvas.DrawCircle(x + 1.2f, y - 1.2f, radius, brush.Fill(Palette.Mountain.WithAlpha(24)));
            canvas.DrawCircle(x, y, radius, brush.Fill(Palette.White.WithAlpha(85)));
        }
    }

    /// <summary>Reflections of the roof lights, and the shadow of the boards.</summary>
    private static void PaintLight(SKCanvas canvas, Brush brush)
    {
        // Each streak rises 520 across the sheet and starts and ends 90 outside it, so the clip
        // hides its square ends.
        foreach (var (y, width) in (ReadOnlySpan<(float, float)>)[(60, 110), (200, 36), (960, 130), (1120, 40)])
            canvas.DrawLine(Ice.Left - 90, y, Ice.Right + 90, y + 520, brush.Stroke(Palette.White.WithAlpha(34), width));

        var paint = brush.Fill(Palette.Shadow);
        // Stops 20 short of the far end, where the next strip begins, so the two shadows do not
        // overlap in the corner.
        canvas.DrawRect(Ice.Left, Ice.Top, 16, Ice.Height - 20, paint);
        canvas.DrawRect(Ice.Left, FarEnd - 20, Ice.Width, 20, paint);
    }

    private static void PaintHack(SKCanvas canvas, Brush brush)
    {
        // Both footholds lie left of the centre line, spanning -122 to -80 and -72 to -30.
        foreach (float x in (ReadOnlySpan<float>)[-122, -72])
        {
            canvas.DrawRoundRect(x, -208, 42, 62, 10, 10, brush.Fill(Palette.Night));
            for (int rib = 0; rib < 4; rib++)
                canvas.DrawLine(x + 10, -196 + rib * 12, x + 32, -196 + rib * 12, brush.Stroke(Palette.Slate, 4));
        }
    }
}
