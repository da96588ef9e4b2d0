namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A harmony, from which accompaniments pick their notes.</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        (root, string kind) = Pitch.SplitOffClass(name);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus4" => [0, 5, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{name}' is not a known chord."),
        };
    }

    /// <summary>The pitches that one step of a figure stands for, none below <paramref name="lowest"/>.</summary>
    public int[] Pick(string step, int lowest)
    {
        int bass = FirstFrom(lowest, root);

        // Folding every chord into the same octave keeps the voices close from one chord to the next.
        int[] close = [.. intervals.Select(interval => FirstFrom(lowest, root + interval)).Order()];
        return step switch
        {
            "1" => [bass],
            "3" => [bass + intervals[1]],
            "5" => [bass + intervals[2]],
            "8" => [bass + Pitch.Octave],
            "x" => close,
            [>= 'a' and <= 'h' and var rung] => [close[(rung - 'a') % close.Length] + (rung - 'a') / close.Length * Pitch.Octave],
            _ => throw new FormatException($"'{step}' is not a step of a figure."),
        };
    }

    private static int FirstFrom(int lowest, int pitchClass) => lowest + (pitchClass + 10 * Pitch.Octave - lowest) % Pitch.Octave;
}
