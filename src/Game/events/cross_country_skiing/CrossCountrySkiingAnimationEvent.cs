namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>Starts the cross-country race when the countdown's animations have played.</summary>
public sealed class CrossCountrySkiingAnimationEvent : CountdownRelay
{
    public override void StartGame()
    {
        var race = CrossCountrySkiingStageManager.Instance;
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Tricks);
        race.GameStatus = GameStatus.Ready;
        race.SetReadyTime();
    }
}
