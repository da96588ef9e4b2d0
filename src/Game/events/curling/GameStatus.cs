namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>Where a game of curling stands.</summary>
public enum GameStatus
{
    /// <summary>The overlay that follows the guide is up.</summary>
    PlayVedio,
    ReStart,

    /// <summary>A stone is in hand.</summary>
    Ready,

    /// <summary>The thrown stone has not come to rest yet.</summary>
    Moving,
    Smoothing,
    Paused,
    GameOver,
}
