/*
 * Tests the clock that turns played seconds into energy. Tool.gameTime counts the seconds, a
 * SyncTime request trades a full period for one unit, and Values.TimeStamp marks the server time
 * up to which refills have been granted. The game runs at one frame per second, so Play advances
 * as many seconds as it steps frames and then lets the requests settle. Closed time is simulated
 * by moving the host's clock during a restart, and signing in credits it. After a restart the
 * tests set StartRockTime again before they play on.
 */
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

public sealed class EnergyClockTests : ClientTest
{
    private const int StartingEnergy = 2;

    public EnergyClockTests()
    {
        LaunchAndSignIn(new GameOptions { FrameRate = 1 });
        Values.Body = StartingEnergy;
        Tool.StartRockTime = true;
        TakePaths();
    }

    private static int Period => Values.HourToSecond;

    private static int Gained => Values.Body - StartingEnergy;

    private static int MaxGain => Values.MaxBody - StartingEnergy;

    [Fact]
    public void EachPeriodBringsOneUnitForOneRequestAndTimeInTheBackgroundBringsNone()
    {
        // One second short of a period nothing may be sent, and the ten periods in the background
        // must not supply the missing second.
        Play(Period - 1);
        Game.LoseFocus(seconds: 10 * Period);
        Assert.Empty(TakePaths());

        Play(1);
        Assert.Equal((1, 0), (Gained, Tool.gameTime));
        // Two more periods and 7 seconds bring two units and leave 7 on the count, with one
        // request for each of the three units.
        Play(2 * Period + 7);
        Assert.Equal((3, 7, 3), (Gained, Tool.gameTime, Relay.Count(RequestPaths.SyncTime)));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void ACountTooFarAheadOfTheServerIsReplacedByTheServers(int secondsAhead, bool isGranted)
    {
        // The count starts with seconds the server has not seen pass. A lead of 20 is accepted and
        // the unit granted; at 21 the count is set to the Period - 21 seconds that the server
        // knows of.
        Tool.gameTime = secondsAhead;
        Play(Period - secondsAhead);
        Assert.Equal(isGranted ? (1, 0) : (0, Period - secondsAhead), (Gained, Tool.gameTime));
    }

    [Theory]
    [InlineData(0, 50, 0, 50)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(1, 150, 1, 150)]
    [InlineData(2, 50, 2, 50)]
    [InlineData(1000, 0, 58, 0)]
    public void ClosedTimeIsCreditedAtSignInUpToTheMaximumAndItsRestCountsTowardTheNextUnit(
        int periods, int seconds, int gained, int carriedOver)
    {
        // One period and 150 seconds give 1 unit and carry 150, so the count reads 151 after one
        // second of play. A thousand periods stop at the 58 units that fit.
        var closed = TimeSpan.FromSeconds(periods * Period + seconds);
        Game.Restart(() => Game.Host.Clock.Advance(closed));
        SignIn();
        Tool.StartRockTime = true;
        Play(1);
        Assert.Equal((gained, carriedOver + 1), (Gained, Tool.gameTime));

        // The server has seen the carried seconds pass too, so the next unit is due when the count says.
        Play(Period - carriedOver - 1);
        Assert.Equal((Math.Min(gained + 1, MaxGain), 0), (Gained, Tool.gameTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosedTimeThatASignInCouldNotCreditIsCreditedLaterAndNeverLost(bool isStopped)
    {
        // 10 + 20 + 1 = 31 stays well below the maximum, so the cap cannot hide a unit that was
        // lost or granted twice.
        const int closedPeriods = 20;
        Values.Body = 10;
        Game.Restart(() => Game.Host.Clock.Advance(TimeSpan.FromSeconds(closedPeriods * Period)));
        TakePaths();
        if (isStopped)
            SignInAndStopTheCredit();
        else
            SignInWhileTheServerRefusesItsTime();
        // The request did go out, but without a usable reply neither energy nor closed time may be
        // used up.
        Assert.Equal((10, 1), (Values.Body, Relay.Count(RequestPaths.SyncTime)));

        Relay.PassOn(RequestPaths.SyncTime);
        Tool.StartRockTime = true;
        Play(Period);
        Assert.Equal(10 + closedPeriods + 1, Values.Body);

        // A second sign-in must find nothing left to credit.
        Game.Restart();
        SignIn();
        Assert.Equal(10 + closedPeriods + 1, Values.Body);
    }

    [Fact]
    public void AStampAheadOfTheServersClockHoldsRefillsBackUntilTheServersClockHasPassedIt()
    {
        int ahead = 2 * Period + 50;
        long stamp = Values.TimeStamp;
        Game.Restart(() => Game.Host.Clock.Advance(TimeSpan.FromSeconds(-ahead)));
        SignIn();
        Tool.StartRockTime = true;
        Play(1);
        // The stamp stays where it is: moving it back to the server's earlier time would let the
        // same period be granted again.
        Assert.Equal((0, 1, stamp), (Gained, Tool.gameTime, Values.TimeStamp));

        // Those refills were granted while the clock ran ahead; the next is due a period after the stamp.
        Play(Period + ahead - 2);
        Assert.Equal((0, stamp), (Gained, Values.TimeStamp));
        // This is second Period + ahead since the restart, which puts the server's clock exactly
        // one period past the stamp.
        Play(1);
        Assert.Equal((1, 0, stamp + Period), (Gained, Tool.gameTime, Values.TimeStamp));
    }

    [Fact]
    public void WindingTheServersClockForwardAndBackGrantsTheSameRefillsOnlyOnce()
    {
        var year = TimeSpan.FromDays(365);
        Game.Restart(() => Game.Host.Clock.Advance(year));
        SignIn();
        // The year fills the store and moves the stamp a year ahead. The energy is then lowered so
        // that a repeated grant would show.
        Assert.Equal(Values.MaxBody, Values.Body);
        long stamp = Values.TimeStamp;

        Values.Body = StartingEnergy;
        Game.Restart(() => Game.Host.Clock.Advance(-year));
        SignIn();
        Tool.StartRockTime = true;
        Play(Period);
        // The server's clock is now far behind the stamp, so even a fully played period brings
        // nothing yet.
        Assert.Equal((0, stamp), (Gained, Values.TimeStamp));

        // Only the period played since the stamp is new.
        Game.Restart(() => Game.Host.Clock.Advance(year));
        SignIn();
        Assert.Equal((1, stamp + Period), (Gained, Values.TimeStamp));
    }

    [Fact]
    public void SecondsCountedOfflineOrWhileTheServerRefusesAreGrantedLater()
    {
        Game.Host.IsNetworkReachable = false;
        Play(2 * Period);
        Game.Host.IsNetworkReachable = true;
        Relay.Answer(RequestPaths.SyncTime, new SCSyncTime { Result = (int)ResultCode.ErrorCodeRedis });
        Play(3);
        // Offline and refused seconds both stay on the count, which runs on past a whole period.
        Assert.Equal((0, 2 * Period + 3), (Gained, Tool.gameTime));

        Relay.PassOn(RequestPaths.SyncTime);
        Play(1);
        // The next second makes 2 * Period + 4, so one accepted request brings both units and
        // leaves 4.
        Assert.Equal((2, 4), (Gained, Tool.gameTime));
    }

    [Fact]
    public void AStoppedRequestGivesItsSecondsBackOnce()
    {
        // Step is used without settling, so the request is still under way and has already taken
        // its seconds off the count.
        Game.Step(Period);
        Assert.Equal(0, Tool.gameTime);
        Client.StopAllCoroutine();
        // The second stop finds no request under way and must not return the same seconds again.
        Client.StopAllCoroutine();
        Assert.Equal(Period, Tool.gameTime);

        // Period + 1 seconds buy one unit and leave 1. Stopping after the reply returns nothing,
        // since those seconds are spent.
        Play(1);
        Client.StopAllCoroutine();
        Assert.Equal((1, 1), (Gained, Tool.gameTime));
    }

    [Fact]
    public void ARequestThatFailsAtOnceLosesNoSeconds()
    {
        // Without a token, and with the state claiming that a sign-in is already running, the
        // request cannot start. The count must then keep running past the period.
        Client.SetJwTocken("");
        Client.SetHTTPState(RegisterOrLoginState.IsRegisterOrLogin);
        Play(Period + 2);
        Assert.Equal(Period + 2, Tool.gameTime);
    }

    [Fact]
    public void TimeIsNotCreditedTwiceWhenTheClockItselfHasToSignIn()
    {
        // The clock has to sign in before its request, and signing in credits time as well. The
        // same period must still bring one unit, not two.
        Client.SetJwTocken("");
        Play(Period);
        Assert.Equal((1, 0), (Gained, Tool.gameTime));
    }

    private void SignInWhileTheServerRefusesItsTime()
    {
        Relay.Answer(RequestPaths.SyncTime, new SCSyncTime { Result = (int)ResultCode.ErrorCodeRedis });
        SignIn();
    }

    /// <summary>Signs in, and stops the credit of closed time before its reply is in, as the start of an event does.</summary>
    private void SignInAndStopTheCredit()
    {
        // The reply never comes, so the driver must not wait for open requests until the credit
        // has been stopped.
        Relay.NeverAnswer(RequestPaths.SyncTime);
        Game.WaitsForRequests = false;
        Start(Client.Init);
        // Steps of zero seconds let the sign-in go on without advancing the energy clock. The
        // condition also needs the SyncTime request to be out, since otherwise there would be no
        // credit to stop.
        bool signedIn = SpinWait.SpinUntil(
            () =>
            {
                Game.StepFor(0);
                return Client.RegisterOrLoginStateEnum == RegisterOrLoginState.RegisterOrLoginSuc
                    && Relay.Count(RequestPaths.SyncTime) == 1;
            },
            TimeSpan.FromSeconds(30));
        Assert.True(signedIn);
        Client.StopAllCoroutine();
        // Waiting is switched on again so that the test's later steps see their replies.
        Game.WaitsForRequests = true;
    }

    private void Play(int seconds)
    {
        Game.Step(seconds);
        Settle();
    }
}
