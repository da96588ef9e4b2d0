using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Headless;

/// <summary>A scripted alpine skier, who looks at the piste ahead and clicks.</summary>
/// <param name="wantsFlags">Leaves the middle of the piste for each flag.</param>
/// <param name="lateness">Seconds by which every click comes too late.</param>
public sealed class AlpinePlayer(GameDriver game, bool wantsFlags = true, float lateness = 0)
{
    private static readonly Vector2 PlayArea = new(540, 500);

    private double clickAt = double.MaxValue;
    private double lastClick;

    public int Hits { get; private set; }

    private static AlpineSkingStageManager Stage => AlpineSkingStageManager.Instance;

    private static AlpineSkingRoleManager Skier => AlpineSkingRoleManager.Instance;

    /// <summary>Plays from the countdown until the condition holds, or to the finish.</summary>
    public void Race(Func<bool>? until = null)
    {
        game.Until(() => Stage.GameStatus == GameStatus.Moving);
        var before = Stage.GameStatus;
        game.Until(
            () =>
            {
                Hits += Stage.GameStatus == GameStatus.Hurted && before != GameStatus.Hurted ? 1 : 0;
                before = Stage.GameStatus;
                Steer();
                return before == GameStatus.GameOver || until?.Invoke() == true;
            },
            seconds: 400);
    }

    private void Steer()
    {
        if (Stage.GameStatus != GameStatus.Moving)
            clickAt = double.MaxValue;
        else if (clickAt == double.MaxValue && Time.Now - lastClick > 0.2 && ShouldTurn())
            clickAt = Time.Now + lateness;

        if (Time.Now < clickAt)
            return;
        (clickAt, lastClick) = (double.MaxValue, Time.Now);
        game.World.Input.Press(PlayArea);
        game.World.Input.Release(PlayArea);
    }

    private bool ShouldTurn()
    {
        var at = Skier.Node.Position.XY();
        float straightOn = FreeRun(at, Skier.dir), turned = FreeRun(at, -Skier.dir);
        if (straightOn < 0.7f)
            return turned > straightOn;

        // A turn pays when the new diagonal runs through the next flag, or, without one, well along the piste.
        var flag = AlpineCourse.Flags.FirstOrDefault(flag => flag.Y < at.Y - 0.5f);
        float drop = at.Y - flag.Y;
        if (wantsFlags && Reaches(Skier.dir, straightOn))
            return false;
        if (wantsFlags && Reaches(-Skier.dir, turned))
            return true;
        return !wantsFlags && straightOn < 1.6f && turned > straightOn + 2;

        bool Reaches(int direction, float free) => drop < free && Math.Abs(at.X + direction * drop - flag.X) < 0.4f;
    }

    /// <summary>World units that the skier can descend in a direction before a ski tip is at a line.</summary>
    private static float FreeRun(Vector2 at, int direction)
    {
        float run = 0;
        for (; run < 14; run += 0.05f)
        {
            var (left, right) = AlpineCourse.LinesAt(at.Y - 0.45f - run);
            float outerTip = at.X + direction * (0.76f + run), innerTip = outerTip - direction * 0.38f;
            if (Math.Min(outerTip, innerTip) < left || Math.Max(outerTip, innerTip) > right)
                break;
        }

        return run;
    }
}
