namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The backgrounds that single out the first three rows of a board.</summary>
public enum Flag
{
    One,
    Two,
    Three,

    /// <summary>No background.</summary>
    Count,
}
