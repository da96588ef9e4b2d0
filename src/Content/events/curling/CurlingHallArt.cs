/*
 * Paints the hall once into an opaque sprite, from back to front, in the sheet's own coordinates
 * with y up and x = 0 along its middle. The stands come first and run across the full width; the
 * walkways, the boards and finally SheetArt then cover what they should hide. That order matters,
 * because the darkening that ends the stands fills the whole canvas and would dim anything painted
 * before it.
 */
using static Karvel.FriscaWinterGames.Content.SheetPlan;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The whole view of the curling hall: the sheet between its walkways, the boards and the full stands.</summary>
internal static class CurlingHallArt
{
    /// <summary>
    /// The boards fill the strip between BoardsInside and Stands on each side, and the seats begin
    /// beyond it.
    /// </summary>
    private const float BoardsInside = RinkHalfWidth - Boards, Stands = RinkHalfWidth;
    private const float EndBoardsHeight = 62, EndStands = FarEnd + Bumper + EndBoardsHeight;
    private const float SeatWidth = 50, RowPitch = 64;

    private static readonly SKColor Teal = new(0xFF22A3B3), Violet = new(0xFF7A62CF);
    private static readonly SKColor Carpet = new(0xFF2159A6), Tier = new(0xFF18356A), Seat = new(0xFF27509A);
    private static readonly SKColor[] Panels = [Palette.Snow, Teal, Palette.Snow, Violet];

    public static Sprite Hall { get; } = new(new Vector2(ViewWidth, ViewHeight), Paint) { IsOpaque = true };

    private static void Paint(SKCanvas canvas)
    {
        using var brush = new Brush();
        canvas.DrawColor(Palette.Night);
        // After the move and the flip, a height y lands ViewTop - y pixels from the top, so
        // ViewTop itself is at pixel 0.
        canvas.Translate(ViewWidth / 2, ViewTop);
        canvas.Scale(1, -1);

        PaintStands(canvas, brush);
        PaintWalkways(canvas, brush);
        PaintBoards(canvas, brush);
        SheetArt.Paint(canvas);
    }

    private static void PaintStands(SKCanvas canvas, Brush brush)
    {
        // The fixed seed gives the same crowd every time. Seats draw from it in turn, so changing
        // their number or order changes the spectators that follow.
        var crowd = new Random(11);
        // Rows run from the top down, so each may overlap the one behind it, and go on past
        // ViewBottom by less than a row to leave no gap there.
        for (float y = ViewTop; y > ViewBottom - RowPitch; y -= RowPitch)
        {
            canvas.DrawRect(-ViewWidth / 2, y - 8, ViewWidth, RowPitch / 2, brush.Fill(Tier));
            // Behind the end boards the mirrored seats start at 25 either side of the middle,
            // keeping the spacing of 50 across it. Beside the rink they start 30 beyond the
            // boards, which leaves 9 clear of a seat 42 wide.
            float firstSeat = y > EndStands - RowPitch / 2 ? SeatWidth / 2 : Stands + SeatWidth * 0.6f;
            for (float x = firstSeat; x < (ViewWidth + SeatWidth) / 2; x += SeatWidth)
            {
                PaintSeat(canvas, brush, new SKPoint(-x, y), crowd);
                PaintSeat(canvas, brush, new SKPoint(x, y), crowd);
            }
        }

        // The lights are on the ice, so the stands fade into the dark.
        SKColor dark = Palette.Night.WithAlpha(205), dim = Palette.Night.WithAlpha(90);
        canvas.DrawPaint(brush.Across(-ViewWidth / 2, ViewWidth / 2, [dark, dim, dim, dark], [0, 0.13f, 0.87f, 1]));
    }

    private static void PaintSeat(SKCanvas canvas, Brush brush, SKPoint seat, Random crowd)
    {
        canvas.DrawRoundRect(seat.X - 21, seat.Y - 6, 42, 40, 10, 10, brush.Fill(Seat));
        if (crowd.Next(12) == 0)
            return;

        // The hall is painted with y up, a spectator with y down.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The flip is about the seat's own point, so the spectator's y of seat.Y - 10 ends up 10
        // above that point in the hall.
        canvas.Scale(1, -1, seat.X, seat.Y);
        SpectatorArt.Paint(canvas, brush, crowd, seat with { Y = seat.Y - 10 }, scale: 1.1f, shade: 0, facesViewer: true);
    }

    private static void PaintWalkways(SKCanvas canvas, Brush brush)
    {
        canvas.DrawRect(new SKRect(-BoardsInside, ViewBottom, BoardsInside, FarEnd + Bumper), brush.Fill(Carpet));
        for (float y = ViewBottom; y < FarEnd; y += 18)
            canvas.DrawRect(-BoardsInside, y, 2 * BoardsInside, 3, brush.Fill(Palette.Night.WithAlpha(36)));
        canvas.DrawRect(-BoardsInside, ViewBottom, 14, FarEnd + Bumper - ViewBottom, brush.Fill(Palette.Night.WithAlpha(70)));

        // The bumper runs below ViewBottom by its own width, which keeps its lower rounded corners
        // out of view.
        var bumper = new SKRect(-HalfWidth - Bumper, ViewBottom - Bumper, HalfWidth + Bumper, FarEnd + Bumper);
        canvas.DrawRoundRect(bumper, Bumper, Bumper, brush.Fill(Palette.Sky));
        // A negative inflation shrinks the rectangle, leaving white 4 units beyond the sheet's
        // edges.
        bumper.Inflate(-Bumper + 4, -Bumper + 4);
        canvas.DrawRect(bumper, brush.Fill(Palette.White));
    }

    private static void PaintBoards(SKCanvas canvas, Brush brush)
    {
        const int AlongSide = 9, AcrossEnd = 5;
        float length = (FarEnd + Bumper - ViewBottom) / AlongSide;
        // After the quarter turn a panel runs upward and its thickness extends to the left of x.
        // The left boards therefore start from their inner edge and the right ones from their
        // outer edge.
        foreach (float x in (ReadOnlySpan<float>)[-BoardsInside, Stands])
        {
            canvas.Save();
            canvas.Translate(x, ViewBottom);
            canvas.RotateDegrees(90);
            for (int i = 0; i < AlongSide; i++)
                PaintPanel(canvas, brush, SKRect.Create(i * length, 0, length, Boards), i);
            canvas.Restore();
        }

        float width = 2 * Stands / AcrossEnd;
        // Starting from i + 1 keeps the colours alternating round the corners: the top side panel,
        // index 8, is snow, while the end panels at both corners, 1 and 5, are teal.
        for (int i = 0; i < AcrossEnd; i++)
            PaintPanel(canvas, brush, SKRect.Create(-Stands + i * width, FarEnd + Bumper, width, EndBoardsHeight), i + 1);
    }

    /// <summary>One panel of the boards, with a line of peaks on it.</summary>
    private static void PaintPanel(SKCanvas canvas, Brush brush, SKRect panel, int index)
    {
        var color = Panels[index % Panels.Length];
        canvas.DrawRect(panel, brush.Fill(Palette.Night));
        // Insetting by 2 lets the dark rectangle show as a seam, 4 wide between neighbours.
        canvas.DrawRoundRect(SKRect.Inflate(panel, -2, -2), 5, 5, brush.Fill(color));

        var paint = brush.Stroke(color == Palette.Snow ? Palette.Sky : Palette.Snow.WithAlpha(210), 5);
        // Seven points, 21 apart, alternate about the panel's middle and make three peaks, at -2,
        // 0 and 2. A negative odd i gives a remainder of -1, which still counts as odd here.
        var peaks = Enumerable.Range(-3, 7)
            .Select(i => new SKPoint(panel.MidX + i * 21, panel.MidY + (i % 2 == 0 ? 0.2f : -0.2f) * panel.Height));
        canvas.DrawPoints(SKPointMode.Polygon, [.. peaks], paint);
    }
}
