namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>The sounds of gathering strength.</summary>
internal static class ChargeEffects
{
    /// <summary>Climbs an octave in the second that the power bar takes to fill, so a throw can be timed by ear.</summary>
    public static Tape PowerBar()
    {
        var tone = Hum(Glide(262, 524, 1), 1.03) * Wobble(16, 0.35) * Glide(0.55, 1, 1) * Hold(0.02, 0.99, 0.04);
        return Tape.Loop(1).Add(tone).WithReverb(0.12, decaySeconds: 0.4).AsEffect(-18);
    }

    public static Tape Surge()
    {
        var tone = Hum(Glide(160, 720, 0.35), 0.5) + Noise(0.5).BandPass(Glide(600, 4000, 0.35), 2);
        return Tape.Of(tone * Swell(0.28, 0.22), tail: 0.2).WithReverb(0.2, decaySeconds: 0.6).AsEffect(-16);
    }

    public static Tape WindUp()
    {
        var quickening = new Curve(time => Wobble(6 + 7 * time, 0.5)[time]);
        var tone = Hum(Glide(130, 620, 1.3), 1.4) * quickening * Glide(0.4, 1, 1.2) * Hold(0.05, 1.25, 0.15);
        return Tape.Of(tone, tail: 0.25).WithReverb(0.2, decaySeconds: 0.6).AsEffect(-16);
    }

    /// <summary>A tense, pulsing rise: a skater held at the start, or the circle about to burst.</summary>
    public static Tape Strain()
    {
        const int Pulses = 4;
        const double Period = 0.15, Length = 0.24;
        var tape = Tape.Loop(Pulses * Period);
        for (int i = 0; i < Pulses; i++)
        {
            var pitch = Glide(330, 520, Length);
            var pulse = Hum(pitch, Length) + Sine(pitch * 3, Length) * 0.2 + Sine(110, Length) * 0.3;
            tape.Add(pulse * Swell(0.1, Length - 0.1), i * Period, pan: i % 2 == 0 ? -0.2 : 0.2);
        }
        return tape.WithReverb(0.15, decaySeconds: 0.3).AsEffect(-18);
    }

    private static Signal Hum(Curve hertz, double seconds) => Saw(hertz, seconds).LowPass(hertz * 2.6, resonance: 1.4);
}
