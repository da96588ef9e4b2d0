/*
 * Checks what the boards say when they have no rows, and that an empty board is told apart from an
 * unreachable server. Each test drives its own game and opens pages through AssertEmpty, which
 * expects no rows, the right tip and just one of the two messages.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class EmptyBoardTests
{
    [Fact]
    public void EveryEmptyBoardInvitesThePlayer()
    {
        using var game = new GameDriver();
        foreach (var page in new[] { GameType.Default, GameType.Aid, GameType.AlpineSking, GameType.SpeedSkating })
        {
            AssertEmpty(game, page, TextKey.BoardEmpty, "Invitation");
            game.Picture($"lobby-empty-{page}".ToLowerInvariant());
        }

        // Only the venue of the page opened last may stay active.
        Assert.Equal(nameof(GameType.SpeedSkating), game.Find("Venues").Children.Single(venue => venue.IsActive).Name);
    }

    [Fact]
    public void WithTheServerDownEveryBoardSaysSo()
    {
        using var game = new GameDriver();
        game.ReachHome();
        // The server is stopped during the restart, so this start finds none.
        game.Restart(game.StopServer);

        foreach (var page in new[] { GameType.Default, GameType.Aid, GameType.AlpineSking })
            AssertEmpty(game, page, TextKey.NoNetwork, "OfflineNotice");
        game.Picture("lobby-board-offline");
    }

    [Fact]
    public void AServerThatGoesDownLaterIsNotTakenForAnEmptyBoard()
    {
        using var game = new GameDriver();
        game.OpenPage(GameType.AlpineSking);
        game.StopServer();

        // The world board came while the server ran; the region board has to be fetched now and
        // fails.
        game.PressTab("GamePageN");
        Assert.Equal(DataHelper.GetString(TextKey.NoNetwork), game.TextOf("TipsText"));

        game.StartServer();
        game.OpenPage(GameType.SpeedSkating);
        AssertEmpty(game, GameType.CrossCountrySkiing, TextKey.BoardEmpty, "Invitation");
    }

    private static void AssertEmpty(GameDriver game, GameType page, int tipKey, string message)
    {
        game.OpenPage(page);
        game.Wait(0.3f);
        Assert.Empty(game.VisibleRows());
        Assert.Equal(DataHelper.GetString(tipKey), game.TextOf("TipsText"));
        // Showing returns every named part that is visible, so this also fails if both messages
        // appear.
        Assert.Equal([message], game.Board.Node.Showing("Invitation", "OfflineNotice"));
    }
}
