/*
 * Runs an attempt as a state machine on gameStatus, which the jumper also writes. Update counts
 * down and offers the start button in Ready, shows the distance in Flight, and calls GameOver in
 * Land once the body has come to rest. StartGame only starts the push-off clip; the jumper sets
 * Glissader itself when that clip ends. Restart resets the stage, the jumper, the camera and the
 * panel for the next attempt.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>One ski jump, from the countdown until the jumper has come to rest.</summary>
public sealed class SkiJumpingStageManager()
    : Stage<GameStatus>(GameType.SkiJumping, GameStatus.Tricking, GameStatus.Ready, GameStatus.Paused)
{
    /// <summary>
    /// Compared with a squared length, so it stands for a speed of 0.00001 units per second.
    /// </summary>
    private const float RestingSpeedSquared = 1e-10f;

    public static SkiJumpingStageManager Instance => Run.Get<SkiJumpingStageManager>();

    public GameStatus gameStatus { get => GameStatus; set => GameStatus = value; }

    public ResultType resultType { get; set; }

    /// <summary>
    /// Compares by order, so moving a member of GameStatus changes when a pause is allowed.
    /// </summary>
    public override bool CanPause => gameStatus is >= GameStatus.Glissader and < GameStatus.Paused;

    public override bool IsUnderWay => gameStatus > GameStatus.Tricking;

    /// <summary>
    /// Read from the jumper on request; InitRole clears the landing bonus, so take the result
    /// before a restart.
    /// </summary>
    public override AttemptResult Result => new(Tool.Thousandths(Jumper.allDistance), Tool.Thousandths(Jumper.FallPerfectDis));

    protected override bool OverlayFreezesTime => true;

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

    public override void PausedGame()
    {
        base.PausedGame();
        Jumper.PauseGame();
    }

    public void GuidePausedGame()
    {
        PauseGameStatus();
        Time.Scale = 0;
    }

    public override void ContinueGame()
    {
        base.ContinueGame();
        Jumper.ContinueGame();
    }

    public void GameOver()
    {
        // A second call must not announce the finish or open the panel again.
        if (gameStatus == GameStatus.GameOver)
            return;

        gameStatus = GameStatus.GameOver;
        // While the guide is not over, the jump ends the guide and shows no result.
        if (!IsVedioGuideOver())
        {
            GuideManager.Instance.EndGuide();
            return;
        }

        // Default counts as a failure here, as only Suc earns the victory sound.
        AnnounceFinish(resultType == ResultType.Suc ? AudioConst.SoundConst.Vectory : AudioConst.SoundConst.Failure);
        UIManager.Instance.Show(nameof(SkiJumpingGameOverPanel));
    }

    public void GuideStartGame()
    {
        gameStatus = GameStatus.PlayVedio;
        MainPanel?.ccReadyTime_Tip.IsActive = false;
    }

    protected override void Restart()
    {
        Init();
        // Also puts resultType back to Default, so the last jump's result does not carry over.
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
        CountDown();
        switch (gameStatus)
        {
            // The timer is wound up again so that the start button is shown only once.
            case GameStatus.Ready when ReadyTime <= 0:
                ShowClickStartBtn();
                ReadyTime = CountdownSeconds;
                break;
            case GameStatus.Flight:
                float distance = Jumper.GetDistance();
                MainPanel?.SetDistance(distance);
                break;
            // Tied to Land, because the jumper is also motionless on the start bar.
            case GameStatus.Land when Jumper.rig2D.Velocity.LengthSquared() < RestingSpeedSquared:
                GameOver();
                break;
        }
    }

    private void Init()
    {
        // Only the countdown depends on the guide; the music starts in both cases.
        if (IsVedioGuideOver())
            StartCountdown();
        AudioManager.Instance.PlayMusic(AudioConst.MusicConst.Music_DrivingPlatform);
    }
}
