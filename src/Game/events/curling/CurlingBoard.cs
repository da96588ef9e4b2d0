namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>
/// The sheet: it hands out the stones, shows the aim, and grades a stone by where it rests. Its own coordinates are board
/// units, a hundred to a world unit, with y running down the sheet.
/// </summary>
public sealed partial class CurlingBoard : Component
{
    /// <summary>On whatever takes the presses that throw and sweep.</summary>
    public const string Tag = "Board";

    /// <summary>World units from the fire point.</summary>
    public const float HouseDistance = 13.52f, ArrowDistance = 0.4f;

    /// <summary>Degrees of the arrow's turn for one unit of the pointer's axis.</summary>
    public const float angle = 25.5f;

    /// <summary>The grade at the centre, and at the outer edge of each ring.</summary>
    private const float score_max = 11, score_red = 10, score_white = 6, score_blue = 3;

    public static CurlingBoard Instance => Run.Get<CurlingBoard>();

    /// <summary>The rectangle in which the pointer is measured.</summary>
    public required Node Board { get; init; }

    /// <summary>The house; its rectangle spans the outer ring.</summary>
    public required Node Circle { get; init; }

    /// <summary>The parent of the stones; the last child is thrown first.</summary>
    public required Node FirePoint { get; init; }

    /// <summary>The aim; its child "mask" is the power bar.</summary>
    public required Node Arrow { get; init; }

    /// <summary>The ice.</summary>
    public required Node BrushBg { get; init; }

    /// <summary>Where the sweeping zone begins.</summary>
    public required Node min_line { get; init; }

    /// <summary>The hog line: a stone that stops short of it is taken off.</summary>
    public required Node min_showGrade_line { get; init; }

    /// <summary>The back line, at the far edge of the house.</summary>
    public required Node max_showGrade_line { get; init; }

    /// <summary>Marks the sheet's left edge.</summary>
    public required Node left_obj { get; init; }

    /// <summary>Half the width of the ice.</summary>
    public float BoardBgWidth => BrushBg.Rect.Width / 2;

    /// <summary>Where the arrow points: x to the right, y toward the house.</summary>
    public Vector2 AimDirection => Vector3.Transform(Vector3.UnitY, Arrow.LocalRotation).XY().Direction();

    private Node arrowMask => field ??= CatalogueCodeHelper.FindChild(Arrow, "mask")!;

    /// <summary>The grade at a distance from the centre of the house, given in widths of one ring.</summary>
    public static float GradeAt(float rings) => rings switch
    {
        <= 1 => float.Lerp(score_max, score_red, rings),
        <= 2 => float.Lerp(score_red, score_white, rings - 1),
        <= 3 => float.Lerp(score_white, score_blue, rings - 2),
        _ => 0,
    };

    public float GenerateGrade(CurlingBall stone)
    {
        float ringWidth = Circle.Rect.Height / 2 / 3;
        return GradeAt(Vector2.Distance(stone.BoardPosition, Circle.LocalPosition.XY()) / ringWidth);
    }

    public CurlingBall? CreateBall() => UseBallItem(CurlingStageManager.Instance.BallCount - 1);

    /// <summary>Puts one of the fire point's stones in hand; null when it has no such stone.</summary>
    public CurlingBall? UseBallItem(int index)
    {
        if (FirePoint.Children.ElementAtOrDefault(index)?.Get<CurlingBall>() is not { } ball)
            return null;

        ball.RestPosition();
        ball.Node.IsActive = true;
        CurlingMainPanel.Instance.UseBallItem(index);
        return ball;
    }

    /// <summary>Shows the arrow straight ahead.</summary>
    public void ShowDirection() => ShowArrow(0);

    /// <summary>Turns the arrow with the pointer. Past either end of the forward half-turn it comes in at the other.</summary>
    public void ShowDirectionNew() => ShowArrow((Arrow.LocalAngle - Input.Axis.X * angle) switch
    {
        > 90 => -90,
        < -90 => 90,
        var within => within,
    });

    public void HideDirection()
    {
        Arrow.IsActive = false;
        Arrow.LocalAngle = 0;
        AudioManager.Instance.StopSound(AudioConst.SoundConst.CurlingForce);
    }

    public void ShowForece(float chargeUpNum) => arrowMask.Rect.Height = Arrow.Rect.Height * chargeUpNum;

    protected override void OnCreate()
    {
        RegisterAs<CurlingBoard>();
        Circle.Position = new Vector3(0, 0, FirePoint.Position.Z + HouseDistance);
        Arrow.Position = new Vector3(0, 0, FirePoint.Position.Z + ArrowDistance);
        max_showGrade_line.At(0, Circle.LocalPosition.Y + Circle.Rect.Width / 2);
    }

    private void ShowArrow(float degrees)
    {
        ShowForece(CurlingStageManager.Instance.ChargeUpNum);
        Arrow.IsActive = true;
        Arrow.LocalAngle = degrees;
    }
}
