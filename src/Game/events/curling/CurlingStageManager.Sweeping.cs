namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

// Rubbing the pointer to and fro sweeps: every step of it bends the stone, and quick strokes polish the ice.
public sealed partial class CurlingStageManager
{
    /// <summary>Pixels that the pointer must travel for one sweep step.</summary>
    private const float minMoveDis = 40;

    private const float QuickStrokeSeconds = 0.3f;
    private const float CountWindowSeconds = 1;

    /// <summary>A pointer that makes no step for so long, and stays within so many pixels of the last one, has stopped sweeping.</summary>
    private const float RestingSeconds = 0.5f, RestingPixels = 10;

    private Vector2 lastSmoothPos;
    private Vector2 lastMoveDir;
    private double lastCheckTime;
    private double lastFreshcountTime;
    private double strokeStartTime;

    /// <summary>A sweep gesture is under way.</summary>
    public bool IsSmoothing { get; private set; }

    /// <summary>Quick strokes in a row within the present second; the sheet turns them into less friction.</summary>
    public int BrushCount { get; private set; }

    private void SmoothBegin()
    {
        IsSmoothing = true;
        lastSmoothPos = Input.Position;
        MainPanel.HideChangeTip();
    }

    private void SmoothMove()
    {
        if (Time.Now - lastFreshcountTime >= CountWindowSeconds)
            (lastFreshcountTime, BrushCount) = (Time.Now, 0);

        var move = Input.Position - lastSmoothPos;
        if (move.Length() > minMoveDis)
        {
            CountStroke(move);
            (lastCheckTime, lastSmoothPos) = (Time.Now, Input.Position);
            Board.BrushEffect(GetUIPos(Input.Position));
        }
        // A slow scrub takes longer than that to make a step, and must not be taken for a rest.
        else if (move.Length() < RestingPixels && Time.Now - lastCheckTime > RestingSeconds)
        {
            (lastCheckTime, lastSmoothPos, BrushCount) = (Time.Now, Input.Position, 0);
            Board.StopSweeping();
        }
    }

    /// <summary>A stroke runs from one turn of the pointer to the next, however many steps long it is.</summary>
    private void CountStroke(Vector2 move)
    {
        bool turnsBack = Vector2.Dot(move, lastMoveDir) < 0;
        if (Time.Now - strokeStartTime >= QuickStrokeSeconds)
            BrushCount = 0;
        else if (turnsBack)
            BrushCount++;

        if (turnsBack || lastMoveDir == Vector2.Zero)
            strokeStartTime = Time.Now;
        lastMoveDir = move;
    }

    private void SmoothEnd()
    {
        IsSmoothing = false;
        lastSmoothPos = lastMoveDir = Vector2.Zero;
        BrushCount = 0;
        Board.StopSweeping();
    }
}
