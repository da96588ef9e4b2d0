using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Plays the mixer on the default audio device. Without a device the sounds take their time in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>32 ms at 48 kHz: enough to ride out a garbage collection, too little to be heard as a delay.</summary>
    private const string DeviceBufferFrames = "1536";

    private const int SamplesPerPiece = 512 * Mixer.Channels;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new GCHandle<Mixer>(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferFrames);

        // On a machine without a sound card ALSA has nothing to offer but a page of complaints.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<Mixer>.ToIntPtr(handle));
        SetPaused(false);
    }

    /// <summary>Called once a frame; only without a device does it have anything to do.</summary>
    public void Advance(float seconds)
    {
        if (stream is null)
            mixer.Advance(seconds);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerPiece = SamplesPerPiece * sizeof(float);
        float* piece = stackalloc float[SamplesPerPiece];
        for (; bytesWanted > 0; bytesWanted -= BytesPerPiece)
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Read(new Span<float>(piece, SamplesPerPiece));
            SDL_PutAudioStreamData(stream, (IntPtr)piece, BytesPerPiece);
        }
    }
}
