/*
 * Plays the cross-country race from start to finish through a GameDriver and checks its rules,
 * balance and screens. A test starts its own game, mostly through AtTheStart, lets a
 * CrossCountryPlayer ski or moves the pointer itself, then reads the outcome from the Stage and
 * Skier singletons and from the texts on screen. Play bundles such a run into a score, hits and
 * flags, so that ways of skiing can be compared. The score is a time, so the lower one wins.
 * AtTheStart hands the game over while the countdown still runs, so tests that need a moving skier
 * first wait for Stage.IsRacing.
 */
using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;
using Xunit.Abstractions;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class CrossCountryRaceTests(ITestOutputHelper output)
{
    private const GameType Event = GameType.CrossCountrySkiing;

    /// <summary>World units from the skier's middle to the tips of its skis, held across the course.</summary>
    private const float SkierHalfWidth = 0.7f;

    /// <summary>
    /// Looked up anew at each use rather than kept in a field, because one test may start several
    /// games in turn.
    /// </summary>
    private static CrossCountrySkiingStageManager Stage => CrossCountrySkiingStageManager.Instance;

    private static CrossCountrySkiingRoleManager Skier => CrossCountrySkiingRoleManager.Instance;

    private static int Energy => ObscuredValueManager.Instance.Body;

    [Fact]
    public void TheFirstPlayLeadsThroughTheGuideToATimeOnTheBoard()
    {
        using var game = new GameDriver();
        game.EnterEvent(Event);
        // Read after entering, which has already cost one point. The guide and the first race must
        // cost nothing more, so the same number is expected at the finish.
        int energy = Energy;
        Assert.Equal(ObscuredValueManager.Instance.MaxBody - 1, energy);
        game.Tap("PracticeBtn");

        AwaitHint(GuideState.One);
        game.Picture("cross-country-guide");
        // Three wrong answers to a hint that wants a drag to the right: a tap, a drag to the left,
        // and a drag that goes 300 to the right but 600 along the other axis. The guide has to
        // stay at its first step until the level drag that follows.
        game.Tap(new Vector2(540, 500));
        game.Drag(new Vector2(700, 500), new Vector2(400, 500), 0.5f);
        game.Drag(new Vector2(400, 300), new Vector2(700, 900), 0.5f);
        Assert.Equal(GuideState.One, GuideManager.Instance.State);
        game.Drag(new Vector2(400, 500), new Vector2(700, 500), 0.5f);
        AwaitHint(GuideState.Two);
        game.Picture("cross-country-guide-flags");
        game.Tap(new Vector2(540, 500));
        AwaitHint(GuideState.Three);
        Assert.Equal(Screen.Center.X, game.Find("CrossCountrySkiingGuidePanel/Tip").Position.X);
        game.Drag(new Vector2(700, 500), new Vector2(400, 500), 0.5f);
        game.Until(() => game.IsShown("HideVedio"), seconds: 1);
        Assert.Equal(1, Skier.starCount);
        game.Wait(0.4f);
        game.Picture("cross-country-overlay");

        game.Tap("StartGameBtn");
        game.Wait(1.5f);
        game.Picture("cross-country-countdown");
        var player = new CrossCountryPlayer(game);
        player.RaceCarefully(until: () => Skier.all_distance > 300 && game.IsShown("flagTip"));
        game.Picture("cross-country-race");
        player.RaceCarefully(until: () => Skier.all_distance > 594);
        game.Picture("cross-country-finish");
        // Without a pointer the skier covers the last metres unsteered. The distance on screen
        // counts down, so it reads 0 m at the finish.
        player.Race(pointerX: null);
        Assert.Equal((0, energy, "0 m"), (player.Hits, Energy, game.TextOf("Distance")));
        Assert.InRange(Camera.Main.WorldToViewport(Skier.Node.Position).Y, 0.05f, 0.5f);

        // The cast drops any fraction of a flag's worth before it is multiplied, and the race time
        // becomes whole thousandths before the bonus comes off. The expected text is thus worked
        // out in whole numbers and can be compared exactly.
        long bonus = Skier.starCount * (long)BG_Flag.Of(Event)!.f_Reducetime;
        string time = Tool.ParseTimeChar(Tool.Thousandths(Stage.TotalTime) - bonus);
        game.Until(() => game.TextOf("BesttimeInAll") == time);
        game.Wait(0.6f);
        game.Picture("cross-country-result");
        Assert.Equal((time, Tool.ParseMSTime(bonus)), (game.TextOf("Gametime"), game.TextOf("RewardTimeTxt")));
        game.Tap("Back");
        game.AwaitOnBoard(time);

        void AwaitHint(GuideState step)
        {
            // A collision ends the wait too, so that a skier who hits something before the hint
            // shows up in the checks below and not as a hint that never came.
            game.Until(() => GuideManager.Instance.State == step || Skier.IsRecovering);
            // A hint stops time while the race still counts as moving. Losing focus here must not
            // turn that into a pause, which would change the status.
            game.LoseFocus();
            game.Wait(0.5f);
            Assert.Equal((GameStatus.Moving, 0), (Stage.GameStatus, Time.Scale));
            Assert.InRange(Skier.Node.Position.X, -4, 4);
        }
    }

    [Fact]
    public void CareWinsClearlyAndTheFrameRateDoesNotDecide()
    {
        // The limits scale with the careful run. If it scores 30,000, the slow machine must land
        // within 29,100 and 30,900, the run without flags above 31,500, and the mindless ones
        // above 45,000.
        var careful = Play(62, player => player.RaceCarefully());
        var onASlowMachine = Play(30, player => player.RaceCarefully());
        var safe = Play(62, player => player.RaceCarefully(wantsFlags: false));
        Assert.Equal((0, 0, 0), (careful.Hits, onASlowMachine.Hits, safe.Hits));
        Assert.InRange(careful.Score, 25_000, 45_000);
        Assert.InRange(onASlowMachine.Score, careful.Score * 0.97, careful.Score * 1.03);
        Assert.True(safe.Score > careful.Score * 1.05, $"{safe} against {careful}");

        // Null leaves the pointer alone, and the other two hold it at the left or the right edge
        // of the screen for the whole race.
        foreach (var pointerX in new Func<float>?[] { null, () => 0, () => Screen.Width - 1 })
        {
            var mindless = Play(30, player => player.Race(pointerX));
            Assert.True(mindless.Score > careful.Score * 1.5, $"{mindless} against {careful}");
        }
    }

    [Fact]
    public void EveryFlagWithinReachPaysForItsDetourEvenWithAnUnhurriedHand()
    {
        const float unhurriedHand = 800;
        var runs = new List<(long Score, int Hits, int Flags)>();
        foreach (float reach in (ReadOnlySpan<float>)[0, 2, 3])
            runs.Add(Play(62, player => player.RaceForFlagsInReach(reach, unhurriedHand)));

        // A wider reach must bring a lower time and more flags, so the runs have to be in sorted
        // order already. Sorting keeps ties in place, so two equal runs would pass.
        Assert.Equal(runs.OrderByDescending(run => run.Score), runs);
        Assert.Equal(runs.OrderBy(run => run.Flags), runs);
        Assert.All(runs, run => Assert.Equal(0, run.Hits));
    }

    [Fact]
    public void NoStraightLaneIsSafeAndTheCourseGetsDenser()
    {
        using var game = AtTheStart();
        Area[] obstacles = [.. game.FindAll("Obstacle").Select(CrossCountryRoute.GroundOf)];

        // Tries lanes a tenth of a unit apart. Obstacles are widened by 0.2 on both sides, so one
        // that spans -1 to 1 blocks the lanes between -1.2 and 1.2.
        for (float x = -5.1f; x <= 5.1f; x += 0.1f)
        {
            int inTheWay = obstacles.Count(area => area.Min.X - 0.2f < x && x < area.Max.X + 0.2f);
            Assert.True(inTheWay >= 5, $"Only {inTheWay} obstacles stand at x = {x}.");
        }

        var (start, finish) = (Skier.Node.Position.Y, game.Find("End").Position.Y);
        // Y falls along the course, so the quotient grows from 0 at the start to 3 at the finish,
        // and the cast cuts it to a third. With the start at 0 and the finish at -60, an obstacle
        // at -25 gives 1.25 and counts for the middle third. CountBy lists the thirds as they are
        // first met, so the obstacles must come in course order for the comparison below.
        int[] perThird =
            [.. obstacles.CountBy(area => (int)(3 * (start - area.Center.Y) / (start - finish))).Select(third => third.Value)];
        Assert.Equal(perThird.Order(), perThird);
    }

    [Fact]
    public void APointerHeldAtAnEdgeKeepsTheSkierWhollyOnTheSnowfield()
    {
        foreach (float pointerX in (ReadOnlySpan<float>)[0, Screen.Width - 1])
        {
            using var game = AtTheStart();
            var player = new CrossCountryPlayer(game);
            var (farthest, isAlwaysInView) = (0f, true);
            // The stop condition doubles as a probe: whenever it is asked, it notes the farthest
            // point reached and whether both ski tips are in view, and only then tells if 150 m
            // are done.
            player.Race(() => pointerX, until: () =>
            {
                var at = Skier.Node.Position;
                farthest = Math.Max(farthest, Math.Abs(at.X));
                isAlwaysInView &= Camera.Main.WorldToViewport(at with { X = at.X - SkierHalfWidth }).X >= 0
                    && Camera.Main.WorldToViewport(at with { X = at.X + SkierHalfWidth }).X <= 1;
                return Skier.all_distance > 150;
            });
            if (pointerX == 0)
                game.Picture("cross-country-edge");

            // The lower bound proves that the skier really went to the side. Without it, one that
            // hardly steered would pass as well.
            Assert.InRange(farthest, 3.5f, CrossCountrySkiingMap.Instance.Reach);
            Assert.True(isAlwaysInView);
        }
    }

    [Fact]
    public void TheDressingLiesUnderTheSkierAndNothingOnItsWayLooksLikeAGameElement()
    {
        using var game = AtTheStart();
        var (start, finish) = (Skier.Node.Position.Y, game.Find("End").Position.Y);
        int skier = Skier.Node.FindInChildren<SpriteRenderer>()!.Order;
        foreach (var node in game.Find(nameof(CrossCountrySkiingMap)).SelfAndDescendants())
        {
            // Only sprites without a collider are dressing. Obstacles, flags and whatever else can
            // be touched are left out.
            if (node.Find<SpriteRenderer>() is not { } sprite || node.Find<Collider>() is not null)
                continue;

            Assert.True(sprite.Order < skier, $"{node.Name} is drawn over the skier.");
            // Judged by the middle of the node, not by its width, and strictly between start and
            // finish.
            bool isOnTheWay = finish < node.Position.Y && node.Position.Y < start
                && Math.Abs(node.Position.X) < CrossCountrySkiingMap.Instance.Reach;
            Assert.False(isOnTheWay && node.Name is not ("Snowfield" or "Arch"), $"{node.Name} lies in the skier's way.");
        }
    }

    [Fact]
    public void ARetryIsPaidAndBringsBackEveryFlagAndObstacle()
    {
        using var game = AtTheStart(30);
        var (pieces, energy, start) = (Pieces(), Energy, Skier.Node.Position);
        var player = new CrossCountryPlayer(game);
        player.Race(pointerX: null, until: () => player.Hits == 2);
        game.Wait(0.15f);
        game.Picture("cross-country-hit");
        player.Race(pointerX: null);
        // At least one flag must have been taken, or the sum below would say nothing about flags.
        // A hit and a flag each remove one piece: of 80 pieces, 6 hits and 4 flags leave 70.
        Assert.NotEqual(0, Skier.starCount);
        Assert.Equal(pieces - player.Hits - Skier.starCount, Pieces());

        game.Tap("Again");
        game.Wait(1);
        // One second after the tap the countdown still holds the skier, so its position can be
        // compared exactly with the start.
        Assert.Equal((pieces, energy - 1, start), (Pieces(), Energy, Skier.Node.Position));
        Assert.Equal(("00:00.000", "600 m", "0"), (game.TextOf("AllTime"), game.TextOf("Distance"), game.TextOf("FlagCount")));
        Assert.Equal(Vector3.Zero, Camera.Main.Node.Position);
        game.Until(() => Skier.all_distance > 10, seconds: 5);

        int Pieces() => game.Find("Pieces").Children.Count(piece => piece.IsActive);
    }

    [Theory]
    [InlineData(540, 0, 0, 6)]
    [InlineData(599, 0, 0, 6)]
    [InlineData(600, 10, 1.2, 5.9)]
    [InlineData(270, -45, -5.04, 4.2)]
    [InlineData(971, 71.83, 6.84, 1.8)]
    [InlineData(972, 82, 7.2, 0.8)]
    [InlineData(79, -82, -7.2, 0.8)]
    public void TheHeadingFollowsTheGapToThePointer(float pointerX, double heading, double sideways, double down)
    {
        // The angle has no sign, so the side comes from the gap. The rows show the steps: a gap of
        // 59 pixels gives no heading, 60 gives 10 degrees and 431 gives 71.83, a sixth of the gap,
        // while 432 jumps to 82. The velocity is not a plain sine and cosine: 45 degrees at speed
        // 6 gives 5.04 and 4.2, not 4.24 twice.
        float gap = Steering.Target(pointerX - 540, half: 540), angle = Steering.Angle(gap, half: 540);
        var velocity = Steering.Velocity(speed: 6, angle);

        Assert.Equal(heading, Math.Sign(gap) * angle, tolerance: 0.01);
        Assert.Equal(sideways, Math.Sign(gap) * velocity.X, tolerance: 0.001);
        Assert.Equal(down, velocity.Y, tolerance: 0.001);
    }

    [Fact]
    public void OnlyAHoldThatBeganOffTheButtonsSteers()
    {
        using var game = AtTheStart();
        game.Until(() => Stage.IsRacing);
        var button = game.Reach("PauseBtn");
        // The press lands on the pause button but is let go elsewhere, so it must neither pause
        // nor steer. The short tap after it must leave no target and keep the tip.
        game.Drag(button, new Vector2(200, 500), 0.1f);
        game.Tap(new Vector2(200, 500));
        Assert.Equal((GameStatus.Moving, 0, true), (Stage.GameStatus, Skier.moveToX, game.IsShown("Tip")));

        game.Press(new Vector2(700, 500));
        // The target is the pointer's distance from the middle at 540, so 999 gives 459. Within 80
        // pixels of an edge it jumps to 560, a point past the screen. The pointer moves at the
        // button's height, which must not matter to a hold begun elsewhere.
        foreach (var (pointerX, target) in new[] { (700, 160), (999, 459), (1000, 560), (80, -460), (79, -560) })
        {
            game.MoveTo(button with { X = pointerX });
            Assert.Equal(target, Skier.moveToX);
        }

        Assert.False(game.IsShown("Tip"));
        game.LoseFocus();
        game.Tap("continue");
        // The pointer moves here without being pressed, so the last target has to remain.
        game.Glide(new Vector2(900, 500), 0.1f);
        Assert.Equal((GameStatus.Moving, -560), (Stage.GameStatus, Skier.moveToX));
    }

    [Fact]
    public void TheSteeringTipStaysUntilThePlayerSteers()
    {
        using var game = AtTheStart();
        var player = new CrossCountryPlayer(game);
        player.Race(pointerX: null, until: () => Stage.TotalTime > 8);
        Assert.True(game.IsShown("Tip"));

        player.Race(pointerX: null);
        game.Find("Gametime");
        Assert.True(game.IsShown("Tip"));

        using var steered = AtTheStart();
        new CrossCountryPlayer(steered).Race(() => 700, until: () => Stage.TotalTime > 0.1f);
        Assert.False(steered.IsShown("Tip"));
    }

    [Theory]
    [InlineData(3.0f, 1079, 43.33)]
    [InlineData(-3.0f, 0, -43.33)]
    [InlineData(4.5f, 1079, 18.33)]
    public void NearAnEdgeTheSkierHeadsForThePointPastIt(float skierX, float pointerX, double heading)
    {
        using var game = AtTheStart();
        game.Until(() => Stage.IsRacing);
        game.Press(new Vector2(pointerX, 500));
        game.MoveTo(new Vector2(pointerX, 500));
        Skier.Node.Position = Skier.Node.Position with { X = skierX };
        Skier.Node.Get<InterpolatedTransform>().Init();
        game.StepFor(Time.FixedStep);
        // The heading is a sixth of the gap between the target at 560 and the skier, with 100
        // pixels to a unit. At x = 3 that is (560 - 300) / 6 = 43.33 degrees, and at 4.5 it is
        // 18.33.
        Assert.Equal(heading, Skier.dir * Skier.nowAngle, tolerance: 0.01);
    }

    [Fact]
    public void APauseDoesNotShortenARecovery()
    {
        using var game = AtTheStart();
        game.Until(() => Stage.GameStatus == GameStatus.Hurted);
        var (hitAt, position) = (Stage.TotalTime, Skier.Node.Position);
        game.Wait(0.5f);
        game.Tap("PauseBtn");
        float pausedAt = Stage.TotalTime;
        game.Wait(5);
        Assert.Equal(pausedAt, Stage.TotalTime);

        game.Tap("continue");
        // The skier stands still while it recovers, so the first change of position marks the end.
        // The tolerance is about five frames, and the five paused seconds must not count.
        game.Until(() => Skier.Node.Position != position);
        Assert.Equal(CrossCountrySkiingRoleManager.RecoverySeconds, Stage.TotalTime - hitAt, tolerance: 0.08f);
        Assert.InRange(Skier.moveSpeed, BG_Speed.Of(Event)!.f_firstspdde, BG_Speed.Of(Event)!.f_firstspdde + 0.3f);
    }

    [Fact]
    public void NeitherThePauseButtonNorLosingFocusStopsTheCountdown()
    {
        using var game = AtTheStart();
        Assert.Equal(GameStatus.Tricking, Stage.GameStatus);
        game.Tap("PauseBtn");
        game.LoseFocus();
        game.Step(3);
        Assert.Equal((GameStatus.Tricking, false, 1), (Stage.GameStatus, game.IsShown("continue"), Time.Scale));

        game.Until(() => Stage.IsRacing, seconds: 5);
        game.Tap("PauseBtn");
        game.Find("continue");
        Assert.Equal((GameStatus.Paused, 0), (Stage.GameStatus, Time.Scale));
    }

    [Fact]
    public void LosingFocusAtTheSignalContinuesIntoAProperStart()
    {
        using var game = AtTheStart();
        game.Until(() => Stage.GameStatus == GameStatus.Ready);
        // The minute away falls on the very signal to start. It must end in a pause with no race
        // time spent, and the start is then made up for, sound and tip included.
        game.LoseFocus(seconds: 60);
        game.Wait(1);
        Assert.Equal((GameStatus.Paused, 0), (Stage.GameStatus, Stage.TotalTime));

        game.Tap("continue");
        game.Step(3);
        Assert.Equal((GameStatus.Moving, false, true), (Stage.GameStatus, game.IsShown("ReadyTime_Tip"), game.IsShown("Tip")));
        Assert.Contains(game.Sounds, name => name.Contains("StartMove"));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-60)]
    public void AJumpOfTheWallClockNeverThrowsTheSkier(int seconds)
    {
        using var game = AtTheStart();
        game.Until(() => Stage.IsRacing);
        game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        float startSpeed = BG_Speed.Of(Event)!.f_firstspdde;

        for (int frame = 0; frame < 5; frame++)
        {
            game.Step();
            // However far the clock jumps, forwards or back, the speed may exceed the starting
            // speed by one speed-up at most.
            Assert.InRange(Skier.moveSpeed, startSpeed, startSpeed + Skier.GetNewSpeedUp());
        }
    }

    private static GameDriver AtTheStart(int frameRate = 62) =>
        GameDriver.InEvent(Event, new GameOptions { FrameRate = frameRate });

    /// <summary>
    /// The race has to run to the finish, since the result is read right after it and before the
    /// game is disposed of.
    /// </summary>
    private (long Score, int Hits, int Flags) Play(int frameRate, Action<CrossCountryPlayer> race)
    {
        using var game = AtTheStart(frameRate);
        var player = new CrossCountryPlayer(game);
        race(player);
        output.WriteLine($"{frameRate} frames a second: {Stage.Result}, {Skier.starCount} flags, {player.Hits} hits");
        return (Stage.Result.Score(Event), player.Hits, Skier.starCount);
    }
}
