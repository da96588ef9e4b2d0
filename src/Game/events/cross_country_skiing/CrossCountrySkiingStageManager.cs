using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>
/// One cross-country race, from countdown to finish. It lies on the scene's canvas and turns a held pointer into
/// steering.
/// </summary>
public sealed class CrossCountrySkiingStageManager()
    : SkiingStage<GameStatus>(
        GameType.CrossCountrySkiing, nameof(CrossCountrySkiingMap), GameStatus.Tricking, GameStatus.Ready, GameStatus.Paused),
    ISkiingStage
{
    /// <summary>The grid of <see cref="Round"/>, in steps per world unit.</summary>
    private const float m_PixelsPerUnit = 32;

    /// <summary>A press that began off the widgets is being held.</summary>
    private bool isTouchDown;

    /// <summary>Where the held pointer was in the frame before; null in the first frame of a hold.</summary>
    private Vector2? lastPoint;

    public static CrossCountrySkiingStageManager Instance => Run.Get<CrossCountrySkiingStageManager>();

    public override bool IsRacing => GameStatus is GameStatus.Moving or GameStatus.Hurted;

    public override bool CanPause => IsRacing || GameStatus == GameStatus.Ready;

    public override bool IsUnderWay => GameStatus > GameStatus.Tricking;

    public override AttemptResult Result => AttemptResult.OfRace(TotalTime, Flags.Bonus(gameType, Skier.starCount));

    private static CrossCountrySkiingRoleManager Skier => CrossCountrySkiingRoleManager.Instance;

    private static CrossCountrySkiingMap Course => CrossCountrySkiingMap.Instance;

    private static CrossCountrySkiingMainPanel? HeadsUp => CrossCountrySkiingMainPanel.Instance;

    public static float Round(float x) => MathF.Round(x * m_PixelsPerUnit) / m_PixelsPerUnit;

    /// <summary>Snaps an object to the grid of <see cref="Round"/>.</summary>
    public static void CorectPos(Node trans) =>
        trans.Position = trans.Position with { X = Round(trans.Position.X), Y = Round(trans.Position.Y) };

    public override void StartGame()
    {
        GameStatus = GameStatus.Moving;
        Skier.StartMove();
        HeadsUp?.HideReadyTip();
    }

    /// <summary>The start of the guide's run, which has no countdown and no steering tip.</summary>
    public void GuideStartGame()
    {
        StartGame();
        HeadsUp?.HideChangeTip();
    }

    public void RoleHurted() => GameStatus = GameStatus.Hurted;

    /// <summary>Goes on with the race. A pause spares the player neither the start nor the rest of a recovery.</summary>
    public override void ContinueGame()
    {
        var interrupted = GameStatus == GameStatus.Paused ? pausedStatus : GameStatus;
        GameStatus = interrupted is GameStatus.Ready or GameStatus.GameOver ? interrupted
            : Skier.IsRecovering ? GameStatus.Hurted
            : GameStatus.Moving;
        if (GameStatus == GameStatus.Moving)
            Skier.ContinueGame();
    }

    public void GameOver()
    {
        if (GameStatus == GameStatus.GameOver)
            return;

        GameStatus = GameStatus.GameOver;
        Skier.HideTrail();
        UIManager.Instance.Show(nameof(AlpineSkingGameOverPanel));
        AnnounceFinish();
    }

    void ISkiingStage.ReachFinish()
    {
        Skier.all_distance = Course.all_dis;
        GameOver();
    }

    void ISkiingStage.CollectFlag(Node flag)
    {
        Skier.AchieveStar();
        HeadsUp?.FreshStars(flag, Skier.starCount);
        Course.HideObj(flag);
    }

    void ISkiingStage.RemoveObstacle(Node obstacle)
    {
        Course.HideObj(obstacle);
        obstacle.IsActive = false;
    }

    protected override void OnCreate()
    {
        RegisterAs<CrossCountrySkiingStageManager>();
        base.OnCreate();
        OpenHeadsUp("Canvas", nameof(CrossCountrySkiingMainPanel));
    }

    protected override void Restart()
    {
        Course.Render();
        (TotalTime, isTouchDown, lastPoint) = (0, false, null);
        StartCountdown();
        Skier.InitRole();
        HeadsUp?.InitPanel();
        AudioManager.Instance.PlayMusic(AudioConst.MusicConst.Music_Snown);
    }

    protected override void Update()
    {
        base.Update();
        if (GameStatus != GameStatus.PlayVedio)
            FollowPointer();
    }

    private void FollowPointer()
    {
        isTouchDown |= Input.WasPressed && !Tool.IsPointerOverUi();
        if (!Input.IsHeld)
            (isTouchDown, lastPoint) = (false, null);
        if (isTouchDown)
            TouchMove(Input.Position);
    }

    private void TouchMove(Vector2 position)
    {
        if (GuideManager.Instance.isGuideing)
            return;

        if (lastPoint is not null && IsRacing)
        {
            Skier.ChangeDirection(GetUIPos(position));
            HeadsUp?.HideChangeTip();
        }

        lastPoint = position;
    }

    private Vector2 GetUIPos(Vector2 position) => Node.Rect.ScreenToLocal(position);
}
