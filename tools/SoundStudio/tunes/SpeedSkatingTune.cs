/*
 * Renders the tune as four eight-bar sections, played in the order given to Perform. Groove lays
 * the full rhythm under whichever chords it is passed, and a sparser breather parts the first two
 * grooves. Hook fits HookChords and Lift fits LiftChords, so change a melody and its chords
 * together.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Floodlit dance music in A minor: four to the floor, octave bass and an arpeggio that laps the chords.</summary>
internal static class SpeedSkatingTune
{
    private const string HookChords = "Am | F | C | G | Am | F | Dm | E";

    private const string Hook = """
        A4 - - E4 - - A4 - C5 - B4 - A4 - E4 - | F4 - - A4 - - C5 - - - - - A4 - G4 - |
        G4 - - E4 - - G4 - C5 - D5 - E5 - C5 - | D5 - - B4 - - G4 - - - - - . . . .   |
        A4 - - E4 - - A4 - C5 - B4 - A4 - E4 - | F4 - - A4 - - C5 - - - - - D5 - E5 - |
        F5 - - E5 - - D5 - - - A4 - D5 - C5 -  | B4 - - G#4 - - E4 - - - - - . . . .
        """;

    private const string LiftChords = "Fmaj7 | G | Em7 | Am | Dm7 | G | Esus4 | E";

    /// <summary>
    /// The A4 in bar 7 is the suspended fourth of Esus4; it falls to G#4, the third of E, in bar 8,
    /// which pulls towards A minor.
    /// </summary>
    private const string Lift = """
        C5 - - - A4 - C5 E5 | D5 - - - B4 - G4 - | B4 - - - G4 - B4 D5 | C5 - - B4 A4 - - - |
        A4 - - - F4 - A4 C5 | B4 - - C5 D5 - - - | E5 - - - B4 - A4 -  | G#4 - - - B4 - - -
        """;

    public static Tape Render()
    {
        var lead = new Track(Synths.Lead, 0) { Echo = 0.28, Reverb = 0.3 };
        var chimes = new Track(Keys.Celesta, -3) { Echo = 0.35, Reverb = 0.45 };
        var arpeggio = new Track(Synths.Pluck, -8) { Lowest = "E4", Pan = 0.3, Echo = 0.35 };
        var pad = new Track(Synths.PumpingPad, -7) { Lowest = "G3", Width = 0.8, Reverb = 0.2 };
        var bass = new Track(Synths.Bass, -3) { Lowest = "F1", Reverb = 0 };
        var kick = new Track(Drums.Kick(), -3.5) { Reverb = 0 };
        var clap = new Track(Drums.Clap(), -9) { Reverb = 0.35 };
        var snare = new Track(Drums.Snare(), -9);
        var hat = new Track(Drums.HiHat(), -18) { Pan = -0.35, Reverb = 0.05 };
        var openHat = new Track(Drums.OpenHiHat(), -14) { Pan = 0.25, Reverb = 0.1 };
        var crash = new Track(Drums.Crash(), -12) { Reverb = 0.4 };

        // Patterns of different lengths divide the same bar. The hat's sixteen steps rest on 3, 7,
        // 11 and 15, just where the open hat's eight steps strike, so moving one means moving the
        // other.
        Section Groove(string chords) => new Section(chords)
            .Figure(pad, "x x x x")
            .Figure(bass, "1 . 8 8 1 . 8 . 1 . 8 8 1 . 8 5")
            .Beat(kick, "XXXX")
            .Beat(clap, ".X.X", fill: "....X.......X.xX")
            .Beat(hat, "xo.oxo.oxo.oxo.x")
            .Beat(openHat, ".X.X.X.X")
            .OpenWith(crash);

        const string Laps = "a b c d b c d e a b c d e d c b";
        // The bass plays only between the beats, and the snare's pattern is a single rest, so it
        // is heard only in its fill, which builds from o through x to X.
        var breather = new Section(LiftChords)
            .Melody(chimes, Lift, octaves: 1)
            .Figure(arpeggio, Laps)
            .Figure(pad, "x x x x")
            .Figure(bass, ". 8 . 8 . 8 . 8")
            .Beat(kick, "x.x.", fill: "XXXX")
            .Beat(hat, "xoXoxoXoxoXoxoXo")
            .Beat(snare, ".", fill: "o.o.ooooxxxxXXXX");

        return new Band(134) { ReverbSeconds = 2 }.Perform(
            Groove(HookChords).Melody(lead, Hook),
            breather,
            Groove(HookChords).Melody(lead, Hook).Melody(chimes, Hook, octaves: 1).Figure(arpeggio, Laps),
            Groove(LiftChords).Melody(lead, Lift).Figure(arpeggio, Laps));
    }
}
