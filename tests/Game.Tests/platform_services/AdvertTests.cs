/*
 * Checks how adverts interrupt the game: when an interstitial may show, what it holds still, and
 * how a rewarded video ends when it is watched, closed early or not to be had. Each test starts a
 * game, asks AdsManager or AdBreak for an advert, then steps frames and taps the card's close
 * button. Tests that need an interstitial first set Tool.TvProbobility to 1 and raise the player's
 * f_Intertialnum to f_maxIntertialLimi. SpeedAndSound reads the state that a card must hold and
 * then give back.
 */
using Karvel.FriscaWinterGames.Services;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class AdvertTests
{
    private const AdsManager.EAdsType Energy = AdsManager.EAdsType.energyGetVideo;

    // One letter per chance: f ends in the failure callback, c in the close callback alone, S shows a card.
    [Theory]
    [InlineData(1f, 2, "", "ffSfffSf", 2)]
    [InlineData(0f, 2, "", "ffff", 0)]
    [InlineData(1e-9f, 1, "", "fccc", 1)]
    [InlineData(1f, 2, "removed", "ffff", 2)]
    [InlineData(1f, 1, "offline", "fccc", 1)]
    [InlineData(1f, 0, "video playing", "cc", 0)]
    [InlineData(1f, 0, "clock set back", "Sfffcc", 0)]
    public void InterstitialsArePaced(float probability, int grace, string circumstance, string expected, int counted)
    {
        using var game = ServicesGame.Start();
        var player = BG_Player.Local;
        // With a grace of 2, the first row's count starts two short of the limit: two chances fail
        // while it climbs, the third shows a card, the next three fail and the seventh shows
        // another. The count ends 2 above its start, so chances after the grace leave it alone.
        int start = player.f_Intertialnum = player.f_maxIntertialLimi - grace;
        // At a probability of 0 the count does not move. At 1e-9 it does, so the grace is used up
        // by one failure and the chances after it end in the close callback alone.
        Tool.TvProbobility = probability;
        game.Host.IsNetworkReachable = circumstance != "offline";
        StoredSettings.Set(AdsHelper.AdsRemovedKey, circumstance == "removed" ? 1 : 0);
        if (circumstance == "video playing")
        {
            // Nobody closes this rewarded card, so both interstitials asked for in the loop meet a
            // video that is still playing.
            AdBreak.ShowRewarded(AdBreak.GetEnergy, Energy, GameType.Curling, () => { });
            game.Until(() => AdsManager.Instance.IsPlayingRewardVideo);
        }

        string outcomes = "";
        foreach (char _ in expected)
        {
            char? outcome = null;
            // The close callback also follows a card that was shown, so it sets its letter only
            // where none stands yet; a failure overwrites whatever is there.
            AdsManager.Instance.ShowInterstitial(
                AdBreak.StartGame, GameType.Curling, () => outcome = 'S', () => outcome ??= 'c', () => outcome = 'f');
            game.Step();
            // The letter is taken before the card is closed. A chance that called nothing back
            // adds nothing, which leaves the string too short to match.
            outcomes += outcome;
            if (outcome == 'S')
                game.Tap("CloseAdvertBtn");
            game.Step();
            // By the first row's pattern a card would be due again after S and three failures.
            // With the clock an hour further back after each chance, the fifth and sixth end in
            // the close callback instead.
            if (circumstance == "clock set back")
                game.Host.Clock.Advance(TimeSpan.FromHours(-1));
        }

        Assert.Equal((expected, counted), (outcomes, player.f_Intertialnum - start));
    }

    [Theory]
    [InlineData(GameType.AlpineSking, true)]
    [InlineData(GameType.AlpineSking, false)]
    [InlineData(GameType.Curling, true)]
    [InlineData(GameType.SkiJumping, false)]
    public void AnEventWaitsUnderItsInterstitialEvenWhenTheFocusComesAndGoes(GameType gameType, bool isGuideDone)
    {
        using var game = new GameDriver();
        if (isGuideDone)
            game.SkipGuides();
        game.OpenPage(gameType);
        (Tool.TvProbobility, BG_Player.Local.f_Intertialnum) = (1, BG_Player.Local.f_maxIntertialLimi);
        game.EnterEvent(gameType);
        // Game time is read with the card up. The five seconds of frames below must not move it,
        // even though the focus has come and gone in between.
        double frozenAt = Time.Now;

        game.LoseFocus();
        game.Wait(5);
        Assert.Equal(frozenAt, Time.Now);

        game.Tap("CloseAdvertBtn");
        game.Step(2);
        Assert.Equal((1f, true, true), SpeedAndSound());
        // Losing the focus under the card must not leave the event's own pause panel waiting
        // behind it.
        Assert.False(game.IsShown("AlpineSkingPausePanel"));
    }

    [Theory]
    [InlineData(GameType.CrossCountrySkiing, TextKey.TitleCrossCountrySkiing)]
    [InlineData(GameType.SpeedSkating, TextKey.TitleSpeedSkating)]
    [InlineData(GameType.Curling, TextKey.TitleCurling)]
    public void TheCardBeforeAnEventAdvisesOnThatEventAlsoOnARetry(GameType gameType, int title)
    {
        using var game = new GameDriver();
        game.SkipGuides();
        game.OpenPage(gameType);
        (Tool.TvProbobility, BG_Player.Local.f_Intertialnum) = (1, BG_Player.Local.f_maxIntertialLimi);
        game.EnterEvent(gameType);

        // Entering the event brings the first card; the second is asked for directly, with the
        // same placement and event.
        foreach (string start in new[] { "first", "retry" })
        {
            if (start == "retry")
            {
                // A shown card is followed by chances that fail, three of them in
                // InterstitialsArePaced. Setting the stored counter keeps the retry from being one
                // of these, or the wait for its card would run out.
                StoredSettings.Set(AdsHelper.SkipCounterKey, -1);
                AdBreak.ShowInterstitial(AdBreak.StartGame, gameType);
            }
            game.Until(() => game.IsShown("HouseCard"), what: start);
            Assert.Equal(DataHelper.GetString(title), game.TextOf("HouseCard/Card/Event/Name"));
            if (gameType == GameType.CrossCountrySkiing && start == "retry")
            {
                game.Wait(1);
                game.Picture("services-interstitial-event");
            }
            game.Tap("CloseAdvertBtn");
            game.Step(2);
        }
    }

    [Fact]
    public void AnInterstitialHoldsTheGameStillUntilItIsClosed()
    {
        using var game = ServicesGame.Start();
        (Tool.TvProbobility, BG_Player.Local.f_Intertialnum) = (1, BG_Player.Local.f_maxIntertialLimi);

        AdBreak.ShowInterstitial(AdBreak.StartGame, GameType.Curling);
        game.Wait(10);
        game.Picture("services-interstitial");
        Assert.Equal((0f, false, false), SpeedAndSound());
        // The point lies close to a corner of the screen. A widget of the card must be the one
        // found there, or touches beside the card would reach the game beneath.
        Assert.Contains(Input.WidgetAt(new Vector2(5, 1915)), game.Find("HouseCard").SelfAndDescendants());

        game.Tap("CloseAdvertBtn");
        game.Step();
        Assert.False(game.IsShown("HouseCard"));
        Assert.Equal((1f, true, true), SpeedAndSound());
    }

    [Theory]
    [InlineData(true, 1f, true, "reward closed")]
    [InlineData(false, 1f, true, "closed")]
    [InlineData(true, 0f, false, "reward closed")]
    public void OnlyAWatchedCardRewardsAndEitherWayTheGameIsAsBefore(bool watches, float speed, bool sound, string expected)
    {
        using var game = ServicesGame.Start();
        // The third row starts with the game already stopped and silent, which catches a card that
        // sets speed and sound to 1 and on instead of to what they were.
        Time.Scale = speed;
        AudioManager.Instance.SettingMuste(sound);
        List<string> notices = [];

        AdBreak.ShowRewarded(
            AdBreak.GetEnergy, Energy, GameType.Curling, () => notices.Add("reward"), () => notices.Add("closed"));
        game.Find("HouseCard");
        game.Wait(1.5f);
        game.LoseFocus(60);
        game.Step();
        // Of the time since the card came, 1.5 seconds were in view and 60 in the background. The
        // countdown still reads 4, so the time away does not count as watching.
        Assert.Equal("4", game.TextOf("HouseCard/Seconds"));
        Assert.Equal((0f, false, false), SpeedAndSound());
        if (!watches)
        {
            game.Picture("services-rewarded");
            game.Tap("CloseAdvertBtn");
        }

        // With the 1.5 seconds already watched, this is more than the countdown needs. For the
        // card closed early, it leaves time for a reward that must not come.
        game.Wait(HouseAdverts.RewardSeconds);
        // The joined words check the order as well as the number of calls: the reward comes before
        // the close, and neither comes twice.
        Assert.Equal(expected, string.Join(' ', notices));
        Assert.False(game.IsShown("HouseCard") || TipsPanel.Instance!.IsShowLoad);
        Assert.Equal((speed, sound, sound), SpeedAndSound());
    }

    [Theory]
    [InlineData("offline", TextKey.NoNetwork)]
    [InlineData("refused", TextKey.NoVideoAvailable)]
    [InlineData("loaded but absent", TextKey.NoVideoAvailable)]
    [InlineData("silent", TextKey.NoVideoAvailable)]
    public void AVideoThatCannotBeHadFailsOnceWithAToastAndNoVeil(string trouble, int toast)
    {
        var service = new ScriptedAdService();
        using var game = ServicesGame.Start(new GameOptions { Prepare = _ => Run.Set<IAdService>(service) });
        game.Host.IsNetworkReachable = trouble != "offline";
        // The time-out has to run although the game stands still, as it may when a video is asked
        // for.
        Time.Scale = 0;
        int failures = 0;

        AdsManager.Instance.ShowRewardAds(AdBreak.GetEnergy, Energy, GameType.Curling, null, () => failures++, null, null);
        // Offline the request fails without raising the veil; otherwise the veil stays up until
        // the service answers or the time-out ends the wait.
        Assert.Equal(trouble != "offline", TipsPanel.Instance!.IsShowLoad);
        if (trouble == "refused")
            service.ReportFailure();
        // HasVideo is still false here, so the service reports a load and then denies having the
        // video. In the silent row nothing is reported, and only the time-out brings the failure.
        if (trouble == "loaded but absent")
            service.ReportLoaded();
        game.Until(() => failures > 0, AdsManager.LoadTimeOut + 0.1f);
        Assert.True(game.Shows(DataHelper.GetString(toast)));
        Assert.False(TipsPanel.Instance.IsShowLoad);

        // A video that arrives after the failure must not be shown to a player who has moved on.
        // Waiting past a second time-out also proves that the failure is not reported again.
        service.HasVideo = true;
        service.ReportLoaded();
        game.Wait(AdsManager.LoadTimeOut + 1);
        Assert.Equal(1, failures);
        Assert.Empty(service.Shown);
    }

    [Fact]
    public void ARepeatedRequestShowsOneVideoOfItsOwnUnitAndALoadedOneShowsAtOnce()
    {
        var service = new ScriptedAdService();
        using var game = ServicesGame.Start(new GameOptions { Prepare = _ => Run.Set<IAdService>(service) });

        // ShowRewardAds returns whether a video is shown at once. Nothing is loaded yet, so both
        // requests return false, and together they lead to the single first entry in Shown.
        Assert.False(Request(AdsManager.EAdsType.snowGetVideo) || Request(AdsManager.EAdsType.snowGetVideo));
        service.HasVideo = true;
        service.ReportLoaded();
        Assert.True(Request(Energy));
        Assert.Equal([BuildSettings.Current.AidVideoUnit, BuildSettings.Current.EnergyVideoUnit], service.Shown);

        static bool Request(AdsManager.EAdsType type) =>
            AdsManager.Instance.ShowRewardAds(AdBreak.GetSnow, type, GameType.Default, null, null, null, null);
    }

    private static (float, bool, bool) SpeedAndSound() =>
        (Time.Scale, AudioManager.Instance.IsMusic, AudioManager.Instance.IsVolume);
}
