/*
 * Turns short scores, written as note names and start times, into finished effects. Play converts
 * each name to hertz, lets an instrument render it and adds the result to the tape, which it
 * returns so that calls can be chained. Reverberation and AsEffect come last, since they work on
 * the whole mix.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>The effects that are little pieces of music.</summary>
internal static class Jingles
{
    public static Tape FlagCollected() => Tape.Once(0.75)
        .Play(Chime, "E6", at: 0, seconds: 0.2, pan: -0.2)
        .Play(Chime, "A6", at: 0.055, seconds: 0.25)
        .Play(Chime, "E7", at: 0.11, seconds: 0.55, pan: 0.2, gain: 0.55)
        .WithReverb(0.2, decaySeconds: 0.7)
        .AsEffect(-15);

    public static Tape Victory()
    {
        // Trumpets, horns, timpani, crash and glockenspiel all take their final entry from this
        // time; the notes before it have fixed times and don't move with it.
        const double Arrival = 1.08;
        // The crash lasts 2.5 s and would run to 3.58 s; a tape that isn't a loop drops what lies
        // past its end.
        var tape = Tape.Once(3.4)
            .Play(Winds.Trumpet, "G4 E4", at: 0, seconds: 0.11)
            .Play(Winds.Trumpet, "C5 G4", at: 0.12, seconds: 0.11)
            .Play(Winds.Trumpet, "E5 C5", at: 0.24, seconds: 0.11)
            .Play(Winds.Trumpet, "G5 E5 C4", at: 0.36, seconds: 0.3)
            .Play(Winds.Trumpet, "F5 C5 A4 F3", at: 0.72, seconds: 0.15)
            .Play(Winds.Trumpet, "B5 G5 D5 G3", at: 0.9, seconds: 0.15, gain: 0.85)
            .Play(Winds.Trumpet, "C6 G5 E5", at: Arrival, seconds: 1.1)
            .Play(Winds.Horn, "C3 G3 E4", at: Arrival, seconds: 1.2, pan: -0.4, gain: 0.7)
            .Play(Keys.Timpani, "G2", at: 0.72, seconds: 0)
            .Play(Keys.Timpani, "G2", at: 0.9, seconds: 0)
            .Play(Keys.Timpani, "C3", at: Arrival, seconds: 0, gain: 1.6)
            .Add(Drums.Crash(), Arrival, pan: 0.3, gain: 1.1);

        string[] sparkle = ["C6", "E6", "G6", "C7", "E7", "G7"];
        // The last of the six notes starts at 1.08 + 0.15 + 5 * 0.08 = 1.63 s, while the pan moves
        // from -0.6 to 0.6.
        foreach (var (i, note) in sparkle.Index())
            tape.Play(Keys.Glockenspiel, note, Arrival + 0.15 + i * 0.08, seconds: 0, pan: i * 0.24 - 0.6, gain: 0.55);
        return tape.WithReverb(0.35, decaySeconds: 1.5).AsEffect(-13);
    }

    /// <summary>
    /// The bass, the last to stop, is held until 1.88 s, which leaves about half a second for the
    /// reverberation.
    /// </summary>
    public static Tape Failure() => Tape.Once(2.4)
        .Play(Winds.MutedTrombone, "G4", at: 0, seconds: 0.24)
        .Play(Winds.MutedTrombone, "Eb4", at: 0.26, seconds: 0.24)
        .Play(Winds.MutedTrombone, "D4", at: 0.52, seconds: 0.3)
        .Play(Winds.MutedTrombone, "C4", at: 0.88, seconds: 0.9)
        .Play(Winds.Horn, "Ab3 F3", at: 0.52, seconds: 0.3, pan: -0.3, gain: 0.35)
        .Play(Winds.Horn, "G3 Eb3", at: 0.88, seconds: 0.85, pan: -0.3, gain: 0.35)
        .Play(Strings.DoubleBass, "C2", at: 0.88, seconds: 1, gain: 1.2)
        .WithReverb(0.25, decaySeconds: 1.1)
        .AsEffect(-15);

    /// <summary>
    /// The fundamental's decay follows the note length, 0.05 s for a 0.2 s note, while the two
    /// overtones die at fixed rates.
    /// </summary>
    private static Signal Chime(double hertz, double seconds) =>
        Modes(hertz, seconds, (1, 1, seconds / 4), (2, 0.25, 0.05), (3, 0.1, 0.03)).FadedOut(0.08);

    /// <summary>
    /// Names separated by single spaces sound together as a chord. The sum isn't divided by their
    /// number, so more notes make it louder at the same gain.
    /// </summary>
    private static Tape Play(
        this Tape tape, Instrument instrument, string notes, double at, double seconds, double pan = 0, double gain = 1) =>
        tape.Add(Signal.Sum(notes.Split(' ').Select(note => instrument(Pitch.Hertz(note), seconds))), at, pan, gain);
}
