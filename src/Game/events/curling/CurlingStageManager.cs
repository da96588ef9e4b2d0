using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>One game of curling: the stones are thrown one after another, and their grades add up to the result.</summary>
public sealed partial class CurlingStageManager()
    : Stage<GameStatus>(GameType.Curling, opening: GameStatus.Ready, GameStatus.Ready, GameStatus.Paused)
{
    public const float MusicVolume = 0.3f;

    private const float SecondsToResult = 2;
    private const float GradeTextSeconds = 0.5f;

    private readonly List<CurlingBall> balls = [];
    private Masked<long> gradeThousandths;

    public static CurlingStageManager Instance => Run.Get<CurlingStageManager>();

    /// <summary>The total of the thrown stones' grades.</summary>
    public float Grade => gradeThousandths / 1000f;

    /// <summary>The stone in hand, which stays the current one until its throw is over.</summary>
    public CurlingBall? NowBall { get; private set; }

    /// <summary>Stones left to throw.</summary>
    public Masked<int> BallCount { get; private set; }

    public override bool CanPause => GameStatus is GameStatus.Ready or GameStatus.Moving;

    public override bool IsUnderWay => GameStatus > GameStatus.ReStart;

    public override AttemptResult Result => new(gradeThousandths);

    private static CurlingBoard Board => CurlingBoard.Instance;

    private static CurlingMainPanel MainPanel => CurlingMainPanel.Instance;

    private static AudioManager Audio => AudioManager.Instance;

    public override void PauseGameStatus()
    {
        base.PauseGameStatus();
        DropGesture();
    }

    public override void PlayVedioGameStatus()
    {
        base.PlayVedioGameStatus();
        DropGesture();
    }

    /// <summary>Adds the grades up in whole thousandths, so that the total is exactly the sum of the figures shown.</summary>
    public void GenereateGrade()
    {
        gradeThousandths = balls.Sum(ball => Tool.Thousandths(ball.grade));
        Run.Find<CurlingMainPanel>()?.SetAllTimeShow();
    }

    /// <summary>A screen point in board units.</summary>
    public static Vector2 GetUIPos(Vector2 position) => Board.Board.Rect.ScreenToLocal(position);

    public static Vector3 GetWordPos(Vector2 point) => Camera.Main.ScreenToWorld(point);

    /// <summary>The position of the stone in play that lies nearest to a board point, if one is within reach.</summary>
    public Vector3? GetMinDisBallPos(Vector2 point)
    {
        const float reach = 1000;
        return balls.Where(ball => !ball.isRemoved && DistanceOf(ball) < reach).MinBy(DistanceOf)?.Node.Position;

        float DistanceOf(CurlingBall ball) => Vector2.Distance(ball.BoardPosition, point);
    }

    protected override void OnCreate()
    {
        RegisterAs<CurlingStageManager>();
        base.OnCreate();
        Init();
    }

    protected override void OnStart()
    {
        CreateBall();
        Board.StopBrushAnim();
    }

    protected override void Update()
    {
        // The guide reads the pointer itself.
        if (GuideManager.Instance.isGuideing)
            return;

        if (Input.WasPressed)
            TouchBegin();
        if (Input.WasReleased)
            TouchEnd();

        if (IsTouchDown)
            ForceMove();
        else if (IsSmoothing)
            SmoothMove();
    }

    protected override void Restart()
    {
        foreach (var ball in balls)
            ball.Node.IsActive = false;
        balls.Clear();

        Init();
        MainPanel.InitPanel();
        CreateBall();
        Audio.PlayMusic(AudioConst.MusicConst.Music_Curling, MusicVolume);
    }

    private void Init()
    {
        UIManager.Instance.MainCanvas = Node.FindActive("Canvas");
        if (IsVedioGuideOver())
            GuideManager.Instance.HideCurGuide();
        else
            GuideManager.Instance.StartGuide();

        EnterOpeningStatus();
        DropGesture();
        IsShowTip = false;
        gradeThousandths = 0;
        InitBalls();
    }

    private void InitBalls() => BallCount = BG_Curling.GetEntity(0)!.f_frequency;

    private CurlingBall? CreateBall()
    {
        NowBall = BallCount > 0 ? Board.CreateBall() : null;
        NowBall?.ballIndex = Board.FirePoint.Children.Count - BallCount;
        return NowBall;
    }

    private void TouchBegin()
    {
        if (!Board.IsInSweepingZone(GetUIPos(Input.Position)))
            return;

        MainPanel.HidePointDown();
        if ((Tool.ClickUI() ?? Tool.ClickScene())?.Tag != CurlingBoard.Tag)
            return;

        if (GameStatus == GameStatus.Moving && NowBall is { } ball && Board.IsInSweepingZone(ball.BoardPosition))
            SmoothBegin();
        else if (GameStatus == GameStatus.Ready)
            ForceBegin();
    }

    private void TouchEnd()
    {
        if (IsSmoothing)
            SmoothEnd();
        else if (IsTouchDown)
            ForceEnd();
    }

    /// <summary>Ends a charge or a sweep that is under way, along with its sound.</summary>
    private void DropGesture()
    {
        EndCharge();
        SmoothEnd();
    }

    private void OnBallRested()
    {
        Board.ClearPosition();
        MainPanel.HideChangeTip();
        SmoothEnd();
        After(Wait.Seconds(GradeTextSeconds), MainPanel.HideGrade);

        // A stone can stop in the very frame of a pause; the game must then continue with the next one.
        var next = BallCount > 0 ? GameStatus.Ready : GameStatus.GameOver;
        if (GameStatus == GameStatus.Moving)
            GameStatus = next;
        else
            pausedStatus = LastGameStatus = next;

        CreateBall();
        if (next == GameStatus.Ready)
            MainPanel.ShowContinueTip();
        else
            StartRoutine(ShowGameOver());
    }

    private IEnumerable<Wait> ShowGameOver()
    {
        // Stones that the last one knocked may still be sliding to a new grade.
        while (!balls.TrueForAll(ball => ball.IsSettled))
            yield return Wait.NextFrame;

        yield return Wait.Seconds(SecondsToResult);
        AnnounceFinish();
        UIManager.Instance.Show(AlpineSkingGameOverPanel.CurlingTemplate);
    }
}
