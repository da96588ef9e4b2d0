/*
 * Checks the world, region, medal and aid boards from the outside: players join, upload scores or
 * vote, and then read pages and ranks back. Lower scores rank higher, so boards that count points
 * hold them as negative numbers. Expected ranks and counts are exact, so a test works only on a
 * server that holds no rows but its own. Pages come back as maps, which Names and the tests sort
 * by key before comparing, and RewardSum takes the expected medals from the reward table.
 */
namespace Karvel.FriscaWinterGames.Server.Tests;

public class BoardTests : ServerTest
{
    [Fact]
    public async Task ANewServerIsEmpty()
    {
        var player = await Join();

        AssertResult(ResultCode.ErrorLeaderBoardEmpty, await WorldPage(Alpine));
        AssertResult(ResultCode.ErrorLeaderBoardEmpty, await player.RegionPage(Alpine));
        AssertResult(ResultCode.ErrorLeaderBoardEmpty, await MedalPage(FriscaRankType.TypeRankGold));
        AssertResult(ResultCode.ErrorLeaderBoardEmpty, await AidPage());
        // A player without a score gets no rank, but the reply still carries the token.
        var rank = await player.WorldRank(Alpine);
        Assert.Equal((21, 0, player.Token), (rank.Result, rank.Rank, rank.JwtToken));
    }

    /// <summary>
    /// Ann's second upload equals Bob's 40,000 but comes later, so she is second. Bob's repeat must
    /// not renew his time, or Ann would pass him, and his 70,000 must leave his best score alone.
    /// </summary>
    [Fact]
    public async Task BestScoresRankLowestFirstAndTiesGoToTheEarlier()
    {
        var (ann, bob, cy) = (await Join("Ann"), await Join("Bob"), await Join("Cy"));

        Assert.Equal((1, 50_000), await Upload(ann, 50_000));
        Assert.Equal((1, 40_000), await Upload(bob, 40_000));
        Assert.Equal((2, 40_000), await Upload(ann, 40_000));
        Assert.Equal((1, 40_000), await Upload(bob, 40_000));
        Assert.Equal((1, 40_000), await Upload(bob, 70_000));
        Assert.Equal((1, 39_999), await Upload(cy, 39_999));

        Assert.Equal(["Cy", "Bob", "Ann"], Names(await WorldPage(Alpine)));
        Assert.Equal(["Cy", "Bob", "Ann"], Names(await ann.RegionPage(Alpine)));
        var rank = await ann.WorldRank(Alpine);
        Assert.Equal((3, 40_000), (rank.Rank, rank.Score));
        Assert.Equal((2, 3), ((await bob.RegionRank(Alpine)).Rank, (await ann.RegionRank(Alpine)).Rank));

        // Gives the rank and the best score after the upload, which need not be the score just
        // sent.
        static async Task<(long Rank, long Best)> Upload(TestPlayer player, long score)
        {
            var reply = await player.Upload(Alpine, score);
            return (reply.Rank, reply.BestScore);
        }
    }

    /// <summary>
    /// The nomad's -9,000 would lead any region board, but a player without a country has none.
    /// </summary>
    [Fact]
    public async Task TheRegionBoardFollowsThePlayersCountry()
    {
        var (ann, bob) = (await Join("Ann", CountryType.No), await Join("Bob", CountryType.Se));
        var nomad = await Join("Nomad", CountryType.None);
        await ann.Upload(Curling, -5_000);
        await bob.Upload(Curling, -3_000);
        await nomad.Upload(Curling, -9_000);

        Assert.Equal(["Bob"], Names(await bob.RegionPage(Curling)));
        Assert.Equal(1, (await bob.RegionRank(Curling)).Rank);
        AssertResult(ResultCode.ErrorLeaderBoardEmpty, await nomad.RegionPage(Curling));
        AssertResult(ResultCode.ErrorPlayerRankEmpty, await nomad.RegionRank(Curling));

        // Bob uploads nothing after the move, so his old score must follow him to Norway, where
        // -3,000 comes behind Ann's -5,000.
        await bob.Update("Bobby", CountryType.No);

        Assert.Equal(["Ann", "Bobby"], Names(await ann.RegionPage(Curling)));
        Assert.Equal(2, (await bob.RegionRank(Curling)).Rank);
    }

    [Fact]
    public async Task PagesHoldFortyRowsUnderTheKeysThatTheGameReads()
    {
        // With 45 players a page of 40 is full, and a page from 20 ends early with 25 rows. Each
        // player gets a country of their own, since the medal table has one row per country and
        // would otherwise be too short.
        for (var place = 1; place <= 45; place++)
        {
            var player = await Join($"P{place}", (CountryType)place);
            await player.Upload(Skating, 30_000 + place);
            await player.Vote();
        }

        // The world page numbers its rows from 0, the aid and medal pages from 1.
        Assert.Equal(Enumerable.Range(0, 40), (await WorldPage(Skating)).RankInfos.Keys.Order());
        Assert.Equal(Enumerable.Range(1, 40), (await AidPage()).AidInfos.Keys.Order());
        Assert.Equal(Enumerable.Range(1, 40), (await MedalPage(FriscaRankType.TypeRankGold)).RankInfos.Keys.Order());

        // A start of 20 skips 20 rows on each board, so the remaining 25 have the keys 20 to 44 on
        // the world page and 21 to 45 on the other two.
        var (world, aid) = ((await WorldPage(Skating, 20)).RankInfos, (await AidPage(20)).AidInfos);
        Assert.Equal(Enumerable.Range(20, 25), world.Keys.Order());
        Assert.Equal(Enumerable.Range(21, 25), aid.Keys.Order());
        Assert.Equal(Enumerable.Range(21, 25), (await MedalPage(FriscaRankType.TypeRankTotal, 20)).RankInfos.Keys.Order());
        Assert.Equal((21, 30_021, "P21", 21), (world[20].LbRank, world[20].LbScore, world[20].NickName, (int)world[20].Country));
        // All have one vote, so P21 is 21st only because ties keep the order of voting.
        Assert.Equal((21, 1, "P21", 21), (aid[21].Rank, aid[21].Poll, aid[21].NickName, (int)aid[21].Country));

        // Row 45 is the first past the end. The extreme values would show a sum of start and page
        // size that overflows.
        foreach (var start in new[] { 45, -1, int.MinValue, int.MaxValue })
        {
            AssertResult(ResultCode.ErrorLeaderBoardEmpty, await WorldPage(Skating, start));
            AssertResult(ResultCode.ErrorLeaderBoardEmpty, await AidPage(start));
            AssertResult(ResultCode.ErrorLeaderBoardEmpty, await MedalPage(FriscaRankType.TypeRankGold, start));
        }
    }

    [Fact]
    public async Task TheMedalTableSumsEachBoardsTopHundredByCountry()
    {
        // Norway holds the gold places, Sweden the silver and Finland the bronze ones; Denmark is 101st.
        for (var place = 1; place <= 101; place++)
        {
            // The bands hold 15, 30 and 55 places. They must match the places to which Reward.tsv
            // gives gold, silver and bronze.
            var country = place switch
            {
                <= 15 => CountryType.No,
                <= 45 => CountryType.Se,
                <= 100 => CountryType.Fi,
                _ => CountryType.Dk,
            };
            var player = await Join(country: country);
            // Both scores grow with the place, so the two boards have the same order and each
            // country earns its medals twice.
            await player.Upload(Alpine, 30_000 + place);
            await player.Upload(Jumping, -200_000 + place);
        }

        // This player leads the curling board, yet the table must show no row for a player without
        // a country.
        await (await Join(country: CountryType.None)).Upload(Curling, -10_000);
        (CountryType, MedalCounts) norway = (CountryType.No, new(2 * RewardSum("f_gold"), 0, 0));
        (CountryType, MedalCounts) sweden = (CountryType.Se, new(0, 2 * RewardSum("f_silver"), 0));
        (CountryType, MedalCounts) finland = (CountryType.Fi, new(0, 0, 2 * RewardSum("f_copper")));

        Assert.Equal([norway, sweden, finland], await Standings(FriscaRankType.TypeRankGold));
        // The order by total is the reverse only while the reward table gives out more bronze than
        // silver and more silver than gold.
        Assert.Equal([finland, sweden, norway], await Standings(FriscaRankType.TypeRankTotal));

        // LbScore carries all three medal counts packed into one number.
        async Task<IEnumerable<(CountryType, MedalCounts)>> Standings(FriscaRankType ordering) =>
            (await MedalPage(ordering)).RankInfos.OrderBy(row => row.Key)
                .Select(row => (row.Value.Country, MedalCounts.Unpack(row.Value.LbScore)));
    }

    /// <summary>
    /// Zero is the dividing line: alpine refuses it and curling takes it, while curling refuses 1
    /// and skating refuses a negative time.
    /// </summary>
    [Theory]
    [InlineData(Alpine, 20_000, ResultCode.ErrorNone)]
    [InlineData(CrossCountry, 3_600_000, ResultCode.ErrorNone)]
    [InlineData(Jumping, -450_000, ResultCode.ErrorNone)]
    [InlineData(Curling, 0, ResultCode.ErrorNone)]
    [InlineData(Alpine, 0, ResultCode.ErrorCodeClientData)]
    [InlineData(Skating, -40_000, ResultCode.ErrorCodeClientData)]
    [InlineData(Skating, long.MaxValue, ResultCode.ErrorCodeClientData)]
    [InlineData(Jumping, long.MinValue, ResultCode.ErrorCodeClientData)]
    [InlineData(Curling, 1, ResultCode.ErrorCodeClientData)]
    public async Task OnlyPossibleScoresAreRankedAndCounted(int board, long score, ResultCode expected)
    {
        var player = await Join();

        AssertResult(expected, await player.Upload(board, score));

        // A refused score leaves rank 0 and a play count of 0, and the board still has its entry
        // in GameCounts.
        var kept = expected == ResultCode.ErrorNone ? 1 : 0;
        Assert.Equal(kept, (await player.WorldRank(board)).Rank);
        Assert.Equal(kept, (await player.PlayCounts()).GameCounts[board]);
    }

    [Fact]
    public async Task UnknownBoardsAreRefused()
    {
        var player = await Join();

        // 0 and 6 lie just outside the numbers of the five boards.
        foreach (var board in new[] { -1, 0, 6, 7 })
        {
            IReply[] replies =
            [
                await player.Upload(board, 40_000), await player.WorldRank(board), await player.RegionRank(board),
                await player.RegionPage(board), await WorldPage(board),
            ];
            Assert.All(replies, reply => AssertResult(ResultCode.ErrorGameIdLbtype, reply));
        }

        AssertResult(ResultCode.ErrorGameIdLbtype, await MedalPage(FriscaRankType.TypeNone));
    }

    [Fact]
    public async Task SimultaneousPlaysOfAllPlayersAreCounted()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Join()));

        // The query starts all 40 uploads, five for each of the eight players, before any is
        // awaited.
        await Task.WhenAll(from player in players from run in Enumerable.Range(0, 5) select player.Upload(Skating, 40_000 + run));

        var plays = (await players[0].PlayCounts()).GameCounts;
        // The counts cover all players, not just the one who asks, and boards without plays are
        // listed with 0.
        Assert.Equal([0, 40, 0, 0, 0], plays.OrderBy(count => count.Key).Select(count => count.Value));
        // Each player's best is run 0, so 40,000 appears eight times whatever order the uploads
        // arrive in.
        Assert.Equal(Enumerable.Repeat(40_000L, 8), (await WorldPage(Skating)).RankInfos.Values.Select(row => row.LbScore));
    }

    private static IEnumerable<string> Names(SCLeaderboardRank page) =>
        page.RankInfos.OrderBy(row => row.Key).Select(row => row.Value.NickName);

    /// <summary>
    /// Adds up one column of Reward.tsv, found by its name in the first line that is not a comment.
    /// An unknown name gives the index -1, and the lookup throws.
    /// </summary>
    private static int RewardSum(string column)
    {
        var rows = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Reward.tsv"))
            .Where(line => !line.StartsWith('#')).Select(line => line.Split('\t')).ToList();
        return rows.Skip(1).Sum(row => int.Parse(row[Array.IndexOf(rows[0], column)]));
    }
}
