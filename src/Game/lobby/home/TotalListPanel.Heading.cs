namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

// What changes with the page: its title, the swipe hint, the mark of the most played event and the bottom bar.
public sealed partial class TotalListPanel
{
    private const float HintTravel = 40;
    private const float HintSeconds = 0.5f;

    private Tween? scrollTween;

    private Node ccScrollTip => Element("ScrollTip");

    private Node ccLeftImage => Element("LeftImage");

    private Node ccRightImage => Element("RightImage");

    private int TitleKey => curentGameRank switch
    {
        GameType.Default => TextKey.TitleMedalTable,
        GameType.Aid => TextKey.TitleAidBoard,
        GameType.AlpineSking => TextKey.TitleAlpineSkiing,
        GameType.SpeedSkating => TextKey.TitleSpeedSkating,
        GameType.CrossCountrySkiing => TextKey.TitleCrossCountrySkiing,
        GameType.SkiJumping => TextKey.TitleSkiJumping,
        _ => TextKey.TitleCurling,
    };

    private bool IsOnEventPage => curentGameRank > GameType.Aid;

    /// <summary>Offers either sharing, with its reward, or the way back to the privacy terms.</summary>
    public void OfferSharing(bool isOffered)
    {
        Element("PrivacyInfoBtn").IsActive = !isOffered;
        Element("ShareBtn").IsActive = isOffered;
        ShowShareReward(isOffered);
    }

    private void ReSetName()
    {
        Element<Label>("nameRankText").Text = DataHelper.GetString(TitleKey);
        Element("DetailBtn").IsActive = curentGameRank == GameType.Aid;
        ShowOnlyCurrent("Pictograms");
        ShowOnlyCurrent("CurrentDot");
        if (!Tool.HasThisPanelShow(curentGameRank))
            ShowScrollTip();
        ShowBottom();
    }

    /// <summary>Of a group whose children are named after the pages.</summary>
    private void ShowOnlyCurrent(string group)
    {
        foreach (var child in Element(group).Children)
            child.IsActive = child.Name == curentGameRank.ToString();
    }

    private void ShowScrollTip()
    {
        scrollTween?.Stop();
        ccScrollTip.IsActive = true;
        scrollTween = ccScrollTip.TweenValue(HintTravel, 0, HintSeconds, x => (ccLeftImage.Rect.X, ccRightImage.Rect.X) = (x, -x))
            .Eased(Ease.Linear).Looping(TweenLoop.BackAndForth);
    }

    private void HideScrollTip()
    {
        ccScrollTip.IsActive = false;
        scrollTween?.Stop();
    }

    /// <summary>Marks the event that is played most; of equals, the one that the server named first.</summary>
    private void ShowFireImage(GameType type)
    {
        var counts = HTTPManager.Instance.sCGameCount?.GameCounts;
        if (counts is null || counts.Count == 0)
        {
            Element("FireImage").IsActive = false;
            return;
        }

        // The first of the most played; with no plays at all, the page of key 0.
        var (mostPlayed, most) = (0, 0L);
        foreach (var (key, count) in counts)
        {
            if (count > most)
                (mostPlayed, most) = (key, count);
        }
        Element("FireImage").IsActive = (int)type == mostPlayed;
    }

    private void ShowBottom()
    {
        Element("Botom").IsActive = !IsOnEventPage;
        Element("GameBtn").IsActive = IsOnEventPage;
        Element("BottomUpdateText").IsActive = curentGameRank == GameType.Default;
        Element("VoteBtn").IsActive = curentGameRank == GameType.Aid;
        if (IsOnEventPage)
            Element<Label>("StartCost").Text = $"{ObscuredValueManager.Instance.GetNumber(curentGameRank)}";
        OfferSharing(IsOnEventPage || PrivacyInfoPanel.State != PrivacyInfoPanel.Declined);
    }
}
