/*
 * Tests which leaderboard requests the client sends, when it holds one back and how it merges the
 * pages it receives. The constructor signs in and discards the paths requested so far, so that
 * TakePaths later returns just those of the test. Relay records requests and can be given a
 * prepared answer or an error status. Replies end up in the client's dictionaries, from which the
 * tests read the boards, while Succeeds reports how a pull ended.
 */
using Karvel.FriscaWinterGames.Game.Protocols;
using static Karvel.FriscaWinterGames.Game.Protocols.FriscaRankCategory;
using static Karvel.FriscaWinterGames.Game.Protocols.RequestPaths;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

public sealed class BoardPullTests : ClientTest
{
    public BoardPullTests()
    {
        LaunchAndSignIn();
        TakePaths();
    }

    [Fact]
    public void EveryBoardIsEmptyAtFirstAndThenShowsThePlayer()
    {
        PullEveryBoard();
        Assert.True(Client.NoGameRankInfo(Alpine, 0) && Client.NoProvinceRankInfo() && Client.NoLBAidItems());
        // A rank of 0 means that the player is not on the board; the first place is 1, as the
        // second half of the test shows.
        Assert.Equal(0, Client.GetQueryRankInfo(Alpine, CategoryTotal)!.Rank);

        Assert.True(MoveTo(CountryType.No) && Upload(40_000) && Succeeds(Client.UpdateAidPoll));
        PullEveryBoard();
        // The first entry is at key 0 on the event boards but at key 1 on the country, medal and
        // aid boards.
        Assert.Equal(40_000, Client.sCLeaderboardRanksGameDict[Alpine][0].LbScore);
        Assert.Equal(40_000, Client.sCLeaderboardRanksGameRegionDict[Alpine][0].LbScore);
        Assert.Equal(CountryType.No, Client.sCLeaderboardRanksProvinceDict[1].Country);
        Assert.Equal(CountryType.No, Client.sCLeaderboardRanksProvinceMetalDict[1].Country);
        Assert.Equal(1, Client.lbAidItems[1].Poll);
        Assert.Equal(1, Client.GetQueryRankInfo(Alpine, CategoryTotal)!.Rank);
        Assert.Equal(1, Client.GetQueryRankInfo(Alpine, CategoryRegion)!.Rank);
    }

    [Fact]
    public void PagesAreMergedAndAnEventBoardEndsAtItsHundredthPlace()
    {
        Relay.Answer(WorldPage, Rows(from: 0, count: 120, score: 50_000));
        PullWorld(0);
        // The second page overwrites places 20 to 39 and leaves the others alone, so place 57
        // keeps 50,000. Of the 120 places in the first answer, those from 100 on are dropped.
        Relay.Answer(WorldPage, Rows(from: 20, count: 20, score: 41_000));
        PullWorld(20);

        var board = Client.sCLeaderboardRanksGameDict[Alpine];
        Assert.Equal((100, 41_000, 50_000), (board.Count, board[20].LbScore, board[57].LbScore));
        // The best time belongs to the current event, so it is 0 until one is set and then the
        // lowest score on that board.
        Assert.Equal(0, Tool.GetBestTime());
        SceneManager.Instance.curentGameType = Alpine;
        Assert.Equal(41_000, Tool.GetBestTime());
    }

    /// <summary>
    /// At 29 seconds a repeated first page is held back unless isIntime asks for it at once; a
    /// later page goes out regardless. A clock that was turned back must not prolong the wait,
    /// hence the case with -30.
    /// </summary>
    [Theory]
    [InlineData(29, 0, false, false)]
    [InlineData(29, 0, true, true)]
    [InlineData(29, 20, false, true)]
    [InlineData(30, 0, false, true)]
    [InlineData(-30, 0, false, true)]
    public void AFirstPageIsHeldBackForThirtySeconds(int secondsLater, int startRank, bool isIntime, bool goesOut)
    {
        PullWorld(0);
        Game.Host.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        // A pull that is held back still reports success, so only the number of requests tells
        // whether it went out.
        Assert.True(PullWorld(startRank, isIntime));
        Assert.Equal(goesOut ? 2 : 1, Relay.Count(WorldPage));
    }

    [Fact]
    public void EachBoardHasItsOwnCooldownWhichAFailureStartsAndAStoppedPullDoesNot()
    {
        // This pull is stopped before it ends. Had it started the cooldown, the next one would be
        // held back and report success instead of the failure expected below.
        Client.GetGameRank(Alpine, 0, null, null, isIntime: false);
        Client.StopAllCoroutine();
        Relay.Answer(WorldPage, [], status: 500);
        Assert.False(PullWorld(0));
        // The failure has started the cooldown, so this pull succeeds without a request, while
        // Curling below still goes out and fails.
        Assert.True(PullWorld(0));
        Assert.False(Succeeds((suc, fail) => Client.GetGameRank(GameType.Curling, 0, suc, fail, isIntime: false)));

        // The first region pull goes out and leaves the flag unset; the second falls into the
        // cooldown and sets it. The callback has to run both times, or a caller waiting for the
        // end would hang.
        int ended = 0;
        for (int pull = 1; pull <= 2; pull++)
        {
            Assert.False(Tool.IsInRegionCD);
            Tool.PullGamePlayerRank((int)Alpine, 0, CategoryRegion, () => ended++);
            Settle();
        }

        Assert.Equal((true, 2), (Tool.IsInRegionCD, ended));
    }

    [Theory]
    [InlineData(-1, 0, CategoryTotal, MedalPage, GameCount)]
    [InlineData(6, 0, CategoryTotal, MedalPage, GameCount)]
    [InlineData(0, 0, CategoryTotal, AidPage)]
    [InlineData(0, 20, CategoryTotal)]
    [InlineData(-2, 0, CategoryTotal, WorldPlayerRank, WorldPage)]
    [InlineData(1, 20, CategoryTotal, WorldPage)]
    [InlineData(2, 20, CategoryTotal)]
    [InlineData(1, 0, CategoryRegion, RegionPage)]
    [InlineData(1, 20, CategoryRegion)]
    public void ACarouselPageAsksForItsOwnBoardUnlessThatHasEnded(
        int page, int startRank, FriscaRankCategory category, params string[] paths)
    {
        // Only Alpine's world board gets rows. A pull that continues at place 20 goes out for that
        // board, while the empty boards count as ended and send nothing.
        Client.sCLeaderboardRanksGameDict[Alpine] = new(Rows(from: 0, count: 20, score: 40_000).RankInfos);
        Tool.PullGamePlayerRank(page, startRank, category, null);
        Settle();
        // Only the recorded paths are sorted here, so the cases above have to list theirs in
        // sorted order.
        Assert.Equal(paths, TakePaths().Order());
        Assert.Equal(paths.Contains(MedalPage), Tool.HasFirstProvinceDataPull);
    }

    /// <summary>
    /// Keys are the zero-based places and all rows share one score, which shows later from which
    /// answer a place came.
    /// </summary>
    private static SCLeaderboardRank Rows(int from, int count, long score) => new()
    {
        RankInfos = { Enumerable.Range(from, count).ToDictionary(key => key, _ => new LeaderBoardItem { LbScore = score }) },
    };

    private bool PullWorld(int startRank, bool isIntime = false) =>
        Succeeds((suc, fail) => Client.GetGameRank(Alpine, startRank, suc, fail, isIntime));

    private void PullEveryBoard()
    {
        // This runs twice within one test, so the pulls are sent with isIntime to pass the
        // thirty-second cooldown.
        Action<Action, Action>[] pulls =
        [
            (suc, fail) => Client.GetGameRank(Alpine, 0, suc, fail, isIntime: true),
            (suc, fail) => Client.GetGameRegionRank(Alpine, 0, suc, fail, isIntime: true),
            (suc, fail) => Client.GetProvinceRank(0, suc, fail, isIntime: true),
            (suc, fail) => Client.GetProvinceMetalRank(0, suc, fail, isIntime: true),
            (suc, fail) => Client.GetAidRank(0, suc, fail, isIntime: true),
            (suc, fail) => Client.GetQueryScore(Alpine, suc, fail),
            (suc, fail) => Client.GetQueryRegionScore(Alpine, suc, fail),
        ];
        Assert.All(pulls, pull => Assert.True(Succeeds(pull)));
    }
}
