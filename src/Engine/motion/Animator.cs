namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Something that happens when a clip reaches a moment, given in seconds.</summary>
public sealed record AnimationEvent(float Time, Action<Node> Raise);

/// <summary>An animation of a node.</summary>
/// <param name="Pose">Sets the node as it is at a progress from 0 to 1.</param>
public sealed record AnimationClip(float Length, Action<Node, float> Pose)
{
    public string Name { get; init; } = "";

    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];
}

/// <summary>Plays one of its clips. It starts over with the first clip whenever its node is activated.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private float time;
    private int plays;

    public AnimationClip Clip { get; private set; } = clips[0];

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is frozen.</summary>
    public bool IsRealTime { get; init; }

    public void Play(string name) =>
        Play(Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{Node} has no clip {name}."));

    protected override void OnEnable() => Play(clips[0]);

    internal override void Animate()
    {
        float before = time;
        time += Speed * (IsRealTime ? Time.UnscaledDelta : Time.Delta);
        if (time == before || before > Clip.Length)
            return;

        float reached = time;
        if (Clip.Loops)
            time %= Clip.Length;
        Clip.Pose(Node, Math.Min(time / Clip.Length, 1));

        int play = plays;
        foreach (var (moment, raise) in Clip.Events)
        {
            bool isPassed = (moment >= before && moment < reached) || (time < reached && moment < time);
            if (isPassed && IsRunning && play == plays)
                raise(Node);
        }
    }

    private void Play(AnimationClip clip)
    {
        Clip = clip;
        time = 0;
        plays++;
        clip.Pose(Node, 0);
    }
}
