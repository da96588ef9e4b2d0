using static Karvel.FriscaWinterGames.Game.Utilities.EventManager;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>
/// The home screen: a circular carousel of seven boards, with the commands around it. Six page objects serve the seven
/// pages: the medal table, the aid board, and four event pages that are bound to whichever event they have to show.
/// </summary>
public sealed partial class TotalListPanel : Panel
{
    /// <summary>The row objects of a page.</summary>
    public const int RowsPerPage = 20;

    /// <summary>Enough for the current page, both its neighbours and the page after next.</summary>
    private const int EventPageCount = 4;

    private const int PageObjectCount = EventPageCount + 2;
    private const float PageGap = 10;

    private readonly List<BoardPage> AllScrollView = [];

    /// <summary>The pages that move along with the current one.</summary>
    private readonly List<BoardPage> curentMoveFollowView = [];

    private int loadsEnded;

    /// <summary>The distance between neighbouring pages.</summary>
    private float outScreen;

    public static TotalListPanel? Instace => Run.Find<TotalListPanel>();

    /// <summary>The page that is shown.</summary>
    public GameType curentGameRank { get; private set; } = GameType.Default;

    /// <summary>The object of the page that is shown.</summary>
    public BoardPage? curentView { get; private set; }

    /// <summary>Swipes are accepted. The first page sets it once it has something to show.</summary>
    public bool canOperate { get; private set; }

    private Node ccContent => Element("Content");

    public void SetCanOperate(bool value) => canOperate = value;

    /// <summary>Moves the current page around the circle, and pulls the board that lies beyond it.</summary>
    public void SetGameType(int add)
    {
        curentGameRank = curentGameRank.Stepped(add);
        ReSetName();
        ShowFireImage(curentGameRank);
        PrePull(curentGameRank.Stepped(Math.Sign(add)));
    }

    /// <summary>Jumps to the medal table.</summary>
    public void GotoTotal()
    {
        if (AllScrollView.OfType<ScrollTotalListView>().FirstOrDefault() is not { } medalTable)
            return;

        curentGameRank = GameType.Default;
        curentView = medalTable;
        ReSetName();
        medalTable.InitShow();
        ComeToRest();
    }

    /// <summary>Shows the aid board as it is now cached.</summary>
    public void InitAidList()
    {
        if (AllScrollView.OfType<AidListView>().FirstOrDefault() is { } aidBoard)
            Bind(aidBoard, GameType.Aid);
    }

    public void ChangeProvince() => (curentView as ScrolGameRankView)?.ChangeProvince();

    public void ChangeItemProvince() => (curentView as ScrolGameRankView)?.ChangeItemProvince();

    protected override void OnStart()
    {
        WireCommands();
        InitShow();
    }

    protected override void OnDestroy()
    {
        Events.UnregisterEvent(EventName.ShareSuc, ShareSuc);
        Events.UnregisterEvent(EventName.PullGamePlayerRankFirst, FirstPullGameData);
    }

    private static void PrePull(GameType page, int startRank = 0) =>
        Tool.PullGamePlayerRank((int)page, startRank, FriscaRankCategory.CategoryTotal, null);

    private static bool CanShow(BoardPage page, GameType type) => type switch
    {
        GameType.Default => page is ScrollTotalListView,
        GameType.Aid => page is AidListView,
        _ => page is ScrolGameRankView,
    };

    /// <summary>Shows a board from its top, as it is now cached.</summary>
    private static void Bind(BoardPage page, GameType type)
    {
        page.ResetData();
        switch (page)
        {
            case ScrollTotalListView medalTable:
                medalTable.InitShow();
                break;
            case AidListView aidBoard:
                aidBoard.InitShow();
                break;
            case ScrolGameRankView eventBoard:
                eventBoard.InitMetalShow();
                eventBoard.InitShow(type);
                break;
        }
    }

    private void InitShow()
    {
        RegisterAs<TotalListPanel>();
        AudioManager.Instance.PlayMusic(AudioConst.MusicConst.Music_Hall);
        InitMaxPosData();
        curentGameRank = SceneManager.Instance.curentGameType;
        ReSetName();
        StartRoutine(BuildPages());
    }

    private void InitMaxPosData() => outScreen = UIManager.Instance.TopCanvas!.Rect.Width + PageGap;

    /// <summary>One page a frame, so that no frame has to build them all.</summary>
    private IEnumerable<Wait> BuildPages()
    {
        yield return Request(nameof(ScrollTotalListView), new ScrollTotalListData(0, RowsPerPage));
        yield return Request(nameof(AidListView), new AidListData(0, RowsPerPage));
        for (int index = 1; index <= EventPageCount; index++)
            yield return Request(nameof(ScrolGameRankView), new ScrollGameRankData(index, RowsPerPage));

        Wait Request(string template, PageData data)
        {
            Assets.Instantiate(template, ccContent, loaded => LoadItemCallBack(loaded, data));
            return Wait.EndOfFrame;
        }
    }

    private void LoadItemCallBack(Node? loaded, PageData data)
    {
        if (loaded?.Find<BoardPage>() is { } page)
            AddPage(page, data);
        if (++loadsEnded == PageObjectCount && !IsDestroyed)
            ComeToRest();
    }

    private void AddPage(BoardPage page, PageData data)
    {
        AllScrollView.Add(page);
        if (curentView is null && CanShow(page, curentGameRank))
        {
            curentView = page;
            page.IsFirsCurrentShow = page is ScrolGameRankView;
        }

        page.SelfRecttrans.X = page == curentView ? 0 : outScreen;
        page.SetData(data);
        if (page is ScrollTotalListView)
            AwaitFirstBoard();
        page.Show();
    }

    /// <summary>Hands over from the loading screen to the veil, which the current page lifts when it has its board.</summary>
    private void AwaitFirstBoard()
    {
        TipsPanel.Instance?.ShowLoad(true);
        Events.SendEvent(EventName.CloseLoadingView);
        if (MainScene.HasSignInEnded)
            FirstPullGameData();
        else
            Events.RegisterEvent(EventName.PullGamePlayerRankFirst, FirstPullGameData);
    }

    private void FirstPullGameData()
    {
        Events.UnregisterEvent(EventName.PullGamePlayerRankFirst, FirstPullGameData);
        PrePull(curentGameRank.Stepped(-1));

        // The lobby has just pulled the medal table. The pages would wait for a second pull, whose end nobody announces.
        if (curentGameRank.Stepped(1) is var next and not GameType.Default)
            PrePull(next);
    }

    /// <summary>Binds a free page object to a board and lets it follow the current page on one side (-1 left, 1 right).</summary>
    private void AddMoveView(GameType type, int side)
    {
        if (Follower(type) is not null)
            return;
        if (AllScrollView.Find(it => it != curentView && !curentMoveFollowView.Contains(it) && CanShow(it, type)) is not { } page)
            return;

        curentMoveFollowView.Add(page);
        page.Right = side;
        Bind(page, type);
    }

    private BoardPage? Follower(GameType type) => curentMoveFollowView.Find(page => page.PageGameType == type);

    /// <summary>Places a page. One that is off the screen is switched off, and is bound afresh when it comes back.</summary>
    private void ShowViewActive(float x, BoardPage page)
    {
        page.SelfRecttrans.X = x;
        bool wasShown = page.Node.IsActive;
        page.Node.IsActive = Math.Abs(x) < outScreen;
        if (page.Node.IsActive && !wasShown)
            Bind(page, page.PageGameType);
    }

    /// <summary>Leaves the current page alone in the middle.</summary>
    private void ComeToRest()
    {
        moverTween?.Stop();
        curentMoveFollowView.Clear();
        curentView?.SelfRecttrans.X = 0;
        foreach (var page in AllScrollView)
            page.Node.IsActive = page == curentView;
    }
}
