using Karvel.FriscaWinterGames.Game.Ads;
using Karvel.FriscaWinterGames.Game.NetWork;
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>
/// The state machine of one event, as the shared panels see it. It takes the energy for every attempt, the first one when it
/// is created; each event adds its own statuses and rules.
/// </summary>
public abstract class Stage(GameType type) : Component
{
    /// <summary>The length of the countdown before a start.</summary>
    public const float CountdownSeconds = 3;

    /// <summary>Null in the lobby.</summary>
    public static Stage? Current => Run.Find<Stage>();

    public GameType gameType => type;

    /// <summary>Seconds left of the countdown. It only drives the digits; their animation ends the countdown.</summary>
    public float ReadyTime { get; protected set; } = CountdownSeconds;

    /// <summary>Whether the present status may be paused.</summary>
    public abstract bool CanPause { get; }

    /// <summary>Whether the status lies beyond the countdown.</summary>
    public abstract bool IsUnderWay { get; }

    /// <summary>Read by the result panel when the attempt has ended.</summary>
    public abstract AttemptResult Result { get; }

    /// <summary>Gives the event up and returns to the lobby.</summary>
    public static void Leave()
    {
        HTTPManager.Instance.StopAllCoroutine();
        Tool.CloseMainPanel();
        SceneManager.Instance.LoadSceneAdditive(SceneName.Main);
        AudioManager.Instance.UnLoad();
    }

    public bool IsVedioGuideOver() => GuideManager.Instance.IsOverGuide();

    /// <summary>Starts a new attempt, or offers energy when there is too little.</summary>
    /// <param name="isGuideEnd">The attempt after the guide is free.</param>
    public void ReStartGame(bool isGuideEnd)
    {
        if (!isGuideEnd && ObscuredValueManager.Instance.Body < ObscuredValueManager.Instance.GetNumber(gameType))
        {
            EnergyNotEnoughPanel.Open(isTopUp: false);
            return;
        }

        if (!isGuideEnd)
            ChargeEnergy();
        Restart();
    }

    /// <summary>Enters the paused status and freezes the game under the pause panel.</summary>
    public virtual void PausedGame()
    {
        PauseGameStatus();
        Time.Scale = 0;
        UIManager.Instance.Show(nameof(AlpineSkingPausePanel));
    }

    /// <summary>Saves the status and enters the paused one, without the pause panel.</summary>
    public abstract void PauseGameStatus();

    /// <summary>Returns from the paused status to the saved one. Whoever froze the game restores its speed.</summary>
    public abstract void ContinueGame();

    /// <summary>Saves the status and stands still under the after-guide overlay.</summary>
    public abstract void PlayVedioGameStatus();

    /// <summary>Returns from under the overlay to the saved status.</summary>
    public abstract void StopVedioStatus();

    /// <summary>Enters the status in which an attempt begins, without resetting anything.</summary>
    public abstract void EnterOpeningStatus();

    /// <summary>Enters the countdown, with its sound.</summary>
    public void StartCountdown()
    {
        ReadyTime = CountdownSeconds;
        EnterOpeningStatus();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Tricks, loop: true);
    }

    /// <summary>The countdown that the player sees has ended.</summary>
    public virtual void EndTrick()
    {
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Tricks);
        SetReadyTime();
    }

    public void SetReadyTime() => ReadyTime = 0;

    /// <summary>Resets the event for a new attempt, whose energy has been taken.</summary>
    protected abstract void Restart();

    /// <summary>An override calls this too.</summary>
    protected override void OnCreate()
    {
        RegisterAs<Stage>();
        ChargeEnergy();
    }

    /// <summary>Makes the scene's canvas of that name the main one, and opens the heads-up panel on it.</summary>
    protected static void OpenHeadsUp(string canvasName, string panelName)
    {
        UIManager.Instance.MainCanvas = Node.FindActive(canvasName);
        UIManager.Instance.Show(panelName);
    }

    /// <summary>Plays the result's fanfare over the music and reports the attempt as completed.</summary>
    protected void AnnounceFinish(string sound = AudioConst.SoundConst.Vectory)
    {
        AudioManager.Instance.PlaySound(sound, affectMusic: true);
        TrackManager.Instance.LevelComplete(gameType.ToString());
    }

    private void ChargeEnergy()
    {
        ObscuredValueManager.Instance.Body -= ObscuredValueManager.Instance.GetNumber(gameType);
        SaveLoad.Save();
    }
}
