using Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>Ends the countdown of a ski jump, after which the jumper waits for the start tap.</summary>
public sealed class SkiJumpingAnimationEvent : CountdownRelay
{
    public override void StartGame()
    {
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Tricks);
        if (Run.Find<SkiJumpingStageManager>() is not { } stage)
            return;

        stage.gameStatus = SkiJumping.GameStatus.Ready;
        stage.SetReadyTime();
    }
}
