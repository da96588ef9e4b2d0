/*
 * Turns the lines of the flag table into recorded pictures, all within the constructor. The lines
 * are first grouped into entries, each a name with its drawing steps, and the entries are then
 * taken in table order. An entry with an upper-case name yields a picture, and each entry, flag or
 * not, joins the designs handed to the recording of later ones. The first damaged line ends the
 * load with an exception, so no half-read table comes out.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The flag table, read and recorded as immutable pictures. The head of Flags.txt describes its format.</summary>
public sealed partial class FlagTable
{
    public const string FileName = "Flags.txt";

    /// <exception cref="InvalidDataException">A line is damaged; the message says which, and how.</exception>
    public FlagTable(IEnumerable<string> lines)
    {
        var codes = new List<string>();
        var flags = new Dictionary<string, SKPicture>();
        var designs = new Dictionary<string, IReadOnlyList<FlagStep>>();
        foreach (var (name, line, steps) in ReadEntries(lines))
        {
            if (designs.ContainsKey(name))
                throw Damaged(line, $"'{name}' is already in the table");
            if (steps.Count == 0)
                throw Damaged(line, $"'{name}' has no steps");

            // Only what stands above an entry can be put into it, so no design contains itself.
            if (char.IsUpper(name[0]))
            {
                // The list holds the table's order, which a dictionary does not promise.
                codes.Add(name);
                flags.Add(name, Record(steps, designs));
            }
            designs.Add(name, steps);
        }
        Codes = codes.AsReadOnly();
        Flags = flags.AsReadOnly();
    }

    public IReadOnlyList<string> Codes { get; }

    public IReadOnlyDictionary<string, SKPicture> Flags { get; }

    /// <summary>
    /// Returned rather than thrown, so that callers can throw it from within an expression.
    /// </summary>
    internal static InvalidDataException Damaged(int line, string problem) => new($"{FileName}, line {line}: {problem}.");

    private static List<Entry> ReadEntries(IEnumerable<string> lines)
    {
        var entries = new List<Entry>();
        foreach (var (index, text) in lines.Index())
        {
            var line = index + 1;
            // Skipped lines still count, so the number in a message is the line's place in the
            // input.
            if (string.IsNullOrWhiteSpace(text) || text.TrimStart().StartsWith("//", StringComparison.Ordinal))
                continue;

            var heading = Heading().Match(text);
            if (heading.Success)
                entries.Add(new Entry(heading.Groups["name"].Value, line, []));
            else if (entries.Count == 0 || !char.IsWhiteSpace(text[0]))
                throw Damaged(line, "expected a heading such as 'Jp Japan:' or 'crown:'");

            // Without a heading the match has length 0, so an indented line is split whole and its
            // steps join the entry above.
            var steps = text[heading.Length..].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            foreach (var step in steps)
                entries[^1].Steps.Add(new FlagStep(line, step));
        }
        return entries;
    }

    private static SKPicture Record(IReadOnlyList<FlagStep> steps, Dictionary<string, IReadOnlyList<FlagStep>> designs)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(FlagArt.Width, FlagArt.Height));
        new FlagPainter(canvas, designs, SKColors.Black).Paint(steps);
        return recorder.EndRecording();
    }

    /// <summary>
    /// The anchor keeps an indented line from passing as a heading. "Jp Japan:" gives the name "Jp"
    /// and "crown:" gives "crown".
    /// </summary>
    [GeneratedRegex("^(?:(?<name>[A-Z][a-z]) [^:]+|(?<name>[a-z-]+)):")]
    private static partial Regex Heading();

    private sealed record Entry(string Name, int Line, List<FlagStep> Steps);
}
