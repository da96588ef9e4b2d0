namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>Where an alpine run stands.</summary>
public enum GameStatus
{
    /// <summary>Nothing runs: before the guide starts, and under the overlay that follows it.</summary>
    PlayVedio = 0,
    ReStart = 1,

    /// <summary>The countdown has ended; the run starts in the next frame.</summary>
    Ready = 2,

    /// <summary>The countdown runs.</summary>
    Tricking = 3,
    Moving = 4,
    Paused = 5,

    /// <summary>The skier hit a line and is being put back, while the clock runs on.</summary>
    Hurted = 6,
    GameOver = 7,
}
