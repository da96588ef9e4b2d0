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

    [Fact]
    public void EachPeriodBringsOneUnitForOneRequestAndTimeInTheBackgroundBringsNone()
    {
        Play(Period - 1);
        Game.LoseFocus(seconds: 10 * Period);
        Assert.Empty(TakePaths());

        Play(1);
        Assert.Equal((1, 0), (Gained, Tool.gameTime));
        Play(2 * Period + 7);
        Assert.Equal((3, 7, 3), (Gained, Tool.gameTime, Relay.Count(RequestPaths.SyncTime)));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void ACountTooFarAheadOfTheServerIsReplacedByTheServers(int secondsAhead, bool isGranted)
    {
        Tool.gameTime = secondsAhead;
        Play(Period - secondsAhead);
        Assert.Equal(isGranted ? (1, 0) : (0, Period - secondsAhead), (Gained, Tool.gameTime));
    }

    [Theory]
    [InlineData(0, 50, 0, 50)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 50, 2, 50)]
    [InlineData(1000, 0, 58, 0)]
    [InlineData(-2, -50, 0, 0)]
    public void ClosedTimeIsCreditedAtSignInUpToTheMaximum(int periods, int seconds, int gained, int carriedOver)
    {
        var closed = TimeSpan.FromSeconds(periods * Period + seconds);
        Game.Restart(() => Game.Host.Clock.Advance(closed));
        SignIn();
        Tool.StartRockTime = true;
        Play(1);
        Assert.Equal((gained, carriedOver + 1), (Gained, Tool.gameTime));
    }

    [Fact]
    public void SecondsCountedOfflineOrWhileTheServerRefusesAreGrantedLater()
    {
        Game.Host.IsNetworkReachable = false;
        Play(2 * Period);
        Game.Host.IsNetworkReachable = true;
        Relay.Answer(RequestPaths.SyncTime, new SCSyncTime { Result = (int)ResultCode.ErrorCodeRedis });
        Play(3);
        Assert.Equal((0, 2 * Period + 3), (Gained, Tool.gameTime));

        Relay.PassOn(RequestPaths.SyncTime);
        Play(1);
        Assert.Equal((2, 4), (Gained, Tool.gameTime));
    }

    [Fact]
    public void AStoppedRequestGivesItsSecondsBackOnce()
    {
        Game.Step(Period);
        Assert.Equal(0, Tool.gameTime);
        Client.StopAllCoroutine();
        Client.StopAllCoroutine();
        Assert.Equal(Period, Tool.gameTime);

        Play(1);
        Client.StopAllCoroutine();
        Assert.Equal((1, 1), (Gained, Tool.gameTime));
    }

    [Fact]
    public void ARequestThatFailsAtOnceLosesNoSeconds()
    {
        Client.SetJwTocken("");
        Client.SetHTTPState(RegisterOrLoginState.IsRegisterOrLogin);
        Play(Period + 2);
        Assert.Equal(Period + 2, Tool.gameTime);
    }

    [Fact]
    public void TimeIsNotCreditedTwiceWhenTheClockItselfHasToSignIn()
    {
        Client.SetJwTocken("");
        Play(Period);
        Assert.Equal((1, 0), (Gained, Tool.gameTime));
    }

    private void Play(int seconds)
    {
        Game.Step(seconds);
        Settle();
    }
}
