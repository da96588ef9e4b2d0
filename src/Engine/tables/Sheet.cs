namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>
/// A tab-separated data file: one header line of column names, then the rows. Blank lines are skipped, a line that
/// starts with '#' is a comment, and <c>\n</c> in a cell is a line break.
/// </summary>
public sealed class Sheet
{
    private readonly List<string> comments = [];
    private readonly List<string[]> rows = [];
    private readonly string[] header = [];

    /// <exception cref="InvalidDataException">A row has more or fewer cells than the header.</exception>
    public Sheet(string fileName, string text)
    {
        FileName = fileName;
        int lineNumber = 0;
        foreach (string rawLine in text.Split('\n'))
        {
            lineNumber++;
            string line = rawLine.TrimEnd('\r');
            if (string.IsNullOrWhiteSpace(line))
                continue;

            if (line.StartsWith('#'))
            {
                comments.Add(line);
                continue;
            }

            string[] cells = line.Replace(@"\n", "\n", StringComparison.Ordinal).Split('\t');
            if (header.Length == 0)
                header = cells;
            else if (cells.Length == header.Length)
                rows.Add(cells);
            else
                throw Error($"line {lineNumber} has {cells.Length} cells, but the header has {header.Length}");
        }
    }

    public string FileName { get; }

    internal IReadOnlyList<string> Comments => comments;

    internal IReadOnlyList<string> Header => header;

    internal int RowCount => rows.Count;

    public static Sheet Read(string path) => new(Path.GetFileName(path), File.ReadAllText(path));

    internal string[] CellsOf(string columnName)
    {
        int position = Array.IndexOf(header, columnName);
        if (position < 0)
            throw Error($"the header has no column {columnName}");
        return [.. rows.Select(row => row[position])];
    }

    internal InvalidDataException Error(string fault) => new($"{FileName}: {fault}.");
}
