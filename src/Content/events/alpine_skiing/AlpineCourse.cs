using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The alpine course's design: a zigzag of legs, laid out as a left and a right line on a grid of half units.</summary>
public static class AlpineCourse
{
    public const float CellSize = 0.5f;

    private const int Left = -1, Straight = 0, Right = 1;

    /// <summary>Rows above the start, and below the finish.</summary>
    private const int Apron = 4, Outrun = 10;

    /// <summary>World units from a line to a flag: out of reach from the middle of the piste, and a risk to go for.</summary>
    private const float FlagInset = 1.15f;

    private static readonly Leg[] Legs =
    [
        new(Straight, Apron, 16),

        // The guide turns at the ends of the first two legs, and its flag lies on the way.
        new(Left, 5, 16), new(Right, 18, 16, Flag: 0),
        new(Left, 20, 16, Left), new(Right, 16, 16, Right), new(Left, 18, 16, Right),

        new(Right, 14, 14, Left), new(Left, 16, 14, Left), new(Straight, 14, 14, Right), new(Right, 20, 14, Right),
        new(Left, 12, 14), new(Right, 12, 14, Left), new(Left, 22, 14, Right), new(Right, 14, 14, Right), new(Left, 12, 14, Left),

        new(Right, 18, 12, Left), new(Left, 10, 12), new(Right, 12, 12, Right), new(Left, 20, 12, Left),
        new(Straight, 16, 12, Right), new(Right, 16, 12, Right), new(Left, 10, 12, Right), new(Right, 10, 12),
        new(Left, 18, 12, Left), new(Right, 22, 12, Left),

        new(Left, 12, 10, Right), new(Right, 9, 10), new(Left, 14, 10, Left), new(Right, 16, 10, Right), new(Left, 8, 10),
        new(Right, 8, 10, Left), new(Left, 18, 10, Right), new(Right, 10, 10), new(Left, 12, 10, Left), new(Right, 14, 10, Right),

        new(Straight, 12, 12),
        new(Straight, Outrun, 26),
    ];

    static AlpineCourse()
    {
        int middle = (int)(AlpineSkingGridMap.begin.X / CellSize);
        List<(int Left, int Right)> edges = [(middle - Legs[0].Width / 2, middle + Legs[0].Width / 2)];
        foreach (var leg in Legs)
        {
            for (int row = 0; row < leg.Rows; row++)
                edges.Add(NextEdges(edges[^1], leg));
        }

        Edges = edges;
        Flags = [.. PlaceFlags()];
    }

    /// <summary>The grid's row that has the course's top at its lower edge.</summary>
    public static int TopRow => (int)MathF.Round(AlpineSkingGridMap.begin.Y / CellSize) + Apron;

    /// <summary>The columns of the two lines at each boundary between rows, from the top down.</summary>
    public static IReadOnlyList<(int Left, int Right)> Edges { get; }

    public static IReadOnlyList<Vector2> Flags { get; }

    public static Vector2 Finish => new(MiddleAt(HeightOf(Edges.Count - 1 - Outrun)), HeightOf(Edges.Count - 1 - Outrun));

    public static float HeightOf(int boundary) => (TopRow - boundary) * CellSize;

    /// <summary>The x of the two lines at a height; beyond the course's ends, as at the nearer end.</summary>
    public static (float Left, float Right) LinesAt(float y)
    {
        float boundary = Math.Clamp(TopRow - y / CellSize, 0, Edges.Count - 1);
        var (upper, lower) = (Edges[(int)boundary], Edges[(int)MathF.Ceiling(boundary)]);
        return (
            float.Lerp(upper.Left, lower.Left, boundary % 1) * CellSize,
            float.Lerp(upper.Right, lower.Right, boundary % 1) * CellSize);
    }

    public static float MiddleAt(float y)
    {
        var (left, right) = LinesAt(y);
        return (left + right) / 2;
    }

    /// <summary>A line moves by at most a cell a row, so the piste narrows by one of them holding straight for a row.</summary>
    private static (int Left, int Right) NextEdges((int Left, int Right) edges, Leg leg)
    {
        int widening = Math.Sign(leg.Width - (edges.Right - edges.Left));
        return leg.Direction switch
        {
            Straight => (edges.Left - widening, edges.Right + widening),
            _ when widening == 0 => (edges.Left + leg.Direction, edges.Right + leg.Direction),
            _ when leg.Direction == widening => (edges.Left, edges.Right + leg.Direction),
            _ => (edges.Left + leg.Direction, edges.Right),
        };
    }

    private static IEnumerable<Vector2> PlaceFlags()
    {
        int boundary = 0;
        foreach (var leg in Legs)
        {
            float y = HeightOf(boundary + leg.Rows * 4 / 5);
            var (left, right) = LinesAt(y);
            if (leg.Flag is { } side)
                yield return new Vector2((left + right) / 2 + side * ((right - left) / 2 - FlagInset), y);
            boundary += leg.Rows;
        }
    }

    /// <param name="Width">Cells from line to line.</param>
    /// <param name="Flag">The side at which the leg has a flag, if it has one; 0 is the middle.</param>
    private readonly record struct Leg(int Direction, int Rows, int Width, int? Flag = null);
}
