/*
 * Turns the notes of sections into one looping mix. Perform lays the sections end to end, Record
 * renders each track's notes onto a tape of its own, and the finished take is scaled to the
 * track's level before it joins both the mix and, in proportion to its reverb, a second tape that
 * is reverberated as a whole. TimeOf converts every position from bars to seconds, so tempo, metre
 * and swing take effect only there.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Performs sections one after another and mixes them into a seamless loop.</summary>
internal sealed class Band(double beatsPerMinute, int beatsPerBar = 4)
{
    /// <summary>No two notes are played quite alike: by how much their force may fall short.</summary>
    private const double Unevenness = 0.14;

    private const double EchoBars = 3.0 / 16;
    private const int EchoCount = 3;
    private const double EchoPan = 0.7;

    /// <summary>The share of a beat taken by its first half: 0.5 is straight, 0.67 a full shuffle.</summary>
    public double Swing { get; init; } = 0.5;

    public double ReverbSeconds { get; init; } = 1.6;

    public double Level { get; init; } = Mastering.TuneLoudness;

    public Tape Perform(params Section[] sections)
    {
        List<Section.Note> notes = [];
        int bars = 0;
        foreach (var section in sections)
        {
            notes.AddRange(section.Notes.Select(note => note with { Step = note.Step with { Start = bars + note.Step.Start } }));
            bars += section.Bars;
        }

        var mix = Tape.Loop(TimeOf(bars));
        var hall = Tape.Loop(mix.Seconds);
        foreach (var part in notes.GroupBy(note => note.Track))
        {
            var take = Record(part.Key, part, mix.Seconds);
            // Measured over all sections together, so a track keeps one gain for the whole tune.
            double gain = Decibels.ToGain(part.Key.Level - Loudness.WhilePlaying(take));
            mix.Add(take, gain);
            hall.Add(take, gain * part.Key.Reverb);
        }
        return mix.Add(hall.Through(new Reverb(ReverbSeconds).Process), gain: 1).AsTune(Level);
    }

    private Tape Record(Track track, IEnumerable<Section.Note> notes, double seconds)
    {
        var take = Tape.Loop(seconds);
        var random = new Random(0);
        // Repeated notes share one synthesis; rounding lengths to milliseconds keeps
        // floating-point error from splitting them.
        Dictionary<(int Pitch, double Seconds), Signal> played = [];
        foreach (var note in notes)
        {
            double start = TimeOf(note.Step.Start);
            double held = Math.Round(TimeOf(note.Step.Start + note.Step.Length) - start, 3);
            foreach (var (voice, pitch) in note.Pitches.Index())
            {
                if (!played.TryGetValue((pitch, held), out var sound))
                    played[(pitch, held)] = sound = track.Instrument(Pitch.Hertz(pitch), held);

                double force = note.Force * (1 - Unevenness * random.NextDouble());
                take.Add(sound, start + voice * track.Strum, track.Pan + Side(voice) * track.Width, force);
                for (int echo = 1; echo <= EchoCount && track.Echo > 0; echo++)
                {
                    // Shrinks with each pass: at Echo 0.2 the echoes have 0.2, 0.04 and 0.008 of
                    // the note's force, heard right, left and right.
                    force *= track.Echo;
                    take.Add(sound, start + echo * EchoBars * TimeOf(1), Side(echo) * EchoPan, force);
                }
            }
        }
        return take;

        static int Side(int turn) => turn % 2 == 0 ? -1 : 1;
    }

    private double TimeOf(double bars)
    {
        double beats = bars * beatsPerBar;
        // Only the place within a beat is bent: at Swing 0.6, 1.5 beats become 1.6 and 1.25 become
        // 1.3, while whole beats, and so bar lines, stay put.
        double within = beats % 1;
        double swung = within < 0.5 ? double.Lerp(0, Swing, within * 2) : double.Lerp(Swing, 1, within * 2 - 1);
        return (beats - within + swung) * 60 / beatsPerMinute;
    }
}
