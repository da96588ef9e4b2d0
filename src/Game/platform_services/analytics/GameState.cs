namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>The state of the current level as analytics sees it.</summary>
public enum GameState
{
    Default = 0,
    LevelStart = 1,
    BackGround = 2,
    LevelPause = 3,
    LevelQuit = 4,
    LevelFail = 5,
    LevelComPlete = 6,
}
