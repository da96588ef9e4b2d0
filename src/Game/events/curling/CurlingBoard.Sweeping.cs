namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

// The broom, and what it does to the ice and the stone.
public sealed partial class CurlingBoard
{
    public const float UnsweptFriction = 0.1f;

    private const float FrictionPerStroke = 0.05f;

    /// <summary>Board units before <see cref="min_line"/> that still count as the sweeping zone.</summary>
    private const float ZoneAllowance = 80;

    /// <summary>The broom runs just ahead of the stone; in world units.</summary>
    private static readonly Vector3 BroomLead = new(0, 0, 0.2f);

    /// <summary>What the stones slide on.</summary>
    public required PhysicsMaterial Ice { get; init; }

    /// <summary>The broom, with its animator. Its rectangle is the patch that it covers.</summary>
    public required Node BrushNode { get; init; }

    /// <summary>The parent of the brushed cells.</summary>
    public required Node PointNode { get; init; }

    private Animator anim => field ??= BrushNode.Get<Animator>();

    public bool IsInSweepingZone(Vector2 boardPoint) => boardPoint.Y >= min_line.LocalPosition.Y - ZoneAllowance;

    public void ShowBrush() => BrushNode.IsActive = true;

    public void HideBrush()
    {
        if (BrushNode.IsActive)
            StopSweeping();
        BrushNode.IsActive = false;
    }

    public void PlayBrushAnim() => anim.Speed = 1;

    public void StopBrushAnim() => anim.Speed = 0;

    /// <summary>Moves the broom, with its sound.</summary>
    public void StartSweeping()
    {
        PlayBrushAnim();
        if (!AudioManager.Instance.IsSoundPlaying(AudioConst.SoundConst.Brush))
            AudioManager.Instance.PlaySound(AudioConst.SoundConst.Brush, loop: true);
    }

    public void StopSweeping()
    {
        StopBrushAnim();
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Brush);
    }

    /// <summary>One sweep step, which bends the running stone toward the half of the sheet that the board point is in.</summary>
    public void BrushEffect(Vector2 point)
    {
        CurlingStageManager.Instance.NowBall?.DirectionChange(point.X);
        StartSweeping();
    }

    /// <summary>The centres of the broom-sized cells that cover the ice.</summary>
    public IEnumerable<Vector2> CreateMatrix()
    {
        var (cell, ice) = (BrushNode.Rect.Size, BrushBg.Rect.Area);
        for (float y = ice.Min.Y; y < ice.Max.Y; y += cell.Y)
        {
            for (float x = ice.Min.X; x < ice.Max.X; x += cell.X)
                yield return BrushBg.LocalPosition.XY() + new Vector2(x, y) + cell / 2;
        }
    }

    /// <summary>The cell nearest to a board point, made when it is first asked for.</summary>
    public PointTrigger GetPosTrigger(Vector2 point)
    {
        var center = CreateMatrix().MinBy(it => Vector2.DistanceSquared(it, point));
        if (PointNode.Children.FirstOrDefault(child => child.LocalPosition.XY() == center) is { } known)
            return known.Get<PointTrigger>();

        var cell = new Node("Point").At(center.X, center.Y).With(
            new Body { IsDynamic = false, Plane = PhysicsPlane.Ground },
            new BoxCollider(BrushNode.Rect.Size) { IsTrigger = true },
            new PointTrigger());
        cell.SetParent(PointNode);
        return cell.Get<PointTrigger>();
    }

    public void RecordPosition(Vector2 point) => GetPosTrigger(point).Brush();

    public void ClearPosition()
    {
        foreach (var cell in PointNode.Children)
            cell.Get<PointTrigger>().Clear();
    }

    // Late, so that the broom stands by the stone as that is drawn.
    protected override void LateUpdate()
    {
        var stage = CurlingStageManager.Instance;
        Ice.Friction = Math.Max(0, UnsweptFriction - FrictionPerStroke * stage.BrushCount);

        if (stage.NowBall is not { } ball)
        {
            HideBrush();
            return;
        }

        BrushNode.Position = ball.BoardPosition.Y > min_line.LocalPosition.Y ? ball.Node.Position + BroomLead : min_line.Position;
        ShowBrush();
    }
}
