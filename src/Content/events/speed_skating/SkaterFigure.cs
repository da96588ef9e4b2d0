using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// Shows the frame that the skater's animator has reached as it looks in the direction of travel, and turns the strides into
/// crossovers in the bends.
/// </summary>
internal sealed class SkaterFigure(SplineFollower follower) : Component
{
    private const int Headings = 16;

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

    public static SpriteAnimator CreateAnimator() =>
        new([.. Clips.Select(clip => new SpriteClip(clip.Key, clip.Value.FramesPerSecond, clip.Value.Views.At(0)))]);

    protected override void LateUpdate()
    {
        var animator = Node.Get<SpriteAnimator>();
        string clip = animator.Clip!.Name;
        float heading = float.Atan2Pi(follower.Direction.Y, follower.Direction.X) * 180;

        bool isStriding = clip is nameof(AnimType.SpeedSkatingMoving) or nameof(AnimType.SpeedSkatingMovingFast);
        bool isInBend = Math.Abs(Node.Position.X) * Oval.PixelsPerMetre > Oval.HalfStraight;
        var frames = (isStriding && isInBend ? Crossovers : Clips[clip].Views).At(heading);
        var renderer = Node.Get<SpriteRenderer>();
        renderer.Sprite = frames[animator.Frame];

        // The animator's own frames are those of a single heading; these are the ones that can come next.
        renderer.Upcoming = frames;

        // The frames face the right way already; mirrored with the skater, the bib and the shadow would be wrong.
        Node.Rotation = Quaternion.Identity;
    }
}
