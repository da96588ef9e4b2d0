using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// Shows the frame that the skater's animator has reached as it looks in the direction of travel, and turns the strides into
/// crossovers in the bends.
/// </summary>
internal sealed class SkaterFigure(SplineFollower follower) : Component
{
    private const int Headings = 16;

    private static readonly Views Crossovers = new(SpeedSkaterArt.Cornering);

    private static readonly Dictionary<string, (float FramesPerSecond, Views Views)> Clips = new()
    {
        [nameof(AnimType.SpeedSkatingReady)] = (8, new(SpeedSkaterArt.Ready)),
        [nameof(AnimType.SpeedSkatingForce)] = (10, new(SpeedSkaterArt.Force)),
        [nameof(AnimType.SpeedSkatingMoving)] = (12, new(SpeedSkaterArt.Moving)),
        [nameof(AnimType.SpeedSkatingMovingFast)] = (18, new(SpeedSkaterArt.MovingFast)),
        [nameof(AnimType.SpeedSkatingHurt)] = (8, new(SpeedSkaterArt.Hurt)),
        [nameof(AnimType.SpeedSkatingOver)] = (16, new(SpeedSkaterArt.Over)),
    };

    public static SpriteAnimator CreateAnimator() =>
        new([.. Clips.Select(clip => new SpriteClip(clip.Key, clip.Value.FramesPerSecond, clip.Value.Views[0]))]);

    protected override void LateUpdate()
    {
        var animator = Node.Get<SpriteAnimator>();
        string clip = animator.Clip!.Name;
        float turns = float.Atan2Pi(follower.Direction.Y, follower.Direction.X) / 2;
        int heading = ((int)MathF.Round(turns * Headings) + Headings) % Headings;

        bool isStriding = clip is nameof(AnimType.SpeedSkatingMoving) or nameof(AnimType.SpeedSkatingMovingFast);
        bool isInBend = Math.Abs(Node.Position.X) * Oval.PixelsPerMetre > Oval.HalfStraight;
        Node.Get<SpriteRenderer>().Sprite = (isStriding && isInBend ? Crossovers : Clips[clip].Views)[heading][animator.Frame];

        // The frames face the right way already; mirrored with the skater, the bib and the shadow would be wrong.
        Node.Rotation = Quaternion.Identity;
    }

    /// <summary>One clip's frames for each heading, made when first needed.</summary>
    private sealed class Views(Func<float, IReadOnlyList<AthleteFrame>> draw)
    {
        private readonly Lazy<Sprite[]>[] frames =
        [
            .. Enumerable.Range(0, Headings)
                .Select(heading => new Lazy<Sprite[]>(() => [.. draw(360f * heading / Headings).Select(Art.ToSprite)])),
        ];

        public Sprite[] this[int heading] => frames[heading].Value;
    }
}
