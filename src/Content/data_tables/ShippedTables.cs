using Karvel.FriscaWinterGames.Database;
using Karvel.FriscaWinterGames.Engine.Tables;
using Karvel.FriscaWinterGames.Game.Utilities;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// Reads the tables as they ship: one table from each file in data_tables/tables, the short texts from every file named
/// *.texts.tsv and the long texts from every file named *.longtexts.tsv, wherever in the content folder they lie.
/// </summary>
public static class ShippedTables
{
    private const string ShortTextSuffix = ".texts.tsv";
    private const string LongTextSuffix = ".longtexts.tsv";

    /// <summary>A fresh store with the profile of a new player, in the default language.</summary>
    /// <exception cref="InvalidDataException">A data file is malformed; the message names it.</exception>
    public static TableStore Load(IEncryptor encryptor)
    {
        string tableFolder = Path.Combine(ContentFiles.Folder, "data_tables", "tables");
        var tables = Sheets(path => Path.GetDirectoryName(path) == tableFolder).ConvertAll(TableFile.Read);

        var localeTable = tables.Find(table => table.Id == BG_Locale.TableId)
            ?? throw new InvalidDataException($"The table of locales is missing from {tableFolder}.");
        var codes = localeTable.GetColumn(BG_Locale._f_name);
        string[] locales = [.. Enumerable.Range(0, localeTable.RowCount).Select(row => codes[row])];

        tables.Add(Texts<BG_LocalizeStringGame>(ShortTextSuffix, locales));
        tables.Add(Texts<BG_LocalizeTextGame>(LongTextSuffix, locales));
        return new TableStore(tables, Localization.DefaultLanguage, encryptor);
    }

    private static Table Texts<T>(string suffix, string[] locales) where T : LocalizedRow<T>, new() => TextFiles.Merge(
        Row<T>.TableId, typeof(T).Name, locales, Sheets(path => path.EndsWith(suffix, StringComparison.Ordinal)));

    private static List<Sheet> Sheets(Func<string, bool> filter) =>
        [.. ContentFiles.Paths.Values.Where(filter).Order(StringComparer.Ordinal).Select(Sheet.Read)];
}
