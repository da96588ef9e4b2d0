/*
 * Plays the alpine event from the outside, through taps, focus changes and stepped frames, and
 * checks the rules of the run. AtTheStart opens the event directly and AlpinePlayer steers, while
 * the first test goes the whole way from the invitation to the board. State is read from the Stage
 * and Skier singletons, which belong to the running game, so a result must be read before its
 * GameDriver is disposed. Score wraps one complete race for tests that compare times.
 */
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;
using Xunit.Abstractions;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class AlpineRaceTests(ITestOutputHelper output)
{
    /// <summary>
    /// Looked up at each use, so that a test that restarts the game or enters the event again does
    /// not hold on to an earlier instance.
    /// </summary>
    private static AlpineSkingStageManager Stage => AlpineSkingStageManager.Instance;

    private static AlpineSkingRoleManager Skier => AlpineSkingRoleManager.Instance;

    [Fact]
    public void TheFirstPlayLeadsThroughTheGuideToATimeOnTheBoard()
    {
        using var game = new GameDriver();
        game.EnterEvent(GameType.AlpineSking);
        int energy = ObscuredValueManager.Instance.Body;
        // Entering costs one unit of energy. The value is compared again after the race, to show
        // that going from practice to the real start costs no second one.
        Assert.Equal(ObscuredValueManager.Instance.MaxBody - 1, energy);
        game.Wait(0.4f);
        game.Picture("alpine-invitation");
        game.Tap("PracticeBtn");
        foreach (var step in new[] { GuideState.One, GuideState.Two, GuideState.Three })
        {
            // A crash also ends the wait, so that the check below fails at once and names the
            // status.
            game.Until(() => GuideManager.Instance.State == step || Stage.GameStatus == GameStatus.Hurted);
            game.LoseFocus();
            game.Wait(0.5f);
            // The guide has already frozen time. Losing the focus on top of that must not turn the
            // status into Paused, or the tap that follows would miss the guide.
            Assert.Equal((GameStatus.Moving, 0), (Stage.GameStatus, Time.Scale));
            game.Picture(step == GuideState.One ? "alpine-guide" : $"alpine-guide-{step}".ToLowerInvariant());
            game.Tap(new Vector2(540, 500));
        }

        game.Until(() => game.IsShown("HideVedio") || Stage.GameStatus == GameStatus.Hurted);
        game.LoseFocus();
        game.Wait(0.4f);
        Assert.Equal(GameStatus.PlayVedio, Stage.GameStatus);
        game.Picture("alpine-overlay");

        game.Tap("StartGameBtn");
        game.Wait(1.5f);
        game.Picture("alpine-countdown");
        var player = new AlpinePlayer(game);
        // Stops in mid-race, at a moment when a flag tip is on the screen for the picture; the
        // second call takes the same player to the finish.
        player.Race(until: () => Skier.all_distance > 300 && game.IsShown("flagTip"));
        game.Picture("alpine-race");
        player.Race();
        game.Wait(0.9f);
        game.Picture("alpine-finish");
        Assert.InRange(Camera.Main.WorldToViewport(Skier.Node.Position).X, 0.07f, 0.93f);
        Assert.Equal(energy, ObscuredValueManager.Instance.Body);

        // The overall best time is filled in later than the panel opens.
        game.Until(() => game.TextOf("BesttimeInAll") != "");
        game.Wait(0.4f);
        game.Picture("alpine-result");
        string time = Tool.ParseTimeChar(Stage.Result.Score(GameType.AlpineSking));
        // After a single run on an empty board all three times are the same and the rank is 1.
        Assert.Equal([time, time, time, "1"], new[] { "Gametime", "Besttime", "BesttimeInAll", "Rank" }.Select(game.TextOf));

        game.Tap("Back");
        game.ReachHome();
        game.Until(() => game.TextOf("PlayerRankInfoItem/TotalTimeText") == time);

        // The time must outlive a restart, and so must the finished guide: entering again leads
        // straight to Tricking.
        game.Restart();
        game.OpenPage(GameType.AlpineSking);
        game.Wait(0.5f);
        game.Picture("alpine-board");
        Assert.Equal([time], game.FindAll("BottomTotalTimeText").Select(label => label.Get<Label>().Text));
        game.EnterEvent(GameType.AlpineSking);
        Assert.Equal(GameStatus.Tricking, Stage.GameStatus);
    }

    [Fact]
    public void CareWinsClearlyAndTheFrameRateDoesNotDecide()
    {
        // The score is a time, so less is better. Half the frame rate may shift it by 3 percent at
        // most, while reacting 0.2 seconds late must cost over 30 percent.
        long careful = Score(62, game => new AlpinePlayer(game));
        long onASlowMachine = Score(30, game => new AlpinePlayer(game));
        long sloppy = Score(62, game => new AlpinePlayer(game, lateness: 0.2f));

        Assert.InRange(careful, 30_000, 60_000);
        Assert.InRange(onASlowMachine, careful * 0.97, careful * 1.03);
        Assert.True(sloppy > careful * 1.3, $"{sloppy} against {careful}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryHitPutsTheSkierBackBetweenTheLinesAndTheRunEnds(int clicksPerSecond)
    {
        using var game = AtTheStart(30);
        // Seeded with the case's own number, so that a failing run can be repeated.
        var chance = new Random(clicksPerSecond);
        var sidesHit = new HashSet<int>();
        while (Stage.GameStatus != GameStatus.GameOver)
        {
            // Bounds the loop: a run that never ends fails here.
            Assert.InRange(Stage.TotalTime, 0, 400);
            // At 30 frames a second and one click, a frame has a chance of 1 in 30; with zero
            // clicks nobody ever steers.
            if (chance.Next(game.FrameRate) < clicksPerSecond)
                game.Tap(Screen.Center);
            game.Step();
            if (Stage.GameStatus != GameStatus.Hurted)
                continue;

            // The sign tells on which side of the course's middle the hit was, at the height where
            // it happened.
            sidesHit.Add(Math.Sign(Skier.hitPos.X - AlpineCourse.MiddleAt(Skier.hitPos.Y)));
            var (hitAt, timeAtHit) = (Time.Now, Stage.TotalTime);
            game.Until(() => Stage.GameStatus != GameStatus.Hurted, seconds: 2.2f);
            // The clock keeps running while the skier is down. The tolerance is one and a half
            // frames, 0.05 seconds here.
            Assert.Equal(Time.Now - hitAt, Stage.TotalTime - timeAtHit, tolerance: 1.5 / game.FrameRate);
            var at = Skier.Node.Position;
            // A hit may also end the run, and then the skier is not put back.
            if (Stage.GameStatus != GameStatus.GameOver)
                Assert.Equal(AlpineCourse.MiddleAt(at.Y), at.X, tolerance: 0.01);
        }

        Assert.Equal(2, sidesHit.Count);
        game.Find("Again");
    }

    [Fact]
    public void TheResultOpensOnTheSecondCheerOfTheSkierAtTheFinish()
    {
        using var game = AtTheStart();
        new AlpinePlayer(game).Race();
        var animator = Skier.Node.Get<SpriteAnimator>();
        int cheers = 0, lastFrame = -1;
        while (!game.IsShown(nameof(AlpineSkingGameOverPanel)))
        {
            // Bounds the loop, and tells a result that is late from one that never comes.
            Assert.True(cheers < 3, "The third cheer has come without the result.");
            game.Step();
            // A frame of the animation can last several steps, so a cheer counts on the step where
            // frame 3 first appears.
            if (animator.Clip?.Name == "GameOver" && animator.Frame != lastFrame && animator.Frame == 3)
                cheers++;
            lastFrame = animator.Frame;
        }

        Assert.Equal(2, cheers);
    }

    [Theory]
    [InlineData(GameStatus.Ready)]
    [InlineData(GameStatus.Moving)]
    [InlineData(GameStatus.Hurted)]
    public void APauseStopsEverythingAndContinuesWhereItWas(GameStatus status)
    {
        using var game = AtTheStart();
        game.Until(() => Stage.GameStatus == status);
        // The pause comes from losing the focus, not from the button.
        game.LoseFocus(seconds: 60);
        var (time, position) = (Stage.TotalTime, Skier.Node.Position);
        game.Wait(3);
        Assert.Equal((GameStatus.Paused, time, position), (Stage.GameStatus, Stage.TotalTime, Skier.Node.Position));

        game.Tap("continue");
        // A skier who was down stays down, but a pause during Ready skips the rest of the
        // countdown and goes straight to Moving.
        Assert.Equal(status == GameStatus.Hurted ? status : GameStatus.Moving, Stage.GameStatus);
        Assert.False(game.IsShown("ReadyTime_Tip"));
        game.Until(() => Stage.GameStatus == GameStatus.Moving, seconds: 2.1f);
        // No trace of the hit may be left in how the skier is drawn.
        Assert.Equal(1, Skier.Node.Opacity);
    }

    [Fact]
    public void ThePauseButtonWaitsForTheStartAndLeadsBackToTheLobby()
    {
        using var game = AtTheStart();
        game.Tap("PauseBtn");
        // Before the start the button has no effect.
        Assert.Equal(GameStatus.Tricking, Stage.GameStatus);

        new AlpinePlayer(game).Race(until: () => Skier.all_distance > 100);
        game.Tap("PauseBtn");
        game.Wait(0.4f);
        game.Picture("alpine-pause");
        game.Tap("back");
        game.Until(() => game.World.Scenes[^1].Name == SceneName.Main);
        // The pause must not leave the lobby with a stopped clock, nor with sounds of the race
        // beside the lobby's music.
        Assert.Equal(1, Time.Scale);
        game.Wait(2);
        Assert.Equal(["BgmMain"], game.Sounds);
    }

    [Fact]
    public void WhereNoLineIsFoundTheSkierRunsOnFromThePointOfTheHit()
    {
        using var game = AtTheStart();
        game.Until(() => Stage.GameStatus == GameStatus.Hurted);
        int direction = Skier.dir;
        // Hidden after the hit, while the skier is still down, so that there is no line to find
        // when he gets up. He then keeps the place and direction of the hit and is not moved to
        // the middle.
        game.Find("AlpineSkingGridMap/Line").IsActive = false;

        game.Until(() => Stage.GameStatus == GameStatus.Moving, seconds: 2.2f);
        Assert.Equal((Skier.hitPos.X, direction), (Skier.Node.Position.X, Skier.dir));
    }

    private static GameDriver AtTheStart(int frameRate = 62) =>
        GameDriver.InEvent(GameType.AlpineSking, new GameOptions { FrameRate = frameRate });

    /// <summary>
    /// Takes a factory because the player needs the game that is created in here.
    /// </summary>
    private long Score(int frameRate, Func<GameDriver, AlpinePlayer> hire)
    {
        using var game = AtTheStart(frameRate);
        var player = hire(game);
        player.Race();
        output.WriteLine($"{frameRate} frames a second: {Stage.Result}, {Skier.starCount} flags, {player.Hits} hits");
        return Stage.Result.Score(GameType.AlpineSking);
    }
}
