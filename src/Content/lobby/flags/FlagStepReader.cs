using System.Globalization;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Reads a step of the flag table word by word, and says where and why when a word does not fit.</summary>
internal sealed class FlagStepReader(FlagStep step, SKColor ink)
{
    private const string InkWord = "ink";

    private readonly string[] words = step.Text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
    private int position;

    public bool HasMore => position < words.Length;

    public string Word(string expected) => HasMore ? words[position++] : throw Damaged($"{expected} is missing");

    public float Number() => ParseNumber(Word("a number"));

    public float NumberOr(float fallback) => HasMore ? Number() : fallback;

    public SKPoint Point() => new(Number(), Number());

    public SKColor Colour() => ParseColour(Word("a colour"));

    public SKColor ColourOr(SKColor fallback) =>
        HasMore && (words[position] == InkWord || words[position][0] == '#') ? Colour() : fallback;

    /// <summary>Reads "#FILL" or "#FILL/#OUTLINE".</summary>
    public (SKColor Fill, SKColor? Outline) Colours()
    {
        var parts = Word("a colour").Split('/', 2);
        return (ParseColour(parts[0]), parts.Length > 1 ? ParseColour(parts[1]) : null);
    }

    /// <summary>Reads all that is left as bands, each "#COLOUR" or "#COLOUR*SHARE".</summary>
    public List<(SKColor Colour, float Share)> Bands()
    {
        var bands = new List<(SKColor, float)>();
        do
        {
            var parts = Word("a colour").Split('*', 2);
            bands.Add((ParseColour(parts[0]), parts.Length > 1 ? ParseNumber(parts[1]) : 1));
        }
        while (HasMore);
        return bands;
    }

    /// <summary>Reads all that is left as SVG path data.</summary>
    public SKPath Path() => SKPath.ParseSvgPathData(Rest("a path")) ?? throw Damaged("the path cannot be read");

    /// <summary>Reads all that is left as a step of its own.</summary>
    public FlagStep Step() => step with { Text = Rest("a step") };

    public void End()
    {
        if (HasMore)
            throw Damaged($"'{words[position]}' is one word too many");
    }

    public InvalidDataException Damaged(string problem) => FlagTable.Damaged(step.Line, $"{problem} in \"{step.Text}\"");

    private string Rest(string expected)
    {
        if (!HasMore)
            throw Damaged($"{expected} is missing");
        var rest = string.Join(' ', words[position..]);
        position = words.Length;
        return rest;
    }

    private float ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Damaged($"'{word}' is not a number");

    private SKColor ParseColour(string word)
    {
        if (word == InkWord)
            return ink;
        return word.StartsWith('#') && SKColor.TryParse(word, out var colour)
            ? colour
            : throw Damaged($"'{word}' is not a colour");
    }
}
