namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>Where a speed skating attempt stands, in the order of an attempt.</summary>
public enum GameStatus
{
    /// <summary>Nothing runs yet, because the guide comes first.</summary>
    PlayVedio,

    /// <summary>The countdown.</summary>
    Tricking,

    /// <summary>The countdown has ended, and the race waits for the release of the start hold.</summary>
    Ready,
    Moving,

    /// <summary>Racing, with the meter near its burst.</summary>
    TooFast,

    /// <summary>The meter has burst and the skater stumbles.</summary>
    Hurted,
    Paused,
    GameOver,
    ReStart,
    None,
}
