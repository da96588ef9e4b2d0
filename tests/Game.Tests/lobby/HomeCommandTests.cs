/*
 * Drives the game through its home page: coming back from an event, the group button, the flame on
 * the most played event and the sound toggle. Each test owns a GameDriver, taps nodes by name and
 * uses Until wherever a reply or a change of scene takes time. Results are read both from the
 * visible nodes and from shared state such as Stage, TotalListPanel and ObscuredValueManager. A
 * restart within a test shows what outlives a run.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public class HomeCommandTests
{
    private const GameType Event = GameType.SpeedSkating;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RunningOutOfEnergyInAnEventRestartsItAfterAVideoOrReturnsToItsPage(bool hasServer)
    {
        using var game = GameDriver.InEvent(Event, new GameOptions { StartsServer = hasServer });
        // The driver starts straight in the event, so the home page does not exist yet and has to
        // be built on the way back.
        Assert.Null(TotalListPanel.Instace);
        Assert.Contains(game.Sounds, sound => sound.StartsWith("BgmSuduhuaxue"));

        RetryWithoutEnergy();
        game.Tap("EnergyNotEnoughPanel/sure");
        // Time stands still while the video plays. The scale is 1 beforehand as well, so waiting
        // for 0 first keeps the next wait from passing too early.
        game.Until(() => Time.Scale == 0);
        game.Until(() => Time.Scale == 1);
        // The video brings 5 units to the empty store and the restart spends 1 of them.
        Assert.Equal(5 - 1, ObscuredValueManager.Instance.Body);

        RetryWithoutEnergy();
        game.Tap("EnergyNotEnoughPanel/cancel");
        game.Step();
        Assert.False(game.IsShown("LoadingPanel"));
        game.ReachHome();
        Assert.Null(Stage.Current);
        Assert.Equal(("Speed Skating", "0/60"), (game.TextOf("nameRankText"), game.TextOf("enegynum")));
        var shown = Assert.Single(game.Find("TotalListPanel/Content").Children, page => page.IsActive);
        Assert.Equal(Event, shown.Get<BoardPage>().PageGameType);
        Assert.False(game.IsShown("ScrollTip"));
        Assert.Contains(game.Sounds, sound => sound.StartsWith("BgmMain"));

        game.Tap("GotoTotalBtn");
        Assert.True(game.IsShown("ScrollTotalListView"));
        game.OpenPage(GameType.SkiJumping);

        void RetryWithoutEnergy()
        {
            // The energy has to be gone before the restart is asked for, or the event would simply
            // start again without the panel.
            ObscuredValueManager.Instance.Body = 0;
            Stage.Current!.ReStartGame(isGuideEnd: false);
        }
    }

    [Fact]
    public void TheReturnFromCurlingDoesNotRestartThePullThatItsPageWaitsFor()
    {
        using var game = new GameDriver();
        game.EnterEvent(GameType.Curling);
        // Leaving only after the old panel has gone makes sure that the wait below finds the new
        // one.
        game.Until(() => TotalListPanel.Instace is null);
        Stage.Leave();
        game.Until(() => TotalListPanel.Instace is not null && Tool.HasFirstProvinceDataPull);

        // A minute outlasts the thirty seconds for which a first page is held back, so a repeated
        // pull would not be suppressed by that cooldown.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        // Either outcome ends the wait: the flag has been cleared, or the panel takes input again.
        // The assertion then tells which it was.
        game.Until(() => !Tool.HasFirstProvinceDataPull || !TotalListPanel.Instace!.CantOperat());

        Assert.True(Tool.HasFirstProvinceDataPull);
    }

    [Theory]
    [InlineData("https://chat.example/frisca", 1)]
    [InlineData("", 0)]
    public void TheGroupIsAButtonOnlyWhenThereIsAnInvitation(string invitation, int opened)
    {
        using var game = new GameDriver(new GameOptions { Settings = it => it with { GroupInvitation = invitation } });
        game.ReachHome();
        game.Tap("ConnectBtn");
        game.Reach("back");
        game.Wait(0.3f);

        // The tap goes to a screen position, so it also works without an invitation, when it has
        // to open nothing.
        game.Tap(game.Find("QQ").Rect.ScreenArea.Center);

        Assert.Equal((opened, opened > 0), (game.Host.OpenedUrls.Count, game.IsShown("QQ/Arrow")));
    }

    [Fact]
    public void OnlyTheMostPlayedEventCarriesTheFlame()
    {
        using var game = new GameDriver();
        game.ReachHome();
        foreach (var played in new[] { GameType.AlpineSking, Event, Event })
        {
            // Each upload is confirmed before the next starts, giving one play of Alpine and two
            // of Speed Skating.
            bool isUploaded = false;
            HTTPManager.Instance.UpdatePlayerScore(played, 45_000, () => isUploaded = true, null);
            game.Until(() => isUploaded);
        }

        game.Restart();
        game.OpenPage(GameType.AlpineSking);
        Assert.False(game.IsShown("FireImage"));
        game.OpenPage(Event);
        Assert.True(game.IsShown("FireImage"));
        game.Wait(0.3f);
        game.Picture("lobby-home-most-played");
    }

    [Fact]
    public void OnABoardThatNobodyHasPlayedTheFlameStaysWithTheVotesPageUnseen()
    {
        using var game = new GameDriver();
        game.ReachHome();
        // The node itself is kept because IsShown cannot tell an inactive flame from an active one
        // that is out of sight, as it is on the votes page.
        var flame = TotalListPanel.Instace!.Node.SelfAndDescendants().Single(node => node.Name == "FireImage");
        game.OpenPage(GameType.AlpineSking);
        Assert.False(flame.IsActive);
        game.OpenPage(GameType.Aid);
        Assert.True(flame.IsActive && !game.IsShown("FireImage"));
    }

    [Fact]
    public void TheSoundToggleIsRememberedAcrossRuns()
    {
        using var game = new GameDriver();
        game.ReachHome();
        game.Tap("Soundbtn");
        Assert.False(AudioManager.Instance.IsMusic);

        game.Restart();
        game.ReachHome();
        // The toggle is on when the music is off, so the silence was remembered and the next tap
        // brings the music back.
        Assert.True(game.Find("Soundbtn").Get<Toggle>().IsOn);
        Assert.Empty(game.Sounds);
        game.Tap("Soundbtn");
        Assert.Contains(game.Sounds, sound => sound.StartsWith("BgmMain"));
    }
}
