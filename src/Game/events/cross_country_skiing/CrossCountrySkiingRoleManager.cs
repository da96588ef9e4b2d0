namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>
/// The cross-country skier: runs down the course in fixed steps, ever faster, and heads for the point that the player
/// holds.
/// </summary>
public sealed partial class CrossCountrySkiingRoleManager(CrossCountrySkiingCameraManager CameraController)
    : SkiingRole(GameType.CrossCountrySkiing, FirstFrameAddress)
{
    public const string ReadyClip = "CrossCountrySkiingReady";
    public const string MovingClip = "CrossCountrySkiingMoving";
    public const string FirstFrameAddress = "CrossCountrySkiingAni.png[CrossCountrySkiingAni_0]";

    /// <summary>World units per second squared.</summary>
    private const float Acceleration = 5, Braking = 10;

    /// <summary>The share of the way to its heading that the figure turns per second.</summary>
    private const float TurnRate = 20;

    private const float GuideRightAngle = 25, GuideLeftAngle = 60;

    /// <summary>From this heading on the skis throw snow.</summary>
    private const float SprayAngle = 35;

    private BG_Crosscountry now_distance = BG_Crosscountry.GetEntity(0);
    private float roleSizeY;

    public static CrossCountrySkiingRoleManager Instance => Run.Get<CrossCountrySkiingRoleManager>();

    /// <summary>-1 is to the left and +1 to the right.</summary>
    public int dir { get; private set; } = -1;

    /// <summary>Degrees from straight down.</summary>
    public float nowAngle { get; private set; }

    /// <summary>Where the skier is heading, in canvas units from the middle of the screen.</summary>
    public float moveToX { get; private set; }

    protected override SpriteRenderer Picture => Figure.Get<SpriteRenderer>();

    private static CrossCountrySkiingStageManager Stage => CrossCountrySkiingStageManager.Instance;

    private static CrossCountrySkiingMap Course => CrossCountrySkiingMap.Instance;

    private static float HalfScreen => Screen.Size.X / Screen.Size.Y * Camera.Main.OrthographicSize * Screen.PixelsPerUnit;

    private float CanvasX => Node.Position.X * Screen.PixelsPerUnit;

    private Node Figure => Element("Figure");

    private SpriteAnimator spriteAnimator => Figure.Get<SpriteAnimator>();

    private InterpolatedTransform interpolatedTransform => Node.Get<InterpolatedTransform>();

    /// <summary>The height of the start line, for a camera's orthographic size and a sprite's height.</summary>
    public static float StartY(float viewSize, float spriteHeight) => viewSize - 0.4f * spriteHeight - 4;

    public void InitRole()
    {
        ResetRun();
        (nowAngle, dir) = (0, -1);
        now_distance = BG_Crosscountry.GetEntity(0);
        Node.LocalRotation = Quaternion.Identity;
        spriteAnimator.Speed = 1;
        spriteAnimator.Play(ReadyClip);
        EndRecovery();
        AdaptRolePos();
        moveToX = CanvasX;
        ClearTrails(isShown: true);
        interpolatedTransform.Init();
        CameraController.Init();
    }

    public override void ContinueGame()
    {
        spriteAnimator.Play(MovingClip);
        base.ContinueGame();
    }

    /// <param name="clickPoint">In canvas units from the middle of the screen.</param>
    public void ChangeDirection(Vector2 clickPoint)
    {
        if (Stage.GameStatus != GameStatus.Moving)
            return;

        moveToX = Steering.Target(clickPoint.X, HalfScreen);
        dir = moveToX < CanvasX ? -1 : 1;
    }

    public void HideTrail() => ClearTrails(isShown: false);

    public override float GetNewSpeedUp() => now_distance.f_acceleration;

    protected override void OnCreate()
    {
        RegisterAs<CrossCountrySkiingRoleManager>();
        roleSizeY = Picture.Size.Y;
    }

    protected override void OnStart() => InitRole();

    protected override void FixedUpdate()
    {
        switch (Stage.GameStatus)
        {
            case GameStatus.Moving:
                GatherSpeed();
                ChangeAngle();
                Advance();
                break;
            case GameStatus.Hurted:
                Recover();
                break;
            case GameStatus.Paused:
                spriteAnimator.Stop();
                break;
            case GameStatus.GameOver:
                spriteAnimator.Stop();
                SlowDown();
                break;
        }
    }

    protected override void LateUpdate() => CameraController.UpdateEvent();

    private void AdaptRolePos()
    {
        Node.Position = new Vector3(0, StartY(Camera.Main.OrthographicSize, roleSizeY), 0);
        Course.AdaptRolePos();
    }

    private void ClearTrails(bool isShown)
    {
        foreach (var trail in (ReadOnlySpan<Node>)[Element("Trail"), Element("Trail_1")])
        {
            trail.Get<Trail>().Clear();
            trail.IsActive = isShown;
        }
    }

    private void GatherSpeed()
    {
        var band = BG_Crosscountry.FindBand(now_distance, all_distance, Course.all_dis);
        if (band != now_distance)
        {
            now_distance = band;
            RampFromPresentSpeed();
        }

        Accelerate(Acceleration);
        spriteAnimator.Speed = moveSpeed / FirstSpeed;
    }

    private void ChangeAngle() => (nowAngle, dir) = GuideManager.Instance switch
    {
        { isGuideing: true, State: GuideState.One | GuideState.Hide } => (GuideRightAngle, 1),
        { isGuideing: true, State: GuideState.Three | GuideState.Hide } => (GuideLeftAngle, -1),
        _ => (Steering.Angle(moveToX - CanvasX, HalfScreen), dir),
    };

    private void Advance()
    {
        var heading = Rotation.AboutZ(nowAngle * dir);
        Node.LocalRotation = nowAngle == Steering.FullLock
            ? heading
            : Quaternion.Slerp(Node.LocalRotation, heading, Time.Delta * TurnRate);

        var velocity = Steering.Velocity(moveSpeed, nowAngle) * new Vector2(dir, -1);
        // A target at or past an edge of the screen, or a heading that the guide forces, would carry the skier off the snow,
        // among the trees and the crowd, and partly out of view.
        var position = Node.Position + velocity.WithZ() * Time.Delta;
        Node.Position = position with { X = Math.Clamp(position.X, -Course.Reach, Course.Reach) };
        all_distance = Course.GetRealDistance(Node);
        if (nowAngle >= SprayAngle)
            Element<Particles>("Spray").Emit(1, new Vector2(-velocity.X, velocity.Y) / 2, spread: 2);
    }

    private void SlowDown()
    {
        moveSpeed = Math.Max(0, moveSpeed - Braking * Time.Delta);
        Node.LocalRotation = Quaternion.Identity;
        Node.Position -= Vector3.UnitY * moveSpeed * Time.Delta;
    }
}
