/*
 * Carries the jumper through an attempt by joining animation events, trigger contacts and updates.
 * InitRole seats the body without gravity, and the end of the start clip switches gravity on. From
 * there the markers the body enters move Stage.gameStatus forward, and FixedUpdate and Update pick
 * their work by that status. The clips share eventFrame as their pose counter, so it must go back
 * to 0 before a new set of poses is stepped through. OnCreate has to collect the pose sets before
 * InitRole, which already takes a shape from them.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>The ski jumper: a body that gravity takes down the in-run, through the air and along the outrun.</summary>
public sealed partial class SkiJumpingRoleManager : Component, ITriggerHandler
{
    private const string SeatedSprite = "SkiJumpingAni.png[AniImage_0]";

    /// <summary>The frame at which the push-off, the landing and the fall are held.</summary>
    private const int LastPose = 3;

    /// <summary>
    /// Keyed by node name, which has to equal the clip name that TakeShape is given.
    /// </summary>
    private Dictionary<string, SkiJumpingRoleColliderData> ColliderDatas = [];
    private (Vector3 Position, Quaternion Rotation) poseAtCreation;
    private Sprite? loadedSprite;
    private string? curentAniname;

    /// <summary>The next pose of the present set.</summary>
    private int eventFrame;

    public static SkiJumpingRoleManager Instance => Run.Get<SkiJumpingRoleManager>();

    /// <summary>The jump is measured from here, along this marker's right axis.</summary>
    public required Node StartPos { get; init; }

    public required Node CanJumpLine { get; init; }

    public required Node EnterRedLine { get; init; }

    public required Node ExitRedLine { get; init; }

    /// <summary>The point of the jumper that is measured against the lines and the slope.</summary>
    public required Node RayPos { get; init; }

    /// <summary>Where the ray that looks for the slope begins.</summary>
    public required Node OutSideRayPos { get; init; }

    public required Node Shadow { get; init; }

    public required SpriteAnimator spriteAnimator { get; init; }

    public Body rig2D => field ??= Node.Get<Body>();

    public SkiJumpingCameraManager SJCmManager => field ??= Camera.Main.Node.Get<SkiJumpingCameraManager>();

    private static SkiJumpingStageManager Stage => SkiJumpingStageManager.Instance;

    private static SkiJumpingMainPanel? MainPanel => Run.Find<SkiJumpingMainPanel>();

    private static BG_SkiJumping Tuning => BG_SkiJumping.GetEntity(0)!;

    private static AudioManager Audio => AudioManager.Instance;

    private static bool IsGuided => GuideManager.Instance.isGuideing;

    private PolygonCollider selfCollider => Node.Get<PolygonCollider>();

    /// <summary>Seats the jumper on the start bar for a new attempt. The wind blows on.</summary>
    public void InitRole()
    {
        Audio.StopSound(AudioConst.SoundConst.Glissader);
        IsPlayGllissader = isTakeOff = false;
        ResetFlight();
        ResetLanding();

        (rig2D.GravityScale, rig2D.FreezesRotation) = (0, false);
        (rig2D.Velocity, rig2D.AngularVelocity) = (Vector2.Zero, 0);
        // StartUpdateCollider applies pose 0 and raises the counter to 1. InitRoleIcon below sets
        // it back to 0, so the push-off begins with pose 0 again.
        eventFrame = 0;
        StartUpdateCollider();
        // Needed after StartUpdateCollider, which has just moved the jumper to the place of pose
        // 0.
        Place(poseAtCreation.Position, poseAtCreation.Rotation);

        spriteAnimator.Stop();
        // Forgets the last clip, so that PlayAnim starts the next one even if it has the same
        // name.
        curentAniname = null;
        InitRoleIcon(null);
        // InitRole also runs from OnCreate, so a stage that cannot be found yet is passed over.
        Run.Find<SkiJumpingStageManager>()?.resultType = ResultType.Default;
    }

    public void InitRoleIcon(Action? callback)
    {
        eventFrame = 0;
        if (loadedSprite is null)
            Assets.LoadSprite(SeatedSprite, Show);
        else
            Show(loadedSprite);

        // If the load yields null, loadedSprite stays null and the next call loads again; the
        // callback runs either way.
        void Show(Sprite? sprite)
        {
            spriteAnimator.Node.Get<SpriteRenderer>().Sprite = loadedSprite = sprite;
            callback?.Invoke();
        }
    }

    /// <param name="stopAnim">The frame at which the animation is held.</param>
    /// <param name="act">Runs whenever the animator stops from now on.</param>
    public void PlayAnim(string aniName, int stopAnim, Action? act = null)
    {
        // A clip that is already current is not restarted; only the frame at which it is held
        // changes.
        if (aniName != curentAniname)
            spriteAnimator.Play(curentAniname = aniName);
        spriteAnimator.StopAtFrame(stopAnim);
        spriteAnimator.Stopped += act;
    }

    /// <summary>Reacts to the part of the course that the jumper has entered.</summary>
    public void TriggerEnter2D(Collider collider)
    {
        // Read once before the switch. In the air the in-run markers are ignored, and the slope
        // counts only then, so TouchDown, which sets Land, is not repeated by later contacts.
        bool isFlying = Stage.gameStatus == GameStatus.Flight;
        switch (collider.Node.Layer)
        {
            case CourseLayer.TakeOffLine when !isFlying:
                Stage.gameStatus = GameStatus.CanJump;
                MainPanel?.ShowClickNum();
                break;
            case CourseLayer.RedZone when !isFlying:
                Stage.gameStatus = GameStatus.EnterRed;
                break;
            // Needs no status check, because PlayGlissadeAni returns at once when the take-off has
            // already begun.
            case CourseLayer.TakeOffAnimation:
                PlayGlissadeAni();
                break;
            // Reached without a press, since a press has already set Flight. The jumper gets no
            // impulse and a rating of 0.
            case CourseLayer.RampEdge when !isFlying:
                Flight(addForce: false);
                MainPanel?.ShowClickType(0);
                break;
            case CourseLayer.LandingSlope when isFlying:
                TouchDown();
                break;
        }
    }

    // Entries come through ChangeAreaType.
    void ITriggerHandler.OnTriggerEnter(Collider other) { }

    /// <summary>
    /// The flight outline and the shadow wait until the body has left the ramp edge; PlayLanding
    /// hides the shadow again.
    /// </summary>
    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Node.Layer != CourseLayer.RampEdge)
            return;

        GlissadeUpdateCollider();
        Shadow.IsActive = true;
    }

    protected override void OnCreate()
    {
        RegisterAs<SkiJumpingRoleManager>();
        poseAtCreation = (Node.Position, Node.Rotation);
        CollectPoseSets();
        // Registered here and not in InitRole, which runs for every attempt and would add the
        // events again. Frames 0 to 3 each advance the pose by one.
        for (int frame = 0; frame <= LastPose; frame++)
            spriteAnimator.AddFrameEvent(JumperClip.Start, frame, StartUpdateCollider);
        spriteAnimator.AddEndEvent(JumperClip.Start, StartFallBackFall);
        spriteAnimator.AddEndEvent(JumperClip.Landing, InvockFall);
        Isforward = Device.Random.NextSingle() > 0.5f;
        InitRole();
    }

    protected override void FixedUpdate()
    {
        if (Stage.gameStatus == GameStatus.Flight)
            AddWind();
    }

    protected override void Update()
    {
        // The take-off animation can start at its own marker while the status is not yet Flight,
        // hence the second condition.
        if (Stage.gameStatus == GameStatus.Flight || isTakeOff)
            AmendmentAngle();
        OutSideRayPos.Position = new Vector3(Node.Position.X, RayHeight, 0);

        if (Stage.gameStatus == GameStatus.Flight)
            UpdateFlight();
        else if (Stage.gameStatus == GameStatus.Land)
            UpdateSlideOut();

        // The rate comes first because UpdateWind multiplies by it. Both run in every status; at a
        // rate of 1 the sweep from -1.5 to 1.5 takes about 3 seconds.
        UpdateWindRate();
        UpdateWind();
    }

    protected override void OnDestroy() => StopnGllissaderSound();

    /// <summary>
    /// Searches all roots of the current world's scenes. Two sets with the same node name would
    /// make ToDictionary throw.
    /// </summary>
    private void CollectPoseSets()
    {
        ColliderDatas = World.Current.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants())
            .Select(node => node.Find<SkiJumpingRoleColliderData>()).OfType<SkiJumpingRoleColliderData>()
            .ToDictionary(set => set.Node.Name);
        foreach (var set in ColliderDatas.Values)
            set.Init();
    }

    /// <summary>
    /// A null shape keeps the present outline, whereas an unknown set name or an index out of range
    /// throws.
    /// </summary>
    private void TakeShape(string set, int index)
    {
        if (ColliderDatas[set].PolygonCollider2Ds[index] is { } shape)
            selfCollider.Points = shape.Points;
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        (Node.Position, Node.Rotation) = (position, rotation);
        Node.Get<InterpolatedTransform>().Init();
    }
}
