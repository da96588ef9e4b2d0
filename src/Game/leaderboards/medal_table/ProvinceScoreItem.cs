/*
 * Turns one leaderboard entry into a row of medal counts. ScrollTotalListView calls ChangePos when
 * it binds or recycles a row, and the entry's single score is unpacked once into the counts.
 * ShowEntry then writes them, with the total, as digits.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>One country's medals.</summary>
public sealed class ProvinceScoreItemData(int key, LeaderBoardItem entry) : BoardRowData(key, entry.Country)
{
    private readonly MedalCounts medals = MedalCounts.Unpack(entry.LbScore);

    public int GoldNum => medals.Gold;

    public int SliverNum => medals.Silver;

    public int CuNum => medals.Bronze;

    public int GetTotalNum() => medals.Total;
}

/// <summary>A row of the medal table: a country and its medals of each kind.</summary>
public sealed class ProvinceScoreItem : BoardRow<ProvinceScoreItemData>
{
    private Label ccGoldNumText => Element<Label>("GoldNumText");

    private Label ccSliverNumText => Element<Label>("SliverNumText");

    private Label ccCuNumText => Element<Label>("CuNumText");

    private Label ccTotalNumText => Element<Label>("TotalNumText");

    /// <summary>
    /// The key is the row's place, from 1. For a place that the board lacks, TryGetValue fails and
    /// InitData gets null instead of an exception.
    /// </summary>
    public void ChangePos(int key, IReadOnlyDictionary<int, LeaderBoardItem> board) =>
        InitData(board.TryGetValue(key, out var entry) ? new ProvinceScoreItemData(key, entry) : null);

    protected override void ShowEntry(ProvinceScoreItemData data)
    {
        ccGoldNumText.Text = Digits(data.GoldNum);
        ccSliverNumText.Text = Digits(data.SliverNum);
        ccCuNumText.Text = Digits(data.CuNum);
        ccTotalNumText.Text = Digits(data.GetTotalNum());
    }
}
