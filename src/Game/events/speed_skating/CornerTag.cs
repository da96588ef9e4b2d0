namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>The tags of the markers at which the skater turns round, named for the straight ahead and its direction.</summary>
public static class CornerTag
{
    public const string TopLeft = nameof(TopLeft);
    public const string TopRight = nameof(TopRight);
    public const string BottomLeft = nameof(BottomLeft);
    public const string BottomRight = nameof(BottomRight);
}
