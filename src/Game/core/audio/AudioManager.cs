namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Plays one looping tune at a time and any number of effects, by file name. Clips load on first use.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>A key without a clip is still loading, or failed to load.</summary>
    private readonly Dictionary<string, AudioClip?> readyClips = [];

    private string currentMusicName = "";
    private Voice? currentMusic;
    private float maxVolume = 1;

    public static AudioManager Instance => Run.Get<AudioManager>();

    public bool IsMusic
    {
        get;
        set
        {
            field = value;
            if (value)
                ReplayActiveMusic();
            else
                PuaseActiveMusic();
        }
    }

    /// <summary>The effects' switch. Off silences the running ones and refuses new ones.</summary>
    public bool IsVolume
    {
        get;
        set
        {
            field = value;
            AudioSource.ListenerVolume = value ? 1 : 0;
        }
    }

    public void Init() => SettingMuste(BG_Player.Local.f_IsVolume == 1);

    public void SettingMuste(bool isNotMute) => (IsVolume, IsMusic) = (isNotMute, isNotMute);

    /// <summary>Does nothing when that tune is the present one.</summary>
    public void PlayMusic(string fileName, float volume = 1)
    {
        string key = KeyOf(fileName);
        if (key == currentMusicName)
            return;

        maxVolume = volume;
        if (readyClips.GetValueOrDefault(key) is { } clip)
            PlayMusicEffect(clip);
        else
            Load(fileName, PlayMusicEffect);
    }

    public void PuaseActiveMusic() => currentMusic?.Pause();

    public void ReplayActiveMusic() => currentMusic?.Play();

    public void MuteAllVolum() => SetAllVolumes(0);

    public void ResetAllVolum() => SetAllVolumes(1);

    /// <summary>Silences everything and lets go of the clips; called when the lobby or an event is left.</summary>
    public void UnLoad()
    {
        currentMusic?.Clip = null;
        currentMusicName = "";
        foreach (var info in audioInfoList)
            info.Release();
        readyClips.Clear();
    }

    protected override void OnCreate() => RegisterAs<AudioManager>();

    protected override void OnStart() => Init();

    private static string KeyOf(string fileName) => fileName.Split('.')[0];

    private void Load(string fileName, Action<AudioClip> loaded)
    {
        if (!readyClips.TryAdd(KeyOf(fileName), null))
            return;

        Assets.LoadClip(fileName, clip =>
        {
            // A clip that is no longer awaited belongs to a scene that has been left.
            if (clip is null || !readyClips.ContainsKey(clip.Name))
                return;
            readyClips[clip.Name] = clip;
            loaded(clip);
        });
    }

    private Node AddSource(string name, out Voice voice)
    {
        var source = new Node(name);
        source.SetParent(Node);
        voice = source.Add(new AudioSource()).Voice;
        return source;
    }

    private void PlayMusicEffect(AudioClip clip)
    {
        if (currentMusic is null)
            AddSource("MusicGB", out currentMusic);

        (currentMusic.Clip, currentMusic.Volume, currentMusicName) = (clip, maxVolume, clip.Name);
        currentMusic.Loop = currentMusic.IgnoreListenerVolume = true;
        ResumeMusic();
    }

    private void ResumeMusic()
    {
        if (IsMusic)
            ReplayActiveMusic();
    }

    private void SetAllVolumes(float volume)
    {
        AudioSource.ListenerVolume = volume;
        currentMusic?.Volume = volume;
    }
}
