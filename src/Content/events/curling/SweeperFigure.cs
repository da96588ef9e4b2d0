using Karvel.FriscaWinterGames.Game.Scenes.Curling;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The sweeper, who waits clear of the aim, falls in beside the thrown stone and raises frost.</summary>
internal sealed class SweeperFigure(Node frost) : Component
{
    private const float StrokeSeconds = 0.26f, StepSeconds = 0.4f, FrostSeconds = 0.15f;

    /// <summary>Where the broom's pad is, in board units from the broom's node.</summary>
    private static readonly Vector2 PadWaiting = new(-150, 150), PadAtWork = new(0, 52);

    private static readonly Vector2 PadToFeet = new(-SweeperArt.BroomPad.X, SweeperArt.BroomPad.Y);
    private static readonly Sprite[] Frames = [.. SweeperArt.Sweeping.Select(Art.ToSprite)];

    /// <summary>0 while waiting, 1 beside the stone.</summary>
    private float nearness;

    /// <summary>The broom's node, which the sheet moves and whose animator it runs and stops.</summary>
    public static Node Build()
    {
        var frost = Ui.Picture("Frost", Art.Named("curling-frost")).At(PadAtWork.X, PadAtWork.Y).Where(node => node.Opacity = 0);
        var sweeper = CurlerFigure.Standing("Sweeper", Frames[0]).With(new SweeperFigure(frost));
        var stroke = new AnimationClip(StrokeSeconds, (_, t) =>
        {
            sweeper.Get<Image>().Sprite = Frames[(int)(t * Frames.Length) % Frames.Length];
            frost.LocalRotation = t < 0.5f ? Quaternion.Identity : Rotation.Mirrored;
        });
        return new Node("BrushNode").Sized(80, 40).Holding(frost, sweeper).With(new Animator(stroke with { Loops = true }));
    }

    protected override void OnEnable() => (nearness, frost.Opacity) = (0, 0);

    protected override void LateUpdate()
    {
        var stage = CurlingStageManager.Instance;
        nearness = stage.NowBall is { isFired: true } ? Math.Min(1, nearness + Time.Delta / StepSeconds) : 0;
        Node.LocalPosition = (Vector2.Lerp(PadWaiting, PadAtWork, Ease.InOut(nearness)) + PadToFeet).WithZ();
        frost.Opacity = Math.Clamp(frost.Opacity + Time.Delta / (stage.BrushCount > 0 ? FrostSeconds : -FrostSeconds), 0, 1);
    }
}
