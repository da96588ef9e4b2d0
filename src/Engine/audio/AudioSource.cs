namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Owns one voice of the mixer for as long as its node lives.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>The volume of every voice that does not ignore it.</summary>
    public static float ListenerVolume
    {
        get => World.Current.Mixer.ListenerVolume;
        set => World.Current.Mixer.ListenerVolume = value;
    }

    public Voice Voice => voice ??= World.Mixer.CreateVoice();

    protected override void OnDisable() => voice?.Stop();

    protected override void OnDestroy() => voice?.Dispose();
}
