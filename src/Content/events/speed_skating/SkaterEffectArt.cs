/*
 * Builds the skater's two effects as still pictures: a looping clip of light and a single sprite
 * of air streaks. The clip calls LightAt once per frame with a phase from 0 to 7/8; since 1 would
 * look like 0, leaving it out keeps the loop even.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The pictures that go with the skater, each with its pivot between the skates.</summary>
internal static class SkaterEffectArt
{
    private const int LightFrames = 8, Flames = 9;

    /// <summary>The charging light: a golden ring on the ice, from which sparks rise.</summary>
    public static readonly SpriteClip Light =
        new("SpeedSkatingLight", 16, [.. Enumerable.Range(0, LightFrames).Select(frame => LightAt((float)frame / LightFrames))]);

    /// <summary>For a skater who goes to the right.</summary>
    public static readonly Sprite Streaks = new Sprite(new Vector2(250, 150), canvas =>
    {
        using var brush = new Brush();
        // The pivot set below lies right of and beneath the picture, so the streaks trail behind.
        var air = brush.Fill(Palette.White.WithAlpha(200));
        foreach (var (tail, head, y) in ((float, float, float)[])[(70, 240, 12), (0, 205, 50), (60, 190, 88), (20, 170, 130)])
            canvas.DrawPolygon(air, new(tail, y), new(head, y - 4), new(head + 6, y), new(head, y + 4));
    }).StandingOn(280, 165);

    private static Sprite LightAt(float phase) => TapCircleArt.Centred(520, (canvas, brush) =>
    {
        var aura = brush.Outward(0, -90, 170, Palette.White, Palette.Gold.WithAlpha(170), Palette.Gold.WithAlpha(0));
        canvas.DrawCircle(0, -90, 170, aura);

        // Only the rings are flattened onto the ice; the sparks after the restore rise upright.
        // The moving ring closes in from 220 to 128 while it fades in.
        canvas.Save();
        canvas.Scale(1, 0.3f);
        canvas.DrawCircle(0, 0, 128, brush.Fill(Palette.Gold.WithAlpha(110)));
        canvas.DrawCircle(0, 0, 128, brush.Stroke(Palette.Action, 12));
        canvas.DrawCircle(0, 0, float.Lerp(220, 128, phase), brush.Stroke(Palette.Gold.WithAlpha((byte)(255 * phase)), 14));
        canvas.Restore();

        for (int flame = 0; flame < Flames; flame++)
        {
            // Each spark is offset by 0.37 of a cycle and wraps at 1: flame 4 at phase 0.25 has
            // risen 0.73, or 146 pixels. Flames - 1f keeps the division from being a whole-number
            // one.
            float rise = (phase + flame * 0.37f) % 1, x = float.Lerp(-126, 126, flame / (Flames - 1f)), y = -rise * 200;
            var color = Palette.Gold.WithAlpha((byte)(255 * Ease.Out(1 - rise)));
            canvas.DrawLine(x, y, x, y - 46 * (1 - rise), brush.Stroke(color, 8));
        }
    });
}
