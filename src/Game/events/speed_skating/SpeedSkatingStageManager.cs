namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>One speed skating attempt: a rated start, then a race against the clock that taps on a circle drive.</summary>
public sealed partial class SpeedSkatingStageManager
{
    public static SpeedSkatingStageManager Instance => Run.Get<SpeedSkatingStageManager>();

    /// <summary>The race clock, in seconds.</summary>
    public Masked<float> TotalTime { get; private set; }

    /// <summary>The skater is on the way, whether steady or stumbling.</summary>
    public bool IsRacing => GameStatus is GameStatus.Moving or GameStatus.TooFast or GameStatus.Hurted;

    public override bool CanPause => IsRacing;

    public override bool IsUnderWay => GameStatus > GameStatus.Ready;

    public override AttemptResult Result => AttemptResult.OfRace(TotalTime);

    protected override bool OverlayFreezesTime => true;

    private static SpeedSkatingRoleManager Skater => SpeedSkatingRoleManager.Instance;

    private static SpeedSkatingMainPanel? MainPanel => SpeedSkatingMainPanel.Instance;

    /// <summary>Holds the race still without the pause panel.</summary>
    public void GuidePausedGame() => PauseGameStatus();

    public override void ContinueGame()
    {
        base.ContinueGame();
        if (GameStatus == GameStatus.Moving)
            Skater.StartMove();
    }

    /// <summary>The stumble has ended before the finish.</summary>
    public void FinishHurted()
    {
        if (GameStatus == GameStatus.GameOver)
            return;
        GameStatus = GameStatus.Moving;
        Skater.StartMove();
    }

    /// <summary>Ends the race. The result follows once the skater has cheered.</summary>
    public void GameOver()
    {
        if (GameStatus == GameStatus.GameOver)
            return;

        GameStatus = GameStatus.GameOver;
        AnnounceFinish();
        MainPanel?.HideClickNum();
        AudioManager.Instance.StopSound(AudioConst.SoundConst.StorageStrength2);
    }

    protected override void OnCreate()
    {
        RegisterAs<SpeedSkatingStageManager>();
        base.OnCreate();
        OpenHeadsUp("Canvas", nameof(SpeedSkatingMainPanel));
        Init();
    }

    protected override void Restart()
    {
        Skater.InitRole();
        Init();
        MainPanel?.InitPanel();
    }

    protected override void Update()
    {
        CountDown();
        if (IsReady)
            AwaitRelease();

        if (IsRacing && !Skater.reachedFinal)
            TotalTime += Time.Delta;
        if (GameStatus is GameStatus.Moving or GameStatus.TooFast)
            AdvanceCircle();
    }

    private void Init()
    {
        TotalTime = 0;
        ResetStart();
        ResetProgressParams();
        if (IsVedioGuideOver())
            StartCountdown();
        AudioManager.Instance.PlayMusic(AudioConst.MusicConst.Music_Ice);
    }
}
