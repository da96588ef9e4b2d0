namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>
/// Draws an object that moves in fixed steps between its last two true positions. Code that places the object calls
/// <see cref="Init"/> afterwards.
/// </summary>
public sealed class InterpolatedTransform : Component
{
    private Vector3 newer;
    private Vector3 older;

    /// <summary>Forgets the earlier positions and switches the smoothing on.</summary>
    public void Init()
    {
        ForgetPreviousTransforms();
        IsEnabled = true;
    }

    public void ForgetPreviousTransforms() => older = newer = Node.LocalPosition;

    public void LateFixedUpdate() => (older, newer) = (newer, Node.LocalPosition);

    protected override void OnEnable() => ForgetPreviousTransforms();

    protected override void BeforeFixedUpdate() => Node.LocalPosition = newer;

    protected override void AfterFixedUpdate() => LateFixedUpdate();

    protected override void Update() =>
        Node.LocalPosition = Vector3.Lerp(older, newer, Math.Clamp(InterpolationController.InterpolationFactor, 0, 1));
}
