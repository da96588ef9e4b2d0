namespace Karvel.FriscaWinterGames.Benchmarks;

/// <summary>One measured value and the most that it may be; a figure without a target is shown for what it tells.</summary>
internal readonly record struct Figure(string Name, double Value, double? Target, string Unit)
{
    public bool IsMet => Target is not { } most || Value <= most;

    /// <summary>A figure that cannot be missed.</summary>
    public static Figure Shown(string name, double value, string unit) => new(name, value, null, unit);

    /// <summary>The time within which 99 in 100 of the samples ended.</summary>
    public static Figure P99(string name, IReadOnlyCollection<TimeSpan> samples, TimeSpan target)
    {
        var p99 = samples.Order().ElementAt((int)Math.Ceiling(samples.Count * 0.99) - 1);
        return new Figure($"{name}, p99", p99.TotalMilliseconds, target.TotalMilliseconds, "ms");
    }

    /// <summary>How many samples in 1,000 took longer than <paramref name="budget"/>.</summary>
    public static Figure OverBudget(
        string name, IReadOnlyCollection<TimeSpan> samples, TimeSpan budget, double mostPerThousand) => new(
        $"{name}, over {budget.TotalMilliseconds:0.#} ms in 1,000",
        1000.0 * samples.Count(sample => sample > budget) / samples.Count,
        mostPerThousand,
        "");

    public static Figure Median(string name, IReadOnlyCollection<TimeSpan> samples, TimeSpan target) =>
        new($"{name}, median", samples.Order().ElementAt(samples.Count / 2).TotalMilliseconds, target.TotalMilliseconds, "ms");

    public override string ToString() => $"  {Name,-60}{Value,9:0.00} {Unit,-4}"
        + (Target is { } most ? $"target {most,6:0.##} {Unit,-4}{(IsMet ? "ok" : "MISS")}" : "");
}
