namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>One pooled source of sound effects and what it was last asked to play.</summary>
public sealed class AudioSourceInfo(Voice audio) : Component
{
    public Voice Audio => audio;

    public string ClipName { get; private set; } = "";

    /// <summary>The source is taken, from the request (even while the clip loads) until the effect ends or is stopped.</summary>
    public bool IsPlaying { get; private set; }

    public bool Loop => audio.Loop;

    /// <summary>The music pauses while this effect plays.</summary>
    public bool AffectMusic { get; private set; }

    internal Routine? EndWait { get; set; }

    public void Init(string clipName, bool loop, bool affectMusic) =>
        (ClipName, audio.Loop, AffectMusic, IsPlaying) = (clipName, loop, affectMusic, true);

    public void Stop()
    {
        audio.Stop();
        MarkIdle();
    }

    public void Release()
    {
        Stop();
        (ClipName, audio.Clip, audio.Loop, AffectMusic) = ("", null, false, false);
    }

    internal void MarkIdle()
    {
        EndWait?.Stop();
        IsPlaying = false;
    }
}
