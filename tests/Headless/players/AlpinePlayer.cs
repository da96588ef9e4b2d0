using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Headless;

/// <summary>A scripted alpine skier, who plans a line down the piste and clicks at its corners.</summary>
/// <param name="lateness">Seconds by which every click comes too late.</param>
public sealed class AlpinePlayer(GameDriver game, float lateness = 0)
{
    /// <summary>World units between the points at which a turn is considered.</summary>
    private const float Grid = 0.25f;

    /// <summary>Grid steps between two clicks, and a click's price in flags.</summary>
    private const int ShortestRun = 6;
    private const float TurnCost = 0.3f;

    private static readonly Vector2 PlayArea = new(540, 500);

    private readonly Dictionary<(int X, int Y, int Direction), (int Steps, float Worth)> runs = [];
    private Vector2? turn;
    private double? clickAt;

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

    /// <summary>One frame's decision.</summary>
    public void Steer()
    {
        if (Stage.GameStatus != GameStatus.Moving)
        {
            (turn, clickAt) = (null, null);
            return;
        }

        var at = Skier.Node.Position.XY();
        turn ??= NextTurn(at, Skier.dir);

        // How far the skier still is from the diagonal that leaves the planned corner.
        float toGo = (Skier.dir * (turn.Value.X - at.X) + at.Y - turn.Value.Y) / 2;
        if (toGo <= Skier.moveSpeed / game.FrameRate / 2)
            clickAt ??= Time.Now + lateness;
        if (!(Time.Now >= clickAt))
            return;

        game.World.Input.Press(PlayArea);
        game.World.Input.Release(PlayArea);
        (turn, clickAt) = (NextTurn(turn.Value, -Skier.dir), null);
    }

    private Vector2 NextTurn(Vector2 at, int direction)
    {
        var (x, y) = ((int)MathF.Round(at.X / Grid), (int)MathF.Round(at.Y / Grid));
        int steps = BestRun(x, y, direction).Steps;
        return new Vector2(x + direction * steps, y - steps) * Grid;
    }

    /// <summary>
    /// The best length of the diagonal from a grid point, and what the rest of the course is worth after choosing it.
    /// </summary>
    private (int Steps, float Worth) BestRun(int x, int y, int direction)
    {
        if (runs.TryGetValue((x, y, direction), out var known))
            return known;

        (int Steps, float Worth) best = (1, float.MinValue);
        var flags = AlpineCourse.Flags
            .Where(flag => Math.Abs(x * Grid + direction * (y * Grid - flag.Y) - flag.X) < 0.5f)
            .ToArray();
        for (int steps = 1; IsClear(new Vector2(x + direction * steps, y - steps) * Grid, direction); steps++)
        {
            float bottom = (y - steps) * Grid;
            if (bottom < AlpineCourse.Finish.Y - 1)
                return runs[(x, y, direction)] = (steps, 0);
            if (steps < ShortestRun || !IsClear(new Vector2((x + direction * steps) * Grid, bottom), -direction))
                continue;

            int taken = flags.Count(flag => flag.Y < y * Grid && flag.Y >= bottom);
            float worth = taken - TurnCost + BestRun(x + direction * steps, y - steps, -direction).Worth;
            if (worth > best.Worth)
                best = (steps, worth);
        }

        return runs[(x, y, direction)] = best;
    }

    /// <summary>Whether both ski tips keep their distance from the lines.</summary>
    private bool IsClear(Vector2 at, int direction)
    {
        var (left, right) = AlpineCourse.LinesAt(at.Y - 0.45f);
        const float room = 0.6f;
        float middleOfTips = at.X + direction * 0.57f;
        return middleOfTips - room > left && middleOfTips + room < right;
    }
}
