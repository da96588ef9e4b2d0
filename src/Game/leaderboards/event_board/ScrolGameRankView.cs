namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>
/// The page of an event: its world board or the board of the player's country, above a bar with the player's own standing.
/// The home carousel binds it to whichever event it has to show.
/// </summary>
public sealed partial class ScrolGameRankView : BoardPage
{
    public FriscaRankCategory CurRankType { get; private set; } = FriscaRankCategory.CategoryTotal;

    protected override string RowTemplate => nameof(PlayerRankInfoItem);

    protected override int EntryCount => Board?.Count ?? 0;

    protected override int BoardLength => Tool.MaxRankNum;

    protected override bool IsUnanswered => Server.IsGameRankUnanswered(PageGameType, CurRankType);

    private bool IsWorldBoard => CurRankType == FriscaRankCategory.CategoryTotal;

    /// <summary>Key k holds rank k + 1.</summary>
    private IReadOnlyDictionary<int, LeaderBoardItem>? Board =>
        (IsWorldBoard ? Server.sCLeaderboardRanksGameDict : Server.sCLeaderboardRanksGameRegionDict)
        .GetValueOrDefault(PageGameType);

    private IEnumerable<PlayerRankInfoItem> Rows => ItemBaseList.Cast<PlayerRankInfoItem>();

    private Toggle ccGamePageN => Element<Toggle>("GamePageN");

    private Toggle ccGamePagePush => Element<Toggle>("GamePagePush");

    private Label ccTimeText => Element<Label>("TimeText");

    private MedalColumn ccColumnTitles => Element<MedalColumn>("ColumnTitles");

    private Node ccVenues => Element("Venues");

    public void InitShow(GameType gameType)
    {
        PageGameType = gameType;
        ccTimeText.Text = DataHelper.GetString(Tool.IsScoredInPoints(gameType) ? TextKey.ColumnScore : TextKey.ColumnTime);
        ccColumnTitles.Show(IsWorldBoard);
        foreach (var venue in ccVenues.Children)
            venue.IsActive = venue.Name == gameType.ToString();

        ShowStanding();
        if (CreatedNum > 0 && SceneManager.Instance.curentGameType == gameType)
            OpenHomeScreen();
    }

    /// <summary>Goes back to the world board.</summary>
    public void InitMetalShow() => ccGamePagePush.IsOn = true;

    /// <summary>
    /// Shows the player's new country on their own row. The page leaves the old country's board, and fetches the world
    /// boards again so that the row keeps the change when it is next bound.
    /// </summary>
    public void ChangeItemProvince()
    {
        InitMetalShow();
        foreach (var row in Rows)
            row.ChangeProvince();
        PullBoardsAroundCurrentPage();
    }

    /// <summary>Sets the best result that the coming attempt is measured against.</summary>
    public void SetToolScore() => Tool.GameScore = Tool.PresetBest(PageGameType) is not 0 and var preset ? preset : selfScore;

    /// <summary>Asks for the player's own place on the kind of board that is shown.</summary>
    public void PullQueryRank(GameType gameType)
    {
        if (IsWorldBoard)
            Server.GetQueryScore(gameType, ShowIfStillCurrent, null);
        else
            Server.GetQueryRegionScore(gameType, ShowIfStillCurrent, null);

        void ShowIfStillCurrent()
        {
            if (TotalListPanel.Instace?.curentGameRank == gameType)
                ShowStanding();
        }
    }

    /// <summary>A routine that puts the rows back in their slots at the end of the frame.</summary>
    public IEnumerable<Wait> Temp()
    {
        yield return Wait.EndOfFrame;
        AmendPos();
    }

    protected override void OnCreate()
    {
        ccGamePageN.Changed += ShowMetal;
        WireOwnRankBar();
        WireNicknameField();
    }

    /// <summary>The player's own rank travels apart from the entries, and may arrive after the page has come into view.</summary>
    protected override void Update()
    {
        if (!ReferenceEquals(shownStanding, CachedStanding))
            ShowStanding();
        base.Update();
    }

    protected override void OnDestroy()
    {
        StopWaitingForFirstPull();
        base.OnDestroy();
    }

    protected override void OnPoolFilled()
    {
        if (!IsFirsCurrentShow)
        {
            InitShow(PageGameType);
            return;
        }

        Events.RegisterEvent(EventName.FirsCurrentShow, ShowFirstCurent);
        if (Tool.HasFirstProvinceDataPull)
            Events.SendEvent(EventName.FirsCurrentShow);
    }

    protected override void PullPage(int startRank, Action? arrived)
    {
        if (Tool.LogNoData(PageGameType, startRank, CurRankType))
            return;

        if (IsWorldBoard)
            Server.GetGameRank(PageGameType, startRank, arrived, null, isIntime: false);
        else
            Server.GetGameRegionRank(PageGameType, startRank, arrived, null, isIntime: false);
        if (startRank == 0)
            PullQueryRank(PageGameType);
    }

    protected override void UpdateUI(ItemBase row)
    {
        var entry = (PlayerRankInfoItem)row;
        entry.ChangePos(row.index - 1, selfRank, Board, PageGameType);
        entry.ShowMetal(IsWorldBoard);
    }

    /// <summary>After a change of the player's profile, which the cached entries do not show yet.</summary>
    private void PullBoardsAroundCurrentPage()
    {
        var current = TotalListPanel.Instace?.curentGameRank ?? PageGameType;
        foreach (var type in (ReadOnlySpan<GameType>)[current, current - 1, current + 1])
            Server.GetGameRank(type, 0, null, null, isIntime: true);
    }

    /// <summary>The player's own place shows in the bar and as the mark on their row.</summary>
    private void ShowStanding()
    {
        ShowSelfBottom();
        BindRows();
    }

    private void ShowFirstCurent()
    {
        InitShow(SceneManager.Instance.curentGameType);
        StopWaitingForFirstPull();
    }

    private void StopWaitingForFirstPull() => Events.UnregisterEvent(EventName.FirsCurrentShow, ShowFirstCurent);

    private void ShowMetal(bool showsRegion)
    {
        if (!showsRegion)
        {
            ShowCategory(FriscaRankCategory.CategoryTotal);
            return;
        }

        TipsPanel.Instance?.ShowLoad(true);
        Tool.IsInRegionCD = false;
        Tool.PullGamePlayerRank((int)PageGameType, 0, FriscaRankCategory.CategoryRegion, PullOwnRegionRank);
    }

    private void PullOwnRegionRank()
    {
        if (Tool.IsInRegionCD)
        {
            ShowRegionBoard();
            return;
        }

        Server.GetQueryRegionScore(PageGameType, ShowRegionBoard, ShowRegionBoard);
        Tool.PullGamePlayerRank((int)PageGameType, PullStep, FriscaRankCategory.CategoryRegion, null);
    }

    private void ShowRegionBoard()
    {
        TipsPanel.Instance?.ShowLoad(false);
        if (ccGamePageN.IsOn)
            ShowCategory(FriscaRankCategory.CategoryRegion);
    }

    private void ShowCategory(FriscaRankCategory category)
    {
        CurRankType = category;
        ResetData();
        InitShow(PageGameType);
    }
}
