namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>Curling's heads-up panel: the total, the stones left, each stone's grade, and the tips.</summary>
public sealed class CurlingMainPanel : HeadsUpPanel
{
    /// <summary>How long a grade takes from its stone to its slot.</summary>
    public const float FlightSeconds = 1;

    private bool isAdapted;

    public static CurlingMainPanel Instance => Run.Get<CurlingMainPanel>();

    protected override string? GuidePanelName => null;

    private Node ccBallList => Element("BallList");

    private Node ccnums => Element("nums");

    private Node ccspeedType => Element("speedType");

    private Node ccoutType => Element("outType");

    private Node ccContinueTip => Element("ContinueTip");

    private Node ccPointDown => Element("PointDown");

    private Node ccPointDownTip => Element("PointDownTip");

    public override void InitPanel()
    {
        ShowTotal("0");
        ShowPointDown();
        HideChangeTip();
        HideContinueTip();
        foreach (var icon in ccBallList.Children)
            icon.IsActive = true;
        foreach (var slot in ccnums.Children)
            slot.IsActive = false;
    }

    public void ShowPointDown() => ccPointDown.IsActive = true;

    public void HidePointDown() => ccPointDown.IsActive = false;

    public void ShowChangeTip() => ccTip.IsActive = true;

    public void ShowContinueTip() => ccContinueTip.IsActive = true;

    public void HideContinueTip() => ccContinueTip.IsActive = false;

    /// <summary>Takes away the icon of the fire point's stone of that index.</summary>
    public void UseBallItem(int index) => ccBallList.Children.ElementAtOrDefault(^(index + 1))?.IsActive = false;

    public void SetAllTimeShow() => ShowTotal(Tool.FormatThousandths(Stage.Result.Measured));

    /// <summary>Shows a grade on its stone, and flies it from there to its slot at once.</summary>
    public void ShowGrade(float score, int index, CurlingBall ball)
    {
        var flyOut = ccspeedType.Clone(Element("Adapt"));
        flyOut.Rect.AnchoredPosition = Camera.Main.WorldToScreen(ball.Node.Position) - Screen.Center;
        flyOut.Get<Label>().Text = Format(score);
        flyOut.IsActive = true;
        if (index >= ccnums.Children.Count)
            return;

        FitGradeColumn();
        flyOut.MoveTo(ccnums.Children[index].Position, FlightSeconds).Then(() =>
            {
                flyOut.Destroy();

                // The stone may have been knocked out while its grade was in the air.
                FillSlot(index, ball.grade);
            });
    }

    public void ShowOut(int index)
    {
        ccoutType.Get<Label>().Text = DataHelper.GetString(TextKey.CurlingOutOfPlay);
        ccoutType.IsActive = true;
        FitGradeColumn();
        FillSlot(index, 0);
    }

    public void HideGrade() => ccspeedType.IsActive = ccoutType.IsActive = false;

    public override void HideSpeedType() => HideGrade();

    public override void PlayVedioHideItem(bool show) => ccPointDown.IsActive = show;

    public override void ClickStartGame()
    {
        base.ClickStartGame();
        ccPointDownTip.IsActive = true;
    }

    protected override void OnCreate() => RegisterAs<CurlingMainPanel>();

    protected override void OnStart()
    {
        base.OnStart();
        ccPointDownTip.IsActive = !GuideManager.Instance.isGuideing;
    }

    private static string Format(float grade) => Tool.FormatThousandths(Tool.Thousandths(grade));

    private void ShowTotal(string total) =>
        Element<Label>("AllTime").Text = $"{DataHelper.GetString(TextKey.CurlingTotal)}:{total}";

    /// <summary>The guide ends when its one stone has a result, whichever that is.</summary>
    private void FillSlot(int index, float grade)
    {
        if (ccnums.Children.ElementAtOrDefault(index) is { } slot)
        {
            CatalogueCodeHelper.FindChild(slot, "Text")!.Get<Label>().Text = Format(grade);
            slot.IsActive = true;
        }

        if (GuideManager.Instance.isGuideing)
            GuideManager.Instance.EndGuide();
    }

    /// <summary>Makes the column fill the room to the left of the sheet.</summary>
    private void FitGradeColumn()
    {
        if (!isAdapted)
            ccnums.Rect.Width = Camera.Main.WorldToScreen(CurlingBoard.Instance.left_obj.Position).X / Node.Parent!.LocalScale.X;
        isAdapted = true;
    }
}
