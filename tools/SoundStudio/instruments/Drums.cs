/*
 * Synthesizes unpitched percussion, mostly by layering a tuned body with a burst of noise and
 * shaping both with short decays. The methods take no pitch or length, as each drum has its own
 * fixed ones. The hi-hats and the crash share Cymbal and differ only in cutoff and decay.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Percussion without a pitch.</summary>
internal static class Drums
{
    /// <summary>
    /// The pitch drops from 170 towards 52 Hz for the thump. Only this sine is driven; the noise
    /// click joins afterwards and stays undistorted.
    /// </summary>
    public static Signal Kick() =>
        ((Sine(Settle(170, 52, 0.022), 0.32) * Strike(0.085)).Driven(1.6) + Noise(0.03).BandPass(2800) * Strike(0.004) * 0.4)
        .FadedOut(0.08);

    public static Signal FrameDrum() =>
        (Sine(Settle(135, 74, 0.03), 0.4) * Strike(0.09, 0.002) + Noise(0.15).BandPass(520) * Strike(0.02) * 1.2).FadedOut(0.1);

    public static Signal Tom() =>
        (Sine(Settle(210, 125, 0.06), 0.45) * Strike(0.11) + Noise(0.1).BandPass(1400) * Strike(0.012) * 0.6).FadedOut(0.1);

    public static Signal Snare()
    {
        var shell = Modes(190, 0.3, (1, 0.7, 0.045), (1.74, 0.35, 0.03));
        var wires = Noise(0.3, seed: 1).HighPass(1100).LowPass(7500) * Strike(0.055);
        return (shell + wires).FadedOut(0.08);
    }

    public static Signal BrushedSnare() => (Noise(0.3, seed: 2).BandPass(3000, 0.6) * Strike(0.06, attack: 0.008)).FadedOut(0.08);

    public static Signal Clap()
    {
        // One burst of noise serves three strikes, at 0, 0.01 and 0.021 s. The last decays ten
        // times as slowly and forms the body of the clap.
        var hand = Noise(0.28, seed: 3).BandPass(1400, 1.2);
        return (hand * Strike(0.005) + (hand * Strike(0.005)).After(0.01) + (hand * Strike(0.05)).After(0.021)).FadedOut(0.08);
    }

    public static Signal Rim() => Modes(480, 0.12, (1, 0.7, 0.016), (2.3, 0.6, 0.012), (3.7, 0.8, 0.008)).FadedOut(0.03);

    public static Signal HiHat() => Cymbal(lowest: 7000, decay: 0.022);

    public static Signal OpenHiHat() => Cymbal(lowest: 6500, decay: 0.08);

    public static Signal Crash() => Cymbal(lowest: 3200, decay: 0.5);

    public static Signal Shaker() => Noise(0.1, seed: 4).BandPass(6500, 1.5) * Swell(0.015, 0.08);

    /// <summary>Many small bells, none struck at quite the same moment.</summary>
    public static Signal SleighBells()
    {
        // The fixed seed gives the same bells on every call. Each bell draws its pitch first and
        // its delay second, so reordering the draws changes the sound.
        var random = new Random(5);
        // Squaring the draw crowds the bells towards the start: 0.5 gives a delay of 0.0125 s, not
        // 0.025 s, and none reaches 0.05 s.
        return Signal.Sum(Enumerable.Range(0, 18).Select(_ =>
            Modes(random.Next(2900, 4600), 0.3, (1, 0.5, 0.05), (1.62, 0.7, 0.06), (2.31, 0.6, 0.04))
                .After(0.05 * Math.Pow(random.NextDouble(), 2)))).FadedOut(0.1);
    }

    private static Signal Cymbal(double lowest, double decay)
    {
        // The length follows the decay: 0.11 s for the closed hi-hat and 2.5 s for the crash.
        double seconds = decay * 5;
        // These pitches form no harmonic series. All lie below even the crash's cutoff of 3200 Hz,
        // so mainly their overtones are heard.
        double[] clashing = [263, 400, 421, 474, 587, 845];
        var metal = Signal.Sum(clashing.Select(hertz => Pulse(hertz, seconds))) * 0.5;
        return ((metal + Noise(seconds, seed: 6)).HighPass(lowest).LowPass(12000) * Strike(decay)).FadedOut(decay);
    }
}
