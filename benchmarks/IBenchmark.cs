namespace Karvel.FriscaWinterGames.Benchmarks;

/// <summary>A group of figures that share one set-up. Each is listed in <see cref="Program"/>.</summary>
internal interface IBenchmark
{
    string Title { get; }

    /// <param name="scratchFolder">An empty folder, deleted afterwards.</param>
    IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder);
}
