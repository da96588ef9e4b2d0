/*
 * Halts looping sounds and game time while the panel is up; either button restores time and closes
 * the panel, then resumes the current stage or leaves it.
 */
using Karvel.FriscaWinterGames.Game.Ads;

namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>The pause screen of all five events.</summary>
public sealed class AlpineSkingPausePanel : Panel
{
    private static string EventName => SceneManager.Instance.curentGameType.ToString();

    protected override void OnEnable() => AudioManager.Instance.PauseAllLoopSound();

    protected override void OnStart()
    {
        // Closing the panel does not undo this, so both click handlers set the scale back to 1
        // first.
        Time.Scale = 0;
        EventTriggerListener.Get(Element("back")).onClick = OnClickBack;
        EventTriggerListener.Get(Element("continue")).onClick = OnClickContinue;
    }

    private void OnClickContinue(Node go)
    {
        Time.Scale = 1;
        UIManager.Instance.Close(Node);
        // With no current stage this does nothing, yet the loops below still resume.
        Stage.Current?.ContinueGame();
        TrackManager.Instance.LevelRestart(EventName);
        AudioManager.Instance.ReplayAllLoopSound();
    }

    private void OnClickBack(Node go)
    {
        Time.Scale = 1;
        UIManager.Instance.Close(Node);
        Stage.Leave();
        TrackManager.Instance.LevelQuit(EventName);
    }
}
