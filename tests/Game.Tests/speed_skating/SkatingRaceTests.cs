/*
 * Checks how clicking turns into speed, strain, bursts and race time, and how the race behaves on
 * screen and under a pause. Most tests start from AtTheCountdown().Start(), which returns once the
 * race is Moving, and then click frame by frame through SkatingPlayer. Clicking too fast takes the
 * race from Moving through TooFast to Hurted and back to Moving, and several tests wait for these
 * in that order. Whole races are compared through RaceWith, which runs each in a game of its own.
 * Expected gains and losses of speed come from the BG_Speedskating tuning, so they follow a change
 * of its values.
 */
using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;
using static Karvel.FriscaWinterGames.Game.Tests.SkatingPlayer;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class SkatingRaceTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Clicks a second that are sure to end in a burst if kept up; Pace stays below this with 8.5
    /// and 6.
    /// </summary>
    private const float FlatOut = 10;


    [Fact]
    public void PacingBeatsClickingSlowlyAndClickingFlatOut()
    {
        var paced = RaceWith(player => player.Pace());
        var pacedAt30 = RaceWith(player => player.Pace(), frameRate: 30);
        // A release 1.2 s after the countdown rates as Failed, so this race differs from the paced
        // one only in its start.
        var missedStart = RaceWith(player => player.Pace(), late: 1.2f);
        var steady = RaceWith(player => player.Click(5.5f));
        var slow = RaceWith(player => player.Click(4));
        var flatOut = RaceWith(player => player.Click(FlatOut));
        output.WriteLine($"paced {paced}, at 30 frames {pacedAt30}, after a missed start {missedStart}, steady {steady}, " +
            $"slow {slow}, flat out {flatOut}");

        // Together with the next check this puts the paced race at least 2 s ahead of the slow
        // one: 1 s ahead of steady, which is itself 1 s ahead of slow.
        Assert.InRange(paced.Seconds, 30, steady.Seconds - 1);
        Assert.InRange(slow.Seconds, steady.Seconds + 1, 60);
        Assert.InRange(paced.TopSpeed, 15, 18.5);
        Assert.InRange(pacedAt30.Seconds / paced.Seconds, 0.97, 1.03);

        // The start counts, but less than the clicking that follows it.
        Assert.InRange(missedStart.Seconds - paced.Seconds, 1, steady.Seconds - paced.Seconds);
        Assert.False(paced.HasBurst || steady.HasBurst);
        // Flat out must lose even to four clicks a second, because of the time its bursts cost.
        Assert.True(flatOut.HasBurst && flatOut.Seconds > slow.Seconds);
    }

    [Fact]
    public void ALittleHasteCostsALittleTimeAndFranticClickingStillFinishes()
    {
        float careful = RaceWith(player => player.Pace()).Seconds;
        // Runs one whole race for each rate and keeps its time under that rate, so that
        // neighbouring rates can be compared below.
        var steady = new[] { 7, 8, 9, 10, 11, 12, 13, 14 }.ToDictionary(rate => rate, rate => RaceWith(player => player.Click(rate)).Seconds);
        output.WriteLine($"careful {careful}, " + string.Join(", ", steady.Select(race => $"{race.Key} a second {race.Value}")));

        Assert.InRange(careful, 30, 42);
        // A steady rate may come out ahead of careful pacing, but by less than 1 s.
        Assert.All(steady.Values, seconds => Assert.True(seconds > careful - 1, $"A steady rate won in {seconds} s."));
        Assert.All(steady.Values, seconds => Assert.True(seconds < 120, $"A steady rate took {seconds} s."));
        // Haste has to cost something: if the careful race takes 40 s, the slowest steady rate
        // must take more than 52 s.
        Assert.True(steady.Values.Max() > 1.3f * careful);

        // Past the best pace, each tap more a second costs more time, but never half as much again.
        foreach (int rate in steady.Keys.Where(rate => rate >= 9 && steady.ContainsKey(rate + 1)))
            Assert.True(steady[rate + 1] < 1.5f * steady[rate], $"{rate + 1} a second took {steady[rate + 1]} s, {rate} took {steady[rate]} s.");
    }

    [Theory]
    [InlineData(SystemLanguage.English, "")]
    [InlineData(SystemLanguage.ChineseSimplified, "-zh")]
    public void TheTipHoldsItsLinesAboveTheCircle(SystemLanguage language, string suffix)
    {
        using var player = SkatingPlayer.AtTheCountdown(new GameOptions { Language = language }).Start();
        var tip = player.Game.Find("Tip");
        player.Game.Wait(0.5f);
        player.Game.Picture("speed-skating-tip" + suffix);
        Tips.AssertFits(tip);
        Assert.True(Circle.Max.Y <= tip.Rect.ScreenArea.Min.Y, $"The circle reaches {Circle.Max.Y}, the tip {tip.Rect.ScreenArea}.");
    }

    [Fact]
    public void TheSkaterStaysInViewFacingForwardAndTheCircleStaysClear()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        var game = player.Game;
        var follower = Skater.Node.Get<SplineFollower>();
        // These areas are read once, before the race, and the moving circle is tested against them
        // in each frame.
        var others = ((string[])["PauseBtn", "Music", "All_Time"]).Select(name => game.Find(name).Rect.ScreenArea).ToArray();
        var skaterBounds = new Area(new Vector2(160, 500), new Vector2(Screen.Width - 160, 1300));
        var last = Circle;
        int moves = 0;

        int skaterOrder = game.Find("Role/Figure").Get<Renderer>().Order;
        // Takes the active nodes that are neither under a canvas nor part of the skater; those
        // without a renderer drop out in OfType.
        var scenery = game.ActiveNodes
            .Where(node => node.FindInParents<Canvas>() is null && !Skater.Node.SelfAndDescendants().Contains(node))
            .Select(node => node.Find<Renderer>()).OfType<Renderer>().ToArray();
        // Assert.All passes on an empty list, so without this line the order check could succeed
        // having compared nothing.
        Assert.NotEmpty(scenery);
        Assert.All(scenery, renderer => Assert.True(renderer.Order < skaterOrder, $"{renderer.Node} is drawn over the skater"));

        player.Finish(() =>
        {
            player.Pace();
            Assert.True(skaterBounds.Contains(Camera.Main.WorldToScreen(Skater.Node.Position)));
            // The facing is checked only where the track runs nearly sideways. At a direction of
            // -0.98 the figure must be mirrored and at 0.98 it must not; at 0.5, as in a bend,
            // either is accepted.
            if (Math.Abs(follower.Direction.X) > 0.95f)
                Assert.Equal(follower.Direction.X < 0, Skater.Node.LocalRotation == Rotation.Mirrored);

            Assert.True(Screen.SafeArea.Contains(Circle.Min) && Screen.SafeArea.Contains(Circle.Max));
            Assert.DoesNotContain(others, Circle.Overlaps);
            // Compares with the frame before, so a shift of up to one unit is not counted as a
            // move to a new place.
            if (Vector2.Distance(Circle.Center, last.Center) > 1)
                moves++;
            last = Circle;
        });

        Assert.InRange(moves, 8, 16);
    }

    /// <summary>
    /// Sends twenty quick taps, of which six must add nothing: the speed rises by 14 gains, not 20.
    /// After a short wait a single tap has to add its full gain again, so the limit passes with
    /// time and does not hold for the rest of the race.
    /// </summary>
    [Fact]
    public void OnlyFourteenTapsCountInASecond()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        float gain = BG_Speedskating.GetEntity(0).f_internalacceleration, before = Skater.moveSpeed;

        for (int tap = 0; tap < 20; tap++)
            player.Game.Tap(Circle.Center);
        Assert.Equal(before + 14 * gain, Skater.moveSpeed, 0.001f);

        // A tap counts as it is released, so the speed is read once the button is down.
        player.Game.Wait(0.45f);
        player.Game.Press(Circle.Center);
        before = Skater.moveSpeed;
        player.Game.Release();
        Assert.Equal(before + gain, Skater.moveSpeed, 0.001f);
    }

    [Fact]
    public void ATapAddsItsWholeGainHoweverFastTheSkaterIs()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        float gain = BG_Speedskating.GetEntity(0).f_internalacceleration;
        Skater.SetClickSpeed(30);

        player.Game.Press(Circle.Center);
        // Read between press and release, so that the difference holds the gain of this tap and no
        // loss of speed from the frames before.
        float before = Skater.moveSpeed;
        player.Game.Release();
        Assert.Equal(before + gain, Skater.moveSpeed, 0.0001f);
        // Confirms that the skater was still near the speed set above; at a low speed the test
        // would prove little.
        Assert.True(before > 29);
    }

    [Fact]
    public void APauseInTheTappingCostsItsWholeLengthAtOnceAndThenItsRate()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        var tuning = BG_Speedskating.GetEntity(0);
        float frame = 1f / player.Game.FrameRate;
        player.Game.Tap(Circle.Center);
        float speed = Skater.moveSpeed;

        // Stops two frames short of the interval, up to which a pause in the tapping must cost
        // nothing at all.
        player.Game.Wait(tuning.f_interval - 2 * frame);
        Assert.Equal(speed, Skater.moveSpeed.Value);

        player.Game.Until(() => Skater.moveSpeed < speed, seconds: 0.1f);
        float fall = speed - Skater.moveSpeed;
        // The first loss covers the whole pause so far. With an interval of 0.5 s and a decrease
        // of 2 a second, say, the speed drops by at least 1 at once, and by at most one frame's
        // share more.
        Assert.InRange(fall, tuning.f_speedDecrease * tuning.f_interval, tuning.f_speedDecrease * (tuning.f_interval + frame));

        speed = Skater.moveSpeed;
        player.Game.Wait(1);
        // From then on the loss is steady, so one more second costs exactly one second's decrease.
        Assert.Equal(speed - tuning.f_speedDecrease, Skater.moveSpeed, 0.001f);
    }

    [Fact]
    public void ABurstStopsTheSkaterButNotTheClockAndTheRaceGoesOn()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        var game = player.Game;
        // The moment at which the race clock stood at zero. If the clock runs on through the
        // burst, the time since then still equals TotalTime at the end.
        double clockStart = Time.Now - Race.TotalTime;

        player.ClickUntil(FlatOut, GameStatus.TooFast);
        Assert.True(game.IsShown("cirlce_top"));
        player.ClickUntil(FlatOut, GameStatus.Hurted);
        game.Wait(0.2f);
        Assert.Equal("0.00 m/s", game.TextOf("speedCount"));
        Assert.DoesNotContain("StorageStrength2", game.Sounds);
        game.Picture("speed-skating-burst");

        player.ClickUntil(FlatOut, GameStatus.Moving);
        // The clicks went on all through the stumble, so this also shows that they added neither
        // strain nor speed.
        Assert.Equal((0f, 0f), (Race.progress, Skater.moveSpeed.Value));
        Assert.False(game.IsShown("cirlce_top"));
        Assert.Equal(Time.Now - clockStart, Race.TotalTime, 0.002);
        player.Play(player.Pace, until: () => Skater.moveSpeed > 1, seconds: 6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABurstInACornerStaysWhollyOnTheScreen(bool right)
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        var game = player.Game;
        player.ClickUntil(FlatOut, GameStatus.TooFast);
        game.Wait(1.1f);
        var circle = SpeedSkatingMainPanel.Instance!.cccircle;
        // Half the circle's width and 20 more, so the circle sits just inside the corner; a width
        // of 200 gives 120. The burst grows from there and would reach over the edge if it stayed
        // centred on the circle.
        float edge = circle.Rect.Size.X / 2 + 20;
        circle.Position = new Vector3(right ? Screen.Width - edge : edge, edge, 0);

        // Enough at once to burst from anywhere in the red, in a window of its own.
        Race.OnCircleClick(40);
        game.Until(() => Race.GameStatus == GameStatus.Hurted);
        game.Wait(0.4f);
        var burst = game.Find("cirlce_top");
        // The size is checked first, because a burst that is still small would fit on the screen
        // anyway.
        Assert.True(burst.IsActive && burst.LocalScale.X > 1.3f);
        var shown = burst.Rect.ScreenArea;
        Assert.True(Screen.SafeArea.Contains(shown.Min) && Screen.SafeArea.Contains(shown.Max), $"The burst lies at {shown}.");
        if (!right)
            game.Picture("speed-skating-burst-at-edge");
    }

    [Fact]
    public void TheTipStaysAwayOnceTheCircleHasBeenTapped()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        var game = player.Game;
        player.Play(() => player.Click(5), until: () => Skater.moveSpeed > 10);
        Assert.False(game.IsShown("Tip") || game.IsShown("NumHand"));

        // Coasting to a standstill and then waiting gives the tip its chance to come back; the
        // race must still be Moving, or its absence would mean nothing.
        game.Until(() => Skater.moveSpeed == 0, seconds: 40);
        game.Wait(2);
        Assert.Equal(GameStatus.Moving, Race.GameStatus);
        Assert.False(game.IsShown("Tip") || game.IsShown("NumHand"));
    }

    [Fact]
    public void CrossingTheLineInAStumbleStopsTheClockAndEndsTheRaceAfterIt()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        // The race is 500 m long, so a burst at 498 m lets the skater slide over the line while
        // still Hurted.
        player.Play(player.Pace, until: () => Skater.all_distance > 498);
        Race.OnCircleClick(20);

        player.Game.Until(() => Skater.reachedFinal, seconds: 1);
        float time = Race.TotalTime;
        Assert.Equal(GameStatus.Hurted, Race.GameStatus);
        player.Game.Until(() => Race.GameStatus != GameStatus.Hurted);
        // The stumble must lead straight to GameOver, not back to Moving, and the time must be the
        // one read at the line.
        Assert.Equal((GameStatus.GameOver, time), (Race.GameStatus, Race.TotalTime.Value));
    }

    [Theory]
    [InlineData(GameStatus.Moving, false)]
    [InlineData(GameStatus.TooFast, false)]
    [InlineData(GameStatus.Hurted, false)]
    [InlineData(GameStatus.TooFast, true)]
    public void APauseHoldsTheRaceWhereItIs(GameStatus status, bool byLosingFocus)
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        var game = player.Game;
        // For Moving this returns without a click, since Start has already waited for that status.
        player.ClickUntil(FlatOut, status);
        // Lets some strain build up first, so that a change of progress during the pause could be
        // seen.
        if (status == GameStatus.TooFast)
            player.Play(() => player.Click(FlatOut), until: () => Race.Strain > 0.4f);

        if (byLosingFocus)
            game.LoseFocus();
        else
            game.Tap("PauseBtn");
        // Taken once the pause is on and compared exactly after 2 s, so the clock, the strain and
        // the skater may not move even by one frame.
        var held = (Race.TotalTime.Value, Race.progress, Skater.Node.Position);
        game.Wait(2);
        Assert.Equal(held, (Race.TotalTime.Value, Race.progress, Skater.Node.Position));
        Assert.DoesNotContain("StorageStrength2", game.Sounds);

        game.Tap("continue");
        Assert.Equal(status, Race.GameStatus);
        // The race has to be playable again, not just in the right status; a stumble that was held
        // may first run to its end.
        player.Play(player.Pace, until: () => Race.GameStatus != GameStatus.Hurted && Skater.moveSpeed > 1, seconds: 6);
    }

    /// <param name="late">Seconds after the countdown at which the start hold is released.</param>
    private static (float Seconds, float TopSpeed, bool HasBurst) RaceWith(
        Action<SkatingPlayer> frame, int frameRate = 62, float late = 0.1f)
    {
        using var player = SkatingPlayer.AtTheCountdown(new GameOptions { FrameRate = frameRate }).Start(late: late);
        float topSpeed = 0;
        bool hasBurst = false;
        // Top speed and burst are sampled after each frame, because neither can be read from the
        // race once it is over.
        float seconds = player.Finish(() =>
        {
            frame(player);
            topSpeed = Math.Max(topSpeed, Skater.moveSpeed);
            hasBurst |= Race.GameStatus == GameStatus.Hurted;
        });
        return (seconds, topSpeed, hasBurst);
    }
}
