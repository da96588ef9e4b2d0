namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>
/// Receives the events of the countdown's animations. As a rule the ready tip is the last part of the countdown.
/// </summary>
public abstract class CountdownRelay : Component
{
    /// <summary>The digits have run out: they give way to the ready tip.</summary>
    public virtual void EndTricking()
    {
        HeadsUpPanel.Current?.HideReadyNum();
        HeadsUpPanel.Current?.ShowReadyTip();
    }

    /// <summary>The ready tip's animation has ended.</summary>
    public virtual void StartGame() => Stage.Current?.EndTrick();
}
