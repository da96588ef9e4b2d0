/*
 * Checks what score uploads, votes, country changes and nicknames alter in the client, and what a
 * refusal leaves alone. The game is launched but not signed in, so the first request of a test
 * brings the sign-in with it. The inherited helpers make a request, run frames until its chain has
 * ended and return whether the success callback ran. The effects are then read from state that
 * outlives the request: the client, Tool, Values and the local profile.
 */
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

public sealed class PlayerRequestTests : ClientTest
{
    public PlayerRequestTests() => Launch();

    [Fact]
    public void AnUploadSignsInFirstAndBringsRankBestAndBonus()
    {
        var outcomes = Start((suc, fail) => Client.UpdatePlayerScore(Alpine, 40_000, suc, fail));
        // Read before any frame has run, so the loading panel and the offline text are what shows
        // until the reply is in.
        Assert.True(TipsPanel.Instance!.IsShowLoad);
        Assert.Equal(DataHelper.GetString(TextKey.ResultOffline), Client.playerRank);
        Settle();
        Assert.Equal([true], outcomes);
        Assert.Equal(("1", 40_000), (Client.playerRank, Tool.GameScore));

        // A lower score is the better one: 45,000 after 40,000 leaves the best as it was, while
        // the one vote appears as a bonus of 10.
        Assert.True(Succeeds(Client.UpdateAidPoll) && Upload(45_000));
        Assert.Equal((40_000, 10, false), (Tool.GameScore, Tool.NowAid, Tool.IsDataEx));

        Assert.True(Upload(1));
        Assert.True(Tool.IsDataEx);
    }

    [Theory]
    [InlineData(ResultCode.ErrorCodeRedis)]
    [InlineData(ResultCode.ErrorGameIdLbtype)]
    [InlineData(ResultCode.ErrorAccountIllegal)]
    public void ARefusalIsAFailureAndAppliesNothing(ResultCode refusal)
    {
        Assert.True(Upload(40_000));
        long time = Tool.ServiceTime;
        foreach (string path in new[] { RequestPaths.UpdateScore, RequestPaths.SyncTime, RequestPaths.UpdateAid })
            Relay.Answer(path, new SCSyncTime { Result = (int)refusal });

        // The operands are joined by ||, which goes on only while the result is false, so passing
        // means that all three requests ran and failed.
        Assert.False(Upload(30_000) || Succeeds(Client.TimeStamp) || Succeeds(Client.UpdateAidPoll));
        Assert.Equal(("1", 40_000, time), (Client.playerRank, Tool.GameScore, Tool.ServiceTime));
        Assert.Equal((0, 3), (Values.AidCount, Client.CurAidNum.Value));
        Assert.False(Client.IsLoginAgin());
    }

    [Fact]
    public void ABlackListedPlayerIsToldSoAndTheirVotesDoNotCount()
    {
        SignIn();
        // The account number exists only after a sign-in, and the restart lets a second sign-in
        // fetch the new standing.
        Game.Server!.BlackList(Values.AcountId, days: 4);
        Game.Restart();
        SignIn();
        Assert.Equal((true, 4), (Tool.IsBlackList, Tool.BlackListDay));

        Assert.True(Upload(40_000) && Succeeds(Client.UpdateAidPoll));
        Assert.Equal(0, Values.AidCount);
    }

    [Fact]
    public void VotesRunOutAndComeBackWithAVideoAndOneShare()
    {
        for (int vote = 0; vote < 3; vote++)
            Assert.True(Succeeds(Client.UpdateAidPoll));
        Assert.False(Succeeds(Client.UpdateAidPoll));
        Assert.Equal((3, 0), (Values.AidCount, Client.CurAidNum.Value));

        // From 0 votes left, the video and one share lead to 6, and the second share adds nothing.
        // With the 3 already cast that makes the maximum of 9.
        Assert.True(Succeeds(Client.GetAidNum) && Succeeds(Client.AidShare));
        Assert.False(Succeeds(Client.AidShare));
        Assert.Equal(6, Client.CurAidNum.Value);
        Assert.True(Succeeds(Client.CheckOutAidValid));
        Assert.Equal(9, Client.MaxAidNum.Value);
    }

    [Fact]
    public void AVoteOnACountAtTheTopOfTheRangeStaysThereAndIsSavedSo()
    {
        // The sign-in fetches the count, so the reply has to be altered first. One more than
        // long.MaxValue would wrap to a negative number in unchecked arithmetic.
        Relay.Alter<SCAidInfo>(RequestPaths.AidInfo, reply => reply.Poll = long.MaxValue);
        SignIn();
        Assert.True(Succeeds(Client.UpdateAidPoll));
        Assert.Equal(long.MaxValue, Values.AidCount);

        // No sign-in follows this restart, so the count is read from the save.
        Game.Restart();
        Assert.Equal(long.MaxValue, BG_Player.Local.f_aidCount);
    }

    [Fact]
    public void OnlyTheFirstChoiceOfCountryWritesTheProfileAndALaterOneCanMeetTheCoolDown()
    {
        Assert.True(MoveTo(CountryType.No) && Upload(40_000));
        Assert.True(Succeeds((suc, fail) => Client.GetGameRegionRank(Alpine, 0, suc, fail, isIntime: false)));
        Assert.False(Client.NoGameRankRegionInfo(Alpine, 0));

        Tool.gameTrackType = GameTrackType.GeneralList;
        Assert.True(MoveTo(CountryType.Se));
        // The second choice succeeds but the profile keeps the first country. The regional ranking
        // fetched above is gone after it.
        Assert.Equal((false, (int)CountryType.No), (Tool.IsInChooseCD, BG_Player.Local.f_countryid));
        Assert.True(Client.NoGameRankRegionInfo(Alpine, 0));

        // A move that meets the cool-down still reports success, so callers have to look at the
        // flag.
        Assert.True(MoveTo(CountryType.Fi));
        Assert.Equal((true, 24), (Tool.IsInChooseCD, Tool.ProvinceUpdateTime));
    }

    [Theory]
    [InlineData("Ingrid", false)]
    [InlineData("not allowed!", true)]
    public void TheServerJudgesANickname(string name, bool isRefused)
    {
        // The request succeeds for either name; the verdict is in the flag.
        Assert.True(Rename(name));
        Assert.Equal(isRefused, Client.IsSensitiveWord);
    }
}
