using Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// The looks of the jumper's body, on a child of it. The body keeps its flight angle after the touchdown, so the figure lays
/// its own skis on the snow; it also throws the spray, draws the slipstream and cheers at the end of a clean landing.
/// </summary>
internal sealed class JumperFigure(Node shadow, Particles spray, Trail slipstream) : Component
{
    /// <summary>Far larger than life, to read well in a view that is wide enough for the speed.</summary>
    public const float Scale = 2.45f;

    public const string CheerClip = "Cheer";

    /// <summary>Below this height, in metres, the skis turn to meet the snow.</summary>
    private const float FlareHeight = 2.5f;
    private const float TurnsPerSecond = 16;
    private const float CheersBelowSpeed = 20, SpraysAboveSpeed = 3, FlakesPerSecond = 60;
    private const int TouchdownFlakes = 36;

    private float angle;
    private float flakesDue;
    private bool hasLanded;

    private static SkiJumpingStageManager Stage => SkiJumpingStageManager.Instance;

    private Vector2 Velocity => Node.Parent!.Get<Body>().Velocity;

    protected override void LateUpdate()
    {
        if (Time.Delta == 0 || Stage.gameStatus == GameStatus.Paused)
            return;

        LieOnTheSnow();
        slipstream.IsEnabled = Stage.gameStatus == GameStatus.Flight;
        if (!slipstream.IsEnabled)
            slipstream.Clear();
        if (Stage.gameStatus == GameStatus.Land)
            SlideOut();
        hasLanded = Stage.gameStatus == GameStatus.Land;
    }

    private void LieOnTheSnow()
    {
        var feet = Node.Position.XY();
        var slope = feet.X < 0 ? JumpingHill.InRun : JumpingHill.Ground;
        float below = slope.PlaceBelow(feet);
        shadow.LocalAngle = slope.AngleAt(below);

        float airborne = Ease.Within(feet.Y - slope.At(below).Y, 0, FlareHeight);
        float wanted = float.Lerp(slope.AngleAt(below), Node.Parent!.LocalAngle, airborne);
        bool turnsSmoothly = Stage.gameStatus is GameStatus.Flight or GameStatus.Land;
        angle = turnsSmoothly ? float.Lerp(wanted, angle, MathF.Exp(-TurnsPerSecond * Time.Delta)) : wanted;
        Node.Rotation = Rotation.AboutZ(angle);
    }

    private void SlideOut()
    {
        float speed = Velocity.Length();
        if (!hasLanded)
            spray.Emit(TouchdownFlakes, Velocity * 0.9f + new Vector2(0, 9), spread: 9);
        if (speed > SpraysAboveSpeed)
            flakesDue += FlakesPerSecond * Time.Delta;
        spray.Emit((int)flakesDue, Velocity * 0.7f + new Vector2(0, 4), spread: 3);
        flakesDue %= 1;

        var animator = Node.Get<SpriteAnimator>();
        if (speed < CheersBelowSpeed && animator is { IsPlaying: false, Clip.Name: JumperClip.Landing })
            animator.Play(CheerClip);
    }
}
