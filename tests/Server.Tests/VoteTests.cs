/*
 * Checks how votes are granted, spent, ranked and turned into a score bonus. Players vote through
 * TestPlayer, whose Votes method gives the votes left and then the day's allowance, while Poll
 * gives the votes that have been cast. Days pass only when a test advances the clock.
 */
namespace Karvel.FriscaWinterGames.Server.Tests;

public class VoteTests : ServerTest
{
    [Fact]
    public async Task VideosAndOneShareRaiseTheAllowanceUntilLocalMidnight()
    {
        var player = await Join();
        Assert.Equal((3, 3), await player.Votes());
        Assert.Equal(2, (await player.Vote()).ValidAid);
        Assert.Equal(0, (await player.Vote(2)).ValidAid);
        AssertResult(ResultCode.ErrorAidCount, await player.Vote());

        // The video and the share add three each: 0 left becomes 3, then 6, and the allowance
        // grows from 3 to 9.
        Assert.Equal(3, (await player.WatchVideo()).ValidAid);
        Assert.Equal(6, (await player.Share()).ValidAid);
        // The clock starts at noon, so this is 23:59:59 local time, when a second share is still
        // refused. In UTC the day has eight more hours to run.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        AssertResult(ResultCode.ErrorAidShared, await player.Share());
        Assert.Equal((6, 9), await player.Votes());

        Clock.Advance(TimeSpan.FromSeconds(1));
        // The six unused votes do not carry over, but the poll of 3 checked below does.
        Assert.Equal((3, 3), await player.Votes());
        Assert.Equal(6, (await player.Share()).ValidAid);
        Assert.Equal(3, await player.Poll());
    }

    [Fact]
    public async Task VotesBeyondTheAllowanceChangeNothing()
    {
        var player = await Join();

        foreach (var votes in new[] { 0, -1, 4, int.MinValue, int.MaxValue })
            AssertResult(ResultCode.ErrorAidCount, await player.Vote(votes));
        Assert.Equal(((3, 3), 0), (await player.Votes(), await player.Poll()));

        // Twenty votes race for an allowance of three; exactly three may count, so checking and
        // spending must be one step.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => player.Vote()));
        Assert.Equal(((0, 3), 3), (await player.Votes(), await player.Poll()));
    }

    [Fact]
    public async Task TheAidBoardRanksMostVotesFirstAndTiesGoToTheEarlier()
    {
        var (ann, bob, cy) = (await Join("Ann"), await Join("Bob"), await Join("Cy"));
        // Ann votes first but reaches two only after Bob, so the tie goes to whoever reached the
        // total earlier.
        await ann.Vote();
        await bob.Vote(2);
        await ann.Vote();
        await cy.Vote(3);

        var rows = (await AidPage()).AidInfos.OrderBy(row => row.Key).Select(row => (row.Value.NickName, row.Value.Poll));

        Assert.Equal([("Cy", 3), ("Bob", 2), ("Ann", 2)], rows);
    }

    /// <summary>
    /// A vote is worth 10, up to 500, and is subtracted: 60 votes would earn 600, so -99,745
    /// becomes -100,245.
    /// </summary>
    [Theory]
    [InlineData(Alpine, 40_000, 3, 30, 39_970)]
    [InlineData(Curling, -12_000, 3, 30, -12_030)]
    [InlineData(Jumping, -99_745, 60, 500, -100_245)]
    public async Task VotesEarnACappedBonusThatTheBoardIncludes(int board, long score, int votes, long bonus, long final)
    {
        var player = await Join();
        while ((await player.Votes()).Left < votes)
            await player.WatchVideo();
        await player.Vote(votes);

        var reply = await player.Upload(board, score);

        Assert.Equal((bonus, final), (reply.ImpactAid, reply.BestScore));
        Assert.Equal(final, (await WorldPage(board)).RankInfos[0].LbScore);
    }
}
