using Google.Protobuf;
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

// Pulling pages of the boards into their caches, and the player's own places. A page pull needs no sign-in. A first page that
// was pulled a moment ago is not asked for again, unless isIntime says so; the pull then succeeds at once.
public sealed partial class HTTPManager
{
    private readonly HashSet<Board> unansweredBoards = [];

    public void GetGameRank(GameType gameType, int startRank, Action? suc, Action? fail, bool isIntime)
    {
        var page = new Page(Board.Of(gameType, FriscaRankCategory.CategoryTotal), startRank, isIntime);
        Pull<SCLeaderboardRank>(page, page.ToRequest(), suc, fail, reply => Merge(reply, sCLeaderboardRanksGameDict, gameType));
    }

    /// <summary>Sets <see cref="Tool.IsInRegionCD"/> when the pull is held back.</summary>
    public void GetGameRegionRank(GameType gameType, int startRank, Action? suc, Action? fail, bool isIntime)
    {
        var page = new Page(Board.Of(gameType, FriscaRankCategory.CategoryRegion), startRank, isIntime);
        Pull<SCLeaderboardRank>(
            page,
            page.ToRequest(),
            suc,
            fail,
            reply => Merge(reply, sCLeaderboardRanksGameRegionDict, gameType),
            whenHeldBack: () => Tool.IsInRegionCD = true);
    }

    /// <summary>The medal table, by gold medals.</summary>
    public void GetProvinceRank(int starRanInd, Action? suc, Action? fail, bool isIntime) =>
        PullMedalTable(FriscaRankType.TypeRankGold, sCLeaderboardRanksProvinceDict, starRanInd, suc, fail, isIntime);

    /// <summary>The medal table, by all medals.</summary>
    public void GetProvinceMetalRank(int starRanInd, Action? suc, Action? fail, bool isIntime) =>
        PullMedalTable(FriscaRankType.TypeRankTotal, sCLeaderboardRanksProvinceMetalDict, starRanInd, suc, fail, isIntime);

    public void GetAidRank(int startRank, Action? suc, Action? fail, bool isIntime)
    {
        var page = new Page(Board.Aid, startRank, isIntime);
        Pull<SCAidRank>(page, new CSAidRank { StartRank = startRank }, suc, fail, reply => Merge(reply.AidInfos, lbAidItems));
    }

    /// <summary>Asks for the player's place on the world board; see <see cref="GetQueryRankInfo"/>.</summary>
    public void GetQueryScore(GameType gameType, Action? suc, Action? fail) =>
        AskOwnRank(RequestPaths.WorldPlayerRank, gameType, httpGBInstance.AddSCQueryRankDict, suc, fail);

    /// <summary>Asks for the player's place on the region board; see <see cref="GetQueryRankInfo"/>.</summary>
    public void GetQueryRegionScore(GameType gameType, Action? suc, Action? fail) =>
        AskOwnRank(RequestPaths.RegionPlayerRank, gameType, httpGBInstance.AddSCQueryRankRegionDict, suc, fail);

    /// <summary>
    /// The last pull of an event's board failed: no reply, one that does not parse, or a refusal. An empty cache then says
    /// nothing about the board.
    /// </summary>
    public bool IsGameRankUnanswered(GameType gameType, FriscaRankCategory category) =>
        unansweredBoards.Contains(Board.Of(gameType, category));

    /// <inheritdoc cref="IsGameRankUnanswered"/>
    public bool IsProvinceRankUnanswered(FriscaRankType ranking) => unansweredBoards.Contains(Board.Of(ranking));

    /// <inheritdoc cref="IsGameRankUnanswered"/>
    public bool IsAidRankUnanswered() => unansweredBoards.Contains(Board.Aid);

    /// <summary>The player's place as last told, where rank 0 is no place; null before the server has been asked.</summary>
    public SCPlayerRank? GetQueryRankInfo(GameType gameType, FriscaRankCategory friscaRankCategory) =>
        friscaRankCategory == FriscaRankCategory.CategoryTotal
            ? httpGBInstance.GetQueryRank(gameType)
            : httpGBInstance.GetQueryRegionRank(gameType);

    private static void Merge(
        SCLeaderboardRank reply, Dictionary<GameType, Dictionary<int, LeaderBoardItem>> boards, GameType gameType)
    {
        boards.TryAdd(gameType, []);
        Merge(reply.RankInfos.Where(row => row.Key < Tool.MaxRankNum), boards[gameType]);
    }

    private static void Merge<TRow>(IEnumerable<KeyValuePair<int, TRow>> rows, Dictionary<int, TRow> cache)
    {
        foreach (var (key, row) in rows)
            cache[key] = row;
    }

    private void PullMedalTable(
        FriscaRankType ranking, Dictionary<int, LeaderBoardItem> cache, int startRank, Action? suc, Action? fail, bool isIntime)
    {
        var page = new Page(Board.Of(ranking), startRank, isIntime);
        Pull<SCLeaderboardRank>(page, page.ToRequest(), suc, fail, reply => Merge(reply.RankInfos, cache));
    }

    private void Pull<TReply>(
        Page page, IMessage request, Action? suc, Action? fail, Action<TReply> merge, Action? whenHeldBack = null)
        where TReply : class, IReply, new()
    {
        WhenOnline(fail, () =>
        {
            if (page.StartRank == 0 && !OutInterval(page.Path, page.RankType, page.LbType, page.IsIntime))
            {
                whenHeldBack?.Invoke();
                suc?.Invoke();
                return;
            }

            Ask<TReply>(page.Path, request, ReplyRules.ForQuery, Failed, reply =>
            {
                unansweredBoards.Remove(page.Board);
                merge(reply);
                End(suc);
            });
        });

        void Failed()
        {
            unansweredBoards.Add(page.Board);
            End(fail);
        }

        void End(Action? callback)
        {
            AddHttpIntervalDict(page.Path, page.RankType, page.LbType, page.StartRank);
            callback?.Invoke();
        }
    }

    private void AskOwnRank(string path, GameType gameType, Action<GameType, SCPlayerRank> keep, Action? suc, Action? fail) =>
        WhenSignedIn(fail, () =>
            AskAndRenewToken<SCPlayerRank>(path, new CSPlayerRank { LbType = (int)gameType }, ReplyRules.ForQuery, fail, reply =>
            {
                keep(gameType, reply);
                suc?.Invoke();
            }));

    /// <summary>One board, as the server tells it apart: its path and its pair of board kind and board type.</summary>
    private readonly record struct Board(string Path, int RankType, int LbType)
    {
        public static readonly Board Aid = new(RequestPaths.AidPage, RankType: 0, LbType: 0);

        public static Board Of(GameType gameType, FriscaRankCategory category) =>
            category == FriscaRankCategory.CategoryTotal
                ? new(RequestPaths.WorldPage, (int)category, (int)gameType)
                : new(RequestPaths.RegionPage, (int)FriscaRankCategory.CategoryRegion, (int)gameType);

        public static Board Of(FriscaRankType ranking) =>
            new(RequestPaths.MedalPage, (int)ranking, (int)FriscaWinterLBType.TypeCountry);
    }

    /// <summary>One page of one board, and whether it is wanted in spite of the cooldown.</summary>
    private readonly record struct Page(Board Board, int StartRank, bool IsIntime)
    {
        public string Path => Board.Path;

        public int RankType => Board.RankType;

        public int LbType => Board.LbType;

        public CSLeaderboardRank ToRequest() => new() { LbType = LbType, StartRank = StartRank, RankType = RankType };
    }
}
