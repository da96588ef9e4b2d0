namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The kinds of medal.</summary>
public enum Metal
{
    Gold,
    Sliver,
    Cu,

    /// <summary>No medal.</summary>
    Count,
}
