/*
 * Renders blown instruments from sines, pulses or saws, bending the pitch or the filter over each
 * note. The public methods fit the Instrument delegate, and Trumpet and Horn are two settings of
 * Brass. Each envelope's release ends exactly where its tone does, so lengths and Hold times must
 * change together.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Instruments that are blown.</summary>
internal static class Winds
{
    public static Signal Flute(double hertz, double seconds)
    {
        double length = seconds + 0.06;
        var pitch = hertz * Settle(0.99, 1, 0.025) * Vibrato(0.006);
        var tone = Sine(pitch, length) + Sine(pitch * 2, length) * 0.3 + Sine(pitch * 3, length) * 0.12;
        // The pitch seeds the noise, so notes of a chord at least 1 Hz apart get different breath.
        var breath = Noise(length, (int)hertz).BandPass(hertz * 2, resonance: 3) * Settle(0.9, 0.2, 0.04);
        return (tone + breath) * Hold(0.03, seconds - 0.04, 0.1);
    }

    public static Signal Accordion(double hertz, double seconds)
    {
        // The reeds are tuned 0.5% apart and beat: at 440 Hz, about 2.2 times a second.
        var reeds = Pulse(hertz * 0.9975, seconds + 0.03, width: 0.3) + Pulse(hertz * 1.0025, seconds + 0.03, width: 0.22);
        return reeds.LowPass(2800) * Hold(0.02, seconds - 0.03, 0.06);
    }

    public static Signal Trumpet(double hertz, double seconds) => Brass(hertz, seconds, brightness: 5.5, attack: 0.018);

    public static Signal Horn(double hertz, double seconds) => Brass(hertz, seconds, brightness: 3, attack: 0.045);

    /// <summary>A plunger mute opening and closing on each note, which sags towards its end.</summary>
    public static Signal MutedTrombone(double hertz, double seconds)
    {
        // The cutoff opens from 450 Hz towards 1650 Hz in 0.1 s, then closes over the length of
        // the note.
        var mute = new Curve(time => 450 + 1200 * Swell(0.1, seconds)[time]);
        var pitch = hertz * Glide(1.005, 0.98, seconds) * Vibrato(0.022);
        return Saw(pitch, seconds + 0.05).LowPass(mute, resonance: 2.5) * Hold(0.03, seconds - 0.1, 0.15);
    }

    /// <summary>Brass starts a little flat and dull, and opens up as the lips settle.</summary>
    private static Signal Brass(double hertz, double seconds, double brightness, double attack)
    {
        var pitch = hertz * Settle(0.975, 1, 0.02) * Vibrato(0.004);
        var tone = Saw(pitch, seconds + 0.1) + Saw(pitch * 1.003, seconds + 0.1, 0.15) * 0.45;
        // The first curve opens the filter quickly and the second slowly darkens it. A trumpet
        // goes from 1.25 towards 5.5 * 0.85 = 4.675 times the pitch.
        var cutoff = hertz * Settle(1, brightness, attack * 1.5) * Settle(1.25, 0.85, 0.35);
        return tone.LowPass(cutoff, resonance: 0.9) * Hold(attack, seconds - 0.04, 0.14);
    }
}
