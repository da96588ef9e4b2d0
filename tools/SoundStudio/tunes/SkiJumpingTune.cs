/*
 * Renders the tune in three eight-bar sections: a march, a contrasting flight and the march again
 * in fuller scoring. Render creates the tracks, which the sections share, layers melodies, figures
 * and beats over a chord string, and passes the sections to a Band in playing order. Each melody
 * has one bar per chord, so their bar counts must stay equal.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>An orchestra in B flat major: horns climb the tower to a march, then the violins take flight over a harp.</summary>
internal static class SkiJumpingTune
{
    private const string ClimbChords = "Bb | F | Gm | Eb | Bb | Ab | Eb | F";

    private const string Climb = """
        Bb3 - - F4 Bb4 - - C5 | C5 - - - A4 - F4 -   | G4 - - Bb4 D5 - - C5   | Bb4 - - - G4 - - - |
        F4 - - Bb4 D5 - F5 -  | Eb5 - - - C5 - Ab4 - | Bb4 - - G4 Bb4 - Eb5 - | C5 - - - - - . .
        """;

    private const string FlightChords = "Eb | F | Dm | Gm | Cm | Bb | Gb | Ab";

    private const string Flight = """
        G5 - - - Bb5 - - G5   | A5 - - - C6 - - -   | D6 - - C6 A5 - F5 -   | G5 - - A5 Bb5 - - - |
        C6 - - Bb5 G5 - Eb5 - | F5 - - Bb5 D6 - - - | Db6 - - - Bb5 - Db6 - | Eb6 - - - C6 - - -
        """;

    /// <summary>
    /// One or two notes fill a bar here, against eight steps in Flight. Both follow the chords: in
    /// bar 7, Gb4 lies under Db6 and Bb5, together a Gb triad, so a changed chord needs both
    /// melodies changed.
    /// </summary>
    private const string BelowTheFlight = "Bb3 Eb4 | C4 F4 | F4 D4 | D4 G4 | Eb4 G4 | D4 F4 | Gb4 | Ab4 Eb4";

    public static Tape Render()
    {
        var horns = new Track(Winds.Horn, 0) { Pan = -0.15, Reverb = 0.5 };
        var lowHorns = new Track(Winds.Horn, -6) { Pan = -0.35, Reverb = 0.5 };
        var trumpets = new Track(Winds.Trumpet, -0.5) { Pan = 0.15, Reverb = 0.5 };
        var violins = new Track(Strings.Violins, 0) { Reverb = 0.55 };
        var glockenspiel = new Track(Keys.Glockenspiel, -10) { Pan = 0.35, Reverb = 0.5 };
        var violas = new Track(Strings.Spiccato, -6.5) { Lowest = "F3", Pan = 0.45, Reverb = 0.35 };
        var strings = new Track(Strings.Sustained, -8) { Lowest = "G3", Width = 0.7, Reverb = 0.55 };
        var harp = new Track(Strings.Harp, -7) { Lowest = "G3", Pan = 0.5, Reverb = 0.5 };
        var basses = new Track(Strings.Sustained, -5) { Lowest = "Ab1", Reverb = 0.15 };
        var timpani = new Track(Keys.Timpani, -6) { Lowest = "Eb2", Pan = -0.15, Reverb = 0.4 };
        var snare = new Track(Drums.Snare(), -14) { Pan = 0.25, Reverb = 0.5 };
        var cymbals = new Track(Drums.Crash(), -13) { Reverb = 0.5 };

        // Each call builds a new Section, so the opening and the triumph can add different
        // melodies to the same accompaniment.
        Section March() => new Section(ClimbChords)
            .Figure(violas, "a . a b c . b . a . a b c b d c")
            .Figure(basses, "1")
            .Figure(timpani, "1 . . . . . . . | 1 . . . . . 1 1")
            .Beat(snare, "X...x.oox...x.oo|X...x.oox.oox.x.", fill: "X...x.ooooooxxXX")
            .OpenWith(cymbals);

        // The timpani part spells out all eight bars: strokes in bars 1, 5 and 7, then six in bar
        // 8 to drive into the triumph.
        var flight = new Section(FlightChords)
            .Melody(violins, Flight)
            .Melody(lowHorns, BelowTheFlight)
            .Figure(harp, "a b c d e f g f e d c b")
            .Figure(strings, "x")
            .Figure(basses, "1")
            .Figure(timpani, "1 | . | . | . | 1 | . | 1 1 | 1 . 1 . 1 1 1 1")
            .OpenWith(cymbals);

        // Three octaves carry Climb together, so its first note sounds as Bb2, Bb3 and Bb4.
        var triumph = March()
            .Melody(trumpets, Climb)
            .Melody(lowHorns, Climb, octaves: -1)
            .Melody(glockenspiel, Climb, octaves: 1)
            .Figure(strings, "x");

        return new Band(104) { ReverbSeconds = 2.4 }.Perform(March().Melody(horns, Climb), flight, triumph);
    }
}
