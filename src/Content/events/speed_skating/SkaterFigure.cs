using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// Shows the frame that the skater's animator has reached as it looks in the direction of travel, and turns the strides into
/// crossovers in the bends.
/// </summary>
internal sealed class SkaterFigure(SplineFollower follower) : Component
{
    private const int Headings = 16;

    /// <summary>Seconds ahead that a turn is foreseen: time enough to have the next heading's frames made before they show.</summary>
    private const float TurnForeseen = 0.1f;

    private static readonly HeadingFrames Crossovers = new(Headings, SpeedSkaterArt.Cornering);

    private static readonly Dictionary<string, (float FramesPerSecond, HeadingFrames Views)> Clips = new()
    {
        [nameof(AnimType.SpeedSkatingReady)] = (8, new(Headings, SpeedSkaterArt.Ready)),
        [nameof(AnimType.SpeedSkatingForce)] = (10, new(Headings, SpeedSkaterArt.Force)),
        [nameof(AnimType.SpeedSkatingMoving)] = (12, new(Headings, SpeedSkaterArt.Moving)),
        [nameof(AnimType.SpeedSkatingMovingFast)] = (18, new(Headings, SpeedSkaterArt.MovingFast)),
        [nameof(AnimType.SpeedSkatingHurt)] = (8, new(Headings, SpeedSkaterArt.Hurt)),
        [nameof(AnimType.SpeedSkatingOver)] = (16, new(Headings, SpeedSkaterArt.Over)),
    };

    private readonly Sprite[] upcoming = new Sprite[2];

    public static SpriteAnimator CreateAnimator() =>
        new([.. Clips.Select(clip => new SpriteClip(clip.Key, clip.Value.FramesPerSecond, clip.Value.Views.At(0)))]);

    protected override void LateUpdate()
    {
        var animator = Node.Get<SpriteAnimator>();
        string clip = animator.Clip!.Name;

        bool isStriding = clip is nameof(AnimType.SpeedSkatingMoving) or nameof(AnimType.SpeedSkatingMovingFast);
        bool isInBend = Math.Abs(Node.Position.X) * Oval.PixelsPerMetre > Oval.HalfStraight;
        var views = isStriding && isInBend ? Crossovers : Clips[clip].Views;
        var frames = views.At(HeadingOf(follower.Direction));
        var renderer = Node.Get<SpriteRenderer>();
        renderer.Sprite = frames[animator.Frame];

        // The animator's own frames are those of a single heading. What can come next is the next frame at the heading that
        // the skater will have when it shows, and this frame at the heading that the skater turns to if that comes first: in
        // a bend a heading lasts only a few frames, and a pose made for a moment that never comes is made for nothing.
        float untilNext = animator.UntilNextFrame;
        int next = (animator.Frame + 1) % frames.Length;
        var turnedTo = views.At(HeadingOf(follower.DirectionIn(MathF.Min(untilNext, TurnForeseen))));
        upcoming[0] = float.IsFinite(untilNext) ? views.At(HeadingOf(follower.DirectionIn(untilNext)))[next] : frames[animator.Frame];
        upcoming[1] = turnedTo[animator.Frame];
        renderer.Upcoming = upcoming;

        // The frames face the right way already; mirrored with the skater, the bib and the shadow would be wrong.
        Node.Rotation = Quaternion.Identity;
    }

    /// <summary>In degrees anticlockwise from the right, as the frames are drawn.</summary>
    private static float HeadingOf(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;
}
