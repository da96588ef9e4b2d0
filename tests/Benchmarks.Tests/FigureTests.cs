/*
 * Checks how Figure judges a share of slow frames against its limit, and how it prints a value
 * that has no target.
 */
namespace Karvel.FriscaWinterGames.Benchmarks.Tests;

public class FigureTests
{
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(16.1);

    [Theory]
    [InlineData(2000, 2, 0, 1.0, true)]
    [InlineData(2000, 3, 0, 1.5, false)]
    [InlineData(2000, 0, 5, 0.0, true)] // a frame that takes the whole budget makes it
    [InlineData(500, 1, 0, 2.0, false)] // one slow frame in a short attempt is more than 1 in 1,000
    public void FramesOverBudgetAreCountedIn1000(int frames, int over, int atBudget, double perThousand, bool isMet)
    {
        // Builds frames of 3, 16.2 and 16.1 ms. With 2 of 2,000 over budget the share is 2 / 2,000
        // * 1,000 = 1.0, which still meets a limit of 1; a third makes it 1.5 and misses.
        var samples = Enumerable.Repeat(TimeSpan.FromMilliseconds(3), frames - over - atBudget)
            .Concat(Enumerable.Repeat(Budget + TimeSpan.FromMilliseconds(0.1), over))
            .Concat(Enumerable.Repeat(Budget, atBudget))
            .ToList();

        var figure = Figure.OverBudget("home", samples, Budget, mostPerThousand: 1);

        Assert.Equal(perThousand, figure.Value, precision: 6);
        Assert.Equal(isMet, figure.IsMet);
    }

    [Fact]
    public void AFigureWithoutATargetIsShownAndNeverMissed()
    {
        // A value this large shows that the text keeps two decimals and does not switch to an
        // exponent.
        var figure = Figure.Shown("SkiJumping: allocation, mean", 1e9, "KB");

        Assert.True(figure.IsMet);
        Assert.DoesNotContain("target", figure.ToString());
        Assert.Contains("1000000000.00 KB", figure.ToString());
    }
}
