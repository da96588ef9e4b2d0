namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>Flags that are laid as tiles, on the tile map of the same node.</summary>
public sealed class Stars : Component
{
    public static Stars? Instance => Run.Find<Stars>();

    /// <summary>Removes the tile under each contact point and counts one flag.</summary>
    public void TryDeleteFalg(IEnumerable<Vector2> points)
    {
        var tilemap = Node.Get<TileMap>();
        foreach (var point in points)
            tilemap[tilemap.CellAt(point.WithZ())] = null;
        AlpineSkingRoleManager.Instance.AchieveStar();
    }

    protected override void OnCreate() => RegisterAs<Stars>();
}
