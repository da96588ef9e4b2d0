using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Headless;

/// <summary>The quickest way down the cross-country course that takes no sharp turn and gives every obstacle room.</summary>
public sealed class CrossCountryRoute
{
    /// <summary>The grid that is searched, in world units.</summary>
    private const float RowHeight = 0.5f, ColumnWidth = 0.1f;

    private const int ColumnsPerSide = 40, Columns = 2 * ColumnsPerSide + 1;

    /// <summary>Columns per row at the steepest, which is a heading of 45 degrees.</summary>
    private const int MostShift = 6;

    /// <summary>What a flag is worth, in world units of course.</summary>
    private const float FlagWorth = 2;

    private static readonly Vector2 Room = new(0.65f, 0.8f);

    private readonly float top;
    private readonly float[] places;

    /// <exception cref="InvalidOperationException">There is no such way.</exception>
    public CrossCountryRoute(GameDriver game, Vector2 start, bool wantsFlags)
    {
        top = start.Y;
        places = new float[(int)((top - game.Find("End").Position.Y) / RowHeight) + 1];
        Area[] obstacles =
            [.. game.FindAll("Obstacle").Select(GroundOf).Select(area => new Area(area.Min - Room, area.Max + Room))];
        Vector2[] flags = wantsFlags ? [.. game.FindAll("Pieces/Flag").Select(flag => GroundOf(flag).Center)] : [];

        // From the finish up: what the rest of the course costs from each cell, and the column to go to from there.
        var costs = new float[Columns];
        var next = new int[places.Length, Columns];
        for (int row = places.Length - 1; row >= 0; row--)
        {
            float y = top - row * RowHeight;
            var (below, near) = (costs, Array.FindAll(obstacles, area => area.Min.Y <= y && y <= area.Max.Y));
            var flagsHere = Array.FindAll(flags, flag => y - RowHeight < flag.Y && flag.Y <= y);
            costs = new float[Columns];
            for (int column = 0; column < Columns; column++)
            {
                var at = new Vector2(XOf(column), y);
                (costs[column], next[row, column]) = BestStep(column, below);
                if (near.Any(area => area.Contains(at)))
                    costs[column] = float.PositiveInfinity;
                else if (flagsHere.Any(flag => Math.Abs(flag.X - at.X) < 0.3f))
                    costs[column] -= FlagWorth;
            }
        }

        int present = ColumnsPerSide + (int)MathF.Round(start.X / ColumnWidth);
        if (float.IsInfinity(costs[present]))
            throw new InvalidOperationException("The course leaves no way through.");
        for (int row = 0; row < places.Length; present = next[row++, present])
            places[row] = XOf(present);
    }

    /// <summary>The ground that a flag or an obstacle covers.</summary>
    public static Area GroundOf(Node piece) =>
        Area.Around([.. piece.Get<PolygonCollider>().Points.Select(point => point + piece.Position.XY())]);

    public float XAt(float y)
    {
        float row = Math.Clamp((top - y) / RowHeight, 0, places.Length - 2);
        return float.Lerp(places[(int)row], places[(int)row + 1], row % 1);
    }

    private static float XOf(int column) => (column - ColumnsPerSide) * ColumnWidth;

    private static (float Cost, int Column) BestStep(int column, float[] below)
    {
        (float Cost, int Column) best = (float.PositiveInfinity, column);
        for (int to = Math.Max(0, column - MostShift); to <= Math.Min(Columns - 1, column + MostShift); to++)
        {
            float cost = below[to] + float.Hypot(RowHeight, (to - column) * ColumnWidth / Steering.SidewaysGain);
            if (cost < best.Cost)
                best = (cost, to);
        }

        return best;
    }
}
