using System.Globalization;

namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>
/// Merges sheets of texts into one table for a <see cref="LocalizedRow{T}"/> class. Each sheet has the column "key" and
/// one column for each locale. A text's key is its row index; rows that no sheet fills are empty.
/// </summary>
public static class TextFiles
{
    /// <summary>Every key below the highest costs a row, so a slip of the finger must not ask for millions.</summary>
    private const int HighestKey = 9999;

    /// <exception cref="InvalidDataException">A sheet lacks a locale, or a key is malformed or given twice.</exception>
    public static Table Merge(Guid id, string name, IEnumerable<string> locales, IReadOnlyList<Sheet> sheets)
    {
        var owners = new Dictionary<int, Sheet>();
        int[][] keys = [.. sheets.Select(sheet => ClaimKeys(sheet, owners))];
        int rowCount = owners.Count == 0 ? 0 : owners.Keys.Max() + 1;
        return new Table(id, name, rowCount, [.. locales.Select(MergeLocale)]);

        Column MergeLocale(string locale)
        {
            string[] merged = new string[rowCount];
            Array.Fill(merged, "");
            for (int file = 0; file < sheets.Count; file++)
            {
                string[] texts = sheets[file].CellsOf(locale);
                for (int line = 0; line < texts.Length; line++)
                    merged[keys[file][line]] = texts[line];
            }
            return CellType.Text.NewColumn(Guid.Empty, locale, isSaved: false, merged);
        }
    }

    private static int[] ClaimKeys(Sheet sheet, Dictionary<int, Sheet> owners) => Array.ConvertAll(sheet.CellsOf("key"), text =>
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int key) || key > HighestKey)
            throw sheet.Error($"\"{text}\" is not a key from 0 to {HighestKey}");
        if (!owners.TryAdd(key, sheet))
            throw sheet.Error($"key {key} is already given in {owners[key].FileName}");
        return key;
    });
}
