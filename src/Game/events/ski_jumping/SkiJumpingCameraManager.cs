namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>Follows the jumper sideways and downwards, with a wider view on the in-run.</summary>
public sealed class SkiJumpingCameraManager : Component
{
    private const float ZoomSeconds = 1;

    /// <summary>From the camera to the jumper.</summary>
    private Vector3 dir;
    private float originalSize;
    private Tween? sizeTween;

    /// <summary>How much wider the view of the in-run is.</summary>
    public float OriginalSizeScale { get; init; } = 1.25f;

    private static Vector3 JumperPosition => SkiJumpingRoleManager.Instance.Node.Position;

    private Camera selfCamera => Node.Get<Camera>();

    public void InitSize()
    {
        if (originalSize == 0)
            return;

        InitPos();
        DoSizeTween(start: true);
    }

    public void InitPos() => Node.Position = JumperPosition - dir;

    /// <param name="start">True zooms out for the in-run, false back in for the flight.</param>
    public void DoSizeTween(bool start)
    {
        KillTween();
        float size = start ? originalSize * OriginalSizeScale : originalSize;
        sizeTween = Node.TweenValue(selfCamera.OrthographicSize, size, ZoomSeconds, SetOthergraphic);
    }

    public void KillTween() => sizeTween?.Stop();

    public void SetOthergraphic(float size) => selfCamera.OrthographicSize = size;

    protected override void OnStart()
    {
        dir = JumperPosition - Node.Position;
        After(Wait.EndOfFrame, () =>
        {
            originalSize = selfCamera.OrthographicSize;
            InitSize();
        });
    }

    // Following the drawn position, and not each physics step, keeps the jumper still in the picture at any frame rate.
    protected override void LateUpdate()
    {
        if (Run.Find<SkiJumpingStageManager>() is not { gameStatus: >= GameStatus.Ready and <= GameStatus.Paused })
            return;

        var target = JumperPosition - dir;
        Node.Position = Node.Position with { X = target.X, Y = Math.Min(target.Y, Node.Position.Y) };
    }
}
