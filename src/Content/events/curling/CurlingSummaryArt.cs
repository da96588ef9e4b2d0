/*
 * Paints the still picture for the overlay that explains curling. The canvas origin is first moved
 * to the centre of the house and scaled, so the hall, the swept stone and the charge arrow are all
 * placed from there, with y down. PaintCharge moves the origin again without restoring it, so it
 * has to come last.
 */
using static Karvel.FriscaWinterGames.Content.SheetPlan;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Sums curling up after the guide: a swept stone curling into the house, beside a well-judged charge.</summary>
internal static class CurlingSummaryArt
{
    /// <summary>Where the centre of the house is in the picture.</summary>
    private static readonly SKPoint House = new(410, 260);

    public static Sprite Picture { get; } = new(HeadsUp.PictureSize, canvas =>
    {
        const float scale = 0.86f;
        canvas.Translate(House);
        canvas.Scale(scale);
        // The hall is centred on ViewMiddle, so shifting it down by Tee - ViewMiddle brings the
        // tee to the origin.
        CurlingHallArt.Hall.Paint(canvas, 0, Tee - ViewMiddle);
        PaintSweptStone(canvas);
        PaintCharge(canvas);
    });

    private static void PaintSweptStone(SKCanvas canvas)
    {
        const float stoneX = -78, stoneY = 450, padY = stoneY - 72;
        using var course = SKPath.ParseSvgPathData($"M-84 620 L{stoneX} {stoneY} Q-66 160 0 0");
        // With round caps on a pen 13 wide, dashes of 1 become dots, one every 29 units.
        using var dots = SKPathEffect.CreateDash([1, 28], 0);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 13, StrokeCap = SKStrokeCap.Round };
        (pen.Color, pen.PathEffect) = (Palette.Night, dots);
        canvas.DrawPath(course, pen);

        Art.Named("curling-frost").Paint(canvas, stoneX, padY);
        Art.Named("curling-stone").Paint(canvas, stoneX, stoneY);
        Art.Named("curling-handle").Paint(canvas, stoneX, stoneY);
        // Subtracting the pad's offset puts the broom on the frost, 72 units ahead of the stone.
        SweeperArt.Sweeping[2].ToSprite().Paint(canvas, stoneX - SweeperArt.BroomPad.X, padY - SweeperArt.BroomPad.Y);
    }

    private static void PaintCharge(SKCanvas canvas)
    {
        var arrow = Art.Named("curling-arrow");
        float markY = arrow.Size.Y * (0.5f - DrawWeight);
        canvas.Translate(250, 400);
        canvas.Scale(0.7f);
        arrow.Paint(canvas, 0, 0);

        canvas.Save();
        // Only the top edge cuts: it shows the lower 82.5% of the power picture, up to the mark.
        canvas.ClipRect(new SKRect(-arrow.Size.X, markY, arrow.Size.X, arrow.Size.Y));
        Art.Named("curling-power").Paint(canvas, 0, 0);
        canvas.Restore();
        Art.Named("curling-weight-mark").Paint(canvas, 0, markY);
    }
}
