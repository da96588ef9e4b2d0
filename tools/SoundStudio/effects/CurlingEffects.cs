/*
 * Mixes three curling sounds from shaped noise, crackle and struck modes. Each method builds its
 * layers as signals, puts them on a tape, adds reverberation and calls AsEffect last. That final
 * step measures the finished mix, so gains inside a method only balance the layers.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Granite and brooms on pebbled ice, in an echoing rink.</summary>
internal static class CurlingEffects
{
    private const double RinkSeconds = 1.1;

    /// <summary>The stone is let go and roars off into the distance.</summary>
    public static Tape Throw()
    {
        const double Seconds = 2.2;
        var release = Noise(0.35).BandPass(Glide(900, 2400, 0.3), 1.4) * Swell(0.05, 0.3) * 0.45;
        var roar = Noise(Seconds, seed: 1).BandPass(Glide(260, 150, Seconds), 2).LowPass(900) * Wobble(7, 0.2) * 5;
        var pebbles = Crackle(Seconds, Glide(900, 200, Seconds)).BandPass(Glide(1100, 600, Seconds), 2) * 4;
        // The swell rises for 0.08 s and falls for 2.12 s, exactly the 2.2 s of the roar; the
        // release has its own swell and stays outside.
        return Tape.Of(release + (roar + pebbles) * Swell(0.08, Seconds - 0.08), tail: 0.1)
            .WithReverb(0.25, RinkSeconds)
            .AsEffect(-16);
    }

    public static Tape StonesMeet()
    {
        var granite = Modes(760, 0.3, (1, 1, 0.028), (1.58, 0.8, 0.022), (2.37, 0.6, 0.015), (3.61, 0.4, 0.009));
        var weight = Modes(185, 0.3, (1, 0.9, 0.04), (1.9, 0.5, 0.03));
        var contact = Noise(0.05).BandPass(3200, 0.8) * Strike(0.003, attack: 0.0003) * 2;
        // The layers are summed before Driven, so their relative levels also shape the distortion.
        return Tape.Of((granite + weight + contact).Driven(0.8), tail: 0.55).WithReverb(0.22, RinkSeconds).AsEffect(-14);
    }

    /// <summary>Three strokes each way; the push is brighter and harder than the pull.</summary>
    public static Tape Sweeping()
    {
        const int Strokes = 6;
        const double Stroke = 0.16, Length = 0.2;
        // Six strokes make a loop of 0.96 s. The last starts at 0.8 s and lasts 0.2 s, so its
        // final 0.04 s wraps onto the first. Keep the count even, or two pushes meet at the seam.
        var tape = Tape.Loop(Strokes * Stroke);
        for (int i = 0; i < Strokes; i++)
        {
            bool isPush = i % 2 == 0;
            var bristles = (Noise(Length, seed: i) + Crackle(Length, 1500, seed: i) * 2)
                .BandPass(isPush ? Glide(1900, 3800, Length) : Glide(2700, 1400, Length), 1.3)
                .LowPass(7500);
            tape.Add(bristles * Swell(0.05, Length - 0.05), i * Stroke, pan: isPush ? 0.25 : -0.25, gain: isPush ? 1 : 0.85);
        }
        return tape.WithReverb(0.15, decaySeconds: 0.6).AsEffect(-18);
    }
}
