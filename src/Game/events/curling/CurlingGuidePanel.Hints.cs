/*
 * Draws the hints of the curling guide and records its progress in State. Each show method sets
 * State to its step alone, and each hide method adds Hide to it, so a step reads first as Three
 * and then as Three with Hide. CurlingBall waits for exactly such pairs: at Three with Hide it
 * halts the stone and calls ShowLeftGuide, at Four with Hide ShowRightGuide. The steps must
 * therefore run in order, each hidden before the next is shown.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

// What each step shows.
public sealed partial class CurlingGuidePanel
{
    private const float SwingDegrees = 30, SwingSeconds = 0.75f;
    private const float StrokeLength = 200, StrokeSeconds = 0.5f;

    /// <summary>The instruction; its parent is its plate.</summary>
    public required Label startTxt { get; init; }

    /// <summary>Dims the left half of the screen.</summary>
    public required Node lBkgPic { get; init; }

    /// <summary>Dims the right half of the screen.</summary>
    public required Node rBkgPic { get; init; }

    public required GuidePressAnimation pressObj { get; init; }

    public required GuideHand pressHand { get; init; }

    /// <summary>Its parent holds it along with a caption, the first child.</summary>
    public required GuideHand leftHand { get; init; }

    /// <inheritdoc cref="leftHand"/>
    public required GuideHand RightHand { get; init; }

    public required Button startBtn { get; init; }

    /// <summary>
    /// Call it once per panel, since a second call would subscribe the start button twice.
    /// HideHints leaves pressHand alone, so that is hidden separately.
    /// </summary>
    public override void Init()
    {
        HideHints();
        pressHand.Hide();
        Instruct(null);
        pressObj.PlayPressPicAnimation();
        startBtn.Clicked += OnStartBtn;
    }

    public void ShowPressGuide()
    {
        ShowStep(GuideState.One, TextKey.CurlingHintCharge);
        pressHand.Show();
        pressObj.Show();
    }

    public void ShowPressDragGuide()
    {
        ShowStep(GuideState.Two, TextKey.CurlingHintAim);
        pressHand.PlayRotationAnimation(-SwingDegrees, SwingDegrees, SwingSeconds);
    }

    public void ShowUpliftGuide()
    {
        ShowStep(GuideState.Three, TextKey.CurlingHintThrow);
        pressHand.HideHand();
    }

    public void ShowLeftGuide() => ShowSweepStep(GuideState.Four, leftHand, StrokeLength, dimmed: rBkgPic);

    public void ShowRightGuide()
    {
        ShowSweepStep(GuideState.Five, RightHand, -StrokeLength, dimmed: lBkgPic);
        // The strokes of the left step may have left the broom moving and its looped sound
        // playing, which would go on while the stone is held.
        Board.StopSweeping();
    }

    public void HidePressGuide() => HideStep();

    public void HidePressGragGuide()
    {
        // Marks the step hidden and clears the instruction as well, which HidePressGuide leaves on
        // screen.
        HideUpliftGuide();
        pressHand.KillRotationAnimation();
        pressHand.Hide();
    }

    public void HideUpliftGuide()
    {
        HideStep();
        Instruct(null);
    }

    public void HideLeftGuide() => HideStep();

    public void HideRightGuide()
    {
        HideStep();
        // State is now Five with Hide and Finish. With Finish set, CurlingBall stops holding the
        // stone for hints and goes back to checking whether it has come to rest.
        State |= GuideState.Finish;
    }

    /// <summary>Shows the swinging hand and the rings by turns.</summary>
    public IEnumerable<Wait> SetPressShowAndHide()
    {
        const float turnSeconds = 1.5f, quickSwingSeconds = 0.6f;
        // Never ends by itself, so whoever runs it must stop it. One full cycle takes 3 seconds,
        // 1.5 for the rings and 1.5 for the hand.
        while (true)
        {
            yield return Wait.RealSeconds(turnSeconds);
            pressObj.Hide();
            pressHand.PlayRotationAnimation(-SwingDegrees, SwingDegrees, quickSwingSeconds);

            yield return Wait.RealSeconds(turnSeconds);
            pressObj.Show();
            pressHand.KillRotationAnimation();
        }
    }

    /// <summary>Goes on to the drag step after the time of a press.</summary>
    public Routine ShowPressDrag() => After(Wait.RealSeconds(pressTime), ShowPressDragGuide);

    private void OnStartBtn()
    {
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Click);
        startBtn.Node.IsActive = false;
        ShowPressGuide();
    }

    private void ShowStep(GuideState step, int textKey)
    {
        State = step;
        lBkgPic.IsActive = rBkgPic.IsActive = true;
        Instruct(textKey);
    }

    /// <summary>
    /// Dims one half only, and relies on the previous HideStep to have cleared the other.
    /// </summary>
    private void ShowSweepStep(GuideState step, GuideHand hand, float stroke, Node dimmed)
    {
        State = step;
        isReady = false;
        dimmed.IsActive = true;

        var holder = hand.Node.Parent!;
        holder.IsActive = true;
        hand.ShowAndSetPos(holder.Children[0]);
        hand.PlayDragAnimation(stroke, StrokeSeconds, TweenLoop.BackAndForth, isX: true);
    }

    private void HideStep()
    {
        State |= GuideState.Hide;
        HideHints();
    }

    private void HideHints()
    {
        pressObj.Hide();
        lBkgPic.IsActive = rBkgPic.IsActive = false;
        leftHand.Node.Parent!.IsActive = RightHand.Node.Parent!.IsActive = false;
    }

    private void Instruct(int? textKey)
    {
        // Null hides the plate with its label and leaves the old text in place.
        startTxt.Node.Parent!.IsActive = textKey is not null;
        if (textKey is { } key)
            startTxt.Text = DataHelper.GetString(key);
    }
}
