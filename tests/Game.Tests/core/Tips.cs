using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Checks that a tip's plate holds its text as it is written.</summary>
internal static class Tips
{
    /// <summary>In pixels: what a tip's text keeps from the edges of its plate.</summary>
    private const int Room = 14;

    /// <summary>
    /// The text breaks its lines only where it is written to, in type that reads, and its ink, as drawn, lies on the plate
    /// clear of its edges.
    /// </summary>
    public static void AssertFits(Node tip)
    {
        var label = tip.Get<Label>();
        Assert.Equal(label.Text.Split('\n').Length, label.LineCount);
        Figures.AssertWhole(tip);
        Figures.AssertReadable(tip);

        // The ink is what the text adds to the picture of the same frame without it.
        using var screen = SKBitmap.Decode(Screen.Capture());
        var color = label.Color;
        label.Color = SKColors.Transparent;
        using var plain = SKBitmap.Decode(Screen.Capture());
        label.Color = color;

        var area = tip.Rect.ScreenArea;
        var (left, right) = ((int)area.Min.X, (int)area.Max.X);
        var (top, bottom) = ((int)(screen.Height - area.Max.Y), (int)(screen.Height - area.Min.Y));
        var ink = Enumerable.Range(top, bottom - top)
            .SelectMany(y => Enumerable.Range(left, right - left).Select(x => (x, y)))
            .Where(pixel => Differ(screen.GetPixel(pixel.x, pixel.y), plain.GetPixel(pixel.x, pixel.y)))
            .ToArray();
        Assert.NotEmpty(ink);
        var (inkTop, inkBottom) = (ink.Min(pixel => pixel.y), ink.Max(pixel => pixel.y) + 1);
        var (inkLeft, inkRight) = (ink.Min(pixel => pixel.x), ink.Max(pixel => pixel.x) + 1);
        Assert.True(
            inkTop - top >= Room && bottom - inkBottom >= Room && inkLeft - left >= Room && right - inkRight >= Room,
            $"The text of {tip.Name} spans {inkLeft}..{inkRight} and {inkTop}..{inkBottom} on a plate of {left}..{right} and {top}..{bottom}.");
    }

    private static bool Differ(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > 60;
}
