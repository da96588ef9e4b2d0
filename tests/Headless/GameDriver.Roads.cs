namespace Karvel.FriscaWinterGames.Headless;

// The ways through the lobby that many play-throughs begin with.
public sealed partial class GameDriver
{
    /// <summary>From launch, or from the lobby, into an event's scene.</summary>
    public void EnterEvent(GameType gameType)
    {
        Until(() => TipsPanel.Instance is not null);
        SceneManager.Instance.LoadSceneAdditive(SceneName.Of(gameType));
        SceneManager.Instance.curentGameType = gameType;
        Step(3);
    }

    /// <summary>Marks every event's guide as done.</summary>
    public void SkipGuides()
    {
        World.Enter();
        BG_vitality.ForEachEntity(row => row.f_guide = 1);
    }
}
