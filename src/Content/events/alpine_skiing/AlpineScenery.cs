/*
 * Paints the alpine slope into one large sprite, and also the finish line, the lesson picture and
 * the tiles of the piste's lines. Extent fixes the area in world units, and Slope paints the
 * ground over it and then the props from Forest and Venue. World heights grow upward and pixels
 * downward, so y is negated wherever a place is turned into pixels. The ground and the props take
 * the piste's edges from AlpineCourse.LinesAt, so they follow any change to the course.
 */
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>What is only seen of the alpine course: the groomed piste, the deep snow, the forest and the crowd.</summary>
internal static class AlpineScenery
{
    /// <summary>World units of scenery beyond the lines and the course's ends: more than the camera ever shows.</summary>
    private const float Surround = 13;

    private const float Unit = Screen.PixelsPerUnit;

    private static readonly SKColor DeepSnow = new(0x4A6FA8E0);

    /// <summary>
    /// Must stay above Slope, whose initialiser reads its size; static initialisers run in the
    /// order in which they are written.
    /// </summary>
    public static Area Extent { get; } = new(
        new Vector2(
            AlpineCourse.Edges.Min(edges => edges.Left) * AlpineCourse.CellSize - Surround,
            AlpineCourse.Finish.Y - Surround),
        new Vector2(
            AlpineCourse.Edges.Max(edges => edges.Right) * AlpineCourse.CellSize + Surround,
            AlpineSkingGridMap.begin.Y + Surround));

    /// <summary>The whole slope, to be centred on <see cref="Extent"/>.</summary>
    public static Sprite Slope { get; } = new(Extent.Size * Unit, canvas =>
    {
        // Moves the origin so that the area's top left corner, at Min.X and Max.Y, falls on pixel
        // (0, 0). Props are then painted from the top of the slope down, so that a nearer one
        // covers those behind it.
        canvas.Translate(-Extent.Min.X * Unit, Extent.Max.Y * Unit);
        PaintGround(canvas);
        foreach (var (sprite, at) in Forest().Concat(Venue()).OrderByDescending(prop => prop.At.Y))
            sprite.Paint(canvas, at.X * Unit, -at.Y * Unit);
    });

    /// <summary>The chequered band across the piste.</summary>
    public static Sprite FinishLine { get; } = new(new Vector2(600, 80), canvas =>
    {
        // Fifteen squares of 40 fill the width of 600, in two rows. As fifteen is odd, the second
        // row starts with the other colour, and parity alone makes the chequers.
        const int square = 40;
        using var paint = new SKPaint();
        for (int i = 0; i < 30; i++)
        {
            paint.Color = i % 2 == 0 ? Palette.Night : Palette.White;
            canvas.DrawRect(i % 15 * square, i / 15 * square, square, square, paint);
        }
    });

    /// <summary>For the overlay after the guide: a skier's way down the zigzag, with a click at each turn.</summary>
    public static Sprite Lesson { get; } = new(HeadsUp.PictureSize, canvas =>
    {
        Scenery.SnowTile.Paint(canvas, SKRect.Create(820, 820));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = DeepSnow,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Draw("M0 0H290L40 250 340 550 110 780H0ZM820 0H740L490 250 790 550 560 780H820Z");
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 14, Palette.Mountain);
        Draw("M290 0 40 250 340 550 110 780M740 0 490 250 790 550 560 780");
        // Round caps add 7 pixels to each end of a 4 pixel dash, which gives marks 18 long with
        // gaps of 12. The paint keeps its own hold on the effect, so it can still draw after the
        // using ends.
        using (var dashes = SKPathEffect.CreateDash([4, 26], 0))
            (paint.PathEffect, paint.Color) = (dashes, Palette.Action);
        Draw("M400 130 270 260 560 550 350 760");

        Scenery.Pines[3].Paint(canvas, 740, 270);
        Scenery.Pines[2].Paint(canvas, 100, 640, 0.9f);
        Scenery.Pennant.Paint(canvas, 425, 425, 0.9f);
        Scenery.Pennant.Paint(canvas, 400, 720, 0.9f);
        AlpineSkierArt.Move[^1].ToSprite().Paint(canvas, 385, 160, 0.8f);
        // These are the two inner corners of the dashed way above, and must move with it.
        foreach (var (x, y) in new[] { (270, 260), (560, 550) })
        {
            (paint.PathEffect, paint.StrokeWidth) = (null, 8);
            canvas.DrawCircle(x, y, 34, paint);
            Art.Named("hand").Paint(canvas, SKRect.Create(x - 20, y - 6, 112, 140));
        }

        void Draw(string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, paint);
        }
    });

    /// <summary>A tile of painted line that crosses its cell from one x on the top edge to another on the bottom edge.</summary>
    public static Tile LineTile(int top, int bottom)
    {
        // The overhang of 12 leaves room for the round caps, which reach 9 pixels beyond the cell.
        const float side = AlpineCourse.CellSize * Unit, overhang = 12;
        var picture = Art.Shared($"alpine line {top} {bottom}", () => new Sprite(new Vector2(side + 2 * overhang), canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = Palette.Mountain,
                StrokeWidth = 18,
                StrokeCap = SKStrokeCap.Round,
            };
            canvas.DrawLine(overhang + top * side, overhang, overhang + bottom * side, overhang + side, paint);
        }));
        // The segment repeats the painted line in units of the cell, where y is 1 at the top edge.
        return new Tile(picture, (new Vector2(top, 1), new Vector2(bottom, 0)));
    }

    private static SKPoint InPixels(float x, float y) => new(x * Unit, -y * Unit);

    private static void PaintGround(SKCanvas canvas)
    {
        using var deep = new SKPaint { Color = DeepSnow };
        using var groove = new SKPaint { IsAntialias = true, Color = Palette.Mountain.WithAlpha(18), StrokeWidth = 5 };

        // Strip by strip, so that drawing one piece of the slope touches only the strips in it.
        for (float y = MathF.Ceiling(Extent.Max.Y); y > Extent.Min.Y; y -= AlpineCourse.CellSize)
        {
            float below = y - AlpineCourse.CellSize;
            var (upper, lower) = (AlpineCourse.LinesAt(y), AlpineCourse.LinesAt(below));
            Bank(Extent.Min.X, upper.Left, lower.Left);
            Bank(Extent.Max.X, upper.Right, lower.Right);
            // Draws nine grooves, at tenths of the width. The limit of 0.95 lies between steps, so
            // rounding in the sum can't add or drop one.
            for (float share = 0.1f; share < 0.95f; share += 0.1f)
            {
                canvas.DrawLine(
                    InPixels(float.Lerp(upper.Left, upper.Right, share), y),
                    InPixels(float.Lerp(lower.Left, lower.Right, share), below),
                    groove);
            }

            void Bank(float far, float upperEdge, float lowerEdge)
            {
                using var outline = new SKPathBuilder();
                outline.AddPoly([InPixels(far, y), InPixels(upperEdge, y), InPixels(lowerEdge, below), InPixels(far, below)]);
                using var path = outline.Detach();
                canvas.DrawPath(path, deep);
            }
        }
    }

    private static IEnumerable<(Sprite Sprite, Vector2 At)> Venue()
    {
        var (start, finish, crowd) = (AlpineSkingGridMap.begin, AlpineCourse.Finish, Scenery.Spectators);
        yield return (Scenery.Fence, start + new Vector2(-3.7f, 1.9f));
        yield return (Scenery.Fence, start + new Vector2(3.7f, 1.9f));
        // The remainder starts the spectators over if there are fewer than five; there must be at
        // least one.
        for (int i = -2; i <= 2; i++)
            yield return (crowd[(i + 2) % crowd.Length], finish + new Vector2(i * 2.9f, -6));
    }

    private static IEnumerable<(Sprite Sprite, Vector2 At)> Forest()
    {
        const float rowGap = 1.5f, columnGap = 2, deepestSeen = 9;
        // The fixed seed plants the same forest each time. Both picks and the roll are drawn
        // before a spot is judged, so turning one spot down doesn't shift those after it.
        var scatter = new Random(7);
        Sprite[] trees = Scenery.Pines;
        Sprite[] trackside =
            [.. Scenery.Spectators, .. Scenery.Banners, .. Scenery.Drifts, Scenery.Bush, Scenery.Net, Scenery.Snowman];
        for (float y = Extent.Max.Y; y > AlpineCourse.Finish.Y + 2; y -= rowGap)
        {
            for (float x = Extent.Min.X; x < Extent.Max.X; x += columnGap)
            {
                var at = new Vector2(x + scatter.NextSingle(), y + scatter.NextSingle() * 0.7f);
                var (tree, prop) = (scatter.Pick(trees), scatter.Pick(trackside));
                // One spot in three favours a trackside prop, if it would stand within 1.2 units
                // of the piste. A favoured prop that overlaps the piste leaves the spot empty,
                // with no tree tried. Elsewhere the prop is the fallback for a tree that doesn't
                // fit.
                bool prefersProp = scatter.Next(3) == 0 && Clearance(prop, at) < 1.2f;
                if (!prefersProp && Clearance(tree, at) is > 0 and < deepestSeen)
                    yield return (tree, at);
                else if (Clearance(prop, at) is > 0 and < deepestSeen)
                    yield return (prop, at);
            }
        }
    }

    /// <summary>World units between the piste and a prop, which narrows toward its top; nothing may hide a line.</summary>
    private static float Clearance(Sprite prop, Vector2 at)
    {
        var size = prop.Size / Unit;
        float least = float.MaxValue;
        for (float share = 0; share <= 1; share += 0.25f)
        {
            var (left, right) = AlpineCourse.LinesAt(at.Y + size.Y * (share - 0.1f));
            // Max takes the side on which the prop stands, and is negative on the piste itself.
            // The half width shrinks to half at the top: 2.5 units from the line, a prop 2 wide
            // has 1.5 clear at its foot and 2 at its top. The least of five heights counts, as the
            // line may slant toward the prop.
            least = Math.Min(least, Math.Max(left - at.X, at.X - right) - size.X / 2 * (1 - share / 2));
        }

        return least;
    }
}
