/*
 * Checks the medal table and the aid board row by row against expectations that don't come from
 * the game's own lists. The medal table is compared with pages that AskServer fetches straight
 * from the server, the aid board with the formulas by which FilledBoards cast the votes. ScrollTo
 * moves a list by drag or wheel and hands rows to a local Check, which finds the expected entry
 * from the row's rank. For gaps and very large counts the test edits the lists held by HTTPManager
 * instead.
 */
using Karvel.FriscaWinterGames.ProtocolHarness;
using static Karvel.FriscaWinterGames.Game.Tests.FilledBoards;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>The medal table and the aid board.</summary>
[Collection(nameof(FilledBoards))]
public sealed class StandingsTests(FilledBoards boards)
{
    [Fact]
    public void TheMedalTableScrollsPast100CountriesInEitherRanking()
    {
        using var game = boards.Play();
        game.Wait(0.5f);
        game.Picture("lobby-medals");
        var (byGold, byTotal) = (AskServer(FriscaRankType.TypeRankGold), AskServer(FriscaRankType.TypeRankTotal));
        // If both rankings gave the same order, the checks after PressTab could not tell which one
        // is shown.
        Assert.NotEqual(byGold.Select(entry => entry.Country), byTotal.Select(entry => entry.Country));

        game.ScrollTo(Travellers, byWheel: false, row => Check(row, byGold));
        game.PressTab("PageN");
        // Changing the ranking must also bring the list back from rank 130 to its top.
        Assert.Equal(1, game.VisibleRows()[0].Rank);
        game.ScrollTo(Travellers, byWheel: true, row => Check(row, byTotal));

        // The home button shows the table again where it was left.
        game.OpenPage(GameType.Curling);
        game.Tap("GotoTotalBtn");
        game.ScrollTo(1, byWheel: true, row => Check(row, byTotal));
        game.PressTab("PagePush");
        game.ScrollTo(10, byWheel: true, row => Check(row, byGold));

        static void Check(Node row, List<LeaderBoardItem> table)
        {
            var entry = table[row.Rank - 1];
            // LbScore holds gold, silver and bronze in groups of three digits: 2,001,003 means 2,
            // 1 and 3, so the total cell must read 6.
            long[] medals = [entry.LbScore / 1_000_000, entry.LbScore / 1000 % 1000, entry.LbScore % 1000];
            string[] cells = ["GoldNumText", "SliverNumText", "CuNumText", "TotalNumText"];
            Assert.Equal(CountryBadge.NameOf(entry.Country), row.Read("name"));
            Assert.Equal([.. medals, medals.Sum()], cells.Select(cell => long.Parse(row.Read(cell))));
        }

        List<LeaderBoardItem> AskServer(FriscaRankType ranking)
        {
            using var client = new ProtocolClient(game.ServerAddress, TimeSpan.FromSeconds(30));
            var table = new List<LeaderBoardItem>();
            // The count so far serves as the next StartRank, so each page continues where the last
            // one ended. An empty page fails the test instead of looping for ever.
            while (table.Count < Travellers)
            {
                var request = new CSLeaderboardRank
                {
                    LbType = (int)FriscaWinterLBType.TypeCountry,
                    RankType = (int)ranking,
                    StartRank = table.Count,
                };
                var page = Task.Run(() => client.Send<SCLeaderboardRank>(RequestPaths.MedalPage, request)).Result;
                Assert.NotEmpty(page.RankInfos);
                // The entries arrive in a map, so they are sorted by rank before Check uses rank -
                // 1 as an index.
                table.AddRange(page.RankInfos.Values.OrderBy(entry => entry.LbRank));
            }

            return table;
        }
    }

    [Fact]
    public void TheAidBoardScrollsPast100PlayersAndIsFetchedAgainOnTheWayBack()
    {
        using var game = boards.Play();
        game.OpenPage(GameType.Aid);
        game.Wait(0.5f);
        game.Picture("lobby-aid");

        game.ScrollTo(Travellers, byWheel: false, Check);
        // The items are keyed by rank, so 125 is player 124, who cast 1 vote. The 0 spoils the
        // copy held by the game, and only a new answer from the server can bring the 1 back.
        HTTPManager.Instance.lbAidItems[125].Poll = 0;
        game.ScrollTo(1, byWheel: true, Check);
        Assert.Equal(VotesOf(124), HTTPManager.Instance.lbAidItems[125].Poll);

        static void Check(Node row)
        {
            int player = row.Rank - 1;
            Assert.Equal(NameOf(player), row.Read("PlayerNameText"));
            Assert.Equal(CountryBadge.NameOf(CountryOf(player)), row.Read("name"));
            Assert.Equal($"{VotesOf(player)}", row.Read("TotalTimeText"));
        }
    }

    [Fact]
    public void GapsHideTheirRowsAndLargeCountsShowEveryDigit()
    {
        using var game = boards.Play();
        game.OpenPage(GameType.Aid);
        // This count is beyond the range of an int, which ends at 2,147,483,647. The keys removed
        // next are ranks, and the rows expected below skip just those.
        HTTPManager.Instance.lbAidItems[1].Poll = 123_456_789_012;
        HTTPManager.Instance.lbAidItems.Remove(2);
        HTTPManager.Instance.sCLeaderboardRanksProvinceDict.Remove(3);

        TotalListPanel.Instace!.InitAidList();
        Assert.Equal([1, 3, 4], game.VisibleRows()[..3].Select(row => row.Rank));
        Assert.Equal("123456789012", game.RowAt(1).Read("TotalTimeText"));

        game.OpenPage(GameType.Default);
        Assert.Equal([1, 2, 4], game.VisibleRows()[..3].Select(row => row.Rank));
    }

    [Fact]
    public void TheBoardsReadInChinese()
    {
        using var game = boards.Play(new GameOptions { Language = SystemLanguage.ChineseSimplified });
        game.Picture("lobby-medals-zh");
        game.OpenPage(GameType.Curling);
        game.Wait(0.5f);
        game.Picture("lobby-event-board-zh");

        Assert.Equal("挪威", game.TextOf("provinceName"));
        Assert.Equal("名次", game.TextOf("RankTitle"));
    }
}
