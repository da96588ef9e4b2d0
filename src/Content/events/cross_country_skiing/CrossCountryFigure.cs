using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// Keeps the skier's picture upright while the skier turns: it shows the animator's frame as it looks at the present heading,
/// in front of what has been passed and behind what is still ahead.
/// </summary>
internal sealed class CrossCountryFigure : Component
{
    /// <summary>Degrees between two drawn headings.</summary>
    private const int HeadingStep = 12;

    private const int HeadingsPerSide = 90 / HeadingStep;

    private static readonly SpriteClip Ready = CrossCountrySkierArt.Ready.ToClip(CrossCountrySkiingRoleManager.ReadyClip, 8);

    private static readonly Lazy<SpriteClip>[] Strides =
    [
        .. Enumerable.Range(-HeadingsPerSide, 2 * HeadingsPerSide + 1).Select(heading => new Lazy<SpriteClip>(() =>
            CrossCountrySkierArt.Moving(heading * HeadingStep).ToClip(CrossCountrySkiingRoleManager.MovingClip, 12))),
    ];

    public static Sprite FirstFrame => Ready.Frames[0];

    public static Node Build() =>
        new Node("Figure").With(new SpriteRenderer(FirstFrame), new SpriteAnimator(Ready, Stride(0)), new CrossCountryFigure());

    /// <param name="turn">Degrees from straight down toward the right.</param>
    public static SpriteClip Stride(float turn) =>
        Strides[HeadingsPerSide + Math.Clamp((int)MathF.Round(turn / HeadingStep), -HeadingsPerSide, HeadingsPerSide)].Value;

    protected override void LateUpdate()
    {
        var (animator, renderer) = (Node.Get<SpriteAnimator>(), Node.Get<SpriteRenderer>());
        if (animator.Clip?.Name == CrossCountrySkiingRoleManager.MovingClip)
            renderer.Sprite = Stride(Node.Parent!.LocalAngle).Frames[animator.Frame];
        renderer.Order = CrossCountryCourse.OrderAt(Node.Position.Y);
        Node.Rotation = Quaternion.Identity;
    }
}
