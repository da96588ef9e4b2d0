namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>Turns the ends of the heads-up panel's animations into steps of the game.</summary>
public sealed class SpeedSkatingAnimationEvent : CountdownRelay
{
    public override void EndTricking()
    {
        base.EndTricking();
        SpeedSkatingStageManager.Instance.EndTrick();
    }

    public override void StartGame() => SpeedSkatingMainPanel.Instance?.HideReadyTip();

    /// <summary>A rating text has faded, in whichever event is being played.</summary>
    public void HideSpeedType() => HeadsUpPanel.Current?.HideSpeedType();
}
