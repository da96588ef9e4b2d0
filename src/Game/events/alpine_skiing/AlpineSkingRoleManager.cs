/*
 * Moves the skier frame by frame, under the control of the stage's status. While that is Moving,
 * Update picks the speed band, accelerates, slides, measures the metres and then casts from the
 * ski tips back to where they were last noted. A crossing sets the stage to Hurted, and the
 * blinking that follows puts the skier back and returns the status to Moving. After GameOver the
 * same sliding step is used to brake. InitRole resets all of this for a new attempt.
 */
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
public sealed partial class AlpineSkingRoleManager(AlpineSkingCameraManager AlpineCameraMsg)
    : SkiingRole(GameType.AlpineSking, FirstFrameAddress)
{
    public const string FirstFrameAddress = "AlpineSkingAni1.png[AlpineSkingAni1_0]";

    private const int TuckFrame = 8;
    private const int CheerFrame = 3;

    /// <summary>World units in which the skier stops after the finish, whatever the speed.</summary>
    private const float BrakingDistance = 3;

    /// <summary>
    /// Has two uses: the rate of 1 that InitRole sets for the run, and the braking rate once Finish
    /// has called GetAcceleration.
    /// </summary>
    private Masked<float> acceleration;
    private Masked<int> direction;
    private Masked<Vector2> orignalPos;

    private BG_Mountainspeed now_distance = BG_Mountainspeed.GetEntity(0);
    private float roleSizeY;
    private int playOverAniNum;
    private bool isChangeDir;

    public static AlpineSkingRoleManager Instance => Run.Get<AlpineSkingRoleManager>();

    /// <summary>-1 is to the left and +1 to the right.</summary>
    public int dir { get => direction; set => direction = value; }

    protected override SpriteRenderer Picture => Node.Get<SpriteRenderer>();

    private static AlpineSkingStageManager Stage => AlpineSkingStageManager.Instance;

    private SpriteAnimator spriteAnimator => Node.Get<SpriteAnimator>();

    public void InitRole()
    {
        ResetRun();
        (dir, acceleration, playOverAniNum) = (-1, 1, 0);
        now_distance = BG_Mountainspeed.GetEntity(0);
        Face();
        AbandonRecovery();
        InitRoleIcon(() => PlayAni(Anitype.DengDai));
        PlaceAt(orignalPos);
        AlpineCameraMsg.InitPos();
    }

    /// <param name="stropAniFrame">The frame to hold; 0 repeats the clip.</param>
    public void PlayAni(Anitype anitype, int stropAniFrame = 0)
    {
        spriteAnimator.Play(anitype.ToString());
        if (stropAniFrame != 0)
            spriteAnimator.StopAtFrame(stropAniFrame);
    }

    public override void ContinueGame()
    {
        // A hurt skier keeps its stopped picture until the recovery ends.
        if (Stage.GameStatus != GameStatus.Hurted)
            Sprint();
        base.ContinueGame();
    }

    public void Sprint() => PlayAni(Anitype.Move, TuckFrame);

    public void PauseMove() => spriteAnimator.Stop();

    public override float GetNewSpeedUp() => now_distance.f_acceleration;

    public void ChangeDirection()
    {
        if (Stage.GameStatus != GameStatus.Moving)
            return;

        // Thrown before dir flips, so the snow still flies the way the skier was going.
        Spray(count: 16);
        isChangeDir = true;
        dir = -dir;
        Face();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Land);
    }

    public void HideFlagTip() => AlpineSkingMainPanel.Instance?.HideFlagTip();

    /// <summary>Cheers and brakes; the cheer opens the result panel.</summary>
    public void Finish()
    {
        AbandonRecovery();
        PlayAni(Anitype.GameOver);
        // Has to come before the first braking frame, as the rate is worked out from the speed at
        // the finish.
        GetAcceleration();
        Spray(count: 24);
    }

    protected override void OnCreate()
    {
        RegisterAs<AlpineSkingRoleManager>();
        roleSizeY = Picture.Size.Y;
        // Read before InitRole, which places the skier at this point.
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
                // Goes by the metres of the previous frame, as all_distance is measured only after
                // the slide.
                TryFreshSpeedUp();
                Accelerate(acceleration);
                Slide();
                all_distance = AlpineSkingGridMap.Instance.GetRealDistance(Node, roleSizeY);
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

    /// <summary>
    /// The speed counts along each axis: at 6 the skier goes 6 units down and 6 sideways per
    /// second, about 8.5 along its path.
    /// </summary>
    private void Slide() => Node.Position += new Vector3(dir, -1, 0) * moveSpeed * Time.Delta;

    private void Spray(int count) => Element<Particles>("Spray").Emit(count, new Vector2(dir, -0.4f) * moveSpeed, spread: 3);

    private void PlaceAt(Vector2 position)
    {
        Node.Position = position.WithZ();
        // Noted at the new place, so that the next cast does not take the jump for a path across
        // lines; the trails are cleared so that they draw no streak over it.
        NoteTips();
        foreach (var child in Node.Children)
            child.Find<Trail>()?.Clear();
    }

    private void TryFreshSpeedUp()
    {
        var band = BG_Mountainspeed.FindBand(now_distance, all_distance, AlpineSkingGridMap.Instance.all_dis);
        if (band != now_distance)
        {
            now_distance = band;
            RampFromPresentSpeed();
        }
    }

    /// <summary>
    /// From v² = 2as: a speed of 6 gives 36 / (2 * 3) = 6 per second squared, so the skier stops
    /// after about 1 second, some 3 units farther down and 3 to the side.
    /// </summary>
    private void GetAcceleration() => acceleration = moveSpeed * moveSpeed / (2 * BrakingDistance);

    private void TrySpeedDown()
    {
        // Held at 0, as a negative speed would slide the skier back up the course.
        moveSpeed = Math.Max(0, moveSpeed - acceleration * Time.Delta);
        Slide();
    }

    private void GameoverCallBack()
    {
        // Counts the passes of the cheer frame. The test is for exactly 2, so a clip that goes on
        // repeating does not show the panel again; InitRole sets the count back to 0.
        if (++playOverAniNum == 2)
            UIManager.Instance.Show(nameof(AlpineSkingGameOverPanel));
    }
}
