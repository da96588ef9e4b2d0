namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>
/// A page of the home carousel: a list over one of the server's boards, which it fetches piece by piece as the player
/// scrolls. It keeps no entries itself; its rows read the caches of <see cref="HTTPManager"/>.
/// </summary>
public abstract class BoardPage : ScrollViewBase
{
    /// <summary>Places between the starts of two requests.</summary>
    public const int PullStep = 20;

    private PageData? data;

    protected static HTTPManager Server => HTTPManager.Instance;

    protected static EventDispatcher Events => EventManager.Events;

    protected override int PageItemNum => data?.PageItemNum ?? 0;

    /// <summary>The most places that the board can have.</summary>
    protected abstract int BoardLength { get; }

    /// <summary>The last pull of the board shown failed, whether the server was silent or its reply of no use.</summary>
    protected abstract bool IsUnanswered { get; }

    /// <summary>An empty list then says nothing about the board.</summary>
    private bool IsUnreachable => Tool.NoNetWork() || Server.httpGBInstance.IsServerSilent || IsUnanswered;

    private Label ccTipsText => Element<Label>("TipsText");

    private Node ccEmptyBoard => Element("EmptyBoard");

    private Node ccInvitation => Element("Invitation");

    private Node ccOfflineNotice => Element("OfflineNotice");

    /// <summary>Must come before <see cref="ScrollViewBase.Show"/>.</summary>
    public void SetData(PageData pageData) => data = pageData;

    public override void Clear()
    {
        base.Clear();
        data = null;
    }

    public override void SetCurentPage(bool up)
    {
        int last = ItemBaseList[^1].index;
        if (!up && last % PullStep == 1 && last < BoardLength)
            PullPage(startRank: last - 1, lowerAct);
    }

    public override void ShowNoDataTips(bool show)
    {
        bool isOffline = show && IsUnreachable;
        ccEmptyBoard.IsActive = show;
        ccInvitation.IsActive = !isOffline;
        ccOfflineNotice.IsActive = isOffline;
        ccTipsText.Text = DataHelper.GetString(isOffline ? TextKey.NoNetwork : TextKey.BoardEmpty);
    }

    /// <summary>A page may come into view before its first entries arrive, or before their request fails.</summary>
    protected override void Update()
    {
        if (ccEmptyBoard.IsActive && (EntryCount > 0 || (ccInvitation.IsActive && IsUnreachable)))
            BindRows();
        base.Update();
    }

    /// <summary>Lets the player at the home screen, which waits behind the loading veil for its first board.</summary>
    protected static void OpenHomeScreen()
    {
        TipsPanel.Instance?.ShowLoad(false);
        TotalListPanel.Instace?.SetCanOperate(true);
    }

    /// <summary>Asks for the entries after the first <paramref name="startRank"/>. A failure leaves the list as it is.</summary>
    protected abstract void PullPage(int startRank, Action? arrived);
}
