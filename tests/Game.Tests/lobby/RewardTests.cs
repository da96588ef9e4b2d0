/*
 * Plays through the ways to gain energy and votes: watching a video, waiting for the clock and
 * sharing. Tests set Energy directly to reach the amount they need and then read the result from
 * the counters and panels. WatchVideo follows a video from start to end by the time scale, while
 * replies from the server are awaited through the text they change. Tests about waiting move the
 * host's clock or step the game by whole refill periods.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public class RewardTests
{
    private static int Energy
    {
        get => ObscuredValueManager.Instance.Body;
        set => ObscuredValueManager.Instance.Body = value;
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. Negative time reads as zero, and hours run
    /// on past 24, so 360,000 seconds are 100 hours.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(-61, "00:00:00")]
    [InlineData(360_000, "100:00:00")]
    public void CountdownsReadAsHoursMinutesAndSeconds(long seconds, string text) =>
        Assert.Equal(text, EnergyNotEnoughPanel.GetValue(seconds));

    [Fact]
    public void WithoutEnergyTheStartButtonOffersAVideoThatTopsItUp()
    {
        using var game = new GameDriver();
        game.OpenPage(GameType.AlpineSking);
        Energy = 0;
        TotalListPanel.Instace!.ShowEnergy();
        game.Tap("StartGameBtn");
        game.Until(() => game.Shows("00:02:57"));
        game.Picture("lobby-energy");
        // The next unit is 2:57 away and the other 59 take 3 minutes each, which is 2:57:00, so a
        // full store is 2:59:57 away.
        Assert.Equal(("Not enough energy", "02:59:57"), (game.TextOf("TipsTittle"), game.TextOf("CountDown2")));
        Assert.Equal(GameType.Default, SceneManager.Instance.curentGameType);

        game.Tap("sure");
        WatchVideo(game);
        Assert.Equal(("5/60", 1), (game.TextOf("enegynum"), Time.Scale));
        Assert.Null(EnergyNotEnoughPanel.Instance);

        // The video's 5 units would make 63, so this amount shows that the gain stops at the
        // maximum of 60.
        Energy = 58;
        game.Tap("AddEnegy");
        game.Reach("sure");
        Assert.Equal("Get more energy", game.TextOf("TipsTittle"));
        game.Tap("sure");
        WatchVideo(game);
        Assert.Equal("60/60", game.TextOf("enegynum"));

        Energy = 1;
        game.Tap("StartGameBtn");
        Assert.Equal(GameType.AlpineSking, SceneManager.Instance.curentGameType);
    }

    [Fact]
    public void TheEnergyClockKeepsTheOpenPanelAndTheCounterUpToDate()
    {
        using var game = new GameDriver();
        game.ReachHome();
        Energy = 10;
        game.Tap("AddEnegy");
        game.Reach("cancel");
        PassRefillPeriod();
        Assert.Equal("11/60", game.TextOf("enegynum"));

        // A unit is granted only with the server's consent, so the counter stays at 11 and the
        // countdown gives way to a message.
        game.StopServer();
        PassRefillPeriod();
        Assert.Equal(("11/60", "No connection"), (game.TextOf("enegynum"), game.TextOf("CountDown1")));

        void PassRefillPeriod()
        {
            game.StepFor(ObscuredValueManager.Instance.HourToSecond);
            game.Wait(2.1f);
        }
    }

    [Fact]
    public void AfterTheGameWasClosedTheCountdownRunsOnToTheNextUnitWithoutAJump()
    {
        using var game = new GameDriver();
        game.ReachHome();
        int period = ObscuredValueManager.Instance.HourToSecond;
        Energy = 10;
        // The closed time holds one whole period, which makes 10 into 11, and 150 seconds that
        // already count toward the next unit. At most period - 150 seconds may therefore be left.
        game.Restart(() => game.Host.Clock.Advance(TimeSpan.FromSeconds(period + 150)));
        game.ReachHome();
        game.Tap("AddEnegy");
        game.Reach("cancel");
        game.Wait(0.5f);
        Assert.Equal("11/60", game.TextOf("enegynum"));
        long left = NextUnitIn();
        Assert.InRange(left, 1, period - 150);
        game.Picture("lobby-energy-after-closed");

        for (long shown = left, waited = 0; game.TextOf("enegynum") == "11/60"; shown = NextUnitIn())
        {
            // The number of waits is bounded by the first countdown plus 3 seconds, so a stuck
            // countdown fails instead of looping forever.
            Assert.True(++waited <= left + 3, "The unit never came.");
            game.Wait(1);
            // The unit may arrive during the wait and start a new countdown, so the comparison
            // applies only while the counter still reads 11. One second of waiting may lower the
            // display by 0 to 2, but never raise it.
            if (game.TextOf("enegynum") == "11/60")
                Assert.InRange(NextUnitIn(), shown - 2, shown);
        }

        Assert.Equal("12/60", game.TextOf("enegynum"));
        game.Wait(1);
        Assert.InRange(NextUnitIn(), period - 3, period);
        game.Picture("lobby-energy-after-closed-next");

        // A text that is not a time, such as "No connection", makes Parse throw and so fails the
        // test.
        long NextUnitIn() => (long)TimeSpan.Parse(game.TextOf("CountDown1")).TotalSeconds;
    }

    [Fact]
    public void VotesRunOutAVideoRefillsThemAndTheBoardFollows()
    {
        using var game = new GameDriver();
        game.OpenPage(GameType.Aid);
        game.Picture("lobby-home-votes");
        game.Tap("VoteBtn");
        game.Until(() => game.Shows("Votes left: 3/3"));
        game.Wait(0.3f);
        game.Picture("lobby-votes");
        for (int left = 2; left >= 0; left--)
            Vote(left);
        game.Picture("lobby-votes-video");
        Assert.True(game.IsShown("vedioImage"));

        game.Tap("surelBtn");
        WatchVideo(game);
        Assert.False(game.IsShown("vedioImage"));
        // The video refilled the votes to 3, so this one leaves 2. With the three cast before it,
        // the total is 4.
        Vote(left: 2);
        Assert.Equal("4", game.TextOf("Snownum"));

        game.Tap("canelBtn");
        Assert.Equal("4", game.TextOf("AidRankInfoItem/TotalTimeText"));

        // The reply to this vote finds the panel closed.
        game.Tap("Snow");
        game.Tap("surelBtn");
        UIManager.Instance.Close(game.Find("SnowGetPanel"));
        game.Until(() => game.TextOf("AidRankInfoItem/TotalTimeText") == "5");

        void Vote(int left)
        {
            game.Tap("surelBtn");
            game.Until(() => game.Shows($"Votes left: {left}/3"));
        }
    }

    [Fact]
    public void SharingPaysEnergyAndVotesOnceADayEach()
    {
        using var game = new GameDriver();
        game.ReachHome();
        // The first share fills the store from 2 to 60. The second pays nothing, so the energy
        // stays at the 2 it was set to.
        Assert.Equal(60, EnergyAfterSharing());
        Assert.Equal("60/60", game.TextOf("enegynum"));
        Assert.Equal(2, EnergyAfterSharing());

        game.OpenPage(GameType.Aid);
        Assert.Equal("3", game.TextOf("ShareTextNum"));
        Assert.Equal(2, EnergyAfterSharing());
        Assert.Equal(2, EnergyAfterSharing());
        game.Tap("Snow");
        // 3 votes plus 3 for sharing make 6, although there were two shares on this page: the
        // second paid nothing.
        game.Until(() => game.Shows("Votes left: 6/6"));

        // Fifteen hours are enough to bring the reward back, so it follows the calendar day and
        // not a full 24 hours since the last share.
        game.Restart(() => game.Host.Clock.Advance(TimeSpan.FromHours(15)));
        game.ReachHome();
        Assert.True(game.IsShown("ShareReward"));
        Assert.Equal(60, EnergyAfterSharing());

        int EnergyAfterSharing()
        {
            // Energy is lowered before each share, since a payment into a full store could not be
            // seen.
            Energy = 2;
            game.Tap("ShareBtn");
            game.Until(() => game.Shows(DataHelper.GetString(TextKey.ShareSucceeded)));
            // The message has to disappear, or the next share would take it for its own.
            game.Until(() => !game.Shows(DataHelper.GetString(TextKey.ShareSucceeded)));
            Assert.False(game.IsShown("ShareReward"));
            return Energy;
        }
    }

    private static void WatchVideo(GameDriver game)
    {
        // The scale is 1 before the video starts too, so the 0 has to be seen first.
        game.Until(() => Time.Scale == 0);
        game.Until(() => Time.Scale == 1);
        game.Step(2);
    }
}
