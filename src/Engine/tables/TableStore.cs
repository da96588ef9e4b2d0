namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>The tables of one run, the locale in which their texts are read, and their save image.</summary>
public sealed class TableStore(IEnumerable<Table> tables, string locale, IEncryptor encryptor)
{
    private readonly Dictionary<Guid, Table> tablesById = tables.ToDictionary(table => table.Id);

    /// <summary>The code of the locale in which texts are read. It is not saved.</summary>
    public string CurrentLocale { get; set; } = locale;

    public Table? FindTable(Guid id) => tablesById.GetValueOrDefault(id);

    /// <summary>The image of the saved columns. The others stay out of it, so that retuned values reach old saves.</summary>
    public byte[] Save() => SaveImage.Write(
        [
            .. from table in tablesById.Values
               from column in table.Columns
               where column.IsSaved
               select new SavedColumn(table.Id, column.Id, column.Type, column.Cells),
        ],
        encryptor);

    /// <summary>
    /// Puts the values of an image back. Rows and columns that the image lacks keep their values, and those that only
    /// the image has are passed over, so an image outlives changes to the tables.
    /// </summary>
    /// <exception cref="InvalidDataException">The image is damaged or has another key. No cell has changed.</exception>
    public void Load(byte[] image)
    {
        foreach (var saved in SaveImage.Read(image, encryptor))
        {
            if (FindTable(saved.TableId)?.FindColumn(saved.ColumnId) is { IsSaved: true } column && column.Type == saved.Type)
                Array.Copy(saved.Cells, column.Cells, Math.Min(saved.Cells.Length, column.Cells.Length));
        }
    }
}
