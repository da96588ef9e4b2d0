namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>The rating of a start.</summary>
public enum SpeedUpType
{
    Perfect,
    Normal,
    Bad,
    Failed,
}
