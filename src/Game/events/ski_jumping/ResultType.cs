namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>How the landing was rated.</summary>
public enum ResultType
{
    Default = 0,
    Suc = 1,
    Fail = 2,
}
