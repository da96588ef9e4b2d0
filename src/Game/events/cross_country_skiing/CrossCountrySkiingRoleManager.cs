namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>The cross-country skier: runs down the course in fixed steps, ever faster, and heads for the point that the player holds.</summary>
public sealed partial class CrossCountrySkiingRoleManager(CrossCountrySkiingCameraManager CameraController) : View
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

    private Masked<float> speed, first_speed, baseSpeed, distance;
    private Masked<int> flags;

    /// <summary>When the present ramp of speed began, on the wall clock in milliseconds.</summary>
    private Masked<long> hitTime;

    private BG_Crosscountry now_distance = BG_Crosscountry.GetEntity(0);
    private float roleSizeY;
    private Sprite? loadedSprite;

    public static CrossCountrySkiingRoleManager Instance => Run.Get<CrossCountrySkiingRoleManager>();

    /// <summary>World units per second.</summary>
    public float moveSpeed => speed;

    public int starCount => flags;

    /// <summary>Metres covered.</summary>
    public float all_distance { get => distance; set => distance = value; }

    /// <summary>-1 is to the left and +1 to the right.</summary>
    public int dir { get; private set; } = -1;

    /// <summary>Degrees from straight down.</summary>
    public float nowAngle { get; private set; }

    /// <summary>Where the skier is heading, in canvas units from the middle of the screen.</summary>
    public float moveToX { get; private set; }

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
        speed = baseSpeed = first_speed = BG_Speed.Of(GameType.CrossCountrySkiing)!.f_firstspdde;
        (distance, flags, nowAngle, dir) = (0, 0, 0, -1);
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

    public void InitRoleIcon(Action callback)
    {
        if (loadedSprite is not null)
        {
            Figure.Get<SpriteRenderer>().Sprite = loadedSprite;
            callback();
            return;
        }

        Assets.LoadSprite(FirstFrameAddress, sprite =>
        {
            loadedSprite = sprite;
            if (sprite is not null && !IsDestroyed)
                InitRoleIcon(callback);
        });
    }

    public void StartMove()
    {
        ContinueGame();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.StartMove);
    }

    /// <summary>A speed below its cap ramps up anew.</summary>
    public void ContinueGame()
    {
        spriteAnimator.Play(MovingClip);
        hitTime = Device.UnixMilliseconds;
    }

    /// <param name="clickPoint">In canvas units from the middle of the screen.</param>
    public void ChangeDirection(Vector2 clickPoint)
    {
        if (Stage.GameStatus != GameStatus.Moving)
            return;

        moveToX = Steering.Target(clickPoint.X, HalfScreen);
        dir = moveToX < CanvasX ? -1 : 1;
    }

    public void AchieveStar()
    {
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.AchieveFlags);
        flags += 1;
    }

    public void HideTrail() => ClearTrails(isShown: false);

    public float GetNewSpeedUp() => now_distance.f_acceleration;

    protected override void OnCreate()
    {
        RegisterAs<CrossCountrySkiingRoleManager>();
        roleSizeY = Figure.Get<SpriteRenderer>().Size.Y;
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
        var band = BG_Crosscountry.FindBand(now_distance, distance, Course.all_dis);
        if (band != now_distance)
            (now_distance, hitTime, baseSpeed) = (band, Device.UnixMilliseconds, speed);

        // Bounded at both ends: after a freeze or a change of the wall clock the ramp alone could give any speed.
        float cap = first_speed + GetNewSpeedUp();
        float ramp = Acceleration * Math.Max(0, Device.UnixMilliseconds - hitTime) / 1000;
        speed = speed < cap ? Math.Min(baseSpeed + ramp, cap) : cap;
        spriteAnimator.Speed = speed / first_speed;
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
        Node.LocalRotation = nowAngle == Steering.FullLock ? heading : Quaternion.Slerp(Node.LocalRotation, heading, Time.Delta * TurnRate);

        var velocity = Steering.Velocity(speed, nowAngle) * new Vector2(dir, -1);
        Node.Position += velocity.WithZ() * Time.Delta;
        distance = Course.GetRealDistance(Node);
        if (nowAngle >= SprayAngle)
            Element<Particles>("Spray").Emit(1, new Vector2(-velocity.X, velocity.Y) / 2, spread: 2);
    }

    private void SlowDown()
    {
        speed = Math.Max(0, speed - Braking * Time.Delta);
        Node.LocalRotation = Quaternion.Identity;
        Node.Position -= Vector3.UnitY * speed * Time.Delta;
    }
}
