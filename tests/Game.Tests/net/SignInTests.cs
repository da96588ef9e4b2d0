/*
 * Checks the sign-in chain: registration or login, then the profile, then the aid total, with an
 * account lookup when registration yields no token. Most checks compare the paths that the relay
 * has noted, in order, and TakePaths empties that list, so each call sees only what came after the
 * one before. A restart keeps the save unless the test deletes it, which decides between login and
 * registration. The later tests cover stopped and overlapping sign-ins and the handling of refused
 * tokens.
 */
using Karvel.FriscaWinterGames.Game.Protocols;
using static Karvel.FriscaWinterGames.Game.Protocols.RequestPaths;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

public sealed class SignInTests : ClientTest
{
    public SignInTests() => Launch();

    private static BG_Player Profile => BG_Player.Local;

    [Fact]
    public void ADeviceRegistersOnceThenLogsInAndFindsItsAccountAfterLosingItsSave()
    {
        SignIn();
        // Time requests are filtered out because this test is only about the order of the sign-in
        // steps.
        Assert.Equal([Register, QueryPlayer, AidInfo], TakePaths().Where(path => path != SyncTime));
        Assert.Equal(RegisterOrLoginState.RegisterOrLoginSuc, Client.RegisterOrLoginStateEnum);
        Assert.Equal(AccountKey.For(Device.Identifier), Profile.f_Uuid);
        // A client that is already signed in answers a further Init with failure and keeps its
        // account.
        Assert.False(Succeeds(Client.Init));
        Assert.True(MoveTo(CountryType.No) && Rename("Ingrid") && Succeeds(Client.UpdateAidPoll));
        long account = Values.AcountId;

        Game.Restart();
        // Throws away the paths of the requests above, so that the next list holds the second
        // sign-in alone.
        TakePaths();
        SignIn();
        Assert.Equal([Login, QueryPlayer, AidInfo], TakePaths().Where(path => path != SyncTime));

        string save = PathConst.PathName.SaveFile;
        // Without its save the game has account number 0 and registers again. The server already
        // has this device's key, so the account is looked up instead, and number, votes, name and
        // country come back from the server.
        Game.Restart(() => File.Delete(save));
        Assert.Equal(0, Values.AcountId);
        SignIn();
        Assert.Equal([Register, QueryAccount, QueryPlayer, AidInfo], TakePaths().Where(path => path != SyncTime));
        Assert.Equal((account, 1), (Values.AcountId, Values.AidCount));
        Assert.Equal(("Ingrid", (int)CountryType.No), (Profile.f_name, Profile.f_countryid));
    }

    /// <summary>
    /// The login is tried first because an account number is stored. When it fails, the same
    /// sign-in goes on to register, and the country of the old account is reset to -1.
    /// </summary>
    [Fact]
    public void AStoredAccountThatTheServerDoesNotKnowIsReplacedAndItsCountryForgotten()
    {
        (Values.AcountId, Profile.f_Uuid, Profile.f_countryid) = (777, "another-key", (int)CountryType.No);
        SignIn();
        Assert.Equal([Login, Register], TakePaths()[..2]);
        Assert.NotEqual(777, Values.AcountId);
        Assert.Equal(-1, Profile.f_countryid);
    }

    [Fact]
    public void ACountryChosenOfflineIsSentAtTheNextSignIn()
    {
        // Set directly in the profile, without a request, as if chosen while no server could be
        // reached.
        Profile.f_countryid = (int)CountryType.Au;
        SignIn();
        var sent = Relay.Last<CSUpdateGamePlayer>(UpdatePlayer);
        Assert.Equal((CountryType.Au, ProvinceType.Bj), (sent.Country, sent.Province));
    }

    [Fact]
    public void AServerProfileWhoseCountryIsNoCountryLeavesThePlayersOwn()
    {
        SignIn();
        Assert.True(MoveTo(CountryType.No) && Rename("Ingrid"));
        // The nickname in the same reply is valid and must still be taken over, which shows that
        // only the country is skipped.
        Relay.Alter<SCQueryGamePlayer>(QueryPlayer, reply => (reply.Country, reply.NickName) = ((CountryType)9999, "Yuki"));

        Game.Restart();
        SignIn();
        Assert.Equal(((int)CountryType.No, "Yuki"), (Profile.f_countryid, Profile.f_name));
    }

    [Theory]
    [InlineData(Register)]
    [InlineData(QueryPlayer)]
    [InlineData(AidInfo)]
    public void AFailureAtAnyStepFailsTheSignIn(string step)
    {
        Relay.Answer(step, [1], status: 500);
        Assert.False(Succeeds(Client.Init));
        Assert.Equal(RegisterOrLoginState.RegisterOrLoginFail, Client.RegisterOrLoginStateEnum);
    }

    [Fact]
    public void ASignInThatGetsNoTokenFails()
    {
        // The scripted reply carries a result but no token, so the client asks for the account.
        // This device was never registered, so that yields no token either, and the chain ends
        // before the profile.
        Relay.Answer(Register, new SCAccountInfo { Result = (int)ResultCode.ErrorCreateAccount });
        Assert.False(Succeeds(Client.Init));
        Assert.Equal([Register, QueryAccount], TakePaths());
    }

    /// <summary>One frame passes for each of the download, the registration, the profile and the aid total.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AStoppedSignInTellsNobodyAndCanBeStartedAgain(int frames)
    {
        // With 0 frames the sign-in is stopped before any reply is handled, with 3 after the
        // profile.
        var stopped = Start(Client.Init);
        Game.Step(frames);
        Client.StopAllCoroutine();
        Settle();

        SignIn();
        // Checked last, so that a callback set off by the second sign-in would be caught too.
        Assert.Empty(stopped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OverlappingCallersShareOneSignInAndEachHearsItsOutcomeOnce(bool isAccepted)
    {
        if (!isAccepted)
            Relay.Answer(Register, [], status: 503);

        // All three start in the same frame without a token, and the two ordinary requests wait
        // for the sign-in that Init began.
        List<bool>[] callers = [Start(Client.Init), Start(Client.GetCSGameCount), Start(Client.CheckOutAidValid)];
        Game.Step();
        // One frame in, the sign-in is still under way, so a second Init fails at once, whatever
        // the outcome of the first.
        var latecomer = Start(Client.Init);
        Settle();

        Assert.All(callers, outcomes => Assert.Equal([isAccepted], outcomes));
        Assert.Equal([false], latecomer);
        Assert.Equal(1, Relay.Count(Register));
    }

    [Fact]
    public void ARefusedTokenIsDroppedAndTheNextRequestSignsInAgain()
    {
        SignIn();
        Client.SetJwTocken("forged");
        // The request that meets the refusal is not repeated; it fails and drops the token. The
        // first sign-in registered, so the single login counted below belongs to the second
        // request.
        Assert.False(Succeeds(Client.CheckOutAidValid));
        Assert.True(Succeeds(Client.CheckOutAidValid));
        Assert.Equal(1, Relay.Count(Login));
    }

    [Fact]
    public void ALateRefusalOfAnOldTokenLeavesTheNewOneAlone()
    {
        SignIn();
        Client.SetJwTocken("old");
        // Sent with the old token, whose refusal arrives during Settle, when the new one is
        // already in place. Both callbacks may be null.
        Client.CheckOutAidValid(null, null);
        Client.SetJwTocken("new");
        Settle();
        Assert.False(Client.IsLoginAgin());
    }
}
