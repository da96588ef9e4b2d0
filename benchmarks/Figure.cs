namespace Karvel.FriscaWinterGames.Benchmarks;

/// <summary>One measured value and the most that it may be.</summary>
internal readonly record struct Figure(string Name, double Value, double Target, string Unit)
{
    public bool IsMet => Value <= Target;

    /// <summary>The time within which 99 in 100 of the samples ended.</summary>
    public static Figure P99(string name, IReadOnlyCollection<TimeSpan> samples, TimeSpan target)
    {
        var p99 = samples.Order().ElementAt((int)Math.Ceiling(samples.Count * 0.99) - 1);
        return new Figure($"{name}, p99", p99.TotalMilliseconds, target.TotalMilliseconds, "ms");
    }

    public static Figure Median(string name, IReadOnlyCollection<TimeSpan> samples, TimeSpan target) =>
        new($"{name}, median", samples.Order().ElementAt(samples.Count / 2).TotalMilliseconds, target.TotalMilliseconds, "ms");

    public override string ToString() =>
        $"  {Name,-52}{Value,9:0.00} {Unit,-4}target {Target,6:0.##} {Unit,-4}{(IsMet ? "ok" : "MISS")}";
}
