/*
 * Writes out a tune of three 8-bar sections, verse, bridge and verse, about 51 seconds long at 112
 * beats a minute. VerseSection builds a new section at each call, since the horn and strings added
 * for the reprise change the section they are added to. Swing at 0.6 delays every second step of
 * an eight-step bar by a tenth of a beat, about 0.05 seconds.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A sleigh ride in F major: celesta and flute over a gently swinging trio.</summary>
internal static class LobbyTune
{
    private const string VerseChords = "F | Am7 | Bb | C | Dm | Bb | Gm7 C7 | F";

    private const string Verse = """
        C5 - F5 G5 A5 - - C6 | A5 - G5 E5 - - C5 - | D5 - F5 G5 Bb5 - A5 F5 | G5 - - - - - . . |
        A5 - D6 C6 A5 - F5 - | G5 - F5 D5 - - F5 - | G5 - Bb5 A5 G5 - E5 -  | F5 - - - - - . .
        """;

    /// <summary>
    /// These notes all start on whole beats, so swing leaves them in place while the celesta's
    /// offbeats shift.
    /// </summary>
    private const string Answer = "A4 - - C5 | C5 - - A4 | Bb4 D5 | E5 - D5 C5 | F5 D5 | D5 Bb4 | Bb4 C5 | A4 - - .";

    private const string BridgeChords = "Bbmaj7 | C | Am7 | Dm7 | Gm7 | Am7 | Bb | Csus4 C7";

    private const string Bridge = """
        D5 - - F5 A5 - - -    | G5 - - E5 C5 - D5 - | E5 - - G5 C6 - - -    | A5 - - - - - F5 G5 |
        Bb5 - - A5 G5 - D5 -  | C6 - - A5 G5 - E5 - | F5 - G5 A5 Bb5 - D6 - | C6 - - - Bb5 - G5 -
        """;

    public static Tape Render()
    {
        var celesta = new Track(Keys.Celesta, 0) { Pan = 0.1, Reverb = 0.45 };
        var flute = new Track(Winds.Flute, -0.5) { Pan = -0.1, Reverb = 0.45 };
        var horn = new Track(Winds.Horn, -6) { Pan = -0.35, Reverb = 0.5 };
        var piano = new Track(Keys.ElectricPiano, -6) { Lowest = "G3", Width = 0.4, Strum = 0.006 };
        var harp = new Track(Strings.Harp, -8) { Lowest = "C4", Pan = 0.45, Reverb = 0.45 };
        var strings = new Track(Strings.Sustained, -10) { Lowest = "A3", Width = 0.7, Reverb = 0.6 };
        var bass = new Track(Strings.DoubleBass, -3) { Lowest = "A1", Reverb = 0 };
        var kick = new Track(Drums.Kick(), -11) { Reverb = 0 };
        var brush = new Track(Drums.BrushedSnare(), -15) { Pan = -0.2 };
        var bells = new Track(Drums.SleighBells(), -15) { Pan = 0.4 };

        // In the bar "Gm7 C7" the bass stays on one note, since "1" over Gm7 and "5" over C7 are
        // both G2.
        Section VerseSection() => new Section(VerseChords)
            .Melody(celesta, Verse)
            .Figure(piano, ". . x - . x . . | . . x - . . x -")
            .Figure(bass, "1 - - . 5 - - . | 1 - - 1 5 - 3 -")
            .Beat(kick, "X...x...")
            .Beat(brush, "..X..oX.", fill: "..X.xoXx")
            .Beat(bells, "X.xoX.xo");

        // What the harp's "e" plays depends on the size of the chord: over the four notes of
        // Bbmaj7 it is the lowest, D4, raised an octave, but over the three of C it is the second,
        // E4, raised an octave.
        var bridge = new Section(BridgeChords)
            .Melody(flute, Bridge)
            .Figure(harp, "a b c d e d c b")
            .Figure(strings, "x x")
            .Figure(bass, "1 3 5 3 | 1 5 8 5")
            .Beat(kick, "x...o...")
            .Beat(brush, "o.xoo.xo", fill: "o.xoxxXX");

        var reprise = VerseSection().Melody(horn, Answer, octaves: -1).Figure(strings, "x x");

        return new Band(112) { Swing = 0.6, ReverbSeconds = 1.9 }.Perform(VerseSection(), bridge, reprise);
    }
}
