using System.Globalization;
using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Server.Boards;

/// <summary>The medals that each top place of a world board earns, from the table that the game shows too.</summary>
internal static class MedalRewards
{
    private const int LastGoldPlace = 15;
    private const int LastSilverPlace = 45;

    /// <summary>First place first.</summary>
    public static IReadOnlyList<MedalCounts> ByPlace { get; } = Read();

    private static MedalCounts[] Read()
    {
        var lines = EmbeddedFile.ReadLines("Reward.tsv").Where(line => !line.StartsWith('#')).ToList();
        var columns = lines[0].Split('\t');

        int Cell(int place, string column) =>
            int.Parse(lines[place].Split('\t')[Array.IndexOf(columns, column)], CultureInfo.InvariantCulture);

        // A place earns only the medal of its band, whatever its other cells hold.
        return
        [
            .. Enumerable.Range(1, lines.Count - 1).Select(place => place switch
            {
                <= LastGoldPlace => new MedalCounts(Cell(place, "f_gold"), 0, 0),
                <= LastSilverPlace => new MedalCounts(0, Cell(place, "f_silver"), 0),
                _ => new MedalCounts(0, 0, Cell(place, "f_copper")),
            }),
        ];
    }
}
