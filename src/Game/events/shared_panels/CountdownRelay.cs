namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>Receives the events of the countdown's animations. Each event decides what the two moments mean for its stage.</summary>
public abstract class CountdownRelay : Component
{
    /// <summary>The digits have run out: they give way to the ready tip.</summary>
    public virtual void EndTricking()
    {
        HeadsUpPanel.Current?.HideReadyNum();
        HeadsUpPanel.Current?.ShowReadyTip();
    }

    /// <summary>The ready tip's animation has ended.</summary>
    public abstract void StartGame();
}
