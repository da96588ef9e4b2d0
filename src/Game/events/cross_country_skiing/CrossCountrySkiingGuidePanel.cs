namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>
/// Teaches cross-country skiing: three times the run freezes under a hint, until the player drags right, clicks, and drags left.
/// In between, the guide's state steers the skier.
/// </summary>
public sealed class CrossCountrySkiingGuidePanel : HintGuidePanel
{
    /// <summary>After the second hint, the box's x becomes its y less this many pixels.</summary>
    public const float HintShift = 300;

    /// <summary>The world heights of the second and the third hint.</summary>
    private const float FlagHintY = -8.4f, LeftHintY = -9;

    /// <summary>A drag counts once it has been held for more frames than this.</summary>
    private const int SettlingFrames = 6;

    /// <summary>In axis units per frame: the least sideways, and the most upward, motion of a drag.</summary>
    private const float DragThreshold = 0.05f;

    private const float HandTravel = 300, HandSeconds = 2;
    private const float SecondsAfterLastDrag = 0.7f;

    private int timeCount;

    private static CrossCountrySkiingStageManager Race => CrossCountrySkiingStageManager.Instance;

    public override void End()
    {
        Race.GameStatus = GameStatus.Paused;
        CrossCountrySkiingRoleManager.Instance.HideTrail();
        base.End();
    }

    protected override void OnStartBtn() => Race.GuideStartGame();

    protected override void ShowStep(GuideState step)
    {
        base.ShowStep(step);
        timeCount = 0;
    }

    // The skier moves in fixed steps, so the heights are watched in them: each hint then stops the skier at the same place,
    // however long the frames are, and so the guide's run takes one path.
    protected override void FixedUpdate()
    {
        float height = CrossCountrySkiingRoleManager.Instance.Node.Position.Y;
        switch (State)
        {
            case GuideState.Start when height <= CrossCountrySkiingMap.Instance.guideGo.Position.Y:
                ShowRight();
                break;
            case GuideState.One | GuideState.Hide when height <= FlagHintY:
                ShowText();
                break;
            case GuideState.Two | GuideState.Hide when height <= LeftHintY:
                ShowLeft();
                break;
        }
    }

    protected override void Update()
    {
        switch (State)
        {
            case GuideState.One when IsDragged(side: 1):
                HideStep();
                break;
            case GuideState.Two when Input.WasPressed:
                HideText();
                break;
            case GuideState.Three when IsDragged(side: -1):
                HideStep();
                StartRoutine(GuideEnd());
                break;
        }
    }

    // Counted in game time: on a slow machine a frame brings at most a tenth of a second of it, and the skier must have run
    // its whole way to the left, over the flag, before the guide ends.
    private static IEnumerable<Wait> GuideEnd()
    {
        yield return Wait.Seconds(SecondsAfterLastDrag);
        while (Race.GameStatus != GameStatus.Moving)
            yield return Wait.NextFrame;
        Guide.EndGuide();
    }

    private bool IsDragged(int side)
    {
        timeCount = Input.IsHeld ? timeCount + 1 : 0;
        return timeCount > SettlingFrames && Input.Axis.X * side >= DragThreshold && Input.Axis.Y <= DragThreshold;
    }

    private void ShowRight() => ShowDragHint(GuideState.One, side: 1);

    private void ShowText() => ShowHint(GuideState.Two, TextKey.HintCollectFlags);

    private void ShowLeft() => ShowDragHint(GuideState.Three, side: -1);

    private void HideText()
    {
        HideStep();
        HintBox.Position = HintBox.Position with { X = HintBox.Position.Y - HintShift };
    }

    private void ShowDragHint(GuideState step, int side)
    {
        ShowHint(step, TextKey.CrossCountryHintSteer);
        hand.Node.LocalPosition = hand.Node.LocalPosition with { X = -side * HandTravel / 2 };
        hand.ShowAndSetPos(HintBox);
        hand.PlayDragAnimation(side * HandTravel, HandSeconds, TweenLoop.Restart, isX: true);
    }
}
