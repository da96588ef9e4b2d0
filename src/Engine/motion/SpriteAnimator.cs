namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A named run of frames.</summary>
public sealed record SpriteClip(string Name, float FramesPerSecond, IReadOnlyList<Sprite> Frames)
{
    /// <summary>The clips that may be played after this one; their first frames are made ahead while it plays.</summary>
    public IReadOnlyList<string> FollowedBy { get; init; } = [];
}

/// <summary>Shows clips frame by frame on the node's <see cref="SpriteRenderer"/>, forward and repeating, on game time.</summary>
public sealed class SpriteAnimator : Component
{
    private readonly SpriteClip[] clips;

    /// <summary>For each clip, what may be shown while it plays: its own frames and the first of those that may follow it.</summary>
    private readonly Dictionary<SpriteClip, Sprite[]> upcoming = [];
    private readonly List<(string Clip, int Frame, Action Raise)> events = [];
    private float sinceFrame;
    private int? stopFrame;
    private int plays;

    /// <exception cref="ArgumentException">
    /// A clip has no frames, or is said to be followed by one that is not among them.
    /// </exception>
    public SpriteAnimator(params SpriteClip[] clips)
    {
        if (Array.Find(clips, clip => clip.Frames.Count == 0) is { } empty)
            throw new ArgumentException($"Clip {empty.Name} has no frames.", nameof(clips));

        this.clips = clips;
        foreach (var clip in clips)
            upcoming[clip] = [.. clip.Frames, .. clip.FollowedBy.Select(name => FirstFrameOf(clip, name))];
    }

    /// <summary>The animator has stopped, by <see cref="Stop"/> or at its stop frame.</summary>
    public event Action? Stopped;

    public SpriteClip? Clip { get; private set; }

    public int Frame { get; private set; }

    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds of game time until the next frame shows, if the clip plays on; infinite while it is stopped.</summary>
    public float UntilNextFrame =>
        IsPlaying && Speed > 0 ? MathF.Max(0, 1 / Clip!.FramesPerSecond - sinceFrame) / Speed : float.PositiveInfinity;

    /// <summary>Plays the clip from its first frame, with no stop frame.</summary>
    public void Play(string name)
    {
        Clip = Named(name);
        IsPlaying = true;
        stopFrame = null;
        sinceFrame = 0;
        plays++;
        Show(0);
    }

    /// <summary>Holds the playing clip when it next reaches that frame.</summary>
    public void StopAtFrame(int frame) => stopFrame = frame;

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Stopped?.Invoke();
    }

    /// <summary>Raised each time the clip shows that frame.</summary>
    public void AddFrameEvent(string clip, int frame, Action raise) => events.Add((clip, frame, raise));

    /// <summary>Raised each time the clip shows its last frame.</summary>
    public void AddEndEvent(string clip, Action raise) => AddFrameEvent(clip, Named(clip).Frames.Count - 1, raise);

    internal override void Animate()
    {
        if (!IsPlaying)
            return;

        sinceFrame += Time.Delta * Speed;
        while (IsPlaying && sinceFrame >= 1 / Clip!.FramesPerSecond)
        {
            sinceFrame -= 1 / Clip.FramesPerSecond;
            Show((Frame + 1) % Clip.Frames.Count);
        }
    }

    private Sprite FirstFrameOf(SpriteClip before, string name) =>
        (Array.Find(clips, clip => clip.Name == name)
            ?? throw new ArgumentException($"Clip {before.Name} is followed by {name}, which is not among the clips.")).Frames[0];

    private SpriteClip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{Node} has no clip {name}.");

    private void Show(int frame)
    {
        Frame = frame;
        var renderer = Node.Get<SpriteRenderer>();
        renderer.Sprite = Clip!.Frames[frame];
        // The clip's other frames come next, or the clips that follow it: drawing one should not wait for its raster.
        renderer.Upcoming = upcoming[Clip];

        // An event may start another clip, which then takes over.
        int play = plays;
        for (int i = 0; i < events.Count && play == plays; i++)
        {
            if (events[i].Frame == frame && events[i].Clip == Clip.Name)
                events[i].Raise();
        }

        if (play == plays && frame == stopFrame)
            Stop();
    }
}
