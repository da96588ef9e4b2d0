/*
 * Models strings in three ways: plucked ones as a sum of overtones, electric guitars as driven
 * saws or pulses, and bowed ones as a filtered Ensemble. The public methods fit the Instrument
 * delegate. Most extend the note by a short release, and the fade or envelope at the end must
 * match that extra time.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Plucked and bowed strings.</summary>
internal static class Strings
{
    public static Signal Harp(double hertz, double _) =>
        Plucked(hertz, 1.4, pluckedAt: 0.35, rollOff: 1.7, decay: 0.6, mute: 0.5);

    public static Signal NylonGuitar(double hertz, double seconds) =>
        Plucked(hertz, seconds, pluckedAt: 0.22, rollOff: 1.5, decay: 0.8, mute: 0.08);

    public static Signal SteelGuitar(double hertz, double seconds) =>
        Plucked(hertz, seconds, pluckedAt: 0.13, rollOff: 1.1, decay: 0.9, mute: 0.1);

    public static Signal DoubleBass(double hertz, double seconds) =>
        Plucked(hertz, seconds, pluckedAt: 0.2, rollOff: 1.4, decay: 0.7, mute: 0.06);

    /// <summary>
    /// Notes stop at 85% of their length, so repeated ones stay apart: 0.5 s gives 0.425 s plus the
    /// 0.03 s mute.
    /// </summary>
    public static Signal BassGuitar(double hertz, double seconds) =>
        Plucked(hertz, seconds * 0.85, pluckedAt: 0.17, rollOff: 1.15, decay: 1, mute: 0.03).Driven(1.4);

    /// <summary>Root, fifth and octave through one overdriven amplifier; short notes are damped with the palm.</summary>
    public static Signal PowerChord(double hertz, double seconds)
    {
        bool isDamped = seconds < 0.25;
        // 1.4983 is the equal-tempered fifth. The octave is slightly sharp, so it beats slowly
        // against the root's second harmonic.
        var chord = Saw(hertz, seconds) + Saw(hertz * 1.4983, seconds, 0.3) + Saw(hertz * 2.003, seconds, 0.6) * 0.6;
        var amplified = (chord.LowPass(isDamped ? 700 : 2200) * Strike(isDamped ? 0.05 : 0.5, attack: 0.003)).Driven(5);
        return amplified.HighPass(110).LowPass(3000).LowPass(4500).FadedOut(0.03);
    }

    public static Signal LeadGuitar(double hertz, double seconds)
    {
        var pitch = hertz * Settle(0.97, 1, 0.02) * Vibrato(0.012);
        // The cutoff follows the note, falling from 5 towards 2.2 times its pitch: at 440 Hz, from
        // 2200 towards 968 Hz.
        var picked = Pulse(pitch, seconds + 0.04, width: 0.3).LowPass(Settle(5, 2.2, 0.15) * hertz) * Strike(0.7, attack: 0.004);
        return picked.Driven(3).HighPass(220).LowPass(3200, resonance: 1.2).FadedOut(0.06);
    }

    public static Signal Violins(double hertz, double seconds) =>
        Ensemble(hertz * Vibrato(0.005), seconds + 0.25, spread: 0.004).LowPass(3400) * Hold(0.07, seconds, 0.25);

    /// <summary>
    /// The release starts 0.05 s early and takes 0.4 s, ending exactly with the ensemble at seconds
    /// + 0.35.
    /// </summary>
    public static Signal Sustained(double hertz, double seconds) =>
        Ensemble(hertz, seconds + 0.35, spread: 0.005).LowPass(1600) * Hold(0.25, seconds - 0.05, 0.4);

    public static Signal Spiccato(double hertz, double _) =>
        (Ensemble(hertz, 0.3, spread: 0.004).LowPass(Settle(3200, 1100, 0.08)) * Strike(0.08, attack: 0.012)).FadedOut(0.08);

    /// <summary>Where along its length a string is plucked decides which overtones sound; the high ones die first.</summary>
    private static Signal Plucked(double hertz, double seconds, double pluckedAt, double rollOff, double decay, double mute)
    {
        // Plucking at 0.2 makes the sine zero for n = 5, 10 and 15, which silences those
        // overtones. The divisor is 1 for n = 1 and 7 for n = 16, so the highest dies seven times
        // as fast.
        var overtones = Enumerable.Range(1, 16).Select(n =>
            ((double)n, Math.Sin(Math.PI * n * pluckedAt) / Math.Pow(n, rollOff), decay / (0.6 + 0.4 * n)));
        return Modes(hertz, seconds + mute, overtones).FadedOut(mute);
    }
}
