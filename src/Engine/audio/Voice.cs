namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Plays one clip at a time through a <see cref="Mixer"/>. To be used from one thread, the game's.</summary>
public sealed class Voice : IDisposable
{
    private readonly Mixer mixer;
    private Playback? playback;
    private bool isDisposed;

    internal Voice(Mixer mixer) => this.mixer = mixer;

    /// <summary>Setting another clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IgnoreListenerVolume { get; set; }

    /// <summary>False while paused, and once a clip that does not loop has ended.</summary>
    public bool IsPlaying => playback is { IsPlaying: true };

    /// <summary>Resumes when paused, goes on when playing, and otherwise starts the clip, if any, from its beginning.</summary>
    public void Play()
    {
        if (playback is { IsStopped: false })
        {
            playback.Resume();
        }
        else if (Clip is not null && !isDisposed)
        {
            playback = new Playback(this, Clip);
            mixer.Add(playback);
        }
    }

    public void Pause() => playback?.Pause();

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    /// <summary>Stops the voice for good.</summary>
    public void Dispose()
    {
        Clip = null;
        isDisposed = true;
    }
}
