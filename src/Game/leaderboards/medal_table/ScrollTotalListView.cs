/*
 * Shows one of two medal boards in the same pool of rows, with CurFriscaRankType choosing the
 * board that is counted, bound and pulled. Once the pool is full, InitShow runs at once or waits
 * for the first pull's event. After that, the toggle goes through ShowMetal and ShowRanking, which
 * rewind the list and bind it again.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The page of the countries' medal table, ranked by gold or by all medals. The first home screen opens on it.</summary>
public sealed class ScrollTotalListView : BoardPage
{
    public FriscaRankType CurFriscaRankType { get; private set; } = FriscaRankType.TypeRankGold;

    protected override string RowTemplate => nameof(ProvinceScoreItem);

    protected override int EntryCount => Board.Count;

    protected override int BoardLength => Tool.ProvinceOrCountryNum;

    protected override bool IsUnanswered => Server.IsProvinceRankUnanswered(CurFriscaRankType);

    private bool IsByGold => CurFriscaRankType == FriscaRankType.TypeRankGold;

    private IReadOnlyDictionary<int, LeaderBoardItem> Board =>
        IsByGold ? Server.sCLeaderboardRanksProvinceDict : Server.sCLeaderboardRanksProvinceMetalDict;

    /// <summary>
    /// With an empty pool it returns early, which leaves IsFirstLoadTotal set and the event
    /// registered for a later call.
    /// </summary>
    public void InitShow()
    {
        PageGameType = GameType.Default;
        BindRows();
        if (CreatedNum == 0)
            return;

        if (SceneManager.Instance.curentGameType == GameType.Default)
        {
            OpenHomeScreen();
            if (Tool.IsFirstLoadTotal)
                Tool.OfferUpdate();
        }

        TotalListPanel.Instace?.ShowSnowNum();
        Tool.IsFirstLoadTotal = false;
        StopWaitingForFirstPull();
    }

    protected override void OnCreate() => Element<Toggle>("PageN").Changed += ShowMetal;

    protected override void OnDestroy()
    {
        StopWaitingForFirstPull();
        base.OnDestroy();
    }

    protected override void OnPoolFilled()
    {
        if (Tool.HasFirstProvinceDataPull)
            InitShow();
        else
            Events.RegisterEvent(EventName.TotalScrollViewFirst, InitShow);
    }

    protected override void PullPage(int startRank, Action? arrived)
    {
        if (IsByGold)
            Server.GetProvinceRank(startRank, arrived, null, isIntime: false);
        else
            Server.GetProvinceMetalRank(startRank, arrived, null, isIntime: false);
    }

    protected override void UpdateUI(ItemBase row) => ((ProvinceScoreItem)row).ChangePos(row.index, Board);

    private void StopWaitingForFirstPull() => Events.UnregisterEvent(EventName.TotalScrollViewFirst, InitShow);

    /// <summary>
    /// CurFriscaRankType changes only when the pull has ended, so the gold ranking stays bound
    /// meanwhile. A failed pull still switches, showing whatever entries the totals board holds.
    /// </summary>
    private void ShowMetal(bool byAllMedals)
    {
        if (!byAllMedals)
        {
            ShowRanking(FriscaRankType.TypeRankGold);
            return;
        }

        TipsPanel.Instance?.ShowLoad(true);
        Server.GetProvinceMetalRank(0, ShowTotalsAndPullAhead, ShowTotals, isIntime: false);

        // ShowTotals must come first: it sets the ranking that EntryCount and PullPage read. Fewer
        // than PullStep entries mean that there is no further page to ask for.
        void ShowTotalsAndPullAhead()
        {
            ShowTotals();
            if (EntryCount >= PullStep)
                PullPage(PullStep, arrived: null);
        }

        void ShowTotals()
        {
            TipsPanel.Instance?.ShowLoad(false);
            ShowRanking(FriscaRankType.TypeRankTotal);
        }
    }

    /// <summary>
    /// The order matters: InitShow binds through the ranking set here, and ResetData must first
    /// return the rows to their original places.
    /// </summary>
    private void ShowRanking(FriscaRankType ranking)
    {
        CurFriscaRankType = ranking;
        ResetData();
        InitShow();
    }
}
