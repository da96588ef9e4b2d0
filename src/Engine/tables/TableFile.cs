namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>
/// Reads a table from a <see cref="Sheet"/> whose comments declare the table and each of its columns:
/// <code>
/// #table IDENTIFIER
/// #column IDENTIFIER int|long|float|string fixed|saved NAME what the column means
/// </code>
/// Code knows the identifiers only, so a designer may rename the file and rename or reorder its columns.
/// </summary>
public static class TableFile
{
    /// <exception cref="InvalidDataException">The sheet is malformed; the message names the file and the fault.</exception>
    public static Table Read(Sheet sheet)
    {
        Guid? tableId = null;
        var columns = new List<Column>();
        foreach (string comment in sheet.Comments)
        {
            switch (comment.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                case ["#table", var id]:
                    tableId = ParseId(sheet, id);
                    break;
                case ["#column", var id, var type, var use and ("fixed" or "saved"), var name, ..]:
                    columns.Add(ReadColumn(sheet, ParseId(sheet, id), type, name, isSaved: use == "saved"));
                    break;
                case ["#table" or "#column", ..]:
                    throw sheet.Error($"\"{comment}\" is not a whole declaration");
            }
        }

        if (tableId is null)
            throw sheet.Error("there is no #table line");
        if (sheet.Header.FirstOrDefault(name => !columns.Exists(column => column.Name == name)) is { } undeclared)
            throw sheet.Error($"there is no #column line for {undeclared}");
        if (columns.DistinctBy(column => column.Id).Count() < columns.Count)
            throw sheet.Error("two columns share an identifier");
        return new Table(tableId.Value, Path.GetFileNameWithoutExtension(sheet.FileName), sheet.RowCount, [.. columns]);
    }

    private static Column ReadColumn(Sheet sheet, Guid id, string typeName, string name, bool isSaved)
    {
        var type = CellType.Find(typeName) ?? throw sheet.Error($"{name} has the unknown type {typeName}");
        try
        {
            return type.NewColumn(id, name, isSaved, sheet.CellsOf(name));
        }
        catch (FormatException error)
        {
            throw sheet.Error($"in {name}, {error.Message}");
        }
    }

    private static Guid ParseId(Sheet sheet, string text) =>
        Guid.TryParse(text, out var id) ? id : throw sheet.Error($"{text} is not an identifier of 32 hexadecimal digits");
}
