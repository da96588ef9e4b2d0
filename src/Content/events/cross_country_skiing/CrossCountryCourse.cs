using System.Globalization;
using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Where everything stands on the cross-country course, in world units; CrossCountryCourse.txt is its plan.</summary>
internal static class CrossCountryCourse
{
    /// <summary>At this length the last 30 metres, for which the camera stands still, just fit on the screen.</summary>
    public const float Length = 200;

    public const char Flag = 'F';

    /// <summary>How far from the middle the skier may go: its skis then stay on the snow, inside the forest and the crowd.</summary>
    public const float Reach = 4.6f;

    private const float ColumnWidth = 0.5f;

    public static float StartY { get; } = CrossCountrySkiingRoleManager.StartY(
        Screen.Height / Screen.PixelsPerUnit / 2, CrossCountryFigure.FirstFrame.Size.Y / Screen.PixelsPerUnit);

    public static float FinishY => StartY - Length;

    /// <summary>The flags and obstacles, each by its letter in the plan.</summary>
    public static IReadOnlyList<(char Letter, Vector2 At)> Pieces { get; } =
    [
        .. File.ReadLines(ContentFiles.Paths["CrossCountryCourse.txt"])
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .SelectMany(ReadRow),
    ];

    /// <summary>An obstacle's picture, and the size of the ground that it blocks: a little less than it seems to.</summary>
    public static (Sprite Picture, Vector2 Footprint) Obstacle(char letter) => letter switch
    {
        'B' => (Scenery.Boulder, new Vector2(1.3f, 0.7f)),
        'R' => (Scenery.Rocks, new Vector2(1.6f, 0.6f)),
        'L' => (Scenery.Log, new Vector2(2.1f, 0.5f)),
        'S' => (Scenery.Stump, new Vector2(1.05f, 0.6f)),
        'T' => (Scenery.BareTree, new Vector2(0.6f, 0.4f)),
        _ => throw new InvalidDataException($"The plan of the cross-country course has an unknown letter, {letter}."),
    };

    /// <summary>The drawing order of something that stands at a height: lower on the course is nearer the viewer.</summary>
    public static int OrderAt(float y) => (int)(-10 * y);

    private static IEnumerable<(char, Vector2)> ReadRow(string line)
    {
        string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (y, columns) = (StartY - int.Parse(parts[0], CultureInfo.InvariantCulture), parts[1]);
        return columns
            .Select((letter, column) => (letter, new Vector2((column - columns.Length / 2) * ColumnWidth, y)))
            .Where(piece => piece.letter != '.');
    }
}
