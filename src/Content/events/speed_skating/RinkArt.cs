/*
 * Paints the rink into one sprite through a single canvas callback. The callback moves the origin
 * to the rink's centre, then lays down ice, lanes, infield and wall in that order, which decides
 * what hides what. Outlines and depths come from Oval, asked with signed offsets that grow from
 * the infield outward to the wall, so changing a constant here moves the shapes tied to it. The
 * ice also reads StadiumArt's floodlight positions to place its reflections.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The ice with its lanes, infield and padded wall, centred on the rink's centre.</summary>
public static class RinkArt
{
    // Lines of the rink; see Oval.
    private const float InfieldEdge = -170, InnerLane = -85, OuterLane = 85, IceEdge = 220, WallTop = 246;

    private const float WallHeight = 40;

    private static readonly SKColor Pad = new(0xFF2F74C8), PadShade = new(0xFF1B4A8F);

    /// <summary>
    /// The half width is the wall's reach rounded up to a ten, plus 30 pixels: a reach of 1234
    /// gives 1270. The margin holds the wall's shadow, which extends 34 / 2 + 8 = 25 pixels
    /// sideways. Static fields initialise in textual order, so this one must stay above Rink, which
    /// reads it.
    /// </summary>
    private static readonly Vector2 HalfSize = new(MathF.Ceiling(Oval.Reach(WallTop) / 10) * 10 + 30, 350);

    public static readonly Sprite Rink = new(HalfSize * 2, canvas =>
    {
        using var brush = new Brush();
        canvas.Translate(HalfSize.X, HalfSize.Y);
        PaintIce(canvas, brush);
        PaintLanes(canvas, brush);
        PaintInfield(canvas, brush);
        PaintWall(canvas, brush);
    });

    private static void PaintIce(SKCanvas canvas, Brush brush)
    {
        // The fill runs out to the wall's line, past IceEdge, so that no gap shows at the wall's
        // foot.
        using var ice = Oval.Line(WallTop);
        float depth = Oval.StraightDepth(IceEdge);
        canvas.DrawPath(ice, brush.Downward(-depth, depth, new(0xFFA5D2EE), Palette.Ice, new(0xFFD9F0FA), new(0xFFBFE2F5)));

        foreach (float x in StadiumArt.Floodlights.Where(x => Math.Abs(x) < Oval.Reach(0)))
        {
            foreach (float y in (float[])[-Oval.StraightDepth(0), Oval.StraightDepth(0)])
            {
                // Squashing turns the circle of 330 into an ellipse about 92 high, which seems to
                // lie flat. Restoring after each pool keeps the transforms from adding up.
                canvas.Save();
                canvas.Translate(x * 0.9f, y);
                canvas.Scale(1, 0.28f);
                canvas.DrawCircle(0, 0, 330, brush.Outward(0, 0, 330, Palette.White.WithAlpha(190), Palette.White.WithAlpha(0)));
                canvas.Restore();
            }
        }

        // The fixed seed gives the same scratches at every painting; an extra draw from it would
        // change all that follow.
        var random = new Random(5);
        for (int scratch = 0; scratch < 46; scratch++)
        {
            using var line = Oval.Line(random.Next((int)InfieldEdge + 20, (int)IceEdge - 20));
            var color = scratch % 3 == 0 ? Palette.Mountain.WithAlpha(26) : Palette.White.WithAlpha(150);
            canvas.DrawPath(line, brush.Dashes(color, 2.5f, random.Next(50, 230), random.Next(380, 900), random.Next(900)));
        }
    }

    private static void PaintLanes(SKCanvas canvas, Brush brush)
    {
        using var inner = Oval.Line(InnerLane);
        using var outer = Oval.Line(OuterLane);
        canvas.DrawPath(inner, brush.Stroke(Palette.Mountain.WithAlpha(190), 6));
        canvas.DrawPath(outer, brush.Dashes(Palette.Athlete.WithAlpha(190), 6, 54, 36));

        // The race ends one metre past the start, so the skater sets off from just behind the line.
        const int rows = 9, columns = 3;
        const float square = 20, slant = 4;
        float top = Oval.StraightDepth(InfieldEdge), height = (Oval.StraightDepth(IceEdge) - top) / rows;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // A row's lower edge is shifted by slant, exactly where the next row begins, so
                // the sides run on without steps. Row 3 has no shift, row 0 has -12 and row 8 has
                // +20.
                float x = Oval.PixelsPerMetre + column * square + (row - 3) * slant, y = top + row * height;
                var color = (row + column) % 2 == 0 ? Palette.Night.WithAlpha(215) : Palette.White;
                canvas.DrawPolygon(
                    brush.Fill(color),
                    new(x, y), new(x + square, y), new(x + square + slant, y + height), new(x + slant, y + height));
            }
        }
    }

    private static void PaintInfield(SKCanvas canvas, Brush brush)
    {
        using var infield = Oval.Line(InfieldEdge);
        using var trim = Oval.Line(InfieldEdge - 44);
        float depth = Oval.StraightDepth(InfieldEdge);
        canvas.DrawPath(infield, brush.Downward(-depth, depth, new(0xFF3478CB), new(0xFF58A2E8)));
        canvas.DrawPath(infield, brush.Stroke(Palette.White, 10));
        canvas.DrawPath(trim, brush.Stroke(Palette.White.WithAlpha(70), 3));

        canvas.Save();
        // Flattens the emblem and stripes as if painted on the ground; the sizes below are those
        // before flattening.
        canvas.Scale(1, Oval.Foreshortening);
        canvas.DrawCircle(0, 0, 160, brush.Stroke(Palette.White.WithAlpha(200), 10));
        StadiumArt.PaintSnowflake(canvas, brush.Stroke(Palette.White, 16), 0, 0, 122);
        foreach (int side in (int[])[-1, 1])
        {
            StadiumArt.PaintSnowflake(canvas, brush.Stroke(Palette.White.WithAlpha(150), 11), side * 760, 0, 90);
            for (int stripe = -1; stripe <= 1; stripe++)
            {
                // The middle stripe ends at 220 + 380 = 600 and the outer two at 510, short of the
                // snowflake centred at 760.
                float length = 380 - 90 * Math.Abs(stripe);
                var color = stripe == 0 ? Palette.Gold : Palette.White.WithAlpha(130);
                canvas.DrawLine(side * 220, stripe * 56, side * (220 + length), stripe * 56, brush.Stroke(color, 20));
            }
        }

        canvas.Restore();

        using var markers = Oval.Line(InnerLane - 34);
        using var measure = new SKPathMeasure(markers);
        // The closed line has two bends and two straights of 2 * HalfStraight each, so half its
        // length less one straight is one bend.
        float bend = measure.Length / 2 - 2 * Oval.HalfStraight;
        for (int i = 0; i <= 6; i++)
        {
            // Seven even steps, both ends included, counted from the path's start, which therefore
            // has to be an end of a bend. Negating X gives the other bend.
            var at = measure.GetPosition(bend * i / 6);
            PaintMarker(canvas, brush, at.X, at.Y);
            PaintMarker(canvas, brush, -at.X, at.Y);
        }
    }

    private static void PaintMarker(SKCanvas canvas, Brush brush, float x, float y)
    {
        // The point given is where the marker stands; the cone rises 22 pixels above it.
        canvas.DrawOval(x + 8, y + 4, 20, 7, brush.Fill(Palette.Shadow));
        canvas.DrawOval(x, y, 16, 7, brush.Fill(Palette.Night));
        canvas.DrawPolygon(brush.Fill(Palette.Night), new(x - 11, y), new(x - 4, y - 22), new(x + 4, y - 22), new(x + 11, y));
        canvas.DrawLine(x - 5, y - 11, x + 5, y - 11, brush.Stroke(Palette.Gold, 5));
    }

    private static void PaintWall(SKCanvas canvas, Brush brush)
    {
        using var wall = Oval.Line(WallTop);
        canvas.Save();
        canvas.Translate(8, 22);
        canvas.DrawPath(wall, brush.Stroke(Palette.Shadow, 34));
        canvas.Restore();

        // The outline is stacked from the ice upward, which gives the pads a face on both sides.
        for (float lift = -12; lift < WallHeight - 12; lift += 5)
        {
            // Lifts run from -12 to 23 in steps of 5, less than the stroke's 24, so the layers
            // merge into a solid face. The gaps of 6 between dashes let PadShade through as seams.
            canvas.Save();
            canvas.Translate(0, -lift);
            canvas.DrawPath(wall, brush.Stroke(PadShade, 24));
            canvas.DrawPath(wall, brush.Dashes(Pad, 24, 144, 6));
            canvas.Restore();
        }

        // The top lies at a lift of 28, just above the last layer. This shift is not restored, so
        // anything painted after it would be moved too.
        canvas.Translate(0, 12 - WallHeight);
        canvas.DrawPath(wall, brush.Stroke(Pad, 24));
        canvas.DrawPath(wall, brush.Dashes(Palette.Sky, 24, 144, 6));
    }
}
