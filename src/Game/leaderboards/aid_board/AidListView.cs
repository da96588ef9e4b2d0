namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The page of the players who have cast the most aid votes. The home panel binds it when it comes into view.</summary>
public sealed class AidListView : BoardPage
{
    protected override string RowTemplate => nameof(AidRankInfoItem);

    protected override int EntryCount => Server.lbAidItems.Count;

    protected override int BoardLength => Tool.ProvinceOrCountryNum;

    protected override bool IsUnanswered => Server.IsAidRankUnanswered();

    public void InitShow()
    {
        PageGameType = GameType.Aid;
        BindRows();
    }

    /// <summary>Votes change quickly, so this board is also fetched anew on the way back up.</summary>
    public override void SetCurentPage(bool up)
    {
        base.SetCurentPage(up);
        if (!up)
            return;

        int first = ItemBaseList[0].index;
        int placesToEnd = BoardLength - first;
        if (placesToEnd > PullStep && placesToEnd % PullStep == 1)
            PullPage(first, arrived: null);
        if (first == 1)
            PullPage(0, arrived: null);
    }

    protected override void PullPage(int startRank, Action? arrived) =>
        Server.GetAidRank(startRank, arrived, null, isIntime: false);

    protected override void UpdateUI(ItemBase row) => ((AidRankInfoItem)row).ChangePos(row.index, Server.lbAidItems);
}
