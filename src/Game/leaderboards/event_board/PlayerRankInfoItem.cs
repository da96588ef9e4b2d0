namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>One player's best result in an event.</summary>
public sealed class PlayerRankInfoItemData(int key, LeaderBoardItem entry, long selfRank, GameType gametype)
    : BoardRowData(key, entry.Country)
{
    /// <summary>Milliseconds, or negated thousandths of a point.</summary>
    public long CostTime => entry.LbScore;

    public string PlayerNickName => entry.NickName;

    /// <summary>The local player's place on the same board; 0 for none.</summary>
    public long SelfRank => selfRank;

    public GameType Gametype => gametype;
}

/// <summary>A row of an event's board: a player, their result and the medals that it holds.</summary>
public sealed class PlayerRankInfoItem : BoardRow<PlayerRankInfoItemData>
{
    private bool IsOwnRow => index == GetRank();

    private Label ccPlayerNameText => Element<Label>("PlayerNameText");

    private Label ccTotalTimeText => Element<Label>("TotalTimeText");

    private Node ccSelfImage => Element("SelfImage");

    private MedalReward ccLay2 => Element<MedalReward>("Lay2");

    public void ChangePos(int key, long selfRank, IReadOnlyDictionary<int, LeaderBoardItem>? board, GameType gameType) =>
        InitData(board?.GetValueOrDefault(key) is { } entry ? new PlayerRankInfoItemData(key, entry, selfRank, gameType) : null);

    /// <summary>The local player's place on this row's board; 0 for none.</summary>
    public long GetRank() => Data?.SelfRank ?? 0;

    public void ShowMetal(bool show) => Node.Get<MedalColumn>().Show(show);

    public void ChangeProvince()
    {
        if (IsOwnRow)
            ccCountry.ShowPlayersCountry();
    }

    public void ChangeNickName(string name)
    {
        if (IsOwnRow)
            ccPlayerNameText.Text = name;
    }

    protected override void ShowEntry(PlayerRankInfoItemData data)
    {
        ccPlayerNameText.Text = data.PlayerNickName;
        ccTotalTimeText.Text = Tool.FormatScore(data.Gametype, data.CostTime);
        ccSelfImage.IsActive = IsOwnRow && !Tool.IsBlackList;
        ccLay2.ShowMetal(index);
    }
}
