/*
 * Keeps the skater's speed in moveSpeed and hands it to the spline follower, which carries the
 * skater along the track. The stage drives the start by calling InitSpeedUp and then StartGame,
 * and each counted tap arrives through ClickIncreaseSpeed. Update acts on the stage's status: it
 * races, stumbles, holds still for a pause or coasts after the finish. Move reads the distance
 * back from the track and reports the finish to the stage. A stumble is ended by a frame event of
 * its clip, which calls AfterExplosion.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>The skater: turns the start, the taps and the bursts into speed, and finds the finish.</summary>
public sealed partial class SpeedSkatingRoleManager : Component
{
    /// <summary>Speed lost per second of a stumble.</summary>
    private const float hurtDecreaseSpeed = 40;

    private const float CoastingLossPerFrame = 1;
    private const long ShortestPushGapMilliseconds = 100;

    private Masked<float> speedDecreasePerSecond;
    private Masked<float> speedIncreaseEachClick;

    /// <summary>Seconds without a tap after which the speed falls.</summary>
    private float speedDecreaseNeedClickInterval;

    /// <summary>Seconds since the last tap.</summary>
    private float clickInterval;

    /// <summary>The first fall of a pause in the tapping, which pays for the whole pause at once, is still to come.</summary>
    private bool useIntervalDecreaseSpeed;

    /// <summary>When the skater was last pushed, in wall-clock milliseconds.</summary>
    private long hitTime;

    public static SpeedSkatingRoleManager Instance => Run.Get<SpeedSkatingRoleManager>();

    /// <summary>Path units per second.</summary>
    public Masked<float> moveSpeed { get; private set; }

    public Masked<bool> reachedFinal { get; private set; }

    public SpeedUpType speedUpType { get; private set; }

    /// <summary>Laps completed.</summary>
    public Masked<int> cirCleNum { get; internal set; }

    /// <summary>Metres raced.</summary>
    public Masked<float> all_distance { get; private set; }

    /// <summary>
    /// The first tuning row, wherever the skater is. Start bonuses, tap gain and speed loss come
    /// from it for the whole race; GetSpeedUp is what picks a row by distance.
    /// </summary>
    private static BG_Speedskating now_distance => BG_Speedskating.GetEntity(0);

    private static float BaseSpeed => BG_Speed.GetEntity(0).f_firstspdde;

    private static SpeedSkatingStageManager Stage => SpeedSkatingStageManager.Instance;

    private static SpeedSkatingCircleMap Track => SpeedSkatingCircleMap.Instance;

    private static bool IsInGuide => GuideManager.Instance.State != GuideState.None;

    private SplineFollower splineController => Node.Get<SplineFollower>();

    public void InitRole()
    {
        RefreshSpeedParams();
        // The base speed is only noted here. The follower stands still until Move copies moveSpeed
        // to it.
        moveSpeed = BaseSpeed;
        splineController.Speed = 0;
        splineController.RelativePosition = 0;
        Node.LocalRotation = Quaternion.Identity;
        // Goes with the jump back to the start of the path: without it, a jump from the last
        // segment to the first would be counted as a lap.
        Track.ResetLap();
        all_distance = 0;
        cirCleNum = 0;
        reachedFinal = false;
        speedUpType = SpeedUpType.Failed;
        hitTime = Device.UnixMilliseconds;
        playOverAniNum = 0;
        PlayAnimator(AnimType.SpeedSkatingReady);
    }

    public void InitSpeedUp(SpeedUpType type) => speedUpType = type;

    /// <summary>The speed that the rating of the start adds.</summary>
    public float GetNewSpeedUp() => speedUpType switch
    {
        SpeedUpType.Perfect => now_distance.f_perfectspeed,
        SpeedUpType.Normal => now_distance.f_sevenspeed,
        SpeedUpType.Bad => now_distance.f_fourspeed,
        _ => now_distance.f_acceleration,
    };

    /// <summary>The tuning for the part of the race that the skater is in.</summary>
    public BG_Speedskating GetSpeedUp() => BG_Speedskating.FindBand(now_distance, all_distance, Track.all_dis);

    /// <summary>
    /// Reads speedUpType, so the rating must be set first. With a base speed of 5 and a bonus of 3
    /// the skater sets off at 8.
    /// </summary>
    public void StartGame() => GuideStartGame(BaseSpeed + GetNewSpeedUp());

    public void GuideStartGame(float speed)
    {
        SetClickSpeed(speed);
        StartMove();
    }

    public void StartMove()
    {
        SpeedSkatingMainPanel.Instance?.ShowSpeedCount();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.StartMove);
        light.IsActive = false;
        hitTime = Device.UnixMilliseconds;
    }

    public void SetClickSpeed(float speed) => moveSpeed = Math.Max(0, speed);

    /// <summary>
    /// Adds the gain of clickTime taps at once and restarts the pause, so steady tapping never lets
    /// the speed fall.
    /// </summary>
    public void ClickIncreaseSpeed(int clickTime)
    {
        moveSpeed += speedIncreaseEachClick * clickTime;
        RestartTapPause();
    }

    /// <summary>A push, which does not count when it follows another too closely.</summary>
    public void FreshClickSpeed(float speed)
    {
        long gap = Device.UnixMilliseconds - hitTime;
        // Moves hitTime to now even when the push is refused, so pushes 60 ms apart keep refusing
        // each other, though every second one is 120 ms after the last but one.
        hitTime += gap;
        if (gap >= ShortestPushGapMilliseconds)
            moveSpeed += speed;
    }

    protected override void OnCreate()
    {
        RegisterAs<SpeedSkatingRoleManager>();
        InitRole();
        // Registered here and not in InitRole, which may run again for a new attempt and would add
        // the handlers twice.
        spriteAnimator.AddFrameEvent(nameof(AnimType.SpeedSkatingOver), CheerFrame, GameOver);
        spriteAnimator.AddFrameEvent(nameof(AnimType.SpeedSkatingHurt), SteadyAgainFrame, AfterExplosion);
    }

    protected override void Update()
    {
        switch (Stage.GameStatus)
        {
            case GameStatus.Moving or GameStatus.TooFast:
                // The speed is settled before Move hands it to the follower and checks for the
                // finish.
                TryAccelerateSpeed();
                Move();
                break;
            case GameStatus.Hurted:
                Hurt();
                break;
            case GameStatus.Paused:
                PauseGame();
                break;
            case GameStatus.GameOver:
                all_distance = Track.all_dis.Value;
                PlayAnimator(AnimType.SpeedSkatingOver);
                TrySpeedDown();
                break;
        }
    }

    /// <summary>
    /// The camera has no update of its own; it is moved from here once the updates are done.
    /// </summary>
    protected override void LateUpdate() => SpeedSkatingCameraManager.Instance.CameraMove();

    private void RefreshSpeedParams()
    {
        RestartTapPause();
        speedDecreaseNeedClickInterval = now_distance.f_interval;
        speedIncreaseEachClick = now_distance.f_internalacceleration;
        speedDecreasePerSecond = now_distance.f_speedDecrease;
    }

    private void RestartTapPause() => (clickInterval, useIntervalDecreaseSpeed) = (0, true);

    private void TryAccelerateSpeed()
    {
        clickInterval += Time.Delta;
        if (clickInterval > speedDecreaseNeedClickInterval)
        {
            // With an interval of 0.5 s and a loss of 4 per second, the first frame past it, at
            // 0.52 s, takes 2.08. A next frame of 0.02 s takes just 0.08.
            SetClickSpeed(moveSpeed - speedDecreasePerSecond * (useIntervalDecreaseSpeed ? clickInterval : Time.Delta));
            useIntervalDecreaseSpeed = false;
        }

        PlayAnimator(StrideAt(moveSpeed));
    }

    private void Move()
    {
        splineController.Speed = moveSpeed;
        all_distance = Track.GetRealDistance();
        // The track caps the distance at all_dis, so the finish is reached when the two are equal.
        // The guide has no finish.
        if (all_distance < Track.all_dis || IsInGuide)
            return;

        reachedFinal = true;
        // A finish crossed in a stumble is only noted in reachedFinal; AfterExplosion ends the
        // game once the clip has played far enough.
        if (Stage.GameStatus != GameStatus.Hurted)
            Stage.GameOver();
    }

    private void Hurt()
    {
        // At a loss of 40 per second, a speed of 20 is gone in half a second. Move still runs, so
        // the stumbling skater slides on and laps go on being counted.
        SetClickSpeed(moveSpeed - hurtDecreaseSpeed * Time.Delta);
        Move();
        PlayAnimator(AnimType.SpeedSkatingHurt);
    }

    private void AfterExplosion()
    {
        if (IsInGuide)
        {
            if (!GuideManager.Instance.State.HasFlag(GuideState.Five))
                return;
            Stage.GuidePausedGame();
            GuideManager.Instance.EndGuide();
        }
        else if (reachedFinal)
        {
            Stage.GameOver();
        }
        else
        {
            Stage.FinishHurted();
            // The race resumes from a standstill, with a fresh tap pause, so the skater needs new
            // taps to get going.
            moveSpeed = splineController.Speed = 0;
            RefreshSpeedParams();
        }
    }

    private void TrySpeedDown() => moveSpeed = splineController.Speed = moveSpeed > 0 ? moveSpeed - CoastingLossPerFrame : 0;

    /// <summary>
    /// Leaves moveSpeed alone, so that after the pause Move and PlayAnimator can set the follower
    /// and the clip going again.
    /// </summary>
    private void PauseGame() => splineController.Speed = spriteAnimator.Speed = 0;
}
