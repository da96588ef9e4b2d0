namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// Everything of the cross-country course that is only seen: the snow, older tracks, the start and finish lines, the
/// forest and the crowd.
/// </summary>
internal static class CrossCountryScenery
{
    private const float Unit = Screen.PixelsPerUnit;
    private const float HalfWidth = Screen.Width / Unit / 2;

    /// <summary>
    /// World units of a line that are drawn as one path, so that a piece of the field touches only what is in it.
    /// </summary>
    private const int Stretch = 4;

    private static readonly SKColor DeepSnow = new(0x506FA8E0);

    /// <summary>The camera stands anywhere from the start to the finish, so half a screen is added at either end.</summary>
    public static Area Extent { get; } =
        new(new Vector2(-HalfWidth, MathF.Floor(CrossCountryCourse.FinishY) - 10), new Vector2(HalfWidth, 10));

    /// <summary>The whole field, to be centred on <see cref="Extent"/>.</summary>
    public static Sprite Snowfield { get; } = new(Extent.Size * Unit, canvas =>
    {
        canvas.Translate(-Extent.Min.X * Unit, Extent.Max.Y * Unit);
        var scatter = new Random(11);
        PaintSnow(canvas, scatter);
        PaintOldTracks(canvas);
        PaintBanks(canvas);
        PaintMarkings(canvas);
        var props = StartArea().Concat(Wayside(-1, scatter)).Concat(Wayside(1, scatter));
        foreach (var (sprite, at) in props.OrderByDescending(prop => prop.At.Y))
            sprite.Paint(canvas, at.X * Unit, -at.Y * Unit);
    })
    {
        IsOpaque = true,
    };

    private static void PaintSnow(SKCanvas canvas, Random scatter)
    {
        canvas.DrawColor(Palette.Snow);
        float side = Scenery.SnowTile.Size.X;
        for (float top = -Extent.Max.Y * Unit; top < -Extent.Min.Y * Unit; top += side)
        {
            for (float left = Extent.Min.X * Unit; left < Extent.Max.X * Unit; left += side)
            {
                // The tile's shapes run over its edges, to come in again on the other side.
                var cell = SKRect.Create(left, top, side, side);
                canvas.Save();
                canvas.ClipRect(cell);
                Scenery.SnowTile.Paint(canvas, cell);
                canvas.Restore();
            }
        }

        var drifts = Scenery.Drifts;
        for (float y = CrossCountryCourse.StartY - 4; y > CrossCountryCourse.FinishY + 3; y -= 2.5f + 3 * scatter.NextSingle())
            scatter.Pick(drifts).Paint(canvas, (scatter.NextSingle() - 0.5f) * 8 * Unit, -y * Unit);
    }

    /// <summary>The tracks of earlier skiers, half snowed over.</summary>
    private static void PaintOldTracks(SKCanvas canvas)
    {
        using var groove = Line(Palette.Mountain.WithAlpha(17), 8);
        foreach (float wavelength in (ReadOnlySpan<float>)[-37, 53])
        {
            foreach (float ski in (ReadOnlySpan<float>)[-0.11f, 0.11f])
                Trace(canvas, groove, CrossCountryCourse.StartY, y => ski + Wander((CrossCountryCourse.StartY - y) / wavelength));
        }

        static float Wander(float waves) => 2.6f * float.SinPi(2 * waves) - 0.9f * float.SinPi(5.7f * waves);
    }

    /// <summary>The deeper snow along both edges, with a bright rim.</summary>
    private static void PaintBanks(SKCanvas canvas)
    {
        const float width = 1.6f;
        using var bank = Line(DeepSnow, width * Unit);
        using var rim = Line(Palette.White, 12);
        for (int side = -1; side <= 1; side += 2)
        {
            Trace(canvas, bank, Extent.Max.Y + 1, y => side * (Edge(y) + width / 2));
            Trace(canvas, rim, Extent.Max.Y + 1, y => side * Edge(y));

            float Edge(float y) => 4.55f + 0.2f * MathF.Sin(0.6f * y + side) + 0.08f * MathF.Sin(1.5f * y);
        }
    }

    /// <summary>The start line and the chequered finish.</summary>
    private static void PaintMarkings(SKCanvas canvas)
    {
        const int square = 45;
        using var startLine = Line(Palette.Athlete.WithAlpha(200), 14);
        float start = -(CrossCountryCourse.StartY - 0.9f) * Unit;
        canvas.DrawLine(Extent.Min.X * Unit, start, Extent.Max.X * Unit, start, startLine);

        float left = Extent.Min.X * Unit, top = -CrossCountryCourse.FinishY * Unit - square;
        using var fill = new SKPaint();
        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < Screen.Width / square; column++)
            {
                fill.Color = (row + column) % 2 == 0 ? Palette.Night : Palette.White;
                canvas.DrawRect(left + column * square, top + row * square, square, square, fill);
            }
        }
    }

    private static IEnumerable<(Sprite Sprite, Vector2 At)> StartArea()
    {
        for (int side = -1; side <= 1; side += 2)
        {
            yield return (Scenery.Pines[side + 1], new Vector2(side * 2.7f, CrossCountryCourse.StartY + 3.2f));
            yield return (Scenery.Pines[1], new Vector2(side * 4.6f, CrossCountryCourse.StartY + 2.6f));
            yield return (Scenery.Spectators[side + 1], new Vector2(side * 3.7f, CrossCountryCourse.StartY + 0.75f));
            yield return (Scenery.Banners[side + 1], new Vector2(side * 3.7f, CrossCountryCourse.StartY + 0.1f));
        }
    }

    /// <summary>The edge of the forest on one side, with spectators now and then, and a crowd along the last stretch.</summary>
    private static IEnumerable<(Sprite Sprite, Vector2 At)> Wayside(int side, Random scatter)
    {
        const float homeStraight = 12, nearEdge = 4;
        Sprite[] trees = Scenery.Pines, crowd = Scenery.Spectators;
        float[] obstacles =
            [.. CrossCountryCourse.Pieces.Where(piece => piece.At.X * side >= nearEdge).Select(piece => piece.At.Y)];
        for (float y = CrossCountryCourse.StartY - 3.6f; y > Extent.Min.Y; y -= 1.1f + 0.7f * scatter.NextSingle())
        {
            // The dressing steps back behind an obstacle, so that the two are never mistaken for each other.
            bool isBesideObstacle = obstacles.Any(obstacle => obstacle - y is > -2 and < 2.2f);
            bool isHomeStraight = y < CrossCountryCourse.FinishY + homeStraight;
            bool isCrowd = !isBesideObstacle && (isHomeStraight || scatter.Next(6) == 0);
            var prop = isCrowd ? scatter.Pick(crowd) : scatter.Pick(trees);
            float reachOntoScreen = isCrowd ? 1.4f : isBesideObstacle ? 0.8f : 1.15f + 0.35f * scatter.NextSingle();
            yield return (prop, new Vector2(side * (HalfWidth + prop.Size.X / Unit / 2 - reachOntoScreen), y));
            if (isCrowd)
                y -= isHomeStraight ? 0.4f : 2;
        }
    }

    private static SKPaint Line(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color,
        StrokeWidth = width,
    };

    /// <summary>Draws the line x(y) from a height down to the end of the field.</summary>
    private static void Trace(SKCanvas canvas, SKPaint paint, float from, Func<float, float> xAt)
    {
        const float step = 0.25f;
        for (float top = MathF.Floor(from); top > Extent.Min.Y; top -= Stretch)
        {
            // Each stretch is drawn too long and cut to size, so that translucent ones neither overlap nor part.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(Extent.Min.X * Unit, -top * Unit, Screen.Width, Stretch * Unit));
            var heights = Enumerable.Range(0, (int)((Stretch + 2) / step) + 1).Select(i => top + 1 - i * step);
            Draw(canvas, paint, [.. heights.Select(y => new SKPoint(xAt(y) * Unit, -y * Unit))]);
            canvas.Restore();
        }
    }

    private static void Draw(SKCanvas canvas, SKPaint paint, SKPoint[] points)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(points, close: false);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
