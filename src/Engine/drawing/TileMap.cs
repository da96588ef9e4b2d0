using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A place on a tile map's grid. Cell (0, 0) has its bottom left corner on the map's node.</summary>
public readonly record struct Cell(int X, int Y);

/// <summary>
/// What fills a cell: a picture about the cell's centre, and an optional collision line in cell units from its corner.
/// </summary>
public sealed record Tile(Sprite Sprite, (Vector2 From, Vector2 To)? Line = null);

/// <summary>Tiles on a square grid.</summary>
public sealed class TileMap(float cellSize) : Renderer
{
    private readonly Dictionary<Cell, Tile> tiles = [];
    private SizeWatch watch;

    /// <summary>In world units.</summary>
    public float CellSize => cellSize;

    internal IReadOnlyDictionary<Cell, Tile> Tiles => tiles;

    /// <summary>Goes up with every change of a tile.</summary>
    internal int Revision { get; private set; }

    /// <summary>The tile in a cell; null is an empty cell.</summary>
    public Tile? this[Cell cell]
    {
        get => tiles.GetValueOrDefault(cell);
        set
        {
            Revision++;
            if (value is null)
                tiles.Remove(cell);
            else
                tiles[cell] = value;
        }
    }

    public Cell CellAt(Vector3 worldPoint)
    {
        var local = Node.WorldToLocal(worldPoint) / cellSize;
        return new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    protected override void Draw(Painter painter)
    {
        // One cell more all round, because a tile's picture may overhang its cell.
        float side = cellSize * Screen.PixelsPerUnit;
        var visible = painter.Visible;
        for (int y = (int)MathF.Floor(-visible.Min.Y / side) + 1; y >= -visible.Max.Y / side - 2; y--)
        {
            for (int x = (int)MathF.Floor(visible.Min.X / side) - 1; x <= visible.Max.X / side + 1; x++)
            {
                if (tiles.TryGetValue(new Cell(x, y), out var tile))
                {
                    var bounds = tile.Sprite.BoundsAt((x + 0.5f) * side, -(y + 0.5f) * side);
                    painter.DrawSprite(tile.Sprite, bounds, SKColors.White, ref watch);
                }
            }
        }
    }
}
