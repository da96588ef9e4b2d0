using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>The display of a ski jump: distance, wind, tips and ratings, and the buttons to start, take off and land.</summary>
public sealed class SkiJumpingMainPanel : HeadsUpPanel
{
    /// <summary>The shares of the red zone from which a take-off is rated good and perfect.</summary>
    private const float GoodTakeOff = 0.5f, PerfectTakeOff = 0.8f;

    public static SkiJumpingMainPanel Instance => Run.Get<SkiJumpingMainPanel>();

    protected override string GuidePanelName => SkiJumpingGuidePanel.Address;

    private static SkiJumpingRoleManager Jumper => SkiJumpingRoleManager.Instance;

    private static bool IsGuided => GuideManager.Instance.isGuideing;

    private Node ccClickToStartBtn => Element("ClickToStartBtn");

    private Node ccNumBtn => Element("NumBtn");

    private Node ccFallBtn => Element("FallBtn");

    public override void InitPanel()
    {
        SetDistance(0);
        Tricks(Stage.CountdownSeconds);
        ShowReadyTime();
        ccReadyTime_Tip.IsActive = false;
        HideTip();
    }

    /// <summary>The guide has a countdown too, once its wind step has been dismissed.</summary>
    public override void ShowReadyTime()
    {
        if (Stage.IsVedioGuideOver() || GuideManager.Instance.State == (GuideState.Three | GuideState.Hide))
            ccReadyTime.IsActive = true;
    }

    public void ShowClickStartBtn() => ccClickToStartBtn.IsActive = true;

    public void ShowTip()
    {
        ccReadyTime_Tip.IsActive = false;
        ShowAnew(ccTip, TextKey.JumpTipTakeOff);
    }

    public void HideTip() => HideChangeTip();

    public void ShowClickNum()
    {
        ccNumBtn.IsActive = true;
        HideTip();
    }

    public void HideClickNum()
    {
        ccNumBtn.IsActive = false;
        ShowAnew(ccTip, TextKey.JumpTipLand);
    }

    public void ShowFallBtn() => ccFallBtn.IsActive = true;

    public void HideFallBtn()
    {
        if (!ccFallBtn.IsActive)
            return;

        ccFallBtn.IsActive = false;
        HideTip();
    }

    public void DisableBtn() => ccNumBtn.IsActive = ccFallBtn.IsActive = false;

    /// <summary>Rates the take-off by how far through the red zone it came.</summary>
    public void ShowClickType(float percent) => ShowRating(percent switch
    {
        <= 0 => TextKey.JumpTakeOffMissed,
        < GoodTakeOff => TextKey.RatingFair,
        < PerfectTakeOff => TextKey.RatingGood,
        _ => TextKey.RatingPerfect,
    });

    public void ShowFallType()
    {
        if (Jumper.RateLanding() is { } rating)
            ShowRating(rating);
    }

    public void SetDistance(float distance) => Element<Label>("Distance").Text =
        DataHelper.GetString(TextKey.JumpDistance) + Tool.FormatThousandths(Tool.Thousandths(distance));

    // The custom format, unlike "F1", shows the faintest headwind as 0.0 and not as -0.0.
    public void UpdateWind(float wind) =>
        Element<Label>("WindNumText").Text = wind.ToString("0.0;-0.0;0.0", CultureInfo.InvariantCulture);

    /// <summary>Unturned, the arrow points against the jumper.</summary>
    public void ChangeArrowForward(float wind, bool isforward) =>
        Element("WindArrow").LocalAngle = wind > 0 || (wind == 0 && isforward) ? 180 : 0;

    public void ShowWind(bool show) => Element("Wind").IsActive = show;

    protected override void OnStart()
    {
        RegisterAs<SkiJumpingMainPanel>();
        base.OnStart();
        EventTriggerListener.Get(ccClickToStartBtn).onClick = ClickToStart;
        EventTriggerListener.Get(ccNumBtn).onDown = ClickTakeOff;
        EventTriggerListener.Get(ccFallBtn).onDown = ClickFallPerfect;
    }

    /// <summary>Shows a text from the start of its animation, also when the element is showing already.</summary>
    private static void ShowAnew(Node element, int textKey)
    {
        element.IsActive = false;
        element.Get<Label>().Text = DataHelper.GetString(textKey);
        element.IsActive = true;
    }

    private void ShowRating(int textKey) => ShowAnew(Element("speedType"), textKey);

    private void ClickToStart(Node go)
    {
        ccClickToStartBtn.IsActive = false;
        ShowTip();
        SkiJumpingStageManager.Instance.StartGame();
    }

    private void ClickTakeOff(Node go)
    {
        if (!IsGuided)
            Jumper.Flight(addForce: true);
    }

    private void ClickFallPerfect(Node go)
    {
        if (IsGuided)
            return;

        if (SkiJumpingStageManager.Instance.gameStatus == GameStatus.Land)
            Jumper.IsPerfect = true;
        HideFallBtn();
        Jumper.SetClickRealPos();
        Jumper.FallPerfect(null);
    }
}
