/*
 * Checks how requests travel and how they fail: headers, broken replies, redirects, silence, lost
 * network and stopped requests. Most tests sign in first, so that a failure belongs to the request
 * under test, then script one path on the relay or cut the connection. A failed request must run
 * its failure callback once and leave the server time, the account and the token as they were.
 */
using System.Diagnostics;
using Google.Protobuf;
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

public sealed class TransportTests : ClientTest
{
    [Fact]
    public void EvenAnEmptyMessageIsPostedWithItsHeaders()
    {
        LaunchAndSignIn();
        Assert.True(Succeeds((suc, fail) => Client.GetAidRank(0, suc, fail, isIntime: false)));

        var request = Relay.Requests.Last();
        // Protobuf leaves out default values, so a request with nothing else in it encodes to zero
        // bytes.
        Assert.Empty(request.Body);
        Assert.Equal("application/x-protobuf", request.Headers["Content-Type"]);
        Assert.Equal(Device.ApplicationVersion, request.Headers["Version"]);
    }

    [Fact]
    public void ABrokenOrDeadServerFailsTheRequestAndChangesNothing()
    {
        LaunchAndSignIn();
        long time = Tool.ServiceTime;
        (byte[] Body, int Status)[] answers =
        [
            (new SCSyncTime { TimeStamp = 5 }.ToByteArray(), 500),
            ("<html>Sign in to this network</html>"u8.ToArray(), 200),
            ([], 200),
            (new SCSyncTime { JwtToken = new string('x', 2 << 20) }.ToByteArray(), 200),
        ];
        foreach (var (body, status) in answers)
        {
            Relay.Answer(RequestPaths.SyncTime, body, status);
            Assert.False(Succeeds(Client.TimeStamp));
        }

        Game.StopServer();
        // The first address is well formed but its server has stopped; the others are empty, not
        // an address, and not a web address. Each must end in the failure callback and not in an
        // exception.
        foreach (string address in new[] { Game.ServerAddress.ToString(), "", "no address", "file:///etc/" })
        {
            Client.httpGBInstance.SetURLTest(address);
            Assert.False(Succeeds(Client.TimeStamp));
        }

        Assert.Equal(time, Tool.ServiceTime);
        Assert.False(Client.IsLoginAgin());
    }

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void ARedirectFailsTheRequestAndCarriesNothingElsewhere(int status)
    {
        using var elsewhere = new Relay();
        LaunchAndSignIn();
        // The second relay could answer properly, so a client that followed the redirect would
        // sign in and be caught by both checks. Upstream is known only once the game has launched.
        elsewhere.Upstream = Relay.Upstream;
        var account = (Values.AcountId, BG_Player.Local.f_Uuid, BG_Player.Local.f_countryid);

        // The sign-in of a stored account, which carries its id and key.
        Game.Restart();
        Relay.Redirect(RequestPaths.Login, new Uri(elsewhere.Address, RequestPaths.Login), status);
        Assert.False(Succeeds(Client.Init));
        Assert.Empty(elsewhere.Requests);
        Assert.Equal(account, (Values.AcountId, BG_Player.Local.f_Uuid, BG_Player.Local.f_countryid));
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterFiveSecondsWithoutARetry()
    {
        LaunchAndSignIn();
        Relay.NeverAnswer(RequestPaths.GameCount);
        var watch = Stopwatch.StartNew();
        Assert.False(Succeeds(Client.GetCSGameCount));
        // The lower bound shows that the client really waits, and the upper one leaves room for a
        // slow machine but not for a second wait of five seconds.
        Assert.InRange(watch.Elapsed.TotalSeconds, 4.9, 7.5);
        Assert.Equal(1, Relay.Count(RequestPaths.GameCount));
    }

    [Fact]
    public void OfflineARequestFailsAtOnce()
    {
        LaunchAndSignIn();
        Game.Host.IsNetworkReachable = false;
        // Start runs no frames, so the failure must have been reported within the call itself.
        Assert.Equal([false], Start(Client.TimeStamp));
        Assert.Equal([false], Start((suc, fail) => Client.GetGameRank(Alpine, 0, suc, fail, isIntime: true)));
    }

    [Fact]
    public void AStoppedRequestRunsNoCallbackEvenWhenItsReplyIsIn()
    {
        LaunchAndSignIn();
        var answered = Start(Client.GetCSGameCount);
        // The reply has reached the client here, but no frame has run to hand it over. The second
        // request has no reply at all, so both kinds are stopped together.
        Game.World.WaitForPendingWork();
        Relay.NeverAnswer(RequestPaths.SyncTime);
        var waiting = Start(Client.TimeStamp);

        Client.StopAllCoroutine();
        Settle();
        Assert.Empty(answered.Concat(waiting));
        Assert.Null(Client.sCGameCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SigningInWaitsForAServerThatIsStillStarting(bool starts)
    {
        var starting = new TaskCompletionSource<Uri>();
        Launch(new GameOptions { Settings = settings => settings with { StartingServer = starting.Task } });
        // The sign-in cannot finish before the task does, so frames must not wait for it. Waiting
        // is turned on again once the task has its outcome.
        Game.WaitsForRequests = false;
        var outcomes = Start(Client.Init);
        Game.Wait(1);
        Assert.Empty(outcomes);

        if (starts)
            starting.SetResult(Game.ServerAddress);
        else
            starting.SetException(new IOException("The disk is full."));
        Game.WaitsForRequests = true;
        Settle();
        Assert.Equal([starts], outcomes);
        Assert.Empty(Relay.Requests);
    }
}
