namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>A guide whose steps freeze the attempt under a hint and a pointing hand until the player answers.</summary>
public abstract class HintGuidePanel : GuidePanel
{
    public required GuideHand hand { get; init; }

    /// <summary>Shown and hidden together with its parent, the hint's box.</summary>
    public required Label hintTxt { get; init; }

    /// <summary>Dims the scene.</summary>
    public required Node bkg { get; init; }

    public required Button startBtn { get; init; }

    protected Node HintBox => hintTxt.Node.Parent!;

    public override void Init()
    {
        HideHints();
        bkg.IsActive = true;
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Tricks);
    }

    public override void End() => HeadsUpPanel.Current?.ShowRowImageRenderTexture();

    /// <summary>The invitation has been accepted and is gone.</summary>
    protected abstract void OnStartBtn();

    protected override void OnStart()
    {
        Guide.StartGuide();
        startBtn.Clicked += () =>
        {
            bkg.IsActive = startBtn.Node.IsActive = false;
            OnStartBtn();
        };
    }

    protected virtual void ShowStep(GuideState step)
    {
        (State, Time.Scale) = (step, 0);
        HideHints();
        bkg.IsActive = true;
    }

    protected void ShowHint(GuideState step, int textKey)
    {
        ShowStep(step);
        hintTxt.Text = DataHelper.GetString(textKey);
        HintBox.IsActive = true;
    }

    protected void ShowTapHint(GuideState step, int textKey)
    {
        ShowHint(step, textKey);
        hand.Show();
        hand.PlayClickAnimation(isTimeScale: true);
    }

    /// <summary>The step has been answered, and the attempt goes on.</summary>
    protected virtual void HideStep()
    {
        (State, Time.Scale) = (State | GuideState.Hide, 1);
        HideHints();
    }

    protected virtual void HideHints()
    {
        hand.HideHand();
        bkg.IsActive = HintBox.IsActive = false;
    }
}
