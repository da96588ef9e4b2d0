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

    /// <summary>Where the label's text lies on the screen.</summary>
    public static Area Inked(Node node)
    {
        var (label, area) = (node.Get<Label>(), node.Rect.ScreenArea);
        var size = label.TextSize;
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return new Area(corner, corner + size);
    }
}
