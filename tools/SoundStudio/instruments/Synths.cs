/*
 * Renders electronic voices from pulses, saws and ensembles, most with a low-pass filter that
 * closes after the attack. The methods fit the Instrument delegate; Pluck ignores the requested
 * length.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Instruments that make no secret of being electronic.</summary>
internal static class Synths
{
    public static Signal Lead(double hertz, double seconds)
    {
        var pitch = hertz * Vibrato(0.006);
        var tone = Ensemble(pitch, seconds + 0.06, spread: 0.006) + Pulse(pitch, seconds + 0.06) * 0.5;
        // The release ends at seconds - 0.03 + 0.09, exactly the tone's length; change these
        // numbers together.
        return tone.LowPass(Settle(6500, 2800, 0.14), resonance: 1.1) * Settle(1, 0.7, 0.1) * Hold(0.005, seconds - 0.03, 0.09);
    }

    public static Signal Pluck(double hertz, double _) =>
        (Pulse(hertz, 0.25, width: 0.35).LowPass(Settle(5000, 700, 0.05), resonance: 1.8) * Strike(0.08, 0.002)).FadedOut(0.06);

    public static Signal Bass(double hertz, double seconds)
    {
        // The filter closes to 320 Hz whatever the note, so the unfiltered sine added below keeps
        // the fundamental firm.
        var buzz = Saw(hertz, seconds, 0.5).LowPass(Settle(2000, 320, 0.06), resonance: 1.6);
        return (buzz + Sine(hertz, seconds) * 0.5) * Hold(0.004, seconds - 0.03, 0.03);
    }

    /// <summary>Rises slowly after each beat, as if the bass drum had pushed it aside.</summary>
    public static Signal PumpingPad(double hertz, double seconds) =>
        Ensemble(hertz, seconds, spread: 0.008).LowPass(2400) * Hold(seconds * 0.65, seconds - 0.04, 0.04);
}
