using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Sums the voices into one stereo stream. A host calls either <see cref="Read"/> or <see cref="Advance"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Samples up to this size pass unchanged; larger ones are bent so that they never exceed 1.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];

    // The mixing side works on a copy, so that the game's thread never waits for a decoder.
    private readonly List<Playback> snapshot = [];

    /// <summary>From 0 to 1; scales every voice that does not ignore it.</summary>
    public float ListenerVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The clip of each voice that is playing, in the order they were started.</summary>
    public IReadOnlyList<AudioClip> Playing
    {
        get
        {
            lock (gate)
                return [.. playbacks.Where(playback => playback.IsPlaying).Select(playback => playback.Clip)];
        }
    }

    public Voice CreateVoice() => new(this);

    /// <summary>Fills the buffer with the next left and right samples. May be called from the audio device's thread.</summary>
    public void Read(Span<float> interleaved)
    {
        interleaved.Clear();
        foreach (var playback in TakeSnapshot())
            playback.AddTo(MemoryMarshal.Cast<float, Vector2>(interleaved), ListenerVolume);
        foreach (ref float sample in interleaved)
            sample = Limit(sample);
    }

    /// <summary>Moves the voices on without decoding anything, for a host with no audio device.</summary>
    public void Advance(float seconds)
    {
        foreach (var playback in TakeSnapshot())
            playback.Advance(seconds);
    }

    internal void Add(Playback playback)
    {
        lock (gate)
            playbacks.Add(playback);
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private List<Playback> TakeSnapshot()
    {
        snapshot.Clear();
        lock (gate)
        {
            playbacks.RemoveAll(playback => playback.IsOver);
            snapshot.AddRange(playbacks);
        }
        return snapshot;
    }
}
