namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

// The landing press, the touchdown and the slide-out.
public sealed partial class SkiJumpingRoleManager
{
    /// <summary>A landing press counts up to this high above the slope, and up to this far before the touchdown.</summary>
    private const float MaxVerticalDis = 5, MaxHorizontalDis = 10;

    private const float GoodBonus = 60, PerfectBonus = 100;

    /// <summary>How far the jumper may sink into the slope before being lifted that far above it.</summary>
    private const float SinkAllowance = 0.1f;

    private Masked<Vector2> ClickRealPos;
    private Action? landAct;
    private bool isFall;

    /// <summary>
    /// The touchdown comes in a physics step, after the frame's pointer events and before its update. The landing is rated in
    /// the update of the next frame, so that a press that comes right after the touchdown still counts.
    /// </summary>
    private const int RatedInFrame = 1;

    /// <summary>Updates since the touchdown.</summary>
    private int fallFrame;

    /// <summary>The landing bonus.</summary>
    public Masked<float> FallPerfectDis { get; set; }

    /// <summary>The landing press came after the touchdown.</summary>
    public Masked<bool> IsPerfect { get; set; }

    public void SetClickRealPos() => ClickRealPos = Node.Position.XY();

    /// <summary>The landing press: the nearer the slope, the larger the bonus.</summary>
    /// <param name="calback">Runs when a press in the air was low enough.</param>
    public void FallPerfect(Action? calback)
    {
        if (IsGuided)
        {
            isFall = false;
        }
        else if (Stage.gameStatus == GameStatus.Land)
        {
            (isFall, FallPerfectDis) = (false, Tuning.f_distance);
        }
        else if (Stage.gameStatus == GameStatus.Flight)
        {
            isFall = Height > MaxVerticalDis;
            if (isFall)
                return;
            FallPerfectDis = (1 - Height / MaxVerticalDis) * Tuning.f_distance;
            calback?.Invoke();
        }
    }

    /// <summary>Whether the landing press was too early or too high, which costs the bonus and brings a fall.</summary>
    public bool OutArea()
    {
        Vector2 press = ClickRealPos;
        bool isOut = Math.Abs(Node.Position.X - press.X) > MaxHorizontalDis
            || press.Y - CastDown(press + new Vector2(0, RayHeight), CourseLayer.LandingSlope)?.Point.Y > MaxVerticalDis;
        if (isOut)
            (isFall, FallPerfectDis) = (true, 0);
        return isOut;
    }

    /// <summary>Settles the bonus and the result of the landing, and gives the key of its rating text if it earned one.</summary>
    public int? RateLanding()
    {
        if (IsGuided || (Stage.gameStatus == GameStatus.Land && IsPerfect))
        {
            (FallPerfectDis, Stage.resultType) = (Tuning.f_distance, ResultType.Suc);
            return TextKey.RatingPerfect;
        }

        if (OutArea())
        {
            Stage.resultType = ResultType.Fail;
            return TextKey.JumpLandingMissed;
        }

        if (FallPerfectDis <= 0)
            return null;

        Stage.resultType = ResultType.Suc;
        return FallPerfectDis.Value switch
        {
            < GoodBonus => TextKey.RatingFair,
            < PerfectBonus => TextKey.RatingGood,
            _ => TextKey.RatingPerfect,
        };
    }

    /// <summary>Plays the landing, once in an attempt.</summary>
    public void Land()
    {
        landAct?.Invoke();
        landAct = null;
    }

    /// <summary>Gives the jumper the outline of the next landing pose.</summary>
    public void LandUpdateCollider()
    {
        if (eventFrame < ColliderDatas[JumperClip.Landing].PolygonCollider2Ds.Count)
            TakeShape(JumperClip.Landing, eventFrame++);
    }

    /// <summary>The landing animation has ended: the jumper holds the pose or falls.</summary>
    public void InvockFall()
    {
        eventFrame = 0;
        if (!isFall)
        {
            spriteAnimator.Stop();
            return;
        }

        PlayAnim(JumperClip.Fall, LastPose);
        Audio.StopSound(AudioConst.SoundConst.Flying);
        Audio.PlaySound(AudioConst.SoundConst.Fall);
    }

    private void ResetLanding()
    {
        (ClickRealPos, FallPerfectDis, IsPerfect) = (Vector2.Zero, 0, false);
        (fallFrame, isFall, landAct) = (0, true, PlayLanding);
    }

    private void TouchDown()
    {
        // Measured here, and not only in the frame before, which at a low frame rate lies a metre back.
        float distance = GetDistance();
        MainPanel?.SetDistance(distance);

        isTakeOff = false;
        Stage.gameStatus = GameStatus.Land;
        rig2D.FreezesRotation = true;
        if (SkiJumpingGuidePanel.Running is { } guide)
        {
            isFall = false;
            guide.ShowDownClick();
        }
        else
        {
            Land();
        }
    }

    private void PlayLanding()
    {
        eventFrame = 0;
        PlayAnim(JumperClip.Landing, LastPose);
        Shadow.IsActive = false;
        Audio.StopSound(AudioConst.SoundConst.Flying);
        Audio.PlaySound(AudioConst.SoundConst.Land);
    }

    private void UpdateSlideOut()
    {
        if (FindBeneath(CourseLayer.LandingSlope) is { } slope)
        {
            raycastHit2D = slope;
            if (Node.Position.Y < slope.Point.Y - SinkAllowance)
                Place(Node.Position with { Y = slope.Point.Y + SinkAllowance }, Node.Rotation);
        }

        if (fallFrame++ == RatedInFrame)
        {
            MainPanel?.HideFallBtn();
            MainPanel?.ShowFallType();
        }
    }
}
