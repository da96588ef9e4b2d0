namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>An ordered list of rows with typed columns. Cells may change; rows and columns never do.</summary>
public sealed class Table
{
    private readonly Column[] columns;

    internal Table(Guid id, string name, int rowCount, Column[] columns)
    {
        Id = id;
        Name = name;
        RowCount = rowCount;
        this.columns = columns;
    }

    public Guid Id { get; }

    public string Name { get; }

    public int RowCount { get; }

    public IReadOnlyList<Column> Columns => columns;

    /// <summary>The objects that stand for the rows, made when the table's class first asks for one.</summary>
    internal Array? RowObjects { get; set; }

    public Column<T> GetColumn<T>(ColumnId<T> id) =>
        FindColumn(id.Value) as Column<T> ?? throw NoSuchColumn<T>(id.Value.ToString("N"));

    public Column<T> GetColumn<T>(string name)
    {
        foreach (var column in columns)
        {
            if (column.Name == name && column is Column<T> typed)
                return typed;
        }
        throw NoSuchColumn<T>(name);
    }

    internal Column? FindColumn(Guid id)
    {
        foreach (var column in columns)
        {
            if (column.Id == id)
                return column;
        }
        return null;
    }

    private KeyNotFoundException NoSuchColumn<T>(string column) =>
        new($"The table {Name} has no {typeof(T).Name} column {column}.");
}
