namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>Curling's heads-up panel: the total, the stones left, each stone's grade, and the tips.</summary>
public sealed class CurlingMainPanel : HeadsUpPanel
{
    private const float FlightSeconds = 1;

    /// <summary>The share of its flight for which a grade stands by its stone before it sets off for its slot.</summary>
    public const float GradeStandShare = 0.4f;

    /// <summary>Screen pixels from a stone's centre to the nearer edge of its grade: the stone's radius and a gap.</summary>
    private const float StoneClearance = 44;

    /// <summary>Screen pixels that a standing grade keeps from the grade column and from the edge of the screen.</summary>
    private const float GradeGap = 24;

    /// <summary>A standing grade is a little larger than its text, at the top of its pop.</summary>
    private const float PopGrowth = 1.1f;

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

    /// <summary>Flies a grade from its stone to its slot.</summary>
    public void ShowGrade(float score, int index, CurlingBall ball)
    {
        var flyOut = ccspeedType.Clone(Element("Adapt"));
        var label = flyOut.Get<Label>();
        label.Text = Format(score);
        FitGradeColumn();
        flyOut.Rect.AnchoredPosition = StandingPlace(ball, label.TextSize) - Screen.Center;
        flyOut.IsActive = true;
        if (index >= ccnums.Children.Count)
            return;

        flyOut.MoveTo(ccnums.Children[index].Position, FlightSeconds).Eased(t => Ease.InOut(Ease.Within(t, GradeStandShare, 1)))
            .Then(() =>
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

    /// <summary>
    /// Where a grade stands before it flies: over its stone, or under it where the top bar leaves no room or another stone
    /// lies, and clear of the grade column and of the screen's edges, so that it hides neither stones nor earlier grades.
    /// </summary>
    private Vector2 StandingPlace(CurlingBall ball, Vector2 textSize)
    {
        var stone = ScreenPointOf(ball.Node);
        var half = textSize * PopGrowth / 2;
        float lift = StoneClearance + half.Y;
        float left = ccnums.Rect.ScreenArea.Max.X + GradeGap + half.X, right = Screen.Width - GradeGap - half.X;
        float x = Math.Clamp(stone.X, left, Math.Max(left, right));
        Vector2 above = new(x, stone.Y + lift), below = new(x, stone.Y - lift);

        bool fitsAbove = above.Y + half.Y <= Element("Top").Rect.ScreenArea.Min.Y;
        return fitsAbove && (!HidesAStone(above) || HidesAStone(below)) ? above : below;

        bool HidesAStone(Vector2 centre)
        {
            var reach = half + new Vector2(StoneClearance);
            return CurlingBoard.Instance.FirePoint.Children.Any(other => other != ball.Node && other.IsActive
                && new Area(centre - reach, centre + reach).Contains(ScreenPointOf(other)));
        }
    }

    private static Vector2 ScreenPointOf(Node stone) => Camera.Main.WorldToScreen(stone.Position);

    /// <summary>Makes the column fill the room to the left of the sheet.</summary>
    private void FitGradeColumn()
    {
        if (!isAdapted)
            ccnums.Rect.Width = Camera.Main.WorldToScreen(CurlingBoard.Instance.left_obj.Position).X / Node.Parent!.LocalScale.X;
        isAdapted = true;
    }
}
