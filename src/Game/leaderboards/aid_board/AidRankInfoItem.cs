namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>One supporter on the aid board.</summary>
public sealed class AidRankInfoItemData(int key, LBAidItem entry) : BoardRowData(key, entry.Country)
{
    public long Votes => entry.Poll;

    public string PlayerNickName => entry.NickName;
}

/// <summary>A row of the aid board: a player and the votes they have cast.</summary>
public sealed class AidRankInfoItem : BoardRow<AidRankInfoItemData>
{
    private Label ccPlayerNameText => Element<Label>("PlayerNameText");

    private Label ccTotalTimeText => Element<Label>("TotalTimeText");

    public void ChangePos(int key, IReadOnlyDictionary<int, LBAidItem> board) =>
        InitData(board.TryGetValue(key, out var entry) ? new AidRankInfoItemData(key, entry) : null);

    protected override void ShowEntry(AidRankInfoItemData data)
    {
        ccPlayerNameText.Text = data.PlayerNickName;
        ccTotalTimeText.Text = Digits(data.Votes);
    }
}
