/*
 * Writes out a tune of six 8-bar sections, about 51 seconds long, for a Band that counts two beats
 * to the bar. Six steps to a bar put three on each beat, and each lasts about 0.18 seconds at 114
 * beats a minute. Backing makes a fresh accompaniment for a chord line and Render stacks melodies
 * and further figures on it, while the clearing has sparser parts of its own.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A jig in D major, in step with a skier's stride: whistle and accordion, guitar and frame drum.</summary>
internal static class CrossCountryTune
{
    /// <summary>
    /// Two chords share bar 7: a six-step figure takes D for its first three steps and A for the
    /// rest, so the bass plays D2 and then E2, the fifth of A.
    /// </summary>
    private const string FirstChords = "D | G | D | A | D | G | D A | D";

    private const string First = """
        A4 D5 E5 F#5 - A5 | B5 - G5 D5 - G5  | A5 F#5 D5 F#5 - A5   | E5 - C#5 A4 - . |
        A4 D5 E5 F#5 - A5 | B5 - D6 B5 A5 G5 | F#5 A5 F#5 E5 D5 C#5 | D5 - - D5 - .
        """;

    private const string SecondChords = "Bm | G | D | A | Bm | G | Em A | D";

    private const string Second = """
        F#5 - B5 B5 A5 B5  | D6 - B5 G5 - B5  | A5 - F#5 D5 E5 F#5 | E5 - - A5 - G5 |
        F#5 - B5 B5 C#6 D6 | D6 B5 G5 B5 - A5 | G5 F#5 E5 A5 - C#5 | D5 - - - - .
        """;

    private const string Descant = "D5 F#5 | G5 D5 | F#5 D5 | C#5 | D5 F#5 | G5 D5 | B4 E5 | F#5";

    public static Tape Render()
    {
        var whistle = new Track(Winds.Flute, 0) { Pan = 0.15, Reverb = 0.35 };
        var accordion = new Track(Winds.Accordion, -2) { Pan = -0.2 };
        // Plays the same instrument as the accordion, but as a separate track its chords get their
        // own place and a level 8 dB lower.
        var bellows = new Track(Winds.Accordion, -10) { Lowest = "A3", Pan = -0.4 };
        var fiddles = new Track(Strings.Violins, -7) { Pan = 0.4, Reverb = 0.45 };
        // A strummed D chord enters as F#3, A3 and D4, 9 ms apart, placed left, right and left.
        var guitar = new Track(Strings.SteelGuitar, -6) { Lowest = "F#3", Width = 0.5, Strum = 0.009 };
        var harp = new Track(Strings.Harp, -7) { Lowest = "A3", Pan = 0.5, Reverb = 0.4 };
        var bass = new Track(Strings.DoubleBass, -3) { Lowest = "G1", Reverb = 0 };
        var drum = new Track(Drums.FrameDrum(), -7) { Reverb = 0.15 };
        var shaker = new Track(Drums.Shaker(), -17) { Pan = 0.45 };
        var clap = new Track(Drums.Clap(), -13) { Pan = -0.25, Reverb = 0.4 };

        // The drum's two-bar pattern runs three and a half times, through bar 7, before the fill
        // takes bar 8.
        Section Backing(string chords) => new Section(chords)
            .Figure(guitar, "x - x x - x | x - x x x x")
            .Figure(bass, "1 - . 5 - . | 1 - . 1 - 5")
            .Beat(drum, "X.ox.o|X.oxoo", fill: "XoxXxx")
            .Beat(shaker, "XoxXox");

        var clearing = new Section(SecondChords)
            .Melody(whistle, Second)
            .Figure(harp, "a b c d c b")
            .Figure(bellows, "x x")
            .Figure(bass, "1 1")
            .Beat(drum, "x.....", fill: "xoxXxX");

        return new Band(114, beatsPerBar: 2).Perform(
            Backing(FirstChords).Melody(whistle, First),
            Backing(FirstChords).Melody(whistle, First).Melody(accordion, First, octaves: -1).Beat(clap, "...X.."),
            Backing(SecondChords).Melody(accordion, Second, octaves: -1).Melody(fiddles, Descant),
            Backing(FirstChords).Melody(whistle, First).Figure(bellows, ". . x . . x").Figure(harp, "a b c d c b"),
            clearing,
            Backing(SecondChords).Melody(whistle, Second).Melody(accordion, Second, octaves: -1).Beat(clap, "...X.."));
    }
}
