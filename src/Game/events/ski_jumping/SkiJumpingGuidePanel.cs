namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>One guided jump, which stops for the wind, the start, the take-off and the landing until the player clicks.</summary>
public sealed class SkiJumpingGuidePanel : HintGuidePanel
{
    public const string Address = "SkiJumpGuidePanel";

    /// <summary>A press that was already on its way at the touchdown must not dismiss the landing hint unread.</summary>
    private const int LandingHintFrames = 5;

    /// <summary>Frames since the present step appeared.</summary>
    private int timerCount;

    /// <summary>The guide, while it runs.</summary>
    public static SkiJumpingGuidePanel? Running => Guide.isGuideing ? Guide.CurGuidePanel as SkiJumpingGuidePanel : null;

    public required Node wind { get; init; }

    public required Node clickStartGame { get; init; }

    private static SkiJumpingStageManager Stage => SkiJumpingStageManager.Instance;

    private static SkiJumpingRoleManager Jumper => SkiJumpingRoleManager.Instance;

    private static SkiJumpingMainPanel MainPanel => SkiJumpingMainPanel.Instance;

    public override void Init()
    {
        base.Init();
        MainPanel.DisableBtn();
    }

    public void ShowWind()
    {
        ShowStep(GuideState.Three);
        wind.IsActive = true;
    }

    public void HideWind()
    {
        HideStep();
        Stage.StartCountdown();
        MainPanel.ShowReadyTime();
    }

    public void ShowClickStartGame()
    {
        ShowStep(GuideState.Four);
        clickStartGame.IsActive = true;
    }

    public void HideClickStartGame() => HideStep();

    public void ShowJumpClick() => ShowTapHint(GuideState.One, TextKey.JumpHintTakeOff);

    public void HideJumpClick()
    {
        HideStep();
        Jumper.Flight(addForce: true);
    }

    public void ShowDownClick() => ShowTapHint(GuideState.Two, TextKey.JumpHintLand);

    public void HideDownClick()
    {
        HideStep();
        MainPanel.HideFallBtn();
        Jumper.FallPerfect(null);
        Jumper.Land();
    }

    protected override void OnStartBtn()
    {
        Stage.GuideStartGame();
        ShowWind();
    }

    protected override void ShowStep(GuideState step)
    {
        base.ShowStep(step);
        Stage.GuidePausedGame();
        timerCount = 0;
    }

    protected override void HideStep()
    {
        base.HideStep();
        Stage.ContinueGame();
    }

    protected override void HideHints()
    {
        base.HideHints();
        wind.IsActive = clickStartGame.IsActive = false;
    }

    protected override void Update()
    {
        switch (State)
        {
            // A quick click can press and release the start button in the very frame in which this step appears.
            case GuideState.Three when Input.WasPressed && timerCount > 0:
                HideWind();
                break;
            case GuideState.Four | GuideState.Hide when Jumper.GetRedPercent() >= SkiJumpingRoleManager.GuidedRedPercent:
                ShowJumpClick();
                break;
            case GuideState.One when Input.WasPressed:
                HideJumpClick();
                break;
            case GuideState.Two when Input.WasPressed && timerCount >= LandingHintFrames:
                HideDownClick();
                break;
        }

        timerCount++;
    }
}
