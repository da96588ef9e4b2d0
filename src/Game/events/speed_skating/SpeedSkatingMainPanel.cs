/*
 * Shows the state of the stage, the skater and the track on screen, and passes taps on the circle
 * back to the stage. OnStart registers the panel and hooks the circle's click, and InitPanel sets
 * the look for the countdown. Update then polls the stage in each frame to redraw the figures and
 * pick the circle's animation, while the stage calls the small show and hide methods as the start
 * proceeds.
 */
using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>The heads-up panel of speed skating: the start's hints, the race's figures and the tap circle.</summary>
public sealed partial class SpeedSkatingMainPanel : HeadsUpPanel
{
    /// <summary>Null until the panel has started.</summary>
    public static SpeedSkatingMainPanel? Instance => Run.Find<SpeedSkatingMainPanel>();

    protected override string GuidePanelName => SpeedStatingGuidePanel.Address;

    private static new SpeedSkatingStageManager Stage => SpeedSkatingStageManager.Instance;

    private static SpeedSkatingRoleManager Skater => SpeedSkatingRoleManager.Instance;

    private Node ccPointDown => Element("PointDown");

    private Node ccNumHand => Element("NumHand");

    private Node ccspeedType => Element("speedType");

    private Node ccspeedCount => Element("speedCount");

    public override void InitPanel()
    {
        RefreshFigures();
        Tricks(Stage.ReadyTime);
        ShowReadyTime();
        ccspeedCount.Parent!.IsActive = ccReadyTime_Tip.IsActive = ccTip.IsActive = false;
        // The press hint waits for the guide, because the stage ignores a press until then.
        ccPointDown.IsActive = Stage.IsVedioGuideOver();
        ccNumHand.IsActive = true;
        HideClickNum();
        StopAnim();
    }

    public void ShowPointDown() => ccPointDown.IsActive = true;

    public void HidPointDown() => ccPointDown.IsActive = false;

    public void HideHand() => ccNumHand.IsActive = false;

    public void HideReadyTip()
    {
        ccReadyTime_Tip.IsActive = false;
        ccTip.IsActive = !GuideManager.Instance.isGuideing;

        // The tip takes the place of the press hint; by now no new hold could last long enough anyway.
        HidPointDown();
    }

    public override void PlayVedioHideItem(bool show)
    {
        base.PlayVedioHideItem(show);
        Element("PointDownTip").IsActive = show;
    }

    /// <param name="type">The rating's text.</param>
    public void ShowSpeedType(string type)
    {
        if (Stage.GameStatus == GameStatus.Tricking)
            return;
        ccspeedType.Get<Label>().Text = type;
        ccspeedType.IsActive = true;
    }

    public void ShowSpeedCount()
    {
        ccspeedCount.Parent!.IsActive = true;
        RefreshSpeedText();
    }

    protected override void OnStart()
    {
        RegisterAs<SpeedSkatingMainPanel>();
        base.OnStart();
        EventTriggerListener.Get(cccircle).onClick = ClickBtn;
    }

    protected override void Update()
    {
        // GameOver counts too: the skater then sets the distance to the full length, and a last
        // redraw has to bring the metres left to 0.
        if (Stage.IsRacing || Stage.GameStatus == GameStatus.GameOver)
            RefreshFigures();

        if (Input.WasReleased && Stage.GameStatus is GameStatus.Moving or GameStatus.TooFast)
        {
            if (Tool.IsPointerOverUi() && Input.Position.Y < ccTip.Position.Y)
                HideChangeTip();
            // A release during the stumble does not get here, so the burst stays spent until the
            // skater races again.
            canPlayExplosion = true;
        }

        AnimateCircle();
    }

    private void RefreshFigures()
    {
        // Raced metres are cut to whole ones, so the rest rounds up: with 499.6 of 500 covered, 1
        // is still left.
        int length = SpeedSkatingCircleMap.Instance.all_dis, left = length - (int)Skater.all_distance.Value;
        Element<Label>("All_Time").Text = Tool.ParseTimeChar(Stage.Result.Measured);
        Element<ScrollBar>("Progress").Size = Skater.all_distance / length;
        Element<Label>("Distance").Text = left + DataHelper.GetString(TextKey.SkatingMetresLeftUnit);
        RefreshSpeedText();
        RefreshClickRateSlider();
    }

    private void RefreshSpeedText()
    {
        // A stumble reads as 0 at once, although moveSpeed is still falling and still carries the
        // skater.
        float speed = Stage.GameStatus == GameStatus.Hurted ? 0 : Math.Max(0, Skater.moveSpeed);
        string figure = speed.ToString("f2", CultureInfo.InvariantCulture);
        ccspeedCount.Get<Label>().Text = DataHelper.Format(TextKey.SkatingSpeed, figure);
    }
}
