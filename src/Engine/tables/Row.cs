using System.Reflection;

namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>
/// The base of every table class: an object is one row, and the static members find rows in the current run's
/// <see cref="TableStore"/>. A row has one object for the whole run and holds no values of its own.
/// </summary>
/// <typeparam name="T">The table class itself, marked with a <see cref="TableIdAttribute"/>.</typeparam>
public abstract class Row<T> where T : Row<T>, new()
{
    private Table table = null!;

    public static Guid TableId { get; } = typeof(T).GetCustomAttribute<TableIdAttribute>()?.Id
        ?? throw new InvalidOperationException($"{typeof(T).Name} does not name its table.");

    /// <summary>The class's table, or null when the data has none.</summary>
    public static Table? MetaDefault => Run.Get<TableStore>().FindTable(TableId);

    public static int CountEntities => Rows.Length;

    /// <summary>The row's position in its table, from 0.</summary>
    public int Index { get; private set; }

    protected static T[] Rows
    {
        get
        {
            var table = MetaDefault ?? throw new KeyNotFoundException($"The data has no table for {typeof(T).Name}.");
            return (T[])(table.RowObjects ??= NewRows(table));
        }
    }

    /// <exception cref="ArgumentOutOfRangeException">The table has no such row.</exception>
    public static T GetEntity(int index)
    {
        var rows = Rows;
        return index >= 0 && index < rows.Length
            ? rows[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"{typeof(T).Name} has {rows.Length} rows.");
    }

    /// <summary>The first row that the filter accepts, or null. No filter accepts every row.</summary>
    public static T? FindEntity(Predicate<T>? filter) => Array.Find(Rows, filter ?? (_ => true));

    /// <summary>Visits the rows that the filter accepts, in table order unless a sort is given.</summary>
    public static void ForEachEntity(Action<T> action, Predicate<T>? filter = null, Comparison<T>? sort = null)
    {
        if (sort is not null)
        {
            var accepted = Array.FindAll(Rows, filter ?? (_ => true));
            Array.Sort(accepted, sort);
            Array.ForEach(accepted, action);
            return;
        }

        foreach (var row in Rows)
        {
            if (filter is null || filter(row))
                action(row);
        }
    }

    /// <summary>The first row whose cell equals the key, or null. Unlike a filter that captures, it allocates nothing.</summary>
    protected static T? FindBy(ColumnId<int> column, int key)
    {
        foreach (var row in Rows)
        {
            if (row.Get(column) == key)
                return row;
        }
        return null;
    }

    protected TCell Get<TCell>(ColumnId<TCell> column) => table.GetColumn(column)[Index];

    protected void Set<TCell>(ColumnId<TCell> column, TCell value) => table.GetColumn(column)[Index] = value;

    private protected string GetText(string columnName) => table.GetColumn<string>(columnName)[Index];

    private static T[] NewRows(Table table)
    {
        var rows = new T[table.RowCount];
        for (int index = 0; index < rows.Length; index++)
        {
            rows[index] = new T();
            rows[index].table = table;
            rows[index].Index = index;
        }
        return rows;
    }
}
