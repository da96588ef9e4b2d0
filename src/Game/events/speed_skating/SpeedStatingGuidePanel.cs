/*
 * Drives a guided run of speed skating as a chain of hints kept in State. Init holds the race and
 * the start button opens step One; a full hold leads to Two, the lift starts the race and, after a
 * glide, brings Three, and the stage's status then brings Four and Five. A step without the Hide
 * flag has its hint on screen; with the flag, the hint is gone and the player acts. The lift and
 * tap hints stop Time.Scale, and OnUplift and HideClick start it again.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>Teaches speed skating in one run: hold, lift, tap, and then tap too fast until the meter bursts.</summary>
public sealed class SpeedStatingGuidePanel : GuidePanel
{
    /// <summary>
    /// Spelled unlike the class, so nameof would not give this value.
    /// </summary>
    public const string Address = "SpeedSkatingGuidePanel";

    // Seconds: the hold that is asked for, the part of it after which the hint goes, and the glide before the first tap.
    private const float pressTime = 1, PressHintTime = 0.2f, GlideTime = 0.8f;

    /// <summary>What a tap is worth here, so that a few of them reach the burst.</summary>
    private const int TapWorth = 5;

    private const float LingerTime = 0.5f;
    /// <summary>
    /// Taps beside the circle have no more effect once clickCount has passed this.
    /// </summary>
    private const int MostPushes = 100;
    private const float TapStepPush = 3.5f, TooFastStepPush = 2.5f;

    /// <summary>
    /// Keeps a second release during the glide from running OnUplift again, since State stays at
    /// step Two until the first tap hint.
    /// </summary>
    private bool isUplift;

    /// <summary>Seconds of the present hold.</summary>
    private float timerCount;

    /// <summary>Taps since the last hint.</summary>
    private int clickCount;

    /// <summary>What the stage goes back to when a tap hint is dismissed.</summary>
    private GameStatus gameState;

    public required GuidePressAnimation guidePress { private get; init; }

    public required GuideHand pressHand { private get; init; }

    public required Node bkg { private get; init; }

    /// <summary>Its parent is its holder.</summary>
    public required Label pressTxt { private get; init; }

    public required GuideClick guideClick { private get; init; }

    public required Button startBtn { private get; init; }

    public required Node goTxt { private get; init; }

    protected override bool StepsFreezeTime => false;

    private static SpeedSkatingStageManager Stage => SpeedSkatingStageManager.Instance;

    private static SpeedSkatingRoleManager Skater => SpeedSkatingRoleManager.Instance;

    /// <summary>
    /// Must be open already: the stage copes with a null Instance, but here the first use would
    /// throw.
    /// </summary>
    private static SpeedSkatingMainPanel MainPanel => SpeedSkatingMainPanel.Instance!;

    public override void Init()
    {
        HidePressHint();
        guideClick.Hide();
        Stage.GuidePausedGame();
    }

    public override void End()
    {
        MainPanel.HideClickNum();
        MainPanel.ShowRowImageRenderTexture();
    }

    /// <summary>A tap on the circle.</summary>
    public void OnClick()
    {
        // Without Hide the hint is still up, so this tap only dismisses it and is neither counted
        // nor passed to the stage.
        if (State is GuideState.Three or GuideState.Four or GuideState.Five)
        {
            HideClick();
            return;
        }

        if (State.HasFlag(GuideState.Three) || State.HasFlag(GuideState.Four))
            Stage.OnCircleClick(TapWorth);
        clickCount++;
    }

    /// <summary>A tap beside the circle, for a template that wants to forgive those.</summary>
    public void OnClickOut()
    {
        if (clickCount > MostPushes)
            return;
        // Unlike on the circle, the first tap here both closes the hint and pushes the skater.
        if (clickCount++ == 0)
            HideClick();

        if (State.HasFlag(GuideState.Three))
            Skater.FreshClickSpeed(TapStepPush);
        else if (State.HasFlag(GuideState.Four))
            Skater.FreshClickSpeed(TooFastStepPush);
    }

    /// <summary>Ends the guide in a moment, without waiting for the burst.</summary>
    public Routine EndGuide() => After(Wait.RealSeconds(LingerTime), () =>
    {
        Stage.GuidePausedGame();
        Guide.EndGuide();
    });

    protected override void OnStart()
    {
        Guide.StartGuide();
        startBtn.Clicked += OnStartBtn;
        goTxt.IsActive = false;
    }

    protected override void Update()
    {
        // Hide is masked out so that a step is still watched after its hint has gone.
        switch (State & ~GuideState.Hide)
        {
            case GuideState.One:
                OnPress();
                break;
            case GuideState.Two when Input.WasReleased && !isUplift:
                OnUplift();
                break;
            // A stumble seen before any TooFast still passes through step Four: dismissing that
            // hint restores Hurted, which then brings up Five.
            case GuideState.Three when Stage.GameStatus is GameStatus.TooFast or GameStatus.Hurted:
                ShowClick(TextKey.SkatingHintTooFast, GuideState.Four);
                break;
            case GuideState.Four when Stage.GameStatus is GameStatus.Hurted:
                ShowClick(TextKey.SkatingHintBurst, GuideState.Five);
                break;
        }
    }

    private void OnStartBtn()
    {
        ShowPress();
        startBtn.Node.IsActive = false;
    }

    private void ShowPress()
    {
        State = GuideState.One;
        guidePress.Show();
        guidePress.PlayPressPicAnimation();
        pressHand.Show();
        ShowPressText(TextKey.SkatingHintHold);
    }

    /// <summary>
    /// Times the hold. Letting go after 0.2 s or more brings the hint back and starts again from 0;
    /// a shorter touch keeps its time, so 0.1 s now and 0.9 s later make up the full second.
    /// </summary>
    private void OnPress()
    {
        if (Input.IsHeld)
        {
            if (State == GuideState.One && timerCount >= PressHintTime)
                HidePress();
            // WasPressed renews the force when a short touch has left timerCount above 0; the zero
            // test catches a hold that was already on when the step began.
            if (timerCount == 0 || Input.WasPressed)
                Skater.StartForce();

            timerCount += Time.Delta;
            if (timerCount >= pressTime)
                ShowUplift();
        }
        else if (timerCount >= PressHintTime)
        {
            ShowPress();
            timerCount = 0;
        }
    }

    private void HidePress()
    {
        State |= GuideState.Hide;
        HidePressHint();
    }

    private void ShowUplift()
    {
        State = GuideState.Two;
        ShowPressText(TextKey.SkatingHintRelease);
        PlayGoTxtAnima();
        // Time stands still until OnUplift, which is why the animation started above runs in real
        // time.
        Time.Scale = 0;
    }

    private void PlayGoTxtAnima()
    {
        goTxt.IsActive = true;
        goTxt.StopTweens();
        goTxt.LocalScale = Vector3.One;
        new Sequence(goTxt)
            .Append(goTxt.ScaleTo(2.4f, 0.5f).Eased(Ease.Linear))
            .Append(goTxt.ScaleTo(2, 0.1f).Eased(Ease.Linear))
            .InRealTime()
            .Then(() => goTxt.IsActive = false);
    }

    private void OnUplift()
    {
        isUplift = true;
        HidePress();
        Time.Scale = 1;
        Skater.EndForce();
        // The rating is fixed here, not worked out from the hold.
        MainPanel.ShowSpeedType(DataHelper.GetString(TextKey.RatingPerfect));
        Stage.GuideStartGame();
        After(Wait.RealSeconds(GlideTime), () => ShowClick(TextKey.SkatingTipTapCircle, GuideState.Three));
    }

    private void ShowClick(int textKey, GuideState guide)
    {
        State = guide;
        clickCount = 0;
        // Read before the stage is paused, so that HideClick gives back the status that the race
        // had.
        gameState = Stage.GameStatus;
        Stage.GuidePausedGame();
        guideClick.SetLocaPosition(Node.WorldToLocal(MainPanel.cccircle.Position));
        guideClick.SetTxt(DataHelper.GetString(textKey));
        MainPanel.HideChangeTip();
        MainPanel.HideHand();
        bkg.IsActive = true;
        Time.Scale = 0;
    }

    private void HideClick()
    {
        State |= GuideState.Hide;
        bkg.IsActive = false;
        guideClick.Hide();
        Stage.GameStatus = gameState;
        Time.Scale = 1;
    }

    private void ShowPressText(int key)
    {
        pressTxt.Text = DataHelper.GetString(key);
        bkg.IsActive = pressTxt.Node.Parent!.IsActive = true;
    }

    private void HidePressHint()
    {
        guidePress.KillPressPicAnimation();
        guidePress.Hide();
        pressHand.Hide();
        bkg.IsActive = pressTxt.Node.Parent!.IsActive = false;
    }
}
