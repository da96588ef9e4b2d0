namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>Teaches curling with one scripted stone: hold, drag, release, then sweep on the left and on the right.</summary>
public sealed partial class CurlingGuidePanel : GuidePanel
{
    /// <summary>Seconds that the pointer is held in the press step and in the drag step.</summary>
    private const float pressTime = 1;

    /// <summary>Seconds of holding after which each step's hint gives way.</summary>
    private const float PressHintSeconds = 0.3f, DragHintSeconds = 0.15f;

    /// <summary>The scripted throw, which stops in the house: what the bar shows, and the impulse.</summary>
    private const float ShownCharge = 0.85f, ThrowForce = 8.25f;

    /// <summary>The least motion of the pointer's axis in one frame that counts as a stroke.</summary>
    private const float LeastStroke = 0.05f;

    private const float LeastMovePixels = 0.05f;

    private static readonly Vector2 LeftCourse = new(-0.14834046f, 0.98893636f), RightCourse = new(0.11914522f, 0.9928768f);

    /// <summary>The pointer has been pressed or moved in this step.</summary>
    private bool isReady;
    private float timerCount;
    private Vector2 lastMousePos;

    // The stone is held still by its own velocity, not by the time scale.
    protected override bool StepsFreezeTime => false;

    private static CurlingBoard Board => CurlingBoard.Instance;

    private static CurlingBall curBall => CurlingStageManager.Instance.NowBall!;

    public override void End()
    {
        Board.HideDirection();
        Board.StopSweeping();
        CurlingMainPanel.Instance.ShowRowImageRenderTexture();
    }

    protected override void OnCreate() => Guide.CurGuidePanel = this;

    protected override void Update()
    {
        if (!Guide.isGuideing)
            return;

        switch (State & ~GuideState.Hide)
        {
            case GuideState.One:
                PressStep();
                break;
            case GuideState.Two:
                DragStep();
                break;
            case GuideState.Three:
                LiftStep();
                break;
            case GuideState.Four:
                LeftSweep();
                break;
            case GuideState.Five:
                RightSweep();
                break;
        }

        lastMousePos = Input.Position;
    }

    private void PressStep()
    {
        if (!Input.IsHeld)
        {
            if (timerCount == 0)
                return;

            timerCount = 0;
            Board.HideDirection();
            ShowPressGuide();
            return;
        }

        if (State == GuideState.One && timerCount >= PressHintSeconds)
        {
            AudioManager.Instance.PlaySound(AudioConst.SoundConst.CurlingForce, loop: true);
            HidePressGuide();
        }

        timerCount += Time.Delta;
        Board.ShowDirection();
        Board.ShowForece(timerCount);
        if (timerCount < pressTime)
            return;

        timerCount = 0;
        AudioManager.Instance.StopSound(AudioConst.SoundConst.CurlingForce);
        ShowPressDragGuide();
        Board.ShowForece(ShownCharge);
    }

    private void DragStep()
    {
        isReady |= Input.WasPressed || Vector2.Distance(Input.Position, lastMousePos) > LeastMovePixels;
        bool hasAimed = timerCount >= DragHintSeconds;
        if (Input.IsHeld && isReady)
        {
            if (hasAimed)
            {
                HidePressGuide();
                Board.ShowDirectionNew();
                Board.ShowForece(ShownCharge);
            }

            timerCount += Time.Delta;
            if (timerCount >= pressTime)
                ShowUpliftGuide();
        }
        else if (Input.WasReleased)
        {
            (timerCount, isReady) = (0, false);
            if (!hasAimed)
                return;

            ShowUpliftGuide();
            LiftStep();
        }
    }

    private void LiftStep()
    {
        if (curBall.isFired)
            return;

        Board.ShowDirection();
        Board.ShowForece(ShownCharge);
        if (!Input.WasReleased)
            return;

        curBall.Fire(Vector2.UnitY, ThrowForce, callback: null);
        HideUpliftGuide();
        Board.HideDirection();
    }

    private void LeftSweep()
    {
        if (!IsStroking(side: -1))
            return;

        Board.StartSweeping();
        if (State != GuideState.Four)
            return;

        SendBall(LeftCourse);
        HideLeftGuide();
    }

    private void RightSweep()
    {
        if (!IsStroking(side: 1))
            return;

        Board.StartSweeping();
        SendBall(RightCourse);
        HideRightGuide();
    }

    /// <summary>Whether the pointer, pressed anew in this step, is rubbing on that half of the sheet.</summary>
    private bool IsStroking(int side)
    {
        isReady |= Input.WasPressed;
        return isReady && Input.IsHeld && Math.Abs(Input.Axis.X) >= LeastStroke && Board.IsInSweepingZone(curBall.BoardPosition)
            && IsOnSide(Input.Position) && IsOnSide(lastMousePos);

        bool IsOnSide(Vector2 point) => CurlingStageManager.GetUIPos(point).X * side > 0;
    }

    private static void SendBall(Vector2 course)
    {
        curBall.RecoverBall();
        curBall.GuideDirectionChange(course);
    }
}
