namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>One ski jump, from the countdown until the jumper has come to rest.</summary>
public sealed class SkiJumpingStageManager() : Stage(GameType.SkiJumping)
{
    private const float RestingSpeedSquared = 1e-10f;

    private GameStatus lastGameStatus;

    /// <summary>The seconds left of the countdown. In <see cref="GameStatus.Ready"/>, 0 asks for the start button.</summary>
    private float ReadyTime;

    public static SkiJumpingStageManager Instance => Run.Get<SkiJumpingStageManager>();

    public GameStatus gameStatus { get; set; }

    public ResultType resultType { get; set; }

    public override bool CanPause => gameStatus is >= GameStatus.Glissader and < GameStatus.Paused;

    public override bool IsUnderWay => gameStatus > GameStatus.Tricking;

    public override AttemptResult Result => new(Tool.Thousandths(Jumper.allDistance), Tool.Thousandths(Jumper.FallPerfectDis));

    private static SkiJumpingRoleManager Jumper => SkiJumpingRoleManager.Instance;

    private static SkiJumpingMainPanel? MainPanel => Run.Find<SkiJumpingMainPanel>();

    /// <summary>The player has tapped to push off.</summary>
    public void StartGame()
    {
        Jumper.StartMove();
        SkiJumpingGuidePanel.Running?.HideClickStartGame();
    }

    public void ShowClickStartBtn()
    {
        MainPanel?.ShowClickStartBtn();
        SkiJumpingGuidePanel.Running?.ShowClickStartGame();
    }

    public void SetReadyTime() => ReadyTime = 0;

    public override void PausedGame()
    {
        Freeze(GameStatus.Paused);
        base.PausedGame();
        Jumper.StopnGllissaderSound();
    }

    public void GuidePausedGame() => Freeze(GameStatus.Paused);

    /// <summary>Restores the status; whoever froze the game restores its speed.</summary>
    public override void ContinueGame()
    {
        if (gameStatus == GameStatus.GameOver)
            return;

        gameStatus = lastGameStatus;
        Jumper.PlayGlissaderSound();
    }

    public void GameOver()
    {
        if (gameStatus == GameStatus.GameOver)
            return;

        gameStatus = GameStatus.GameOver;
        if (!IsVedioGuideOver())
        {
            GuideManager.Instance.EndGuide();
            return;
        }

        AnnounceFinish(resultType == ResultType.Suc ? AudioConst.SoundConst.Vectory : AudioConst.SoundConst.Failure);
        UIManager.Instance.Show(nameof(SkiJumpingGameOverPanel));
    }

    public void GuideStartGame()
    {
        gameStatus = GameStatus.PlayVedio;
        MainPanel?.ccReadyTime_Tip.IsActive = false;
    }

    public override void PlayVedioGameStatus() => Freeze(GameStatus.PlayVedio);

    public override void StopVedioStatus()
    {
        if (gameStatus == GameStatus.PlayVedio)
            (Time.Scale, gameStatus) = (1, lastGameStatus);
    }

    public override void EnterOpeningStatus() => gameStatus = GameStatus.Tricking;

    /// <summary>Enters the countdown, with its sound.</summary>
    public void StartCountdown()
    {
        EnterOpeningStatus();
        PlayCountdownSound();
    }

    protected override void Restart()
    {
        Init();
        Jumper.InitRole();
        Jumper.SJCmManager.InitSize();
        MainPanel?.InitPanel();
    }

    protected override void OnCreate()
    {
        RegisterAs<SkiJumpingStageManager>();
        base.OnCreate();
        OpenHeadsUp("Canvas", nameof(SkiJumpingMainPanel));
        Init();
    }

    protected override void Update()
    {
        switch (gameStatus)
        {
            case GameStatus.Tricking when ReadyTime > 0:
                ReadyTime -= Time.Delta;
                MainPanel?.Tricks(ReadyTime);
                break;
            case GameStatus.Ready when ReadyTime <= 0:
                ShowClickStartBtn();
                ReadyTime = CountdownSeconds;
                break;
            case GameStatus.Flight:
                float distance = Jumper.GetDistance();
                MainPanel?.SetDistance(distance);
                break;
            case GameStatus.Land when Jumper.rig2D.Velocity.LengthSquared() < RestingSpeedSquared:
                GameOver();
                break;
        }
    }

    private void Init()
    {
        ReadyTime = CountdownSeconds;
        if (IsVedioGuideOver())
            StartCountdown();
        AudioManager.Instance.PlayMusic(AudioConst.MusicConst.Music_DrivingPlatform);
    }

    private void Freeze(GameStatus status) => (lastGameStatus, gameStatus, Time.Scale) = (gameStatus, status, 0);
}
