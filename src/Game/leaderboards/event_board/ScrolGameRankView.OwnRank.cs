/*
 * Draws the player's standing beneath the list and handles clicks on its country and its lock.
 * ShowSelfBottom copies the cached standing into shownStanding and fills the bar from it; the
 * page's Update redraws when the cache holds another object. The rows are bound with selfRank too,
 * so ShowStanding draws the bar before it binds them.
 */
using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

// The bar beneath the list: the player's own rank, result, medals, country and nickname.
public sealed partial class ScrolGameRankView
{
    /// <summary>
    /// Compared with the cache by reference, so a standing altered in place would go unnoticed.
    /// </summary>
    private SCPlayerRank? shownStanding;

    private SCPlayerRank? CachedStanding => Server.GetQueryRankInfo(PageGameType, CurRankType);

    /// <summary>On the board shown; 0 when the player is not on it.</summary>
    private long selfRank => Math.Max(0, shownStanding?.Rank ?? 0);

    private long selfScore => shownStanding is { Rank: > 0 } ? shownStanding.Score : 0;

    private Label ccBottomRankText => Element<Label>("BottomRankText");

    private Label ccBottomTotalTimeText => Element<Label>("BottomTotalTimeText");

    private Label ccBottomPlayerNameText => Element<Label>("BottomPlayerNameText");

    private Node ccIsSelfRank => Element("IsSelfRank");

    private Node ccHasSelfRank => Element("HasSelfRank");

    private Node ccNoRankImage => Element("NoRankImage");

    private Node ccLockImage => Element("LockImage");

    private MedalReward ccMetal => Element<MedalReward>("Metal");

    private MedalColumn ccStanding => Element<MedalColumn>("Standing");

    private CountryBadge ccChooseProvince => Element<CountryBadge>("ChooseProvince");

    /// <summary>
    /// Changes the bar alone; ChangeItemProvince sees to the rows and the boards.
    /// </summary>
    public void ChangeProvince() => ccChooseProvince.ShowPlayersCountry();

    private static void ShowSuspension() => TipsPanel.Toast(TextKey.SuspendedForDays, Tool.BlackListDay);

    private static void ClickChoose()
    {
        if (Tool.NoNetWork())
        {
            TipsPanel.Toast(TextKey.NoNetwork);
        }
        else if (Tool.IsBlackList)
        {
            ShowSuspension();
        }
        else
        {
            Tool.gameTrackType = GameTrackType.GeneralList;
            UIManager.Instance.Show(nameof(ChooseCountryPanel));
        }
    }

    private static void ClickLock()
    {
        // Read again at the click, since the lock image shows the value from the last redraw.
        if (Tool.IsBlackList)
            ShowSuspension();
    }

    private void WireOwnRankBar()
    {
        EventTriggerListener.Get(ccChooseProvince.Node).onClick = _ => ClickChoose();
        EventTriggerListener.Get(ccLockImage).onClick = _ => ClickLock();
    }

    private void ShowSelfBottom()
    {
        shownStanding = CachedStanding;
        bool isRanked = selfRank > 0, isLocked = Tool.IsBlackList;

        // Against its name, this node is the one for a player without a rank.
        ccIsSelfRank.IsActive = !isRanked;
        ccHasSelfRank.IsActive = isRanked;
        ccNoRankImage.IsActive = !isRanked && !isLocked;
        ccLockImage.IsActive = isLocked;
        ccBottomRankText.Node.IsActive = isRanked && !isLocked;
        ccBottomRankText.Text = UnitConversion.StringDisplay(selfRank.ToString(CultureInfo.InvariantCulture), 1);
        ccBottomTotalTimeText.Text = Tool.FormatScore(PageGameType, selfScore);
        // A suspended player at rank 20 is passed as 0, which hides the medals; otherwise rank 20
        // picks silver.
        ccMetal.ShowMetal(isLocked ? 0 : selfRank);
        ccStanding.Show(IsWorldBoard);
        ccBottomPlayerNameText.Text = BG_Player.Local.f_name;
        ChangeProvince();
    }
}
