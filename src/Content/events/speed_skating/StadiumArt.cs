/*
 * Paints the whole backdrop into one screen-high sprite whose coordinates start at the rink's
 * centre, with y growing downward. The callback works from back to front: sky, far stand, boards,
 * grounds, near stand and then the floodlights, whose beams fall over what is already there. One
 * seeded random sequence is handed through the sky and both stands, so the picture repeats
 * exactly, but an extra draw in one step changes the later ones. RinkArt shares the floodlight
 * positions and the snowflake.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>What lies round the rink: night sky, peaks, floodlights and stands. Its pivot is the rink's centre.</summary>
public static class StadiumArt
{
    private const float HalfWidth = 1620;

    // Heights, in pixels below the rink's centre.
    private const float Top = -Oval.CentreDepth, Lamps = -632, Roof = -616, BoardsTop = -412, BoardsFoot = -342;
    /// <summary>
    /// Top and Bottom are exactly one screen height apart, so the bands between them fill the
    /// sprite.
    /// </summary>
    private const float NearStand = 356, Bottom = Top + Screen.Height;

    private static readonly SKColor Dusk = new(0xFF0B1A36), Tier = new(0xFF1A3868), Walkway = new(0xFF2A5699);
    private static readonly SKColor Lamplight = new(0xFFFFF8DC);

    /// <summary>
    /// RinkArt lays its pools of light by these same positions, so a mast moved here takes its
    /// reflection along.
    /// </summary>
    internal static readonly float[] Floodlights = [-1200, -400, 400, 1200];

    public static readonly Sprite Stadium = new(new Vector2(HalfWidth * 2, Screen.Height), canvas =>
    {
        using var brush = new Brush();
        var random = new Random(12);
        // Moves the origin from the sprite's corner to the rink's centre, on which the heights
        // above are based.
        canvas.Translate(HalfWidth, -Top);
        PaintSky(canvas, brush, random);
        PaintFarStand(canvas, brush, random);
        PaintBoards(canvas, brush);
        PaintGrounds(canvas, brush);
        PaintNearStand(canvas, brush, random);
        foreach (float x in Floodlights)
            PaintFloodlight(canvas, brush, x);
    })
    {
        // This holds because the bands meet or overlap from Top to Bottom over the full width; a
        // gap between them would break it. The pivot below is counted from the lower edge, which
        // lies Bottom pixels under the rink's centre.
        IsOpaque = true,
        Pivot = new Vector2(0.5f, Bottom / Screen.Height),
    };

    /// <summary>
    /// Draws one arm with two barbs and turns it six times by 60 degrees. The caller keeps the
    /// stroke, and its transform is restored, so a scale set beforehand flattens the flake as well.
    /// </summary>
    internal static void PaintSnowflake(SKCanvas canvas, SKPaint stroke, float x, float y, float radius)
    {
        canvas.Save();
        canvas.Translate(x, y);
        for (int arm = 0; arm < 6; arm++)
        {
            canvas.DrawLine(0, 0, radius, 0, stroke);
            canvas.DrawLine(radius * 0.55f, 0, radius * 0.8f, radius * 0.26f, stroke);
            canvas.DrawLine(radius * 0.55f, 0, radius * 0.8f, -radius * 0.26f, stroke);
            canvas.RotateDegrees(60);
        }

        canvas.Restore();
    }

    private static SKRect Band(float top, float bottom) => new(-HalfWidth, top, HalfWidth, bottom);

    private static void PaintSky(SKCanvas canvas, Brush brush, Random random)
    {
        // The sky goes 10 pixels below Roof, where the far stand then covers it, so that no seam
        // can open.
        canvas.DrawRect(Band(Top, Roof + 10), brush.Downward(Top, Roof, Dusk, Palette.Night, new(0xFF2A5CA3)));
        for (int star = 0; star < 170; star++)
        {
            var shine = brush.Fill(Palette.White.WithAlpha((byte)random.Next(70, 220)));
            float x = random.Between(-HalfWidth, HalfWidth), y = random.Between(Top, Roof);
            canvas.DrawCircle(x, y, random.Next(2, 4), shine);
        }

        // The random step is drawn after the peak's own height, and leaves 170 to 299 pixels
        // between summits. Running 100 past the edge brings in the flank of a peak whose summit is
        // out of view.
        for (float x = -HalfWidth; x < HalfWidth + 100; x += random.Next(170, 300))
        {
            float height = random.Next(90, 190), half = height * 1.5f, peak = Roof - height, snow = height * 0.38f;
            canvas.DrawPolygon(brush.Fill(new(0xFF4274BC)), new(x - half, Roof), new(x, peak), new(x + half, Roof));
            // The flanks fall 1 for every 1.5 across, so the cap's outer corners, at snow * 1.5
            // across and snow down, sit exactly on them. The points between make the ragged lower
            // edge.
            canvas.DrawPolygon(
                brush.Fill(new(0xFFA9C9EE)),
                new(x, peak), new(x + snow * 1.5f, peak + snow), new(x + snow * 0.5f, peak + snow * 0.8f),
                new(x, peak + snow * 1.25f), new(x - snow * 0.6f, peak + snow * 0.8f), new(x - snow * 1.5f, peak + snow));
            canvas.DrawPolygon(
                brush.Fill(Palette.Night.WithAlpha(90)),
                new(x, peak), new(x + half, Roof), new(x + half * 0.2f, Roof), new(x - half * 0.06f, peak + height * 0.45f));
        }
    }

    private static void PaintFarStand(SKCanvas canvas, Brush brush, Random random)
    {
        const int rows = 5;
        canvas.DrawRect(Band(Roof, BoardsTop), brush.Fill(Tier));
        for (int row = 0; row < rows; row++)
        {
            // Rows go from back to front, each overlapping the one behind, while shade falls from
            // 0.5 to 0.06. Odd rows start 19 pixels along, half a seat, to fill the gaps between
            // heads.
            float y = Roof + 70 + row * 35, shade = 0.5f - 0.11f * row;
            for (float x = -HalfWidth + row % 2 * 19; x < HalfWidth; x += 38)
                SpectatorArt.Paint(canvas, brush, random, new SKPoint(x, y), scale: 1, shade, facesViewer: true);
        }

        canvas.DrawRect(Band(Roof, Roof + 50), brush.Downward(Roof, Roof + 50, Dusk, Dusk.WithAlpha(0)));
        SKColor[] bunting = [Palette.Gold, Palette.Sky, Palette.Snow, Palette.Better];
        for (int i = 0; i * 45 < HalfWidth * 2; i++)
        {
            float x = -HalfWidth + i * 45;
            canvas.DrawPolygon(brush.Fill(bunting[i % bunting.Length]), new(x, Roof), new(x + 30, Roof), new(x + 15, Roof + 30));
        }

        // Painted after the pennants and the sky, so the roof's edge hides the pennants' tops and
        // the feet of the peaks.
        canvas.DrawRect(Band(Roof - 12, Roof + 6), brush.Downward(Roof - 12, Roof + 6, Palette.Snow, Palette.SnowShade));
    }

    private static void PaintBoards(SKCanvas canvas, Brush brush)
    {
        const float width = 270, middle = (BoardsTop + BoardsFoot) / 2;
        SKColor[] grounds = [Palette.Snow, Palette.Mountain, Palette.Snow, new(0xFF1F9DB0)];
        for (int i = 0; i * width < HalfWidth * 2; i++)
        {
            float left = -HalfWidth + i * width, x = left + width / 2;
            // Twelve boards of 270 fill the width of 3240. The extra pixel closes hairlines
            // between neighbours, and the next board covers it.
            canvas.DrawRect(left, BoardsTop, width + 1, BoardsFoot - BoardsTop, brush.Fill(grounds[i % grounds.Length]));
            // Even boards are the ones with a Snow ground, on which the dark flake shows; the pale
            // ridge needs the darker odd ones. Reordering grounds has to keep that pairing.
            if (i % 2 == 0)
            {
                PaintSnowflake(canvas, brush.Stroke(Palette.Mountain, 4), x, middle, 22);
                canvas.DrawLine(x - 104, middle, x - 44, middle, brush.Stroke(Palette.Sky, 8));
                canvas.DrawLine(x + 104, middle, x + 44, middle, brush.Stroke(Palette.Sky, 8));
                continue;
            }

            SKPoint[] ridge =
            [
                new(x - 84, middle + 16), new(x - 40, middle - 16), new(x - 8, middle + 8),
                new(x + 26, middle - 12), new(x + 84, middle + 16),
            ];
            canvas.DrawPoints(SKPointMode.Polygon, ridge, brush.Stroke(Palette.Snow, 7));
        }

        canvas.DrawRect(Band(BoardsTop - 5, BoardsTop + 2), brush.Fill(Palette.SnowShade));
    }

    private static void PaintGrounds(SKCanvas canvas, Brush brush)
    {
        canvas.DrawRect(Band(BoardsFoot, NearStand), brush.Downward(BoardsFoot, NearStand, Tier, new(0xFF3A6DB3), Walkway));
        float end = Oval.Reach(0);
        foreach (int side in (int[])[-1, 1])
        {
            // Scenery is placed outward from the end of the oval, so it moves along if the oval
            // changes; side mirrors it.
            Scenery.Pines[1].Paint(canvas, side * (end + 330), -170, 0.75f);
            Scenery.Pines[0].Paint(canvas, side * (end + 220), -230, 0.55f);
            Scenery.Pines[3].Paint(canvas, side * (end + 340), 110, 0.8f);
            Scenery.Spectators[side + 1].Paint(canvas, side * (end + 270), 350, 0.7f);
        }
    }

    /// <summary>Seen from behind and out of the light, so that the tap circle shines against it.</summary>
    private static void PaintNearStand(SKCanvas canvas, Brush brush, Random random)
    {
        canvas.DrawRect(Band(NearStand - 1, Bottom), brush.Downward(NearStand, Bottom, Walkway, Palette.Night, Dusk));
        float y = NearStand + 96;
        // Rows continue until 110 pixels below the picture, since heads rise above their row's
        // point and would otherwise be missing at the lower edge.
        for (int row = 0; y < Bottom + 110; row++)
        {
            // Nearer rows are larger, wider apart and darker. Shade reaches its cap of 0.84 at row
            // 6, where the sum would be 0.89.
            float scale = 1.7f + 0.2f * row, shade = Math.Min(0.5f + 0.065f * row, 0.84f), pitch = 41 * scale;
            for (float x = -HalfWidth + row % 2 * pitch / 2; x < HalfWidth + pitch; x += pitch)
                SpectatorArt.Paint(canvas, brush, random, new SKPoint(x, y), scale, shade, facesViewer: false);

            // The backrest comes after its own row, hiding the lower bodies, and before the next
            // row, which sits in front of it.
            float seat = y - 6 * scale;
            var backrest = brush.Downward(seat, seat + 30 * scale, SpectatorArt.InShade(Palette.Mountain, shade), Dusk);
            canvas.DrawRect(Band(seat, seat + 60 * scale), backrest);
            y += 43 * scale;
        }
    }

    private static void PaintFloodlight(SKCanvas canvas, Brush brush, float x)
    {
        canvas.DrawPolygon(
            brush.Downward(Lamps, BoardsFoot + 60, Lamplight.WithAlpha(96), Lamplight.WithAlpha(0)),
            new(x - 70, Lamps), new(x + 70, Lamps), new(x + 290, BoardsFoot + 60), new(x - 290, BoardsFoot + 60));
        // The mast stops 4 pixels above BoardsTop; it is painted after the boards and would
        // otherwise stand in front of them. The strip on its right side gives it a shaded edge.
        canvas.DrawRect(x - 7, Lamps, 14, BoardsTop - Lamps - 4, brush.Fill(Palette.Silver));
        canvas.DrawRect(x + 2, Lamps, 5, BoardsTop - Lamps - 4, brush.Fill(Palette.Slate));
        var halo = brush.Outward(x, Lamps, 210, Lamplight.WithAlpha(190), Lamplight.WithAlpha(48), Lamplight.WithAlpha(0));
        canvas.DrawCircle(x, Lamps, 210, halo);
        canvas.DrawRoundRect(x - 80, Lamps - 42, 160, 84, 14, 14, brush.Fill(Palette.Night));
        for (int lamp = 0; lamp < 8; lamp++)
        {
            // The remainder picks one of four columns and the whole-number division one of two
            // rows: lamp 5 is in column 1, row 1, at x - 18 and Lamps + 18.
            float lampX = x - 54 + lamp % 4 * 36, lampY = Lamps - 18 + lamp / 4 * 36;
            canvas.DrawCircle(lampX, lampY, 20, brush.Fill(Lamplight.WithAlpha(60)));
            canvas.DrawCircle(lampX, lampY, 14, brush.Fill(Lamplight));
        }
    }
}
