namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>One column of a <see cref="Table"/>, whatever the type of its cells.</summary>
public abstract class Column(Guid id, string name, bool isSaved)
{
    public Guid Id => id;

    public string Name => name;

    /// <summary>Whether the cells are part of the save image.</summary>
    public bool IsSaved => isSaved;

    internal abstract CellType Type { get; }

    internal abstract Array Cells { get; }
}

/// <summary>A column whose cells, one for each row, are of type <typeparamref name="T"/>.</summary>
public sealed class Column<T> : Column
{
    private readonly T[] cells;

    internal Column(Guid id, string name, bool isSaved, CellType type, T[] cells) : base(id, name, isSaved)
    {
        Type = type;
        this.cells = cells;
    }

    public T this[int row]
    {
        get => cells[row];
        set => cells[row] = value;
    }

    internal override CellType Type { get; }

    internal override Array Cells => cells;
}
