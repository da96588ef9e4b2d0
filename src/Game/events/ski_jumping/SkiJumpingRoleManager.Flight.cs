namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

// In the air: attitude, height, shadow and distance.
public sealed partial class SkiJumpingRoleManager
{
    /// <summary>In degrees: the skis point this far above the flight path, within the two limits.</summary>
    private const float AngleOfAttack = 26, SteepestDive = -9, SteepestClimb = 20;

    /// <summary>The ray that looks for the slope starts at this y, so the slope must lie below it.</summary>
    private const float RayHeight = 10;
    private const float RayLength = 1000;

    private const float ShadowScale = 2, SmallestShadowShare = 0.3f, ShadowFadeHeight = 10;

    /// <summary>The distance after which the landing button appears.</summary>
    private const float showFallbtnDis = 25;

    private bool showFallBtn;

    /// <summary>The last points found on the landing slope and on the shadow's surface beneath the jumper.</summary>
    private RayHit? raycastHit2D, raycastHit2DShadow;

    /// <summary>The length of the jump in metres; it stands still from the touchdown on.</summary>
    public Masked<float> allDistance { get; set; }

    /// <summary>Above the landing slope, in metres.</summary>
    public float Height =>
        raycastHit2D is { } slope ? Vector2.Distance(slope.Point, RayPos.Position.XY()) : float.PositiveInfinity;

    public float GetDistance()
    {
        var direction = Vector3.Transform(Vector3.UnitX, StartPos.Rotation);
        if (Stage.gameStatus < GameStatus.Flight)
            allDistance = 0;
        else if (Stage.gameStatus == GameStatus.Flight)
            allDistance = Math.Max(0, Vector3.Dot(Node.Position - StartPos.Position, direction));
        return allDistance;
    }

    public void AmendmentAngle()
    {
        // Left to spin, a jumper who took off early would pivot on the table and lose speed.
        rig2D.FreezesRotation = true;
        float flightPath = float.RadiansToDegrees(MathF.Atan2(rig2D.Velocity.Y, rig2D.Velocity.X));
        Node.LocalAngle = Math.Clamp(flightPath + AngleOfAttack, SteepestDive, SteepestClimb);
    }

    public void UpdateShadow(float height)
    {
        if (!Shadow.IsActive || raycastHit2DShadow is not { } surface)
            return;

        Shadow.Position = surface.Point.WithZ();
        Shadow.LocalScale = new Vector3(ShadowScale * Math.Clamp(1 - height / ShadowFadeHeight, SmallestShadowShare, 1));
    }

    private static RayHit? CastDown(Vector2 origin, int layer) => Physics.Cast(origin, -Vector2.UnitY, RayLength, 1 << layer);

    private RayHit? FindBeneath(int layer) => CastDown(OutSideRayPos.Position.XY(), layer);

    private void ResetFlight()
    {
        allDistance = 0;
        showFallBtn = Shadow.IsActive = false;
        raycastHit2D = raycastHit2DShadow = null;
    }

    private void UpdateFlight()
    {
        raycastHit2D = FindBeneath(CourseLayer.LandingSlope) ?? raycastHit2D;
        raycastHit2DShadow = FindBeneath(CourseLayer.ShadowSurface) ?? raycastHit2DShadow;
        UpdateShadow(Height);
        if (!showFallBtn && allDistance > showFallbtnDis)
        {
            showFallBtn = true;
            MainPanel?.ShowFallBtn();
        }
    }
}
