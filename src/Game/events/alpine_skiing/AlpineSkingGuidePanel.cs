namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>Teaches alpine skiing: three times the run freezes under a hint until the player clicks; two of the clicks turn.</summary>
public sealed class AlpineSkingGuidePanel(GuideHand hand, Label hintTxt, Node bkg, Button startBtn) : GuidePanel
{
    /// <summary>The metres at which the hints come.</summary>
    private const float FirstTurn = 20, FlagHint = 40, SecondTurn = 57;

    private const float SecondsAfterLastTurn = 0.8f;

    private static GuideManager Guide => GuideManager.Instance;

    private Node HintBox => hintTxt.Node.Parent!;

    public override void Init()
    {
        HideHint();
        bkg.IsActive = true;
        AlpineSkingMainPanel.Instance?.HideChangeTip();
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Tricks);
    }

    public override void End() => AlpineSkingMainPanel.Instance?.ShowRowImageRenderTexture();

    protected override void OnStart()
    {
        Guide.StartGuide();
        startBtn.Clicked += OnStartBtn;
    }

    protected override void Update()
    {
        if (Input.WasPressed && Guide.State is GuideState.One or GuideState.Two or GuideState.Three)
            Answer();

        float covered = AlpineSkingRoleManager.Instance.all_distance;
        if (Guide.State == GuideState.Start && covered >= FirstTurn)
            ShowHint(GuideState.One, TextKey.AlpineHintTurn);
        else if (Guide.State == (GuideState.One | GuideState.Hide) && covered >= FlagHint)
            ShowHint(GuideState.Two, TextKey.HintCollectFlags);
        else if (Guide.State == (GuideState.Two | GuideState.Hide) && covered >= SecondTurn)
            ShowHint(GuideState.Three, TextKey.AlpineHintTurn);
    }

    private void OnStartBtn()
    {
        bkg.IsActive = startBtn.Node.IsActive = false;
        AlpineSkingStageManager.Instance.StartGame();
    }

    private void Answer()
    {
        var step = Guide.State;
        Guide.State |= GuideState.Hide;
        HideHint();
        Time.Scale = 1;

        if (step != GuideState.Two)
            AlpineSkingRoleManager.Instance.ChangeDirection();
        if (step == GuideState.Three)
            After(Wait.RealSeconds(SecondsAfterLastTurn), Guide.EndGuide);
    }

    private void ShowHint(GuideState step, int key)
    {
        Guide.State = step;
        bkg.IsActive = HintBox.IsActive = true;
        hintTxt.Text = DataHelper.GetString(key);
        Time.Scale = 0;
        if (step == GuideState.Two)
            return;

        hand.Show();
        hand.PlayClickAnimation(isTimeScale: true);
    }

    private void HideHint()
    {
        bkg.IsActive = HintBox.IsActive = false;
        hand.HideHand();
    }
}
