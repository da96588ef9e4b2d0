/*
 * Carries a run through its statuses and passes events between the course, the skier and the
 * panel. Restart loads a course and, if the guide is over, starts the countdown and resets skier
 * and panel. StartGame then sets Moving, a line hit switches to Hurted for a while, and the finish
 * ends in GameOver. The skier and the panel read GameStatus in their own updates, so a change made
 * here steers them without a call.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>One alpine run, from countdown to finish. Its node is the play area: a press on it turns the skier.</summary>
public sealed class AlpineSkingStageManager()
    : SkiingStage<GameStatus>(
        GameType.AlpineSking, nameof(AlpineSkingGridMap), GameStatus.Tricking, GameStatus.Ready, GameStatus.Paused),
    ISkiingStage, IPressHandler
{
    public static AlpineSkingStageManager Instance => Run.Get<AlpineSkingStageManager>();

    public override bool IsRacing => GameStatus is GameStatus.Moving or GameStatus.Hurted;

    public override bool CanPause => IsRacing || GameStatus is GameStatus.Ready or GameStatus.PlayVedio;

    /// <summary>
    /// Goes by the order of the enum: Moving (4) to GameOver (7) pass, Ready (2) and Tricking (3)
    /// do not, so reordering GameStatus changes the answer.
    /// </summary>
    public override bool IsUnderWay => GameStatus > GameStatus.Tricking;

    public override AttemptResult Result => AttemptResult.OfRace(TotalTime, Flags.Bonus(gameType, Skier.starCount));

    private static AlpineSkingRoleManager Skier => AlpineSkingRoleManager.Instance;

    public override void StartGame()
    {
        GameStatus = GameStatus.Moving;
        Skier.StartMove();
        AlpineSkingMainPanel.Instance?.HideReadyTip();
    }

    public void RoleHurted() => GameStatus = GameStatus.Hurted;

    public override void ContinueGame()
    {
        Time.Scale = 1;
        base.ContinueGame();
        if (IsRacing)
            Skier.ContinueGame();
    }

    public void GameOver()
    {
        // A repeated call must not restart the cheer or announce the finish again.
        if (GameStatus == GameStatus.GameOver)
            return;

        GameStatus = GameStatus.GameOver;
        Skier.Finish();
        AnnounceFinish();
    }

    /// <summary>A fresh course has its flags back, and the clocks start over.</summary>
    public override void LoadMap(Action callback)
    {
        (ReadyTime, TotalTime) = (CountdownSeconds, 0);
        base.LoadMap(callback);
    }

    void ISkiingStage.ReachFinish()
    {
        // The skier stops measuring once the status is GameOver, so the full length is set here
        // for the panel to show.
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
        // The guide turns the skier itself, so handling its clicks here too could turn the skier
        // twice.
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
    }

    protected override void Restart()
    {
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
}
