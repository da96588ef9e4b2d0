using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

// The rows pulled so far. The views bind straight from these and keep no copies.
public sealed partial class HTTPManager
{
    /// <summary>Each event's world board, by place − 1.</summary>
    public Dictionary<GameType, Dictionary<int, LeaderBoardItem>> sCLeaderboardRanksGameDict { get; } = [];

    /// <summary>Each event's region board, by place − 1.</summary>
    public Dictionary<GameType, Dictionary<int, LeaderBoardItem>> sCLeaderboardRanksGameRegionDict { get; } = [];

    /// <summary>The medal table ranked by gold medals, by place.</summary>
    public Dictionary<int, LeaderBoardItem> sCLeaderboardRanksProvinceDict { get; } = [];

    /// <summary>The medal table ranked by all medals, by place.</summary>
    public Dictionary<int, LeaderBoardItem> sCLeaderboardRanksProvinceMetalDict { get; } = [];

    /// <summary>The aid board, by place.</summary>
    public Dictionary<int, LBAidItem> lbAidItems { get; } = [];

    public Dictionary<GameType, Dictionary<int, LeaderBoardItem>> GetGameRankInfo() => sCLeaderboardRanksGameDict;

    public Dictionary<GameType, Dictionary<int, LeaderBoardItem>> GetGameRankRegionInfo() => sCLeaderboardRanksGameRegionDict;

    public Dictionary<int, LeaderBoardItem> GetProvinceRankInfo() => sCLeaderboardRanksProvinceDict;

    public Dictionary<int, LeaderBoardItem> GetProvinceRankMetalInfo() => sCLeaderboardRanksProvinceMetalDict;

    public Dictionary<int, LBAidItem> GetLBAidItems() => lbAidItems;

    /// <summary>The board has nothing to show beyond <paramref name="count"/> rows.</summary>
    public bool NoGameRankInfo(GameType gameType, int count) => WorldRows(gameType) <= count;

    /// <inheritdoc cref="NoGameRankInfo"/>
    public bool NoGameRankRegionInfo(GameType gameType, int count) => RegionRows(gameType) <= count;

    /// <summary>The board ended before <paramref name="count"/> rows, so no page starts there.</summary>
    public bool NoPullGameRankInfo(GameType gameType, int count) => WorldRows(gameType) < count;

    /// <inheritdoc cref="NoPullGameRankInfo"/>
    public bool NoPullGameRankRegionInfo(GameType gameType, int count) => RegionRows(gameType) < count;

    /// <inheritdoc cref="NoPullGameRankInfo"/>
    public bool NoAidRankInfo(int count) => lbAidItems.Count < count;

    public bool NoProvinceRankInfo() => sCLeaderboardRanksProvinceDict.Count == 0;

    public bool NoProvinceRankMetalInfo() => sCLeaderboardRanksProvinceMetalDict.Count == 0;

    public bool NoLBAidItems() => lbAidItems.Count == 0;

    /// <summary>The region boards are those of the player's country, so they and their cooldown go when that changes.</summary>
    public void ClearsCLeaderboardRanksGameRegionDict()
    {
        sCLeaderboardRanksGameRegionDict.Clear();
        httpIntervalDict.Remove(RequestPaths.RegionPage);
    }

    /// <summary>Forgets every board and when it was pulled.</summary>
    public void Clear()
    {
        sCLeaderboardRanksProvinceDict.Clear();
        sCLeaderboardRanksProvinceMetalDict.Clear();
        sCLeaderboardRanksGameRegionDict.Clear();
        sCLeaderboardRanksGameDict.Clear();
        lbAidItems.Clear();
        httpIntervalDict.Clear();
        unansweredBoards.Clear();
    }

    private int WorldRows(GameType gameType) => sCLeaderboardRanksGameDict.GetValueOrDefault(gameType)?.Count ?? 0;

    private int RegionRows(GameType gameType) => sCLeaderboardRanksGameRegionDict.GetValueOrDefault(gameType)?.Count ?? 0;
}
