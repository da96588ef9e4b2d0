/*
 * Records where the thrown stone has been and draws it as a band, broader where it was swept.
 * LateUpdate follows the stage's current ball and adds marks; Draw joins them into segments. The
 * track stays after the stone stops running and fades out, and the next throw clears it.
 */
using Karvel.FriscaWinterGames.Game.Scenes.Curling;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The path of the latest stone, which shows how it bent and, as a broad gleam, where it was swept.</summary>
internal sealed class StoneTrack : Graphic
{
    /// <summary>In board units.</summary>
    private const float Spacing = 22, RunningBand = 26, SweptBand = 84;

    private const float FadeSeconds = 1.5f;

    private readonly List<(Vector2 Point, bool IsSwept)> marks = [];
    private CurlingBall? running;
    private float strength;

    protected override void LateUpdate()
    {
        var stage = CurlingStageManager.Instance;
        var before = running;
        running = stage.NowBall is { isFired: true } thrown ? thrown : null;
        // Math.Max makes the fade end at exactly 0, which is what Draw tests for.
        strength = running is null ? Math.Max(0, strength - Time.Delta / FadeSeconds) : 1;
        if (running is null)
            return;

        if (running != before)
            marks.Clear();
        // A mark is added only after 22 units of travel, so a slow stone does not pile them up.
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Point, running.BoardPosition) >= Spacing)
            marks.Add((running.BoardPosition, stage.BrushCount > 0));
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (strength == 0)
            return;

        var canvas = painter.Canvas;
        for (int i = 1; i < marks.Count; i++)
        {
            SKPoint from = OnCanvas(marks[i - 1].Point), to = OnCanvas(marks[i].Point);
            // A segment takes the flag of its later mark. Butt caps keep translucent neighbours
            // from overlapping at the joints.
            if (marks[i].IsSwept)
                canvas.DrawLine(from, to, painter.Stroke(Faded(Palette.White, 130), SweptBand, SKStrokeCap.Butt));
            canvas.DrawLine(from, to, painter.Stroke(Faded(Palette.Sky, 70), RunningBand, SKStrokeCap.Butt));
        }

        // The graphic's lower edge is the fire point's y, so board y is subtracted from Bottom.
        SKPoint OnCanvas(Vector2 point) => new(bounds.MidX + point.X, bounds.Bottom - point.Y);
    }

    private SKColor Faded(SKColor color, int alpha) => color.WithAlpha((byte)(alpha * strength));
}
