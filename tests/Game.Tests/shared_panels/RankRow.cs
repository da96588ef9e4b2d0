using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>The rank row of a result card, as drawn.</summary>
internal static class RankRow
{
    /// <summary>
    /// The caption stands at the left, beside the trophy; the rank ends where the figures above it end; the change, when
    /// it is shown, ends there too, beneath the rank, after its arrow. All of them whole, readable and apart. Where the
    /// texts end is measured in the pixels drawn, since the blank beside a glyph, or a narrow digit in a wide cell, ends a
    /// text short of its box.
    /// </summary>
    public static void AssertLaidOut(GameDriver game)
    {
        var (caption, rank) = (game.Find("WorldRank"), game.Find("Rank"));
        using var screen = SKBitmap.Decode(Screen.Capture());
        var figures = game.Find("Grid").SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Find<Label>() is { HasEvenDigits: true, Text.Length: > 0 })
            .ToDictionary(node => $"{node.Name} {node.Get<Label>().Text}", node => Figures.InkEnd(screen, node));
        // The figures' digits stand in equal cells, in which a narrower digit ends a pixel or two short of a 0.
        int end = figures.Values.Max();
        Assert.True(figures.Values.All(figure => end - figure <= 2), $"The figures end at {string.Join(", ", figures)}.");

        var (captionInk, rankInk) = (Figures.Inked(caption), Figures.Inked(rank));
        Assert.InRange(captionInk.Min.X - game.Find("RankLayout/Trophy").Rect.ScreenArea.Max.X, 0, 24);
        int rankEnd = Figures.InkEnd(screen, rank);
        Assert.True(Math.Abs(rankEnd - end) <= 1, $"The rank {rank.Get<Label>().Text} ends at {rankEnd}, the figures above at {end}.");
        Figures.AssertWhole(rank);
        Figures.AssertReadable(caption, rank);
        Figures.AssertApart(caption, rank);
        if (!game.IsShown("RankLayout2"))
            return;

        var change = game.Find("ChangeRank");
        var (changeInk, arrow) = (Figures.Inked(change), ShownArrow(game).Rect.ScreenArea);
        int changeEnd = Figures.InkEnd(screen, change);
        Assert.True(Math.Abs(changeEnd - end) <= 1, $"The change {change.Get<Label>().Text} ends at {changeEnd}, the figures above at {end}.");
        Assert.True(changeInk.Max.Y <= rankInk.Min.Y, $"The change, up to {changeInk.Max.Y}, is not beneath the rank.");
        Assert.True(arrow.Max.X <= changeInk.Min.X && arrow.Min.X >= captionInk.Min.X, $"The arrow stands at {arrow}.");
        Assert.True(arrow.Min.Y < changeInk.Max.Y && arrow.Max.Y > changeInk.Min.Y, "The arrow is not beside the change.");
        Figures.AssertWhole(change);
        Figures.AssertReadable(change);
        Figures.AssertApart(caption, rank, change);
    }

    private static Node ShownArrow(GameDriver game) =>
        Assert.Single(new[] { "UpChangIcon", "DownChangIcon" }.SelectMany(game.FindAll));
}
