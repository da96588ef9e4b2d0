/*
 * Writes out a tune of 32 bars and has a Band play it, about 49 seconds at 156 beats a minute.
 * Render sets up the tracks once, builds verse, chorus, verse and chorus from two local functions,
 * and adds further melodies to the second pair. The same tracks run through the sections, so Band
 * balances each over the whole tune. A melody must have as many bars as the chords it goes over,
 * or Section throws.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Downhill rock in E minor: a lead guitar over damped power chords that open up for the chorus.</summary>
internal static class AlpineTune
{
    private const string VerseChords = "Em | Em | C | D | Em | G | Am | B";

    private const string Verse = """
        E5 - . E5 G5 - B5 - | A5 G5 - E5 - - D5 - | E5 - . E5 G5 - C6 - | B5 A5 - F#5 - - D5 - |
        E5 - . E5 G5 - B5 - | D6 - B5 G5 - - B5 - | C6 - B5 A5 - - G5 - | F#5 - - - D#5 - B4 -
        """;

    private const string ChorusChords = "C | D | G | Em | C | D | Bsus4 | B";

    private const string Chorus = """
        G5 - - - - - E5 G5 | A5 - - - - - F#5 A5 | B5 - - D6 - - B5 A5 | G5 - - - E5 - - - |
        G5 - - - - - E5 G5 | A5 - - B5 - - D6 -  | E6 - - - - - B5 -   | D#6 - - - B5 A5 G5 F#5
        """;

    /// <summary>
    /// Stays three to five semitones below the lead and moves in its rhythm until the last bar,
    /// where F#5 is held under both B5 and A5.
    /// </summary>
    private const string ChorusHarmony = """
        E5 - - - - - C5 E5 | F#5 - - - - - D5 F#5 | G5 - - B5 - - G5 F#5 | E5 - - - B4 - - - |
        E5 - - - - - C5 E5 | F#5 - - G5 - - A5 -  | B5 - - - - - F#5 -   | B5 - - - F#5 - E5 D#5
        """;

    public static Tape Render()
    {
        var lead = new Track(Strings.LeadGuitar, 0) { Echo = 0.2, Reverb = 0.3 };
        var secondLead = new Track(Strings.LeadGuitar, -5) { Pan = 0.45, Reverb = 0.35 };
        var glockenspiel = new Track(Keys.Glockenspiel, -8) { Pan = 0.3, Reverb = 0.4 };
        var rhythm = new Track(Strings.PowerChord, -4.5) { Lowest = "E2", Pan = -0.5, Reverb = 0.1 };
        var picking = new Track(Strings.SteelGuitar, -9) { Lowest = "G3", Pan = 0.6 };
        var bass = new Track(Strings.BassGuitar, -3) { Lowest = "G1", Reverb = 0 };
        var kick = new Track(Drums.Kick(), -5.5) { Reverb = 0 };
        var snare = new Track(Drums.Snare(), -6);
        var tom = new Track(Drums.Tom(), -6) { Pan = -0.25 };
        var hat = new Track(Drums.HiHat(), -16) { Pan = 0.3, Reverb = 0.05 };
        var openHat = new Track(Drums.OpenHiHat(), -14) { Pan = 0.3, Reverb = 0.05 };
        var crash = new Track(Drums.Crash(), -12) { Pan = -0.3 };

        // Builds a new section at each call, because adding a part changes the section itself:
        // with a shared one, the glockenspiel of the second verse would sound in the first too.
        Section VerseSection() => new Section(VerseChords)
            .Melody(lead, Verse, octaves: -1)
            .Figure(rhythm, "1 - 1 1 1 - 1 1 | 1 1 1 1 - 1 1 1")
            .Figure(bass, "1 1 1 1 1 1 1 1 | 1 1 1 1 1 1 5 8")
            .Beat(kick, "X...Xx..|X..xX...")
            .Beat(snare, "..X...X.", fill: "....X...X.xxX.xx")
            .Beat(hat, "XxXxXxXx");

        // The tom's pattern is a lone rest, so it is heard only in the last bar, where its fill
        // takes the second half after the snare's has taken the first. Over C, with G3 as the
        // lowest note, the picking's "a b c d" gives G3, C4, E4 and G4.
        Section ChorusSection() => new Section(ChorusChords)
            .Melody(lead, Chorus, octaves: -1)
            .Figure(rhythm, "1 - - 1 - - 1 -")
            .Figure(picking, "a b c d c b c d")
            .Figure(bass, "1 1 1 8 1 1 5 1")
            .Beat(kick, "X..xXx..", fill: "X...X...")
            .Beat(snare, "..X...X.", fill: "X.xxX.xx........")
            .Beat(tom, ".", fill: "........XxxxXxXx")
            .Beat(openHat, "XxXx")
            .OpenWith(crash);

        return new Band(156) { ReverbSeconds = 1.3 }.Perform(
            VerseSection().OpenWith(crash),
            ChorusSection(),
            VerseSection().Melody(glockenspiel, Verse).Figure(picking, ". c b . c b d c"),
            ChorusSection().Melody(secondLead, ChorusHarmony, octaves: -1).Melody(glockenspiel, Chorus));
    }
}
