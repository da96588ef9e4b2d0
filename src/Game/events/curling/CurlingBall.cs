namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>One stone. Once thrown it watches for its own rest or exit, and is graded anew wherever a knock sends it.</summary>
public sealed class CurlingBall : Component, ICollisionHandler
{
    public const string Tag = "Player";

    private const float LeastForce = 3;

    /// <summary>A stone that moves less than so many board units between two checks is at rest.</summary>
    private const float RestingDistance = 1, CheckSeconds = 0.3f;

    /// <summary>What one sweep step does: the turn in degrees, and the share of the speed that is kept.</summary>
    private const float CurlDegrees = 0.5f, CurlSpeedKept = 0.99f;

    /// <summary>Sweeping bends no stone that already lies this many degrees off the centre line, seen from the origin.</summary>
    private const float WidestBearing = 44.5f;

    // Shares of the screen's height: how far past the back line a stone is out, and how far before the two grading
    // lines the guide holds its stone.
    private const float OutMargin = 0.02f, LeftHoldLead = 0.2f, RightHoldLead = 0.4f;

    private static readonly Vector3 RestPose = new(0, 0, -37.5f);

    private Vector2 lastPosition;
    private double lastCheckTime;
    private bool isGradeChanged;
    private Action? FireCallback;
    private Vector2 curVelocity;

    public Masked<float> grade { get; private set; }

    /// <summary>The stone's slot in the grade column.</summary>
    public Masked<int> ballIndex { get; set; }

    public bool isFired { get; private set; }

    public bool isRemoved { get; private set; }

    /// <summary>The grade is final unless another stone comes.</summary>
    public bool IsSettled => isRemoved || (isGradeChanged && rigidbody.Velocity == Vector2.Zero);

    public Vector2 BoardPosition => new Vector2(Node.Position.X, Node.Position.Z) * Screen.PixelsPerUnit;

    private Body rigidbody => field ??= Node.Get<Body>();

    private static CurlingBoard Board => CurlingBoard.Instance;

    private static GuideManager Guide => GuideManager.Instance;

    public void RestPosition()
    {
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (RestPose, Quaternion.Identity, Vector3.One);
        rigidbody.Sleep();
        Node.Find<InterpolatedTransform>()?.Init();
        isRemoved = isFired = false;
        grade = 0;
    }

    /// <param name="direction">On the sheet: x to the right, y toward the house.</param>
    /// <param name="callback">Runs once, when the stone first rests or leaves the sheet.</param>
    public void Fire(Vector2 direction, float force, Action? callback)
    {
        if (isFired)
            return;

        (isFired, isGradeChanged, FireCallback) = (true, false, callback);
        (lastPosition, lastCheckTime) = (BoardPosition, Time.Now);
        rigidbody.AddImpulse(direction * Math.Max(force, LeastForce));
    }

    public void RemoveBall()
    {
        Node.IsActive = false;
        isRemoved = true;
    }

    public void PauseBall() => (curVelocity, rigidbody.Velocity) = (rigidbody.Velocity, Vector2.Zero);

    public void RecoverBall() => rigidbody.Velocity = curVelocity;

    /// <summary>Sends the stone another way at the same speed.</summary>
    public void GuideDirectionChange(Vector2 direction) => rigidbody.Velocity = direction * rigidbody.Velocity.Length();

    /// <summary>Turns the stone's path to the right by so many degrees, at a small cost in speed.</summary>
    public void GuideDirectionChange(float angle) => rigidbody.Velocity =
        Vector2.Transform(rigidbody.Velocity, Matrix3x2.CreateRotation(float.DegreesToRadians(-angle))) * CurlSpeedKept;

    /// <summary>The curl of one sweep step.</summary>
    /// <param name="side">Negative for the left.</param>
    public void DirectionChange(float side)
    {
        float toward = side < 0 ? -1 : 1;
        if (BoardPosition.Direction().X * toward < MathF.Sin(float.DegreesToRadians(WidestBearing)))
            GuideDirectionChange(toward * CurlDegrees);
    }

    void ICollisionHandler.OnCollision(Collider other)
    {
        if (other.Node.Tag == Tag)
            AudioManager.Instance.PlaySound(AudioConst.SoundConst.CurlingHit);
    }

    protected override void Update()
    {
        if (!isFired)
            return;

        bool isPastTheHouse = ViewportY(Node) >= ViewportY(Board.max_showGrade_line) + OutMargin;
        if (isPastTheHouse || Math.Abs(Node.LocalPosition.X) >= Board.BoardBgWidth)
            StopMove(isOutWige: true);
        else if (Guide.isGuideing && !Guide.State.HasFlag(GuideState.Finish))
            HoldForGuide();
        else if (Time.Now - lastCheckTime > CheckSeconds)
            CheckMovement();
    }

    private static float ViewportY(Node node) => Camera.Main.WorldToViewport(node.Position).Y;

    private void HoldForGuide()
    {
        var panel = Guide.CurGuidePanel as CurlingGuidePanel;
        if (Guide.State == (GuideState.Three | GuideState.Hide) && HasReached(Board.min_showGrade_line, LeftHoldLead))
        {
            PauseBall();
            panel?.ShowLeftGuide();
        }
        else if (Guide.State == (GuideState.Four | GuideState.Hide) && HasReached(Board.max_showGrade_line, RightHoldLead))
        {
            PauseBall();
            panel?.ShowRightGuide();
        }

        bool HasReached(Node line, float lead) => ViewportY(Node) >= ViewportY(line) - lead;
    }

    private void CheckMovement()
    {
        bool hasMoved = Vector2.Distance(BoardPosition, lastPosition) >= RestingDistance;
        (lastPosition, lastCheckTime) = (BoardPosition, Time.Now);
        if (hasMoved)
            isGradeChanged = false;
        else if (!isGradeChanged)
            StopMove(isOutWige: false);
    }

    /// <summary>Grades the stone where it has stopped, or as out of play.</summary>
    private void StopMove(bool isOutWige)
    {
        isGradeChanged = true;
        grade = isOutWige ? 0 : Tool.GetRound(Board.GenerateGrade(this), 1000);
        CurlingStageManager.Instance.GenereateGrade();
        if (isOutWige)
            CurlingMainPanel.Instance.ShowOut(ballIndex);
        else
            CurlingMainPanel.Instance.ShowGrade(grade, ballIndex, this);

        if (isOutWige || BoardPosition.Y < Board.min_showGrade_line.LocalPosition.Y)
            RemoveBall();
        if (Guide.isGuideing)
            Board.StopSweeping();

        var callback = FireCallback;
        FireCallback = null;
        callback?.Invoke();
    }
}
