namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>The skier's clips, which are named after these.</summary>
public enum Anitype
{
    Default = 0,

    /// <summary>Waiting at the start.</summary>
    DengDai = 1,
    Move = 2,
    GameOver = 3,
}

/// <summary>The alpine skier: slides diagonally down the course, ever faster, and turns the other way at each press.</summary>
public sealed partial class AlpineSkingRoleManager(AlpineSkingCameraManager AlpineCameraMsg) : View
{
    public const string FirstFrameAddress = "AlpineSkingAni1.png[AlpineSkingAni1_0]";

    private const int TuckFrame = 8;
    private const int CheerFrame = 3;

    /// <summary>World units in which the skier stops after the finish, whatever the speed.</summary>
    private const float BrakingDistance = 3;

    private Masked<float> speed, first_speed, baseSpeed, acceleration, distance;
    private Masked<int> flags, direction;
    private Masked<Vector2> orignalPos;

    /// <summary>When the present ramp of speed began, on the wall clock in milliseconds.</summary>
    private Masked<long> hitTime;

    private BG_Mountainspeed now_distance = BG_Mountainspeed.GetEntity(0);
    private float roleSizeY;
    private int playOverAniNum;
    private bool isChangeDir;
    private Sprite? catalogueSprite;

    public static AlpineSkingRoleManager Instance => Run.Get<AlpineSkingRoleManager>();

    /// <summary>World units per second, both down and sideways.</summary>
    public float moveSpeed => speed;

    public int starCount => flags;

    /// <summary>-1 is to the left and +1 to the right.</summary>
    public int dir { get => direction; set => direction = value; }

    /// <summary>Metres covered.</summary>
    public float all_distance { get => distance; set => distance = value; }

    private static AlpineSkingStageManager Stage => AlpineSkingStageManager.Instance;

    private SpriteAnimator spriteAnimator => Node.Get<SpriteAnimator>();

    public void InitRole()
    {
        speed = baseSpeed = first_speed = BG_Speed.Of(GameType.AlpineSking)!.f_firstspdde;
        (distance, flags, dir, acceleration, hitTime, playOverAniNum) = (0, 0, -1, 1, 0, 0);
        now_distance = BG_Mountainspeed.GetEntity(0);
        Face();
        AbandonRecovery();
        InitRoleIcon(() => PlayAni(Anitype.DengDai));
        PlaceAt(orignalPos);
        AlpineCameraMsg.InitPos();
    }

    public void InitRoleIcon(Action callback)
    {
        if (catalogueSprite is not null)
        {
            Node.Get<SpriteRenderer>().Sprite = catalogueSprite;
            callback();
            return;
        }

        Assets.LoadSprite(FirstFrameAddress, sprite =>
        {
            catalogueSprite = sprite;
            if (sprite is not null && !IsDestroyed)
                InitRoleIcon(callback);
        });
    }

    /// <param name="stropAniFrame">The frame to hold; 0 repeats the clip.</param>
    public void PlayAni(Anitype anitype, int stropAniFrame = 0)
    {
        spriteAnimator.Play(anitype.ToString());
        if (stropAniFrame != 0)
            spriteAnimator.StopAtFrame(stropAniFrame);
    }

    public void StartMove()
    {
        ContinueGame();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.StartMove);
    }

    /// <summary>A speed below its cap ramps up anew.</summary>
    public void ContinueGame()
    {
        if (Stage.GameStatus != GameStatus.Hurted)
            Sprint();
        hitTime = Device.UnixMilliseconds;
    }

    public void Sprint() => PlayAni(Anitype.Move, TuckFrame);

    public void PauseMove() => spriteAnimator.Stop();

    public float GetNewSpeedUp() => now_distance.f_acceleration;

    public void ChangeDirection()
    {
        if (Stage.GameStatus != GameStatus.Moving)
            return;

        Spray(count: 16);
        isChangeDir = true;
        dir = -dir;
        Face();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Land);
    }

    public void AchieveStar()
    {
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.AchieveFlags);
        flags += 1;
    }

    /// <summary>Cheers and brakes; the cheer opens the result panel.</summary>
    public void Finish()
    {
        AbandonRecovery();
        PlayAni(Anitype.GameOver);
        GetAcceleration();
        Spray(count: 24);
    }

    protected override void OnCreate()
    {
        RegisterAs<AlpineSkingRoleManager>();
        roleSizeY = Node.Get<SpriteRenderer>().Size.Y;
        orignalPos = Node.Position.XY();
        InitRole();
        spriteAnimator.AddFrameEvent(nameof(Anitype.GameOver), CheerFrame, GameoverCallBack);
    }

    protected override void Update()
    {
        Face();
        if (isChangeDir)
        {
            // The tips are not noted in this frame, so the next casts also span the jump that the turn gave them.
            isChangeDir = false;
            return;
        }

        switch (Stage.GameStatus)
        {
            case GameStatus.Moving:
                TryFreshSpeedUp();
                TryAccelerateSpeed();
                Slide();
                distance = AlpineSkingGridMap.Instance.GetRealDistance(Node, roleSizeY);
                WatchForLines();
                break;
            case GameStatus.GameOver:
                TrySpeedDown();
                break;
        }

        NoteTips();
    }

    protected override void LateUpdate() => AlpineCameraMsg.Fresh();

    private void Face() => Node.LocalRotation = dir < 0 ? Quaternion.Identity : Rotation.Mirrored;

    private void Slide() => Node.Position += new Vector3(dir, -1, 0) * moveSpeed * Time.Delta;

    private void Spray(int count) => Element<Particles>("Spray").Emit(count, new Vector2(dir, -0.4f) * moveSpeed, spread: 3);

    private void PlaceAt(Vector2 position)
    {
        Node.Position = position.WithZ();
        NoteTips();
        foreach (var child in Node.Children)
            child.Find<Trail>()?.Clear();
    }

    private void TryFreshSpeedUp()
    {
        var band = BG_Mountainspeed.FindBand(now_distance, distance, AlpineSkingGridMap.Instance.all_dis);
        if (band != now_distance)
            (now_distance, hitTime, baseSpeed) = (band, Device.UnixMilliseconds, speed);
    }

    // The clamp matters after a freeze or a change of the wall clock, which would otherwise give one frame at any speed.
    private void TryAccelerateSpeed()
    {
        float cap = first_speed + GetNewSpeedUp();
        float ramped = baseSpeed + acceleration * Math.Max(0, Device.UnixMilliseconds - hitTime) / 1000;
        speed = speed < cap ? Math.Min(ramped, cap) : cap;
    }

    private void GetAcceleration() => acceleration = moveSpeed * moveSpeed / (2 * BrakingDistance);

    private void TrySpeedDown()
    {
        speed = Math.Max(0, speed - acceleration * Time.Delta);
        Slide();
    }

    private void GameoverCallBack()
    {
        if (++playOverAniNum == 2)
            UIManager.Instance.Show(nameof(AlpineSkingGameOverPanel));
    }
}
