/*
 * Checks the event boards against a server whose entries are known beforehand. FilledBoards
 * supplies that server and, through NameOf, CountryOf and TimeAt, what each row should hold; each
 * test starts its own game on it and reads the rows off the screen. Tests of bad or extreme
 * replies put a Relay between game and server and alter what passes through.
 */
using Google.Protobuf;
using Karvel.FriscaWinterGames.Game.Tests.Net;
using static Karvel.FriscaWinterGames.Game.Tests.FilledBoards;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>
/// The collection shares one FilledBoards among its tests, and xUnit runs them one after another.
/// </summary>
[Collection(nameof(FilledBoards))]
public sealed class EventBoardTests(FilledBoards boards) : IDisposable
{
    private readonly GameDriver game = boards.Play();

    /// <summary>
    /// Looked up at each use, because opening another page changes the current board.
    /// </summary>
    private Node Page => game.Board.Node;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWorldBoardScrollsToRank100AndBackWithTheRightEntryOnEveryRow(bool byWheel)
    {
        game.OpenPage(GameType.AlpineSking);

        game.ScrollTo(100, byWheel, Check);
        Assert.Equal(100, game.Board.num);
        game.ScrollTo(1, byWheel, Check);

        // Ranks count from 1, while the rewards and the helper functions count from 0, hence the
        // rank - 1 throughout.
        static void Check(Node row)
        {
            int rank = row.Rank;
            var reward = BG_Reward.GetEntity(rank - 1);
            Assert.Equal(NameOf(rank - 1), row.Read("PlayerNameText"));
            Assert.Equal(CountryBadge.NameOf(CountryOf(rank - 1)), row.Read("name"));
            Assert.Same(Art.CountryFlag(CountryOf(rank - 1).ShortName()), row.Part("Flag").Get<Image>().Sprite);
            Assert.Equal(TimeSpan.FromMilliseconds(TimeAt(rank)).ToString(@"mm\:ss\.fff"), row.Read("TotalTimeText"));

            string[] medals = ["GoldImage", "SliverImage", "CuImage"];
            Assert.Equal([medals[rank <= 15 ? 0 : rank <= 45 ? 1 : 2]], row.Showing(medals));
            // Only one of the three medal counts is above 0 in a row, so the sum is that count.
            Assert.Equal($"{reward.f_gold + reward.f_silver + reward.f_copper}", row.Read("GoldNumText"));

            string[] podium = ["TopBGImageGold", "TopBGImageSliver", "TopBGImageCu"];
            // Leaves one name for ranks 1 to 3 and none below: rank 2 skips the gold background
            // and takes the next, rank 4 skips all three.
            Assert.Equal(podium.Skip(rank - 1).Take(1), row.Showing(podium));
        }
    }

    [Fact]
    public void AJumpToTheEndOfTheListKeepsFetchingUntilTheBoardIsWhole()
    {
        game.OpenPage(GameType.Curling);
        for (int jump = 0; jump < 5; jump++)
        {
            // 0 is the lower end of the list as loaded so far. As the list grows, that end moves
            // down, so the jump is repeated with a few frames between for the next page.
            game.Board.scrollRect.NormalizedPosition = 0;
            game.Step(4);
        }

        // On the curling board the travellers stand in reverse order, the last one first.
        Assert.Equal(NameOf(Travellers - 100), game.RowAt(100).Read("PlayerNameText"));
        Assert.Equal("35.000", game.RowAt(100).Read("TotalTimeText"));
        Assert.Equal("Score", Page.Read("TimeText"));
    }

    [Fact]
    public void TheBarAndTheMarkedRowFollowThePlayersRankOnTheWorldAndTheRegionBoard()
    {
        // 50 milliseconds behind the fourth time makes the player fifth in the world. Only the
        // first traveller is a faster compatriot, so the same result is second on the region
        // board.
        game.Achieve(GameType.AlpineSking, TimeAt(4) + 50);
        game.OpenPage(GameType.AlpineSking);
        game.Wait(0.5f);
        game.Picture("lobby-event-board");
        AssertOwnRank(5, medals: true);

        game.PressTab("GamePageN");
        game.Picture("lobby-region-board");
        Assert.Equal([NameOf(0), BG_Player.Local.f_name], game.VisibleRows().Select(row => row.Read("PlayerNameText")));
        AssertOwnRank(2, medals: false);

        game.PressTab("GamePagePush");
        AssertOwnRank(5, medals: true);

        // Within the cooldown the cached board serves, even without a server.
        game.StopServer();
        game.PressTab("GamePageN");
        AssertOwnRank(2, medals: false);

        game.OpenPage(GameType.SpeedSkating);
        // The player has no result in this event, so neither rank nor medals may be left over from
        // the page before.
        Assert.Equal(["IsSelfRank"], Page.Showing("IsSelfRank", "BottomRankText", "GoldNumViewText", "LockImage"));
        game.OpenPage(GameType.AlpineSking);
        AssertOwnRank(5, medals: true);

        void AssertOwnRank(int rank, bool medals)
        {
            Assert.Equal($"{rank}", Page.Read("BottomRankText"));
            Assert.Equal("00:38.598", Page.Read("BottomTotalTimeText"));
            // Comparing the whole list proves that exactly one row is marked as the player's.
            Assert.Equal([rank], game.VisibleRows().Where(row => row.Part("SelfImage").IsActive).Select(row => row.Rank));
            Assert.Equal(medals, game.IsShown("GoldViewImage"));
            Assert.Equal(medals, game.IsShown("Lay2"));
        }
    }

    [Fact]
    public void TheRegionBoardPagesToItsEnd()
    {
        game.OpenPage(GameType.SpeedSkating);
        game.PressTab("GamePageN");

        // The compatriots' names follow directly after the travellers', so the first row here
        // holds the name with index Travellers.
        game.ScrollTo(
            Compatriots, byWheel: true, row => Assert.Equal(NameOf(Travellers + row.Rank - 1), row.Read("PlayerNameText")));
    }

    [Fact]
    public void ASwipeThatStartsOnAButtonDoesNotPressIt()
    {
        game.OpenPage(GameType.AlpineSking);
        var button = game.Reach("ChooseProvince");

        // The press lands on the button but the pointer then moves 700 to the right. That must
        // count as a turn of the page, not as a tap that opens the choice of country.
        game.Drag(button, button + new Vector2(700, 0));
        game.Wait(0.3f);

        Assert.Equal(GameType.Aid, game.Board.PageGameType);
        Assert.Null(ChooseCountryPanel.instance);
    }

    [Fact]
    public void AChangeOfCountryLeavesTheOldRegionBoardAndShowsOnThePlayersRow()
    {
        game.Achieve(GameType.AlpineSking, TimeAt(1) + 50);
        game.OpenPage(GameType.AlpineSking);
        game.PressTab("GamePageN");

        game.Tap("ChooseProvince");
        game.ChooseCountry(CountryType.Ar);
        game.Tap("EnsureBtnRetry");
        game.Until(() => game.Shows(DataHelper.GetString(TextKey.ChangeSaved)));
        Assert.Equal("Argentina", Page.Read("provinceName"));
        // The world board shows the new country on the player's second row at once, between two
        // rows that keep theirs.
        Assert.Equal(["Norway", "Argentina", "Canada"], game.VisibleRows()[..3].Select(row => row.Read("name")));

        game.PressTab("GamePageN");
        Assert.Equal(["Argentina", "Argentina"], game.VisibleRows().Select(row => row.Read("name")));
        game.PressTab("GamePagePush");
        Assert.Equal("Argentina", game.RowAt(2).Read("name"));
    }

    [Fact]
    public void ASuspendedPlayerSeesALockInPlaceOfRankAndMedalsAndCannotChangeCountry()
    {
        game.Achieve(GameType.AlpineSking, TimeAt(1) + 50);
        // The restart comes after the suspension, so that the game starts up with it in force.
        game.Server!.BlackList(ObscuredValueManager.Instance.AcountId, days: 3);
        game.Restart();
        game.OpenPage(GameType.AlpineSking);

        Assert.Equal(["LockImage"], Page.Showing("LockImage", "BottomRankText", "GoldViewImage", "GoldNumViewText"));
        Assert.False(game.IsShown("SelfImage"));
        foreach (string button in new[] { "LockImage", "ChooseProvince" })
        {
            game.Tap(button);
            Assert.True(game.Shows(DataHelper.Format(TextKey.SuspendedForDays, 3)));
            // Lets the notice disappear, so that the one from the first button cannot pass for the
            // second's.
            game.Wait(2);
        }

        Assert.Null(ChooseCountryPanel.instance);
    }

    /// <summary>
    /// A preset of 0 means that there is none, and the player's own best counts. Presets are in
    /// whole units and scores in thousandths, negated for curling: 70.5 becomes -70500, and 32.002
    /// seconds become 32002.
    /// </summary>
    [Theory]
    [InlineData(GameType.Curling, -61_250, 0, -61_250)]
    [InlineData(GameType.Curling, -61_250, 70.5f, -70_500)]
    [InlineData(GameType.AlpineSking, 45_000, 32.002f, 32_002)]
    public void TheScoreToBeatIsThePresetOrElseThePlayersOwn(GameType type, long own, float preset, long expected)
    {
        game.Achieve(type, own);
        game.OpenPage(type);
        BG_vitality.MetaDefault!.GetColumn(BG_vitality._f_besttime)[BG_vitality.Of(type)!.Index] = preset;

        Page.Get<ScrolGameRankView>().SetToolScore();

        Assert.Equal(expected, Tool.GameScore);
    }

    [Fact]
    public void BackFromAnEventItsBoardIsShownAndTakesSwipes()
    {
        game.EnterEvent(GameType.SpeedSkating);
        // Waits until the old list panel is gone, so that what is read later belongs to the newly
        // loaded scene.
        game.Until(() => TotalListPanel.Instace is null);

        SceneManager.Instance.LoadSceneAdditive(SceneName.Main);
        game.ReachHome();
        game.Step(2);

        Assert.Equal(NameOf(Travellers), game.RowAt(1).Read("PlayerNameText"));
    }

    [Theory]
    [InlineData(RequestPaths.WorldPage, GameType.AlpineSking, true)]
    [InlineData(RequestPaths.WorldPage, GameType.AlpineSking, false)]
    [InlineData(RequestPaths.MedalPage, GameType.Default, false)]
    [InlineData(RequestPaths.AidPage, GameType.Aid, true)]
    public void APageThatComesBackGarbledOrRefusedIsShownAsAFailureAndNotAsEmpty(string path, GameType page, bool garbled)
    {
        using var relay = new Relay();
        // The three bytes are an unfinished number and cannot be parsed as a message. The other
        // reply parses well but carries an error code; both must end in the same notice.
        relay.Answer(path, garbled ? [0xFF, 0xFF, 0xFF] : new SCLeaderboardRank { Result = (int)ResultCode.ErrorCodeRedis }.ToByteArray());
        using var relayed = boards.Play(relay.Relaying());
        relayed.OpenPage(page);
        relayed.Wait(0.3f);
        if (garbled && page == GameType.AlpineSking)
            relayed.Picture("lobby-board-garbled");

        Assert.Empty(relayed.VisibleRows());
        Assert.Equal(DataHelper.GetString(TextKey.NoNetwork), relayed.TextOf("TipsText"));
        Assert.Equal(["OfflineNotice"], relayed.Board.Node.Showing("Invitation", "OfflineNotice"));
    }

    /// <summary>
    /// The smallest long has no positive counterpart in a long, so the ski jumping case fails if
    /// the score is simply negated. The rank is cut to 9223.3G, while the best must appear with all
    /// its digits.
    /// </summary>
    [Theory]
    [InlineData(GameType.AlpineSking, long.MaxValue, "2562047788015:12:55.807")]
    [InlineData(GameType.SkiJumping, long.MinValue, "9223372036854775.808")]
    public void TheBarShowsTheLargestRankAndBestWhole(GameType type, long best, string bestText)
    {
        using var relay = new Relay();
        relay.Alter<SCPlayerRank>(RequestPaths.WorldPlayerRank, reply => (reply.Rank, reply.Score) = (long.MaxValue, best));
        using var relayed = boards.Play(relay.Relaying());
        relayed.OpenPage(type);
        relayed.Wait(0.5f);
        if (type == GameType.AlpineSking)
            relayed.Picture("leaderboards-own-huge-rank");

        var page = relayed.Board.Node;
        Assert.Equal(["HasSelfRank", "BottomRankText", "BottomTotalTimeText"],
            page.Showing("HasSelfRank", "IsSelfRank", "BottomRankText", "BottomTotalTimeText"));
        Assert.Equal(("9223.3G", bestText), (page.Read("BottomRankText"), page.Read("BottomTotalTimeText")));
        Figures.AssertWhole(page.Part("BottomRankText"), page.Part("BottomTotalTimeText"));
        Figures.AssertReadable(page.Part("BottomRankText"));
        Figures.AssertApart(page.Part("BottomRankText"), page.Part("HasSelfRank"), page.Part("BottomTotalTimeText"));
    }

    [Fact]
    public void StrangeEntriesStayInTheirCellsAndAGapHidesOnlyItsOwnRow()
    {
        game.OpenPage(GameType.AlpineSking);
        // The entries the game holds are changed in place, under keys that count from 0. Removing
        // key 4 therefore leaves a gap at rank 5.
        var board = HTTPManager.Instance.sCLeaderboardRanksGameDict[GameType.AlpineSking];
        // Covers a name far too wide, an empty one, one that changes the writing direction, and
        // one with markup, a placeholder and a line break, which must appear literally.
        string[] nicknames = [new('W', 5000), "", "مرحبا بالعالم \u202Eabc", "<b>{0}</b>\n<color=red>x"];
        foreach (var (key, nickname) in nicknames.Index())
            board[key].NickName = nickname;
        (board[0].Country, board[1].Country) = ((CountryType)777, CountryType.Gs);
        (board[0].LbScore, board[1].LbScore) = (16_777_217, long.MaxValue);
        board.Remove(4);

        // Going to the other tab and back fills the rows again from the changed entries.
        game.PressTab("GamePageN");
        game.PressTab("GamePagePush");
        game.Picture("lobby-board-strange");

        var rows = game.VisibleRows();
        Assert.Equal([1, 2, 3, 4, 6], rows.Select(row => row.Rank));
        Assert.Equal(nicknames, rows[..4].Select(row => row.Read("PlayerNameText")));
        // An unknown country is shown as Other. 16,777,217 is the first whole number that a float
        // cannot hold, so a score passed through one would end in .216.
        Assert.Equal(("Other", "4:39:37.217"), (rows[0].Read("name"), rows[0].Read("TotalTimeText")));
        // No text may be larger than its cell by a whole unit, in either direction.
        foreach (var label in rows.SelectMany(row => row.SelfAndDescendants()).Select(node => node.Find<Label>()).OfType<Label>())
            Assert.True((label.TextSize - label.Node.Rect.Size) is { X: < 1, Y: < 1 }, $"{label.Node}");

        // The row object that stood in the gap serves rank 25 next.
        game.Board.scrollRect.NormalizedPosition = 0.5f;
        game.Step(2);
        game.ScrollTo(25, byWheel: true);
    }
}
