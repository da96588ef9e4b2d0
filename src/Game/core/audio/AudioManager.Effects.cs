/*
 * Plays effects on a pool of sources that are reused once idle. PlaySound claims a source and
 * starts it at once if its clip is ready; otherwise the source waits, already busy, until the load
 * calls StartWaitingSources. A one-shot effect goes idle through EndEffect, while a looping one
 * runs until it is stopped. Effects with AffectMusic pause the tune, and EndEffect or StopSound
 * resumes it.
 */
namespace Karvel.FriscaWinterGames.Game.Utilities;

public sealed partial class AudioManager
{
    private readonly List<AudioSourceInfo> audioInfoList = [];

    private IEnumerable<AudioSourceInfo> LoopingSources => audioInfoList.Where(info => info.IsPlaying && info.Loop);

    /// <param name="affectMusic">The music pauses until the effect has ended.</param>
    /// <param name="additivity">The effect overlaps a copy that is playing, where it would otherwise start over.</param>
    public void PlaySound(string fileName, bool affectMusic = false, bool loop = false, bool additivity = false)
    {
        if (!IsVolume)
            return;

        string key = KeyOf(fileName);
        if (!additivity)
            BusySources(key).ForEach(busy => busy.Stop());

        var info = IdleSource();
        // Claims the source under its key before the clip is known, so that StartWaitingSources
        // can find it and IdleSource does not hand it out again during the load.
        info.Init(key, loop, affectMusic);
        info.Audio.Clip = readyClips.GetValueOrDefault(key);
        if (info.Audio.Clip is not null)
            PlaySound(info);
        else
            Load(fileName, StartWaitingSources);
    }

    public void StopSound(string fileName)
    {
        // The list is taken before stopping, because a stopped source no longer counts as busy and
        // the check for AffectMusic would find none.
        var busy = BusySources(KeyOf(fileName));
        busy.ForEach(info => info.Stop());
        if (busy.Exists(info => info.AffectMusic))
            ResumeMusic();
    }

    /// <summary>Also true while the effect's clip is loading.</summary>
    public bool IsSoundPlaying(string fileName) => BusySources(KeyOf(fileName)).Count > 0;

    public void PauseAllLoopSound()
    {
        foreach (var info in LoopingSources)
            info.Audio.Pause();
    }

    public void ReplayAllLoopSound()
    {
        foreach (var info in LoopingSources)
            info.Audio.Play();
    }

    public void StopAllLoopSound()
    {
        foreach (var info in LoopingSources)
            StopSound(info.ClipName);
    }

    public void StopAllEffectSound() => audioInfoList.ForEach(info => info.Stop());

    private List<AudioSourceInfo> BusySources(string key) =>
        audioInfoList.FindAll(info => info.IsPlaying && info.ClipName == key);

    private AudioSourceInfo IdleSource()
    {
        if (audioInfoList.Find(info => !info.IsPlaying) is not { } idle)
            audioInfoList.Add(idle = AddSource("Sound", out var voice).Add(new AudioSourceInfo(voice)));
        return idle;
    }

    private void StartWaitingSources(AudioClip clip)
    {
        foreach (var info in BusySources(clip.Name))
        {
            info.Audio.Clip = clip;
            PlaySound(info);
        }
    }

    private void PlaySound(AudioSourceInfo info)
    {
        info.Audio.Stop();
        info.Audio.Play();
        if (info.AffectMusic)
            PuaseActiveMusic();
        if (!info.Loop)
            info.EndWait = After(Wait.Seconds(info.Audio.Clip!.Length), () => EndEffect(info));
    }

    private void EndEffect(AudioSourceInfo info)
    {
        // Going idle comes first, or IsSoundPlaying would count this very source and the music
        // would stay paused. Another busy copy under the same key still delays the resume.
        info.MarkIdle();
        if (info.AffectMusic && !IsSoundPlaying(info.ClipName))
            ResumeMusic();
    }
}
