namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Something written in a line of a score, with its start and length in bars.</summary>
internal readonly record struct Step(string Text, double Start, double Length)
{
    public static int BarsIn(string line) => line.Split('|').Length;

    /// <summary>Reads a line, joining holds to the step before and leaving out rests.</summary>
    public static IEnumerable<Step> Read(string line)
    {
        List<Step> steps = [];
        foreach (var (bar, written) in line.Split('|').Index())
        {
            string[] texts = written.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            if (texts.Length is not (1 or 2 or 4 or 6 or 8 or 12 or 16))
                throw new FormatException($"The bar '{written}' has {texts.Length} steps.");

            double length = 1.0 / texts.Length;
            foreach (var (index, text) in texts.Index())
            {
                if (text == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(text, bar + index * length, length));
            }
        }
        return steps.Where(step => step.Text != ".");
    }

    /// <summary>Reads a line over and over until it fills so many bars.</summary>
    public static IEnumerable<Step> Repeat(string line, int bars) =>
        Read(string.Join('|', Enumerable.Repeat(line, bars))).Where(step => step.Start < bars);
}
