/*
 * Lists the provinces with one row object each, stacked by a layout, so a row keeps its index and
 * nothing is recycled. The row of the saved province clicks itself once loaded and so takes the
 * same path as a tap: ChangeSelect stores its index and marks it as the selected one. After
 * confirmation the base panel calls Upload and, for a change that the server accepts,
 * AcceptChange.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The choice of a province of China. No screen offers it at present.</summary>
public sealed class ChooseProvincePanel : RegionChoicePanel
{
    public const int ProvinceCount = 34;

    private readonly List<ProvinceItem> rows = [];

    public static ChooseProvincePanel? instance => Run.Find<ChooseProvincePanel>();

    /// <summary>The index of the marked province.</summary>
    public int slectProvinceId { get; private set; } = NothingSelected;

    protected override int Selected => slectProvinceId;

    protected override int Saved
    {
        get => BG_Player.Local.f_provinceId;
        set => BG_Player.Local.f_provinceId = value;
    }

    protected override int ReminderKey => TextKey.ChooseProvinceFirst;

    public void ChangeSelect(ProvinceItem row)
    {
        slectProvinceId = row.provinceItemData.Index;
        foreach (var other in rows)
            other.ChangeDtate(selectable: other != row);
    }

    public void SetProvinceActice(bool active) => rows.ForEach(row => row.Node.IsActive = active);

    protected override void InitShow()
    {
        RegisterAs<ChooseProvincePanel>();
        ccContent.Add(new StackLayout { IsVertical = true, Fit = Fit.Height });
        for (int i = 0; i < ProvinceCount; i++)
            Assets.Instantiate(nameof(ProvinceItem), ccContent, LoadRowCallBack);
    }

    protected override void Upload(int region, Action success, Action failure)
    {
        // On a refusal neither callback runs, because the check itself has offered the update and
        // ended the change.
        if (!RefuseOutdatedVersion())
            Server.UpdatePlayerProvince(region, success, failure, CountryType.Cn);
    }

    /// <summary>The upload has also made China the player's country.</summary>
    protected override void AcceptChange(int region)
    {
        // UpdatePlayerProvince writes the profile itself only for a first choice, so a change has
        // to set the country here.
        BG_Player.Local.f_countryid = (int)CountryType.Cn;
        base.AcceptChange(region);
        Server.GetCSAidInfo(() => TotalListPanel.Instace?.ShowSnowNum(), null);
    }

    private void LoadRowCallBack(Node? loaded)
    {
        if (loaded?.Find<ProvinceItem>() is not { } row)
            return;

        int index = rows.Count;
        rows.Add(row);
        // Init must come before Click, since ChangeSelect reads the index from the row's data.
        row.Init(new ProvinceItemData(DataHelper.GetString(TextKey.FirstProvince + index), index));
        if (index == Saved)
            row.Click();
    }
}
