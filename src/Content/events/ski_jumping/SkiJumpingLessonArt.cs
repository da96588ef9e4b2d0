/*
 * Paints two moments of a jump into one sprite, one above the other: the tucked jumper a metre
 * before the red zone ends, and the flying jumper just above the landing slope. PaintMoment draws
 * both in the same way, moving the hill so that the chosen ground point falls on a fixed spot of
 * the frame.
 */
using static Karvel.FriscaWinterGames.Content.JumpingHill;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The picture that sums the guide up: the two moments at which to click, cut from the hill itself.</summary>
internal static class SkiJumpingLessonArt
{
    private const float PixelsPerMetre = 36, Gap = 12;

    /// <summary>In metres: the skis all but on their shadow, the moment to click to land.</summary>
    private const float TouchingDown = 0.2f;

    public static Sprite Picture { get; } = new(HeadsUp.PictureSize, canvas =>
    {
        var frame = SKRect.Create(HeadsUp.PictureSize.X, (HeadsUp.PictureSize.Y - Gap) / 2);
        PaintMoment(canvas, frame, InRun.At(RedZoneEnd - 1), SkiJumperArt.Start[^1], InRun.AngleAt(RedZoneEnd), height: 0);
        frame.Offset(0, frame.Height + Gap);
        PaintMoment(canvas, frame, Ground.At(OutrunStart - 22), SkiJumperArt.Glissade[^1], -14, height: TouchingDown);
    });

    private static void PaintMoment(SKCanvas canvas, SKRect frame, Vector2 ground, AthleteFrame pose, float angle, float height)
    {
        const float Scale = PixelsPerMetre / Screen.PixelsPerUnit;
        var spot = new SKPoint(frame.MidX, frame.Top + frame.Height * 0.66f);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(frame);
        using var sky = Ui.Gradient(frame.Top, Palette.Sky, frame.Bottom, Palette.Horizon);
        canvas.DrawPaint(sky);
        // Metres count upwards and canvas pixels downwards, hence the two signs. For ground at
        // (10, -5) the hill's origin goes 360 left of the spot and 180 above it, which brings that
        // point onto the spot.
        HillArt.Picture.Paint(canvas, spot.X - ground.X * PixelsPerMetre, spot.Y + ground.Y * PixelsPerMetre, Scale);
        Art.Named("hand").Paint(canvas, frame.Right - 130, frame.Bottom - 120, 0.8f);

        canvas.Translate(spot);
        // Skia turns clockwise for positive degrees, the hill's angles run the other way.
        canvas.RotateDegrees(-angle);
        if (height > 0)
            SkiJumpingScene.JumperShadow.Paint(canvas, 0, 0, 2 * Scale);
        pose.ToSprite().Paint(canvas, 0, -height * PixelsPerMetre, JumperFigure.Scale * Scale);
    }
}
