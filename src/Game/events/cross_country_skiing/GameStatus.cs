namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>Where a cross-country race stands.</summary>
public enum GameStatus
{
    /// <summary>Nothing runs: before the guide starts, and under the overlay that follows it.</summary>
    PlayVedio = 0,

    /// <summary>The countdown runs.</summary>
    Tricking = 1,

    /// <summary>The countdown has ended; the race starts in the next frame.</summary>
    Ready = 2,
    Moving = 3,

    /// <summary>The skier hit an obstacle and recovers, while the clock runs on.</summary>
    Hurted = 4,
    Paused = 5,
    GameOver = 6,
    ReStart = 7,
}
