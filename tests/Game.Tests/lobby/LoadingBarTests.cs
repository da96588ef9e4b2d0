/*
 * Builds a loading panel from just the three nodes it needs and checks where SetPro puts the fill
 * and the runner.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class LoadingBarTests
{
    /// <summary>
    /// The fill is width times rate but ends 8 short of the full width and never below 0: 700 at
    /// rate 1 gives 692, and 5 gives 0. At 350 the runner is 50 behind, and on narrow bars it stays
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(700, 0.5f, 350, 300)]
    [InlineData(700, 1.0f, 692, 608)]
    [InlineData(100, 0.3f, 30, 0)]
    [InlineData(60, 1.0f, 52, 0)]
    [InlineData(5, 1.0f, 0, 0)]
    public void TheRunnerTrailsTheFillAndStaysOnTheBarHoweverNarrow(float width, float rate, float fill, float runner)
    {
        using var game = new GameDriver(new GameOptions { StartsServer = false });
        var panel = new LoadingPanel();
        Node.Spawn("Loading").With(panel).Holding(
            new Node("ProBG").Keep(out var background),
            new Node("ProFront").Keep(out var front),
            new Node("RolePro").Keep(out var role));
        background.Rect.Width = width;

        panel.SetPro(rate);

        Assert.Equal(fill, front.Rect.Width, tolerance: 1e-3f);
        Assert.Equal(runner, role.Rect.X, tolerance: 1e-3f);
    }
}
