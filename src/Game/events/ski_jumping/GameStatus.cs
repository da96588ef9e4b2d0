namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>How far a jump has come. The order matters: the rules compare these.</summary>
public enum GameStatus
{
    /// <summary>Idle, before the guide starts and under the overlay that follows it.</summary>
    PlayVedio = 0,

    /// <summary>The countdown runs.</summary>
    Tricking = 1,

    /// <summary>Waiting for the start tap and the push-off.</summary>
    Ready = 2,

    /// <summary>Sliding down the in-run.</summary>
    Glissader = 3,

    /// <summary>Past the take-off line.</summary>
    CanJump = 4,

    /// <summary>In the red zone.</summary>
    EnterRed = 5,
    Flight = 7,

    /// <summary>Touched down and sliding out.</summary>
    Land = 8,
    Paused = 9,
    GameOver = 10,
}
