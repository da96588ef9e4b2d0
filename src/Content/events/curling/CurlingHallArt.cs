using static Karvel.FriscaWinterGames.Content.SheetPlan;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The whole view of the curling hall: the sheet between its walkways, the boards and the full stands.</summary>
internal static class CurlingHallArt
{
    private const float Bumper = 14, Walkway = 52, Boards = 34;
    private const float BoardsInside = HalfWidth + Bumper + Walkway, Stands = BoardsInside + Boards;
    private const float EndBoardsHeight = 62, EndStands = FarEnd + Bumper + EndBoardsHeight;
    private const float SeatWidth = 50, RowPitch = 64;

    private static readonly SKColor Teal = new(0xFF22A3B3), Violet = new(0xFF7A62CF), Pink = new(0xFFEE7FB0);
    private static readonly SKColor Carpet = new(0xFF2159A6), Tier = new(0xFF18356A), Seat = new(0xFF27509A);
    private static readonly SKColor[] Panels = [Palette.Snow, Teal, Palette.Snow, Violet];
    private static readonly SKColor[] Skins = [new(0xFFF8D3B4), new(0xFFEDB98E), new(0xFFC68B5E), new(0xFF8C5A3B)];

    private static readonly SKColor[] Clothes =
        [Palette.Gold, Teal, Violet, Pink, Palette.Better, Palette.Sky, Palette.Snow, Palette.Athlete, Palette.Mountain];

    public static Sprite Hall { get; } = new(new Vector2(ViewWidth, ViewHeight), Paint) { IsOpaque = true };

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawColor(Palette.Night);
        canvas.Translate(ViewWidth / 2, ViewTop);
        canvas.Scale(1, -1);

        PaintStands(canvas, paint);
        PaintWalkways(canvas, paint);
        PaintBoards(canvas, paint);
        SheetArt.Paint(canvas);
    }

    private static void PaintStands(SKCanvas canvas, SKPaint paint)
    {
        var crowd = new Random(11);
        for (float y = ViewTop; y > ViewBottom - RowPitch; y -= RowPitch)
        {
            canvas.DrawRect(-ViewWidth / 2, y - 8, ViewWidth, RowPitch / 2, Colored(paint, Tier));
            float firstSeat = y > EndStands - RowPitch / 2 ? SeatWidth / 2 : Stands + SeatWidth * 0.6f;
            for (float x = firstSeat; x < (ViewWidth + SeatWidth) / 2; x += SeatWidth)
            {
                PaintSeat(canvas, paint, new SKPoint(-x, y), crowd);
                PaintSeat(canvas, paint, new SKPoint(x, y), crowd);
            }
        }

        // The lights are on the ice, so the stands fade into the dark.
        SKColor dark = Palette.Night.WithAlpha(205), dim = Palette.Night.WithAlpha(90);
        using var dusk = SKShader.CreateLinearGradient(
            new SKPoint(-ViewWidth / 2, 0), new SKPoint(ViewWidth / 2, 0), [dark, dim, dim, dark], [0, 0.13f, 0.87f, 1],
            SKShaderTileMode.Clamp);
        Colored(paint, Palette.White).Shader = dusk;
        canvas.DrawPaint(paint);
        paint.Shader = null;
    }

    private static void PaintSeat(SKCanvas canvas, SKPaint paint, SKPoint seat, Random crowd)
    {
        canvas.DrawRoundRect(seat.X - 21, seat.Y - 6, 42, 40, 10, 10, Colored(paint, Seat));
        if (crowd.Next(12) == 0)
            return;

        float x = seat.X + crowd.Next(-4, 5), y = seat.Y + crowd.Next(-2, 6), head = y + 40;
        SKColor coat = AnyOf(Clothes), knit = AnyOf(Clothes), skin = AnyOf(Skins);
        if (crowd.Next(4) == 0)
        {
            foreach (float hand in (ReadOnlySpan<float>)[x - 21, x + 21])
            {
                canvas.DrawRoundRect(hand - 4.5f, y + 14, 9, 34, 4, 4, Colored(paint, coat));
                canvas.DrawCircle(hand, y + 50, 6, Colored(paint, knit));
            }
        }

        canvas.DrawRoundRect(x - 19, y - 6, 38, 36, 14, 14, Colored(paint, coat));
        canvas.DrawRoundRect(x - 13, y + 22, 26, 8, 4, 4, Colored(paint, knit));
        canvas.DrawCircle(x, head, 13, Colored(paint, skin));
        canvas.DrawArc(SKRect.Create(x - 14, head - 10, 28, 28), 0, 180, useCenter: true, Colored(paint, knit));
        canvas.DrawCircle(x, head + 19, 4.5f, Colored(paint, Palette.Snow));

        float glance = -3 * x / Stands;
        canvas.DrawCircle(x + glance - 4.5f, head - 1, 1.8f, Colored(paint, Palette.Night));
        canvas.DrawCircle(x + glance + 4.5f, head - 1, 1.8f, paint);

        SKColor AnyOf(SKColor[] colors) => colors[crowd.Next(colors.Length)];
    }

    private static void PaintWalkways(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawRect(new SKRect(-BoardsInside, ViewBottom, BoardsInside, FarEnd + Bumper), Colored(paint, Carpet));
        for (float y = ViewBottom; y < FarEnd; y += 18)
            canvas.DrawRect(-BoardsInside, y, 2 * BoardsInside, 3, Colored(paint, Palette.Night.WithAlpha(36)));
        canvas.DrawRect(-BoardsInside, ViewBottom, 14, FarEnd + Bumper - ViewBottom, Colored(paint, Palette.Night.WithAlpha(70)));

        var bumper = new SKRect(-HalfWidth - Bumper, ViewBottom - Bumper, HalfWidth + Bumper, FarEnd + Bumper);
        canvas.DrawRoundRect(bumper, Bumper, Bumper, Colored(paint, Palette.Sky));
        bumper.Inflate(-Bumper + 4, -Bumper + 4);
        canvas.DrawRect(bumper, Colored(paint, Palette.White));
    }

    private static void PaintBoards(SKCanvas canvas, SKPaint paint)
    {
        const int AlongSide = 9, AcrossEnd = 5;
        float length = (FarEnd + Bumper - ViewBottom) / AlongSide;
        foreach (float x in (ReadOnlySpan<float>)[-BoardsInside, Stands])
        {
            canvas.Save();
            canvas.Translate(x, ViewBottom);
            canvas.RotateDegrees(90);
            for (int i = 0; i < AlongSide; i++)
                PaintPanel(canvas, paint, SKRect.Create(i * length, 0, length, Boards), i);
            canvas.Restore();
        }

        float width = 2 * Stands / AcrossEnd;
        for (int i = 0; i < AcrossEnd; i++)
            PaintPanel(canvas, paint, SKRect.Create(-Stands + i * width, FarEnd + Bumper, width, EndBoardsHeight), i + 1);
    }

    /// <summary>One panel of the boards, with a line of peaks on it.</summary>
    private static void PaintPanel(SKCanvas canvas, SKPaint paint, SKRect panel, int index)
    {
        var color = Panels[index % Panels.Length];
        canvas.DrawRect(panel, Colored(paint, Palette.Night));
        canvas.DrawRoundRect(SKRect.Inflate(panel, -2, -2), 5, 5, Colored(paint, color));

        Colored(paint, color == Palette.Snow ? Palette.Sky : Palette.Snow.WithAlpha(210));
        (paint.StrokeWidth, paint.StrokeCap) = (5, SKStrokeCap.Round);
        var peaks = Enumerable.Range(-3, 7)
            .Select(i => new SKPoint(panel.MidX + i * 21, panel.MidY + (i % 2 == 0 ? 0.2f : -0.2f) * panel.Height));
        canvas.DrawPoints(SKPointMode.Polygon, [.. peaks], paint);
    }

    private static SKPaint Colored(SKPaint paint, SKColor color)
    {
        paint.Color = color;
        return paint;
    }
}
