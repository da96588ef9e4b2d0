/*
 * Drives a race of the alpine event, ends it at a chosen distance and checks the result display
 * and its buttons. Each test gets a race still under way from Racing and passes it to Finish,
 * which returns once the result has been filled in. In between, a test may change the stored rank
 * or stop the server, which has to come before Finish because the result is worked out there.
 * Energy is set after Finish, just before the tap on Again that spends it. Energy, rank and race
 * status are read from the game's own singletons, not from the driver.
 */
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;
using Karvel.FriscaWinterGames.Game.Tests.Net;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class ResultPanelTests
{
    private static ObscuredValueManager Values => ObscuredValueManager.Instance;

    private static GameStatus Status => AlpineSkingStageManager.Instance.GameStatus;

    [Fact]
    public void ADoubleClickOnRetryCostsOnceAndBringsTheFlagsBack()
    {
        using var game = Racing();
        // Fewer icons than flags shows that some went during the race; without this the count
        // after the retry would prove nothing.
        Assert.True(game.FindAll("icon_qizi").Count() < AlpineCourse.Flags.Count);
        Finish(game);
        // Read after the race is over, so that only the price of the retry lies between this value
        // and the one checked below.
        int energy = Values.Body;

        // The button is looked up once, so the second tap goes to the same node even though the
        // first has already started the retry.
        var retry = game.Reach("Again");
        game.Tap(retry);
        game.Tap(retry);

        Assert.Equal((energy - 1, GameStatus.Tricking), (Values.Body, Status));
        Assert.Equal(AlpineCourse.Flags.Count, game.FindAll("icon_qizi").Count());
        Assert.DoesNotContain("Vectory", game.Sounds);
    }

    [Fact]
    public void ARetryWithJustEnoughEnergyStartsAndLeavesNone()
    {
        using var game = Racing();
        Finish(game);
        // Sets the energy to exactly the price, the lowest amount with which a retry may start:
        // price minus price leaves 0, and the panel for missing energy must stay away.
        Values.Body = Values.GetNumber(GameType.AlpineSking);
        game.Tap("Again");
        game.Step(2);
        Assert.Equal((0, GameStatus.Tricking), (Values.Body, Status));
        Assert.Null(EnergyNotEnoughPanel.Instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARetryWithoutEnergyLeadsThroughAVideoOrBackToTheLobby(bool watchesVideo)
    {
        using var game = Racing();
        Finish(game);
        Values.Body = 0;
        game.Tap("Again");
        game.Tap(watchesVideo ? "EnergyNotEnoughPanel/sure" : "EnergyNotEnoughPanel/cancel");
        // Declining ends in the lobby, so the checks of a restarted race below apply to the video
        // alone.
        if (!watchesVideo)
        {
            game.ReachHome();
            return;
        }

        // Leaves the video time to run; its close button is tapped only if it is up by then.
        game.Wait(7);
        if (game.IsShown("CloseAdvertBtn"))
            game.Tap("CloseAdvertBtn");
        game.Until(() => Status == GameStatus.Moving);
        // From 0 the video adds its reward and the retry takes 1 of it, so a reward of 5 would
        // leave 4.
        Assert.Equal(Values.GetTvNumber(GameType.AlpineSking) - 1, Values.Body);
    }

    /// <summary>
    /// The server ranks this race first: coming from 4 the change is 4 - 1 = 3, and coming from 1
    /// it is 0, which still shows the upward arrow.
    /// </summary>
    [Theory]
    [InlineData(4, "UpChangIcon", "3")]
    [InlineData(1, "UpChangIcon", "0")]
    public void TheRankIsComparedWithTheLastOneShown(int before, string arrow, string change)
    {
        using var game = Racing();
        // Has to be set before Finish, which compares the new rank with this one and then
        // overwrites it, as the last assertion shows.
        BG_vitality.Of(GameType.AlpineSking)!.f_rank = before;
        Finish(game);
        game.Picture("alpine-result-rank-change");

        Assert.True(game.IsShown(arrow));
        Assert.Equal(change, game.TextOf("ChangeRank"));
        Assert.Equal(1, BG_vitality.Of(GameType.AlpineSking)!.f_rank);
    }

    [Fact]
    public void AWorseRankPointsDownAndTheVotesComeOffTheTime()
    {
        using var relay = new Relay();
        // Rank 12 against the 10 stored below is a fall of 2, the best score of 9,000 ms reads
        // 00:09.000, and 250 ms come off the time.
        relay.Answer(RequestPaths.UpdateScore, new SCUpdateScore { Rank = 12, BestScore = 9_000, ImpactAid = 250 });
        using var game = Racing(relay.Relaying(), metres: 50);
        BG_vitality.Of(GameType.AlpineSking)!.f_rank = 10;
        Finish(game);

        // The exact time of the race isn't known beforehand, so the expected text is worked out
        // from the score that went through the relay.
        long sent = relay.Last<CSUpdateScore>(RequestPaths.UpdateScore).Score;
        Assert.Equal((true, false), (game.IsShown("DownChangIcon"), game.IsShown("UpChangIcon")));
        Assert.Equal(
            ["12", "2", Tool.ParseTimeChar(sent - 250), "00:09.000"],
            new[] { "Rank", "ChangeRank", "Gametime", "Besttime" }.Select(game.TextOf));
    }

    [Fact]
    public void AGarbledReplyEndsInTheFailureDisplay()
    {
        using var relay = new Relay();
        relay.Answer(RequestPaths.UpdateScore, [0xFF, 0xFF, 0xFF]);
        using var game = Racing(relay.Relaying(), metres: 50);
        Finish(game);

        // A reply that can't be read must not make the game send the score again.
        Assert.Equal(1, relay.Count(RequestPaths.UpdateScore));
        Assert.Equal(DataHelper.GetString(TextKey.ResultOffline), game.TextOf("Rank"));
        // The failure display still has a working retry that leads into a new race.
        game.Tap("Again");
        game.Until(() => Status == GameStatus.Moving);
    }

    [Fact]
    public void WithTheServerDownTheTimeIsStillShownAndCountsAsTheBest()
    {
        using var game = Racing();
        // The race has been entered with the server running, so it is the sending of the score
        // that fails.
        game.StopServer();
        Finish(game);
        game.Picture("alpine-result-offline");

        Assert.Equal(DataHelper.GetString(TextKey.ResultOffline), game.TextOf("Rank"));
        // With no best time from the server, the score of this very race is expected in its place.
        Assert.Equal(Tool.ParseTimeChar(Stage.Current!.Result.Score(GameType.AlpineSking)), game.TextOf("Besttime"));
        game.Tap("Back");
        game.ReachHome();
    }

    [Fact]
    public void AnImpossibleTimeIsShownAsInvalid()
    {
        // Ending the race just past the first metre gives a time far too short for the course,
        // which the display must turn down.
        using var game = Racing(metres: 1);
        Finish(game);

        Assert.All(
            ["Rank", "Gametime", "Besttime"],
            name => Assert.Equal(DataHelper.GetString(TextKey.ResultInvalid), game.TextOf(name)));
        Assert.Equal(0, BG_vitality.Of(GameType.AlpineSking)!.f_rank);
    }

    [Fact]
    public void ABlackListedPlayerIsToldForHowLongAndKeepsNoRank()
    {
        using var game = Racing(beforeTheRace: game =>
        {
            game.ReachHome();
            // The account is known once the lobby has been reached, and it is copied here because
            // the action below runs between two games.
            long account = Values.AcountId;
            game.Restart(() => game.Server!.BlackList(account, days: 3));
        });
        Finish(game);

        Assert.Equal(DataHelper.GetString(TextKey.RankSuspended), game.TextOf("Rank"));
        Assert.True(game.Shows(DataHelper.Format(TextKey.SuspendedForDays, 3)));
        Assert.Equal(0, BG_vitality.Of(GameType.AlpineSking)!.f_rank);
    }

    [Fact]
    public void AnOutdatedGameIsSentBackToTheLobby()
    {
        // A minimum version of 99.0 makes the server treat this game as outdated.
        var options = new GameOptions { Server = server => server with { MinimumVersion = new Version(99, 0) } };
        // The start is tapped through by hand here, down to a pop-up that has to be confirmed
        // before the event can be entered.
        using var game = Racing(options, beforeTheRace: game =>
        {
            game.Tap("yesBtn");
            game.ChooseCountry(Protocols.CountryType.No);
            game.Tap("EnsureBtn");
            game.Tap("PopUpWindowPanel/sure");
        });
        Finish(game);

        Assert.Equal(DataHelper.GetString(TextKey.ResultOffline), game.TextOf("Rank"));
        game.Tap("PopUpWindowPanel/sure");
        // A stage exists only during an event, so its absence shows that the player has left the
        // race.
        game.Until(() => Stage.Current is null);
    }

    /// <summary>
    /// Starts a game and returns it in mid-race, as soon as the distance exceeds the given metres.
    /// The action runs on the fresh game before guides are skipped and the event is entered, which
    /// makes it the place for a restart or for start dialogs. The caller disposes the driver.
    /// </summary>
    private static GameDriver Racing(GameOptions? options = null, float metres = 300, Action<GameDriver>? beforeTheRace = null)
    {
        var game = new GameDriver(options);
        beforeTheRace?.Invoke(game);
        game.SkipGuides();
        game.EnterEvent(GameType.AlpineSking);
        new AlpinePlayer(game).Race(until: () => AlpineSkingRoleManager.Instance.all_distance > metres);
        return game;
    }

    /// <summary>Ends the race where it is and waits for the server's verdict.</summary>
    private static void Finish(GameDriver game)
    {
        AlpineSkingStageManager.Instance.GameOver();
        // This text is empty until the result is in, whether that came from the server or from a
        // failure, so it marks the end of the wait.
        game.Until(() => game.TextOf("BesttimeInAll") != "");
        game.Wait(0.3f);
        // The loading veil would swallow the taps that follow, so it must be gone by now.
        Assert.False(TipsPanel.Instance!.IsShowLoad);
    }
}
