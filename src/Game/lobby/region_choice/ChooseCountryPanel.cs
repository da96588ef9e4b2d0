/*
 * Shows a country list of any length with at most 30 row objects. The content is as tall as the
 * whole list, and each update moves rows that fall outside the wanted range to the other end and
 * binds them to new countries. A tapped row hands itself to ChangeSelect, which keeps the
 * country's server id rather than the row, because a row stands for different countries over time.
 * On confirmation the base panel compares that id with the saved one and calls Upload if they
 * differ.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The choice of the player's country, from a list whose few rows are recycled as it scrolls.</summary>
public sealed class ChooseCountryPanel : RegionChoicePanel
{
    /// <summary>The number of row objects.</summary>
    public const int CountryNum = 30;

    private readonly List<CountryItem> rows = [];

    public static ChooseCountryPanel? instance => Run.Find<ChooseCountryPanel>();

    /// <summary>The rows, from the top.</summary>
    public IReadOnlyList<CountryItem> coutryItemDatas => rows;

    /// <summary>The server's id of the marked country.</summary>
    public int slectCountryId { get; private set; } = NothingSelected;

    protected override int Selected => slectCountryId;

    protected override int Saved
    {
        get => BG_Player.Local.f_countryid;
        set => BG_Player.Local.f_countryid = value;
    }

    protected override int ReminderKey => TextKey.ChooseCountryFirst;

    protected override bool IsOverHomeScreen => TotalListPanel.Instace is not null;

    private static int TotalCoutry => BG_Nation.CountEntities;

    public void ChangeSelect(CountryItem row)
    {
        slectCountryId = (int)row.CountryTypeItem;
        rows.ForEach(ShowSelection);
    }

    protected override void InitShow()
    {
        RegisterAs<ChooseCountryPanel>();
        // Anything below -1 in the profile also counts as nothing selected.
        slectCountryId = Math.Max(Saved, NothingSelected);
        ccContent.Rect.Height = TotalCoutry * ScrollViewBase.RowPitch;
        for (int i = 0; i < CountryNum; i++)
            Assets.Instantiate(nameof(CountryItem), ccContent, LoadRowCallBack);
    }

    protected override void Update() => UpdataMove();

    protected override void Upload(int region, Action success, Action failure) =>
        Server.UpdatePlayerProvince(0, success, failure, (CountryType)region);

    private void LoadRowCallBack(Node? loaded)
    {
        if (loaded?.Find<CountryItem>() is not { } row)
            return;

        // The count before the add is the new row's index, so the first row to load starts at
        // index 0.
        Bind(row, rows.Count);
        rows.Add(row);
    }

    private void UpdataMove()
    {
        if (rows.Count == 0)
            return;

        int firstInView = (int)(ccContent.Rect.AnchoredPosition.Y / ScrollViewBase.RowPitch);
        // The loops below move one row at a time until the top row has this index. With 30 rows
        // and 200 countries it stays within 0 to 170. There must be at least as many countries as
        // rows, or Math.Clamp throws.
        int first = Math.Clamp(firstInView - ScrollViewBase.SpareRowsAbove, 0, TotalCoutry - rows.Count);
        while (rows[0].oriIndex < first)
            MoveDown();
        while (rows[0].oriIndex > first)
            MoveUp();
    }

    private void MoveDown() => Recycle(from: 0, to: rows.Count - 1, rows[^1].oriIndex + 1);

    private void MoveUp() => Recycle(from: rows.Count - 1, to: 0, rows[0].oriIndex - 1);

    private void Recycle(int from, int to, int index)
    {
        var row = rows[from];
        rows.RemoveAt(from);
        rows.Insert(to, row);
        Bind(row, index);
    }

    private void Bind(CountryItem row, int index)
    {
        row.InitItem(index);
        row.ChangePos();
        // A recycled row still carries the mark of the country it showed before.
        ShowSelection(row);
    }

    private void ShowSelection(CountryItem row) => row.ChangeDtate(selectable: (int)row.CountryTypeItem != slectCountryId);
}
