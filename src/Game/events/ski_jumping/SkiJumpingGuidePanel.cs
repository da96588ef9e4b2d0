namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>One guided jump, which stops for the wind, the start, the take-off and the landing until the player clicks.</summary>
public sealed class SkiJumpingGuidePanel : GuidePanel
{
    public const string Address = "SkiJumpGuidePanel";

    /// <summary>A press that was already on its way at the touchdown must not dismiss the landing hint unread.</summary>
    private const int LandingHintFrames = 5;

    /// <summary>Frames since the present step appeared.</summary>
    private int timerCount;

    /// <summary>The guide, while it runs.</summary>
    public static SkiJumpingGuidePanel? Running => Guide.isGuideing ? Guide.CurGuidePanel as SkiJumpingGuidePanel : null;

    public required GuideHand hand { get; init; }

    /// <summary>Shown and hidden together with its parent.</summary>
    public required Label hintTxt { get; init; }

    public required Node bkg { get; init; }

    public required Button startBtn { get; init; }

    public required Node wind { get; init; }

    public required Node clickStartGame { get; init; }

    private static GuideManager Guide => GuideManager.Instance;

    private static SkiJumpingStageManager Stage => SkiJumpingStageManager.Instance;

    private static SkiJumpingRoleManager Jumper => SkiJumpingRoleManager.Instance;

    private static SkiJumpingMainPanel MainPanel => SkiJumpingMainPanel.Instance;

    public override void Init()
    {
        HideHints();
        bkg.IsActive = true;
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Tricks);
        MainPanel.DisableBtn();
    }

    public override void End() => MainPanel.ShowRowImageRenderTexture();

    public void OnStartBtn()
    {
        startBtn.Node.IsActive = false;
        Stage.GuideStartGame();
        ShowWind();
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

    public void ShowJumpClick() => ShowTapStep(GuideState.One, TextKey.JumpHintTakeOff);

    public void HideJumpClick()
    {
        HideStep();
        Jumper.Flight(addForce: true);
    }

    public void ShowDownClick() => ShowTapStep(GuideState.Two, TextKey.JumpHintLand);

    public void HideDownClick()
    {
        HideStep();
        MainPanel.HideFallBtn();
        Jumper.FallPerfect(null);
        Jumper.Land();
    }

    protected override void OnStart()
    {
        Guide.StartGuide();
        startBtn.Clicked += OnStartBtn;
    }

    protected override void Update()
    {
        switch (Guide.State)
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

    private void ShowTapStep(GuideState step, int hintKey)
    {
        ShowStep(step);
        hand.Show();
        hand.PlayClickAnimation(isTimeScale: true);
        hintTxt.Text = DataHelper.GetString(hintKey);
        hintTxt.Node.Parent!.IsActive = true;
    }

    private void ShowStep(GuideState step)
    {
        Stage.GuidePausedGame();
        Guide.State = step;
        timerCount = 0;
        HideHints();
        bkg.IsActive = true;
    }

    private void HideStep()
    {
        Guide.State |= GuideState.Hide;
        HideHints();
        Stage.ContinueGame();
        Time.Scale = 1;
    }

    private void HideHints()
    {
        hand.HideHand();
        bkg.IsActive = hintTxt.Node.Parent!.IsActive = wind.IsActive = clickStartGame.IsActive = false;
    }
}
