/*
 * Checks the start of a race: how the hold and its release are rated, what happens with no hold at
 * all, and how a double click, an interstitial or a loss of focus affects it. The tests work
 * against Race.ReadyTime, which counts down to zero and on below it, and read the outcome from
 * Skater.speedUpType. SkatingPlayer.Start presses, releases and then waits for Moving, so the
 * rating and the first speed are settled when it returns.
 */
using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;
using static Karvel.FriscaWinterGames.Game.Tests.SkatingPlayer;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class SkatingStartTests
{
    /// <summary>
    /// Start presses when ReadyTime reaches held minus late and releases at minus late. With 1.5
    /// and 0.1 the button goes down 1.4 s before the end and up 0.1 s after it; with 1.5 and -0.3
    /// it goes up 0.3 s too early and fails.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.1f, SpeedUpType.Perfect, "Perfect!")]
    [InlineData(1.5f, 0.35f, SpeedUpType.Normal, "Good!")]
    [InlineData(1.5f, 0.8f, SpeedUpType.Bad, "Fair")]
    [InlineData(1.5f, 1.2f, SpeedUpType.Failed, "Missed start")]
    [InlineData(0.9f, 0.1f, SpeedUpType.Failed, "Missed start")]
    [InlineData(1.5f, -0.3f, SpeedUpType.Failed, "Missed start")]
    public void TheHoldAndItsReleaseRateTheStart(float held, float late, SpeedUpType rating, string text)
    {
        using var player = SkatingPlayer.AtTheCountdown().Start(held, late);
        var tuning = BG_Speedskating.GetEntity(0);
        // Even a failed start gets a bonus, f_acceleration, on top of the base speed.
        float bonus = rating switch
        {
            SpeedUpType.Perfect => tuning.f_perfectspeed,
            SpeedUpType.Normal => tuning.f_sevenspeed,
            SpeedUpType.Bad => tuning.f_fourspeed,
            _ => tuning.f_acceleration,
        };

        Assert.Equal(rating, Skater.speedUpType);
        Assert.Equal(text, player.Game.TextOf("speedType"));
        Assert.Equal(BG_Speed.GetEntity(0).f_firstspdde + bonus, Skater.moveSpeed, 0.001f);
        Assert.False(player.Game.IsShown("Role/Light"));
        player.Game.Until(() => !player.Game.IsShown("speedType"), seconds: 3);
    }

    [Fact]
    public void TheSecondClickOfADoubleClickOnStartIsNoHoldInTheGuide()
    {
        using var game = new GameDriver();
        game.OpenPage(GameType.SpeedSkating);
        var start = game.Reach("StartGameBtn");
        game.Tap(start);
        // The first tap has already led on, so this press falls on the page that opens with
        // PracticeBtn.
        game.Press(start);
        game.Find("PracticeBtn");
        game.Release();

        game.LoseFocus();
        Assert.False(game.IsShown("PointDownTip"));
    }

    [Fact]
    public void AnUntouchedRaceStartsASecondAfterTheCountdown()
    {
        using var player = SkatingPlayer.AtTheCountdown();
        player.Game.Until(() => Race.GameStatus == GameStatus.Ready);

        // Checked at 0.9 s and again at 1.1 s, which pins the automatic start to about one second.
        player.Game.Wait(0.9f);
        Assert.Equal(GameStatus.Ready, Race.GameStatus);
        Assert.Equal((true, false), (player.Game.IsShown("Tip"), player.Game.IsShown("PointDownTip")));
        player.Game.Wait(0.2f);
        Assert.Equal((GameStatus.Moving, SpeedUpType.Failed), (Race.GameStatus, Skater.speedUpType));
    }

    [Fact]
    public void ARetryBehindAnInterstitialIsPaidForAndCanStartPerfectly()
    {
        using var player = SkatingPlayer.AtTheCountdown().Start();
        var game = player.Game;
        float first = player.Finish(player.Pace);
        // Read after the first race, so the difference of one below is the price of the retry
        // alone.
        int energy = ObscuredValueManager.Instance.Body;
        (Tool.TvProbobility, BG_Player.Local.f_Intertialnum) = (1, BG_Player.Local.f_maxIntertialLimi);

        game.Tap("Again");
        game.Find("HouseCard");
        game.Wait(10);
        game.Tap("CloseAdvertBtn");
        Assert.Equal(("00:00.000", "500 m"), (game.TextOf("All_Time"), game.TextOf("Distance")));
        player.Start();

        Assert.Equal((SpeedUpType.Perfect, energy - 1), (Skater.speedUpType, ObscuredValueManager.Instance.Body));
        Assert.InRange(player.Finish(player.Pace), first - 1, first + 1);
        game.Find("Again");
    }

    [Fact]
    public void LosingFocusInTheHoldDoesNotSpoilTheStart()
    {
        using var player = SkatingPlayer.AtTheCountdown();
        player.Game.Press(Screen.Center);
        player.Game.LoseFocus(seconds: 30);
        Assert.True(player.Game.IsShown("PointDown"));

        // Start still needs 1.4 s of countdown for its hold, so a countdown that had run on during
        // the 30 s away would spoil the rating.
        player.Start();

        Assert.Equal(SpeedUpType.Perfect, Skater.speedUpType);
    }
}
