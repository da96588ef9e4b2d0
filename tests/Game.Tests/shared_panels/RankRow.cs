namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>The rank row of a result card, as drawn.</summary>
internal static class RankRow
{
    /// <summary>
    /// The caption stands at the left, beside the trophy; the rank ends where the figures above it end; the change, when
    /// it is shown, ends there too, beneath the rank, after its arrow. All of them whole, readable and apart.
    /// </summary>
    public static void AssertLaidOut(GameDriver game)
    {
        var (caption, rank) = (game.Find("WorldRank"), game.Find("Rank"));
        float end = Figures.Inked(game.Find("BesttimeInAll")).Max.X;
        var (captionInk, rankInk) = (Figures.Inked(caption), Figures.Inked(rank));
        Assert.InRange(captionInk.Min.X - game.Find("RankLayout/Trophy").Rect.ScreenArea.Max.X, 0, 24);
        Assert.True(Math.Abs(rankInk.Max.X - end) <= 1, $"The rank ends at {rankInk.Max.X}, the figures above at {end}.");
        Figures.AssertWhole(rank);
        Figures.AssertReadable(caption, rank);
        Figures.AssertApart(caption, rank);
        if (!game.IsShown("RankLayout2"))
            return;

        var change = game.Find("ChangeRank");
        var (changeInk, arrow) = (Figures.Inked(change), ShownArrow(game).Rect.ScreenArea);
        Assert.True(Math.Abs(changeInk.Max.X - end) <= 1, $"The change ends at {changeInk.Max.X}, the figures above at {end}.");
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
