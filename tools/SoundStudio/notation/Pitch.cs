namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Note names and their numbers, which count semitones and put middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Keyboard = "C D EF G A B";
    private const int ConcertA = 69;

    public static int Parse(string name)
    {
        var (pitchClass, octave) = SplitOffClass(name);
        return pitchClass + Octave * (int.Parse(octave) + 1);
    }

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (double)(pitch - ConcertA) / Octave);

    public static double Hertz(string name) => Hertz(Parse(name));

    /// <summary>Reads the letter and accidental that a note's or a chord's name starts with, as semitones above C.</summary>
    public static (int PitchClass, string Suffix) SplitOffClass(string name)
    {
        int natural = Keyboard.IndexOf(name[0]);
        return name[1..] switch
        {
            _ when natural < 0 => throw new FormatException($"'{name}' does not start with a note."),
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }
}
