/*
 * Paints one crowd member from simple shapes, back to front, with looks and pose taken from the
 * caller's random generator. The colours of coat, hat and head are picked first, then a small
 * shift of the seat, then the cheer. Each figure makes six draws in that order, so adding or
 * moving one changes the whole crowd that a seeded generator gives.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>One seated member of a crowd, different each time.</summary>
internal static class SpectatorArt
{
    private static readonly SKColor[] Clothes =
    [
        Palette.Sky, Palette.Gold, Palette.Better, Palette.Snow, Palette.Mountain,
        new(0xFF8468D8), new(0xFF22A9B8), new(0xFFEE7FB0), new(0xFFE0685C),
    ];

    private static readonly SKColor[] Skins = [new(0xFFFAD7BA), new(0xFFEDBB94), new(0xFFC98F62), new(0xFF96613F)];

    private static readonly SKColor[] Hair = [new(0xFF3A2A26), new(0xFF7A4A2A), new(0xFFD9A850)];

    /// <param name="shade">From 0, in full light, to 1, lost in the night.</param>
    public static SKColor InShade(SKColor color, float shade) => new(
        (byte)float.Lerp(color.Red, Palette.Night.Red, shade),
        (byte)float.Lerp(color.Green, Palette.Night.Green, shade),
        (byte)float.Lerp(color.Blue, Palette.Night.Blue, shade));

    /// <summary>At scale 1 the figure is about 36 wide and 56 high.</summary>
    public static void Paint(
        SKCanvas canvas, Brush brush, Random random, SKPoint seat, float scale, float shade, bool facesViewer)
    {
        SKColor coat = AnyOf(Clothes), hat = AnyOf(Clothes), head = AnyOf(facesViewer ? Skins : Hair);
        var trim = InShade(Palette.Snow, shade);
        canvas.Save();
        // Next leaves out its upper bound, so the shift is -3 to 3 across and 0 to 4 down, times
        // the scale.
        canvas.Translate(seat.X + random.Next(-3, 4) * scale, seat.Y + random.Next(0, 5) * scale);
        canvas.Scale(scale);

        int cheer = random.Next(12);
        if (cheer == 0)
        {
            canvas.DrawLine(20, -36, 20, -72, brush.Stroke(trim, 1.6f));
            canvas.DrawPolygon(brush.Fill(hat), new(21, -73), new(43, -65), new(21, -57));
        }

        // Of twelve equal chances, 0 starts at side 1 and raises just the arm with the flag, 1 and
        // 2 raise both, and 3 to 11 raise none.
        for (int side = cheer == 0 ? 1 : -1; side <= 1 && cheer < 3; side += 2)
        {
            canvas.DrawLine(side * 12, -16, side * 19, -36, brush.Stroke(coat, 7));
            canvas.DrawCircle(side * 20, -39, 4.5f, brush.Fill(hat));
        }

        // Comes after the arms, so the coat covers their lower ends.
        canvas.DrawRoundRect(-16, -23, 32, 40, 13, 13, brush.Fill(coat));
        canvas.DrawCircle(0, -32, 11, brush.Fill(head));
        canvas.DrawLine(-8, -21, 8, -21, brush.Stroke(hat, 5));
        canvas.DrawArc(SKRect.Create(-11, -48, 22, 22), 180, 180, useCenter: true, brush.Fill(hat));
        canvas.DrawLine(-10, -37, 10, -37, brush.Stroke(trim, 3.5f));
        canvas.DrawCircle(0, -50, 3.5f, brush.Fill(trim));
        if (facesViewer)
        {
            // Needs no shading, as Night is the colour that shade leads to.
            canvas.DrawCircle(-4, -31, 1.4f, brush.Fill(Palette.Night));
            canvas.DrawCircle(4, -31, 1.4f, brush.Fill(Palette.Night));
        }

        canvas.Restore();

        SKColor AnyOf(SKColor[] colors) => InShade(random.Pick(colors), shade);
    }
}
