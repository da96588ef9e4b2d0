namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>An unhurried bossa nova in G major, to think by: vibraphone, nylon guitar and a rim click.</summary>
internal static class CurlingTune
{
    /// <summary>The game plays this tune at this volume, so the file is that much louder than it should sound.</summary>
    private const double PlaybackVolume = 0.3;

    /// <summary>Curling is a quiet game; its tune may be this many dB softer than the others.</summary>
    private const double Softer = 2;

    private const string ThemeChords = "Gmaj7 | Em7 | Am7 | D7 | Bm7 | E7 | Am7 D7 | G6";

    private const string Theme = """
        B4 - - D5 - - F#5 - | E5 - - - - - D5 B4  | C5 - - E5 - - G5 -    | F#5 - - - - - . . |
        A5 - - F#5 - - D5 - | G#5 - - E5 - - D5 - | C5 - E5 G5 F#5 - A4 - | G4 - - - - - . .
        """;

    private const string Replies = """
        . | . . G5 B5 D6 - . . | . | . . . A5 C6 A5 E6 D6 |
        . | . . . . B5 - G#5 - | . | . . B5 D6 E6 D6 B5 -
        """;

    private const string MiddleChords = "Cmaj7 | Cm6 | Bm7 | Em7 | A7 | A7 | Am7 | D7";

    private const string Middle = """
        . . E5 G5 B5 - - G5    | A5 - - G5 Eb5 - - - | . . D5 F#5 A5 - - F#5 | G5 - - E5 B4 - - - |
        . . C#5 E5 G5 - F#5 E5 | B5 - - A5 - - E5 -  | G5 - - E5 - - C5 -    | D5 - - - C5 - A4 -
        """;

    public static Tape Render()
    {
        var vibraphone = new Track(Keys.Vibraphone, 0) { Pan = 0.1, Reverb = 0.4 };
        var piano = new Track(Keys.ElectricPiano, -0.5) { Pan = -0.1, Echo = 0.18, Reverb = 0.35 };
        var flute = new Track(Winds.Flute, -6) { Pan = 0.4, Reverb = 0.6 };
        var guitar = new Track(Strings.NylonGuitar, -5) { Lowest = "F#3", Pan = -0.2, Width = 0.4, Strum = 0.011 };
        var strings = new Track(Strings.Sustained, -11) { Lowest = "B3", Width = 0.7, Reverb = 0.6 };
        var bass = new Track(Strings.DoubleBass, -3) { Lowest = "G1", Reverb = 0 };
        var kick = new Track(Drums.Kick(), -14) { Reverb = 0 };
        var rim = new Track(Drums.Rim(), -17) { Pan = 0.3 };
        var shaker = new Track(Drums.Shaker(), -18) { Pan = -0.45 };

        Section Backing(string chords) => new Section(chords)
            .Figure(guitar, "x - . x - . x - | . x - . x - x .")
            .Figure(bass, "1 - - 5 5 - - 1 | 1 - - 5 5 - - .")
            .Beat(kick, "X..ox..o")
            .Beat(rim, "X..x..X.|..X..x..")
            .Beat(shaker, "XoxoXoxx");

        var band = new Band(116) { Level = Mastering.TuneLoudness - Softer - Decibels.FromGain(PlaybackVolume) };
        return band.Perform(
            Backing(ThemeChords).Melody(vibraphone, Theme),
            Backing(MiddleChords).Melody(piano, Middle).Figure(strings, "x"),
            Backing(ThemeChords).Melody(vibraphone, Theme).Melody(flute, Replies));
    }
}
