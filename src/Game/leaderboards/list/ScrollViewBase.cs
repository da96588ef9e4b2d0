namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>
/// A page that shows a long list with a small, fixed pool of rows. As the list scrolls, a row that has left the view at one
/// end takes the next place at the other end. The pool always holds consecutive places, in order.
/// </summary>
public abstract class ScrollViewBase : ItemBase
{
    /// <summary>The height of a row's template.</summary>
    public const int RowPitch = 134;

    /// <summary>Rows kept above the view, so that scrolling back never uncovers a gap.</summary>
    public const int SpareRowsAbove = 2;

    /// <summary>How far a row may be from its slot before it is put back.</summary>
    private const float SlotTolerance = 10;

    private readonly List<ItemBase> pool = [];
    private float itemAndSpaceWidth = RowPitch;
    private float ContentOriPosY;

    /// <summary>The pool is complete, so rows may be recycled.</summary>
    private bool circle;

    /// <summary>The board that the page shows.</summary>
    public GameType PageGameType { get; protected set; }

    /// <summary>The page's side of the carousel's current page while it follows a swipe: -1 left, 1 right.</summary>
    public int Right { get; set; } = 1;

    /// <summary>The page is the one to show the event that the player has just left.</summary>
    public bool IsFirsCurrentShow { get; set; }

    /// <summary>The number of places in the list.</summary>
    public int num { get; private set; }

    public int CreatedNum => pool.Count;

    /// <summary>How many places the pool has moved down from the top of the list.</summary>
    public int moveNum { get; private set; }

    public ScrollView scrollRect => field ??= Node.Get<ScrollView>();

    /// <summary>The pool, by ascending place.</summary>
    public IReadOnlyList<ItemBase> ItemBaseList => pool;

    /// <summary>Runs when entries that the page has asked for have arrived.</summary>
    protected Action? lowerAct { get; private set; }

    protected AnchoredRect ContentRectTrans => scrollRect.Content.Rect;

    /// <summary>The name of the rows' template.</summary>
    protected abstract string RowTemplate { get; }

    /// <summary>The size of the pool.</summary>
    protected abstract int PageItemNum { get; }

    /// <summary>The entries that are known so far.</summary>
    protected abstract int EntryCount { get; }

    public override float GetItemWidth() => SelfRecttrans.Width;

    /// <summary>Starts to fill the pool.</summary>
    public override void Show()
    {
        InitView();
        ContentOriPosY = ContentRectTrans.AnchoredPosition.Y;
        SetLowerAct(CatchUp);
        for (int i = 0; i < PageItemNum; i++)
            ShowItem(RowTemplate, scrollRect.Content);
    }

    /// <summary>Adds a row to the pool. It stays hidden until it is bound to an entry.</summary>
    public override void LoadItemCallBack(Node? loaded)
    {
        loaded?.IsActive = false;
        if (loaded?.Find<ItemBase>() is not { } row)
            return;

        pool.Add(row);
        row.index = row.originalIndex = CreatedNum;
        SetPOs(row);
        row.Show();
        if (CreatedNum != PageItemNum)
            return;

        circle = true;
        OnPoolFilled();
    }

    /// <summary>Goes back to the top of the list. The rows must be bound again afterwards.</summary>
    public void ResetData()
    {
        if (pool.Count == 0)
            return;

        scrollRect.NormalizedPosition = 1;
        moveNum = 0;
        foreach (var row in pool)
        {
            row.index = row.originalIndex;
            SetPOs(row);
            row.InitView();
        }

        pool.Sort(static (a, b) => a.index.CompareTo(b.index));
    }

    /// <summary>Recycles rows until the pool lies around what is in view.</summary>
    public virtual void UpdateDragMove(int pageItemNum)
    {
        if (!circle || CreatedNum < pageItemNum)
            return;

        float offset = ContentRectTrans.AnchoredPosition.Y - ContentOriPosY;
        int target = (int)MathF.Floor(offset / itemAndSpaceWidth) - SpareRowsAbove;
        for (int moves = target - moveNum; moves > 0; moves--)
            DownMove(pageItemNum, num);
        for (int moves = moveNum - target; moves > 0; moves--)
            UpMove(pageItemNum, minIndex: 1);
    }

    public void SetLowerAct(Action action) => lowerAct = action;

    public void RemoveLowerAct() => lowerAct = null;

    /// <summary>Lets go of the pool.</summary>
    public virtual void Clear()
    {
        pool.Clear();
        circle = false;
        RemoveLowerAct();
    }

    /// <summary>Runs after each recycle: the moment to ask for more entries.</summary>
    public virtual void SetCurentPage(bool up) { }

    /// <summary>Shows or hides what stands in for an empty list.</summary>
    public virtual void ShowNoDataTips(bool show) { }

    /// <summary>Sets the number of places, and makes the content high enough for all of them.</summary>
    public virtual void Setnumber(int n)
    {
        if (pool.Count == 0)
            return;

        num = n;
        SetTotalContentHeight(pool[0].SelfRecttrans.Height);
    }

    protected override void Update()
    {
        if (circle && EntryCount > 0)
            UpdateDragMove(PageItemNum);
    }

    protected override void OnDestroy() => Clear();

    protected virtual void OnPoolFilled() { }

    /// <summary>Binds a row to the entry of its place; a row without an entry is hidden.</summary>
    protected abstract void UpdateUI(ItemBase row);

    /// <summary>Shows the entries as they are now.</summary>
    protected void BindRows()
    {
        Setnumber(EntryCount);
        ShowNoDataTips(EntryCount == 0);
        foreach (var row in pool)
        {
            if (row.index <= num)
                UpdateUI(row);
            else
                row.Node.IsActive = false;
        }
    }

    /// <summary>Puts every row that has strayed back in its slot.</summary>
    protected void AmendPos()
    {
        foreach (var row in pool)
        {
            if (Math.Abs(row.SelfRecttrans.AnchoredPosition.Y - SlotOf(row)) > SlotTolerance)
                SetPOs(row);
        }
    }

    /// <summary>
    /// Makes room for entries that have just arrived. It leaves the recycling to the next frame, so that no place at which
    /// <see cref="SetCurentPage"/> asks for more is skipped.
    /// </summary>
    private void CatchUp()
    {
        if (num >= EntryCount)
            return;

        Setnumber(EntryCount);
        AmendPos();
    }

    private void SetTotalContentHeight(float rowHeight)
    {
        itemAndSpaceWidth = rowHeight;
        ContentRectTrans.Height = num * rowHeight;
    }

    private void DownMove(int step, int maxIndex)
    {
        bool isRefused = DownMoveOnly(step, maxIndex);
        if (!isRefused)
            SetCurentPage(up: false);
    }

    /// <summary>Moves the first row to the end without asking for entries. True when it refuses.</summary>
    private bool DownMoveOnly(int step, int maxIndex)
    {
        if (pool.Count < 2 || pool[0].index + step > maxIndex)
            return true;

        Recycle(from: 0, to: pool.Count - 1, step);
        moveNum++;
        return false;
    }

    private void UpMove(int step, int minIndex)
    {
        if (pool.Count < 2 || pool[^1].index - step < minIndex)
            return;

        Recycle(from: pool.Count - 1, to: 0, -step);
        moveNum--;
        SetCurentPage(up: true);
    }

    private void Recycle(int from, int to, int step)
    {
        var row = pool[from];
        pool.RemoveAt(from);
        pool.Insert(to, row);
        row.index += step;
        SetPOs(row);
        UpdateUI(row);
        AmendPos();
    }

    private void SetPOs(ItemBase row) =>
        row.SelfRecttrans.AnchoredPosition = new Vector2(row.SelfRecttrans.Width / 2, SlotOf(row));

    private float SlotOf(ItemBase row) => itemAndSpaceWidth * (1 - row.index);
}
