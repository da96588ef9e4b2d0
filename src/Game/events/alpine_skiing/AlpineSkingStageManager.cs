namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>One alpine run, from countdown to finish. Its node is the play area: a press on it turns the skier.</summary>
public sealed class AlpineSkingStageManager()
    : SkiingStage(GameType.AlpineSking, nameof(AlpineSkingGridMap)), ISkiingStage, IPressHandler
{
    private GameStatus lastGameStatus;
    private GameStatus recordLastGameStatus;

    public static AlpineSkingStageManager Instance => Run.Get<AlpineSkingStageManager>();

    public GameStatus GameStatus { get; set; }

    public override bool IsRacing => GameStatus is GameStatus.Moving or GameStatus.Hurted;

    public override bool CanPause => IsRacing || GameStatus is GameStatus.Ready or GameStatus.PlayVedio;

    public override bool IsUnderWay => GameStatus > GameStatus.Tricking;

    public override AttemptResult Result => AttemptResult.OfRace(TotalTime, Flags.Bonus(gameType, Skier.starCount));

    private static AlpineSkingRoleManager Skier => AlpineSkingRoleManager.Instance;

    public void StartGame()
    {
        GameStatus = GameStatus.Moving;
        Skier.StartMove();
        AlpineSkingMainPanel.Instance?.HideReadyTip();
    }

    public void RoleHurted() => GameStatus = GameStatus.Hurted;

    public override void PausedGame()
    {
        (recordLastGameStatus, GameStatus) = (GameStatus, GameStatus.Paused);
        base.PausedGame();
    }

    public override void ContinueGame()
    {
        Time.Scale = 1;
        if (GameStatus == GameStatus.Paused)
            GameStatus = recordLastGameStatus;
        if (IsRacing)
            Skier.ContinueGame();
    }

    public void GameOver()
    {
        if (GameStatus == GameStatus.GameOver)
            return;

        GameStatus = GameStatus.GameOver;
        Skier.Finish();
        AnnounceFinish();
    }

    public override void PlayVedioGameStatus() => (lastGameStatus, GameStatus) = (GameStatus, GameStatus.PlayVedio);

    public override void StopVedioStatus()
    {
        if (GameStatus == GameStatus.PlayVedio)
            GameStatus = lastGameStatus;
    }

    public override void EnterOpeningStatus() => GameStatus = GameStatus.Tricking;

    void ISkiingStage.ReachFinish()
    {
        Skier.all_distance = AlpineSkingGridMap.Instance.all_dis;
        GameOver();
    }

    void ISkiingStage.CollectFlag(Node flag)
    {
        Skier.AchieveStar();
        AlpineSkingMainPanel.Instance?.FreshStars(flag, Skier.starCount);
    }

    void ISkiingStage.RemoveObstacle(Node obstacle) => obstacle.Destroy();

    void IPressHandler.OnPress()
    {
        if (GuideManager.Instance.isGuideing || !IsRacing)
            return;
        Skier.ChangeDirection();
        AlpineSkingMainPanel.Instance?.HideChangeTip();
    }

    void IPressHandler.OnRelease() { }

    protected override void OnCreate()
    {
        RegisterAs<AlpineSkingStageManager>();
        base.OnCreate();
        OpenHeadsUp("MainCanvas", nameof(AlpineSkingMainPanel));
        if (IsVedioGuideOver())
            StartCountdown();
    }

    protected override void Restart()
    {
        ResetClocks();
        LoadMap(() =>
        {
            if (!IsVedioGuideOver())
                return;
            StartCountdown();
            Skier.InitRole();
            AlpineSkingMainPanel.Instance?.InitPanel();
        });
        AudioManager.Instance.PlayMusic(AudioConst.MusicConst.Music_AlpineSkiing);
    }

    protected override void Update()
    {
        if (GameStatus == GameStatus.Ready && ReadyTime <= 0)
            StartGame();
        RunClocks(isCountingDown: GameStatus == GameStatus.Tricking);
    }
}
