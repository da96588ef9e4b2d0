using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Checks that figures are shown whole: not cut short, in type that reads, and not over each other.</summary>
internal static class Figures
{
    public static void AssertWhole(params Node[] figures)
    {
        foreach (var label in figures.Select(figure => figure.Get<Label>()))
            Assert.False(label.IsCutShort, $"{label.Node} \"{label.Text}\" is cut short");
    }

    public static void AssertReadable(params Node[] figures)
    {
        foreach (var label in figures.Select(figure => figure.Get<Label>()))
            Assert.True(label.ShownSize >= Ui.SmallSize, $"{label.Node} \"{label.Text}\" is shown at {label.ShownSize}");
    }

    /// <summary>The texts of the labels, as drawn, lie clear of each other.</summary>
    public static void AssertApart(params Node[] labels)
    {
        var inked = labels.Select(Inked).ToArray();
        for (int one = 0; one < inked.Length; one++)
        {
            for (int other = one + 1; other < inked.Length; other++)
                Assert.False(inked[one].Overlaps(inked[other]), $"{labels[one]} lies over {labels[other]}");
        }
    }

    /// <summary>
    /// The screen column just right of the label's rightmost ink in a capture of the screen: of the pixels in and beside its
    /// rectangle, the last that is nearer to the label's colour than to the colour around it.
    /// </summary>
    public static int InkEnd(SKBitmap screen, Node node)
    {
        var (label, area) = (node.Get<Label>(), node.Rect.ScreenArea);
        int left = (int)area.Min.X, right = Math.Min(screen.Width, (int)area.Max.X + 24);
        int top = (int)(screen.Height - area.Max.Y), bottom = (int)(screen.Height - area.Min.Y);
        var pixels = Enumerable.Range(top, bottom - top).SelectMany(y => Enumerable.Range(left, right - left).Select(x => (x, y)));
        var around = pixels.GroupBy(pixel => screen.GetPixel(pixel.x, pixel.y)).MaxBy(same => same.Count())!.Key;
        int threshold = Distance(label.Color, around) / 2;
        return pixels.Where(pixel => Distance(screen.GetPixel(pixel.x, pixel.y), label.Color) < threshold)
            .Select(pixel => pixel.x + 1).DefaultIfEmpty(-1).Max();
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);

    /// <summary>Where the label's text lies on the screen.</summary>
    public static Area Inked(Node node)
    {
        var (label, area) = (node.Get<Label>(), node.Rect.ScreenArea);
        var size = label.TextSize;
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return new Area(corner, corner + size);
    }
}
