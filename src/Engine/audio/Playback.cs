namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// One run of a voice through its clip. It outlives a stop for as long as it takes to fade out, so the voice is free to start
/// again at once. The game's thread only sets the two flags; all else belongs to the mixing side.
/// </summary>
internal sealed class Playback(Voice voice, AudioClip clip)
{
    private const float FadeSeconds = 0.008f;
    private const float GainStep = 1 / (FadeSeconds * Mixer.SampleRate);

    private volatile bool isPaused;
    private volatile bool isStopped;
    private ClipReader? reader;
    private double position;
    private float gain;

    public AudioClip Clip => clip;

    public bool IsPlaying => !isPaused && !isStopped;

    public bool IsStopped => isStopped;

    /// <summary>Stopped and faded out: the mixer can forget it.</summary>
    public bool IsOver => isStopped && gain == 0;

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Stop() => isStopped = true;

    public void AddTo(Span<Vector2> frames, float listenerVolume)
    {
        bool isPlaying = IsPlaying;
        float target = isPlaying ? voice.Volume * (voice.IgnoreListenerVolume ? 1 : listenerVolume) : 0;

        // Fading in at the very start would blunt the attack of every effect.
        if (isPlaying && reader is null && position == 0)
            gain = target;

        double step = (double)clip.Source.SampleRate / Mixer.SampleRate;
        try
        {
            for (int i = 0; i < frames.Length && (isPlaying || gain > 0); i++)
            {
                reader ??= new ClipReader(clip.Source);
                gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
                frames[i] += reader.SampleAt(position) * gain;
                if (!MoveOn(step))
                    return;
            }
        }
        catch (Exception problem)
        {
            // Damage inside the compressed data shows only now, and must not take the device's thread down.
            Console.Error.WriteLine($"The sound {clip.Name} cannot be decoded: {problem.Message}");
            End();
        }
    }

    public void Advance(float seconds)
    {
        gain = 0;
        if (IsPlaying)
            MoveOn((double)seconds * clip.Source.SampleRate);
    }

    private bool MoveOn(double frames)
    {
        position += frames;
        if (position < clip.Source.FrameCount)
            return true;
        if (!voice.Loop)
        {
            End();
            return false;
        }
        position %= clip.Source.FrameCount;
        return true;
    }

    private void End()
    {
        gain = 0;
        reader = null;
        isStopped = true;
    }
}
