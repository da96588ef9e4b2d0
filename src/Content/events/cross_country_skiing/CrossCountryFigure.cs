using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// Keeps the skier's picture upright while the skier turns: it shows the animator's frame as it looks at the present heading,
/// in front of what has been passed and behind what is still ahead.
/// </summary>
internal sealed class CrossCountryFigure : Component
{
    private static readonly SpriteClip Ready = CrossCountrySkierArt.Ready.ToClip(CrossCountrySkiingRoleManager.ReadyClip, 8);

    /// <summary>By degrees from straight down toward the right.</summary>
    public static HeadingFrames Strides { get; } = new(headings: 30, CrossCountrySkierArt.Moving);

    public static Sprite FirstFrame => Ready.Frames[0];

    public static Node Build() => new Node("Figure").With(
        new SpriteRenderer(FirstFrame),
        new SpriteAnimator(Ready, new SpriteClip(CrossCountrySkiingRoleManager.MovingClip, 12, Strides.At(0))),
        new CrossCountryFigure());

    protected override void LateUpdate()
    {
        var (animator, renderer) = (Node.Get<SpriteAnimator>(), Node.Get<SpriteRenderer>());
        if (animator.Clip?.Name == CrossCountrySkiingRoleManager.MovingClip)
            renderer.Sprite = Strides.At(Node.Parent!.LocalAngle)[animator.Frame];
        renderer.Order = CrossCountryCourse.OrderAt(Node.Position.Y);
        Node.Rotation = Quaternion.Identity;
    }
}
