using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// How a raster is cut into pieces: one whole picture up to <see cref="DrawingTuning.LargestWhole"/> pixels a side, else
/// squares of <see cref="DrawingTuning.PieceSide"/>, the last of each row and column cut short. Places are in the raster's
/// pixels, y down.
/// </summary>
internal readonly struct PieceGrid(SKSizeI size)
{
    public bool IsWhole => Math.Max(size.Width, size.Height) <= DrawingTuning.LargestWhole;

    public int Side => IsWhole ? DrawingTuning.LargestWhole : DrawingTuning.PieceSide;

    /// <summary>The pieces that lie within <paramref name="area"/>, or none if it lies outside the raster.</summary>
    public CellRange In(Area area)
    {
        var first = Vector2.Max(area.Min, Vector2.Zero) / Side;
        var last = Vector2.Min(area.Max, new Vector2(size.Width - 1, size.Height - 1)) / Side;
        return new CellRange(
            new Cell((int)first.X, (int)first.Y), new Cell((int)MathF.Floor(last.X), (int)MathF.Floor(last.Y)));
    }

    /// <summary>The pixels of a piece.</summary>
    public SKRectI Bounds(Cell piece)
    {
        int left = piece.X * Side, top = piece.Y * Side;
        return SKRectI.Create(left, top, Math.Min(Side, size.Width - left), Math.Min(Side, size.Height - top));
    }

    /// <summary>How far the nearest edge of a piece lies outside <paramref name="area"/>; below zero inside it.</summary>
    public float Gap(Cell piece, Area area)
    {
        var beyond = Vector2.Abs(new Vector2(piece.X + 0.5f, piece.Y + 0.5f) * Side - area.Center) - area.Size / 2;
        return Math.Max(beyond.X, beyond.Y);
    }
}

/// <summary>The pieces of a raster from <see cref="First"/> to <see cref="Last"/>, row by row.</summary>
internal readonly record struct CellRange(Cell First, Cell Last)
{
    public bool Contains(Cell cell) => cell.X >= First.X && cell.X <= Last.X && cell.Y >= First.Y && cell.Y <= Last.Y;

    public Enumerator GetEnumerator() => new(First, Last);

    /// <summary>Row by row, each from left to right; nothing when the range is empty.</summary>
    internal struct Enumerator(Cell first, Cell last)
    {
        private int column = first.X - 1, row = first.Y;

        public readonly Cell Current => new(column, row);

        public bool MoveNext()
        {
            if (++column > last.X)
                (column, row) = (first.X, row + 1);
            return row <= last.Y && first.X <= last.X;
        }
    }
}
