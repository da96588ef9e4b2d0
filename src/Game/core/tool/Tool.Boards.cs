using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.BaseTool;

// Turns "the board of this carousel page" into the right request. The rows arrive in the caches of HTTPManager.
public static partial class Tool
{
    private const int CarouselPages = GameType.Count - GameType.Default;

    /// <summary>Pulls a page of a carousel page's board, unless the board is known to end before it.</summary>
    /// <param name="gameType">A <see cref="GameType"/>, or one step beyond either end of the carousel, which wraps.</param>
    /// <param name="callBack">Runs when the request for a region page ends, well or not; other pulls ignore it.</param>
    public static void PullGamePlayerRank(int gameType, int startrank, FriscaRankCategory friscaRankCategory, Action? callBack)
    {
        var server = HTTPManager.Instance;
        var page = (GameType)gameType switch
        {
            >= GameType.Count => (GameType)(gameType - CarouselPages),
            < GameType.Default => (GameType)(gameType + CarouselPages),
            var inside => inside,
        };

        if (page == GameType.Default)
        {
            PullProvinceData(null, null);
        }
        else if (page == GameType.Aid)
        {
            if (!server.NoAidRankInfo(startrank))
                server.GetAidRank(startrank, null, null, isIntime: false);
        }
        else if (friscaRankCategory == FriscaRankCategory.CategoryTotal)
        {
            if (!LogNoData(page, startrank, friscaRankCategory))
                server.GetGameRank(page, startrank, null, null, isIntime: false);
            if (startrank == 0)
                PullQueryRank(page, friscaRankCategory);
        }
        else if (!LogNoData(page, startrank, friscaRankCategory))
        {
            server.GetGameRegionRank(page, startrank, callBack, callBack, isIntime: false);
        }
    }

    /// <summary>Pulls the first page of the medal table, and the play counts beside it.</summary>
    public static void PullProvinceData(Action? suc, Action? fail)
    {
        HasFirstProvinceDataPull = false;
        HTTPManager.Instance.GetProvinceRank(0, () => End(suc), () => End(fail), isIntime: false);
        HTTPManager.Instance.GetCSGameCount(null, null);

        static void End(Action? callback)
        {
            HasFirstProvinceDataPull = true;
            callback?.Invoke();
        }
    }

    /// <summary>True when the cache shows that the board has no rows from <paramref name="startrank"/> on.</summary>
    public static bool LogNoData(GameType gameType, int startrank, FriscaRankCategory friscaRankCategory) =>
        friscaRankCategory switch
        {
            FriscaRankCategory.CategoryRegion => HTTPManager.Instance.NoPullGameRankRegionInfo(gameType, startrank),
            FriscaRankCategory.CategoryTotal => HTTPManager.Instance.NoPullGameRankInfo(gameType, startrank),
            _ => false,
        };

    /// <summary>The best score on the cached world board of the event being played; 0 when there is none.</summary>
    public static long GetBestTime() =>
        HTTPManager.Instance.sCLeaderboardRanksGameDict.TryGetValue(SceneManager.Instance.curentGameType, out var board)
        && board.Count > 0
            ? board.Values.Min(row => row.LbScore)
            : 0;

    private static void PullQueryRank(GameType gameType, FriscaRankCategory friscaRankCategory)
    {
        if (friscaRankCategory == FriscaRankCategory.CategoryTotal)
            HTTPManager.Instance.GetQueryScore(gameType, null, null);
        else
            HTTPManager.Instance.GetQueryRegionScore(gameType, null, null);
    }
}
