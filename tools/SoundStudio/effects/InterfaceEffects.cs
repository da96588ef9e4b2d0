namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>The small sounds of buttons and of the start clock.</summary>
internal static class InterfaceEffects
{
    public static Tape Click()
    {
        var pop = Sine(Settle(520, 1050, 0.012), 0.11) * Strike(0.02);
        var tick = Modes(2400, 0.05, (1, 0.3, 0.005), (1.7, 0.15, 0.003));
        return Tape.Of(pop + tick).AsEffect(-19);
    }

    public static Tape Close() => Tape.Of(Drop("G5") + Drop("C5").After(0.07)).AsEffect(-19);

    public static Tape Tap() =>
        Tape.Of(Modes(1150, 0.14, (1, 1, 0.022), (2.4, 0.45, 0.01)) + Noise(0.04).BandPass(4000) * Strike(0.004)).AsEffect(-18);

    /// <summary>One digit. The pip comes a little late, so that a stop just after zero catches no fourth one.</summary>
    public static Tape CountdownSecond()
    {
        var pip = (Sine(880, 0.3) + Sine(1760, 0.3) * 0.2 + Sine(2640, 0.3) * 0.1) * Hold(0.004, 0.13, 0.1);
        return Tape.Loop(1)
            .Add(pip, at: 0.06)
            .Add(Drums.Rim(), at: 0.56, gain: 0.3)
            .WithReverb(0.12, decaySeconds: 0.6)
            .AsEffect(-14);
    }

    private static Signal Drop(string note) => Sine(Pitch.Hertz(note) * Settle(1.25, 1, 0.012), 0.18) * Strike(0.03, 0.002);
}
