namespace Karvel.FriscaWinterGames.Benchmarks;

/// <summary>Runs benchmarks, prints their figures, and names at the end every target that was missed.</summary>
internal sealed class Bench(IReadOnlyList<IBenchmark> benchmarks, TextWriter output)
{
    public const int AllMet = 0, Missed = 1;

    /// <param name="names">The benchmarks to run, by type name; all of them when there are none.</param>
    /// <returns><see cref="AllMet"/>, or <see cref="Missed"/> when a target was missed or could not be measured.</returns>
    public async Task<int> RunAsync(IReadOnlyCollection<string> names)
    {
        var unknown = names.Except(benchmarks.Select(Name)).ToList();
        if (unknown.Count > 0)
        {
            output.WriteLine($"There is no benchmark called {string.Join(", ", unknown)}. There are: " +
                string.Join(", ", benchmarks.Select(Name)) + ".");
            return Missed;
        }

        List<string> missed = [];
        foreach (var benchmark in benchmarks.Where(benchmark => names.Count == 0 || names.Contains(Name(benchmark))))
            missed.AddRange(await MeasureAsync(benchmark));

        output.WriteLine();
        if (missed.Count == 0)
        {
            output.WriteLine("Every target is met.");
            return AllMet;
        }

        output.WriteLine($"Missed ({missed.Count}):");
        foreach (var name in missed)
            output.WriteLine($"  {name}");
        return Missed;
    }

    private static string Name(IBenchmark benchmark) => benchmark.GetType().Name;

    /// <returns>The names of the figures that missed their targets.</returns>
    private async Task<List<string>> MeasureAsync(IBenchmark benchmark)
    {
        output.WriteLine(benchmark.Title);
        List<string> missed = [];
        var scratch = Directory.CreateTempSubdirectory("frisca-benchmark-");
        try
        {
            await foreach (var figure in benchmark.MeasureAsync(scratch.FullName))
            {
                output.WriteLine(figure);
                if (!figure.IsMet)
                    missed.Add(figure.Name);
            }
        }
        catch (Exception failure)
        {
            // The figures that it did not come to are unmeasured, not met.
            output.WriteLine($"  stopped: {failure.Message}");
            missed.Add($"{Name(benchmark)}: stopped before its end");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        return missed;
    }
}
