namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Skis, snow and air.</summary>
internal static class SnowEffects
{
    /// <summary>Two poles bite, and the athlete is away.</summary>
    public static Tape PushOff() => Tape.Once(0.75)
        .Add(Crunch(0.025, seed: 1) + Thud(190, 0.02) * 0.4, pan: -0.3)
        .Add(Crunch(0.025, seed: 2), at: 0.05, pan: 0.3)
        .Add(Noise(0.65, seed: 3).BandPass(Glide(500, 3400, 0.45), 1.8).LowPass(7000) * Swell(0.16, 0.49), at: 0.04, gain: 1.8)
        .WithReverb(0.12, decaySeconds: 0.6)
        .AsEffect(-16);

    /// <summary>A soft thump and a burst of spray. It also marks every alpine turn, so it is short and not loud.</summary>
    public static Tape Landing() => Tape.Once(0.45)
        .Add(Thud(150, 0.04) * 0.7 + Crunch(0.04, seed: 4))
        .Add(Spray(0.42, seed: 5), pan: -0.6)
        .Add(Spray(0.42, seed: 6), pan: 0.6)
        .AsEffect(-17);

    public static Tape Collision()
    {
        var wood = Modes(240, 0.4, (1, 1, 0.05), (2.1, 0.8, 0.035), (3.4, 0.55, 0.022), (5.9, 0.35, 0.012));
        var crack = Noise(0.15).BandPass(1800, 0.7) * Strike(0.014) * 2;
        var twang = Sine(Glide(420, 260, 0.4) * Wobble(21, 0.08), 0.5) * Strike(0.11, attack: 0.02) * 0.3;
        return Tape.Of((Thud(170, 0.06) + wood + crack).Driven(1.3) + twang + Crunch(0.08, seed: 7) * 0.5, tail: 0.1)
            .WithReverb(0.12, decaySeconds: 0.5)
            .AsEffect(-14);
    }

    /// <summary>The jumper bounces four times, each weaker, with skis clattering, and slides to a halt.</summary>
    public static Tape Tumble()
    {
        var slide = Noise(1.4, seed: 8).BandPass(Glide(2200, 500, 1.4)).LowPass(5000) * Swell(0.15, 1.25);
        var tape = Tape.Once(1.5).Add(slide, gain: 0.6);
        double[] bounces = [0, 0.24, 0.45, 0.61];
        foreach (var (i, time) in bounces.Index())
        {
            double force = Math.Pow(0.7, i);
            var ski = Modes(690 - 70 * i, 0.15, (1, 0.4, 0.016), (2.7, 0.3, 0.01));
            tape.Add(Thud(160 - 12 * i, 0.06) + Crunch(0.06, seed: 9 + i), time, pan: 0.12 * i, force)
                .Add(ski, time + 0.07, pan: i % 2 - 0.5, force);
        }
        return tape.WithReverb(0.1, decaySeconds: 0.7).AsEffect(-14);
    }

    /// <summary>Skis hissing and chattering in an icy track.</summary>
    public static Tape InRun() => Bed(seconds: 4, loudness: -19, (length, seed) =>
        Noise(length, seed).BandPass(2600 * Wobble(0.5, 0.12), 1.1).LowPass(6000) * Wobble(13, 0.15)
        + Noise(length, seed + 10).LowPass(240) * Wobble(9, 0.35) * 2.6
        + Crackle(length, 500, seed).BandPass(1700, 1.5) * 3);

    /// <summary>Gusts around a jumper in the air, with a thin whistle in them.</summary>
    public static Tape Wind() => Bed(seconds: 4, loudness: -18, (length, seed) =>
        Noise(length, seed).BandPass(560 * Wobble(0.25 * seed, 0.3), 1.4).LowPass(3500) * Wobble(0.75, 0.2)
        + Noise(length, seed + 10).BandPass(1350 * Wobble(0.25, 0.18) * Wobble(1.25, 0.03), 22) * 1.3
        + Noise(length, seed + 20).LowPass(170) * Wobble(11, 0.3) * 1.2);

    public static Tape FlyPast()
    {
        var pitch = new Curve(time => 450 + 1700 * Swell(0.4, 0.7)[time]);
        return Tape.Once(1.2)
            .Add(Noise(1.1, seed: 13).BandPass(pitch, 2.2).LowPass(6000) * Swell(0.33, 0.5), pan: -0.7)
            .Add(Noise(1.1, seed: 14).BandPass(pitch, 2.2).LowPass(6000) * Swell(0.5, 0.6), pan: 0.7)
            .AsEffect(-16);
    }

    private static Signal Thud(double hertz, double decay) =>
        (Sine(Settle(hertz, hertz * 0.4, 0.04), decay * 6) * Strike(decay, attack: 0.002)).Driven(1.5).FadedOut(decay);

    private static Signal Crunch(double decay, int seed) =>
        (Crackle(decay * 6, 2600, seed).BandPass(1500, 0.8).LowPass(6000) * Strike(decay, attack: 0.003) * 6).FadedOut(decay);

    private static Signal Spray(double seconds, int seed) =>
        Noise(seconds, seed).BandPass(Glide(4200, 1600, seconds)).LowPass(8000) * Strike(0.1, attack: 0.03) * 0.9;

    /// <summary>A steady loop, wide because each ear gets the recipe with noise from another seed.</summary>
    private static Tape Bed(double seconds, double loudness, Func<double, int, Signal> recipe)
    {
        const double Overlap = 0.5;
        return Tape.Loop(seconds)
            .Add(recipe(seconds + Overlap, 1).Looped(seconds), pan: -0.6)
            .Add(recipe(seconds + Overlap, 2).Looped(seconds), pan: 0.6)
            .AsEffect(loudness);
    }
}
