/*
 * Collects the notes of several tracks over a shared chord line, each placed in bars from the
 * section's start. Melody reads pitches, Figure looks up chord tones and Beat reads stroke forces.
 * All pass their steps to Add, which stores the notes at once and returns the same section, so
 * calls can be chained and each one changes it.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A run of bars over one line of chords, and what each track plays in them.</summary>
internal sealed class Section(string chords)
{
    private readonly Step[] harmony = [.. Step.Read(chords)];
    private readonly List<Note> notes = [];

    public int Bars { get; } = Step.BarsIn(chords);

    public IReadOnlyList<Note> Notes => notes;

    public Section Melody(Track track, string line, int octaves = 0)
    {
        if (Step.BarsIn(line) != Bars)
            throw new FormatException($"A melody over '{chords}' must have {Bars} bars.");
        return Add(Step.Read(line), step => new Note(track, step, [Pitch.Parse(step.Text) + octaves * Pitch.Octave]));
    }

    public Section Figure(Track track, string line) => Add(Step.Repeat(line, Bars), step =>
    {
        // The latest chord begun by this step applies: in the bar "D A", steps from the middle of
        // the bar onwards get A.
        var chord = new Chord(harmony.Last(change => change.Start <= step.Start).Text);
        return new Note(track, step, chord.Pick(step.Text, Pitch.Parse(track.Lowest)));
    });

    /// <summary>Repeats a drum pattern; <paramref name="fill"/> takes its place in the last bar.</summary>
    public Section Beat(Track track, string line, string? fill = null)
    {
        var steps = Step.Repeat(Spaced(line), fill is null ? Bars : Bars - 1);
        // With 8 bars the pattern stops after 7 and the fill's steps are moved on by 7, so a fill
        // should be one bar long.
        if (fill is not null)
            steps = steps.Concat(Step.Read(Spaced(fill)).Select(step => step with { Start = step.Start + Bars - 1 }));
        return Add(steps, step => new Note(track, step, [0], ForceOf(step.Text)));
    }

    /// <summary>One stroke on the section's first beat.</summary>
    public Section OpenWith(Track track) => Add(Step.Read("X"), step => new Note(track, step, [0]));

    /// <summary>
    /// Makes each character a step of its own: "X.|x" becomes "X . | x", which Step can split.
    /// </summary>
    private static string Spaced(string line) => string.Join(' ', line.ToCharArray());

    private static double ForceOf(string stroke) => stroke switch
    {
        "X" => 1,
        "x" => 0.62,
        "o" => 0.33,
        _ => throw new FormatException($"'{stroke}' is not a drum stroke."),
    };

    private Section Add(IEnumerable<Step> steps, Func<Step, Note> noteOf)
    {
        notes.AddRange(steps.Select(noteOf));
        return this;
    }

    public readonly record struct Note(Track Track, Step Step, int[] Pitches, double Force = 1);
}
