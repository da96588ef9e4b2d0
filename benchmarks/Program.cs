using Karvel.FriscaWinterGames.Benchmarks.Server;

namespace Karvel.FriscaWinterGames.Benchmarks;

/// <summary>Prints each figure beside its target, and exits with 1 when one is missed.</summary>
internal static class Program
{
    private static readonly IBenchmark[] Benchmarks = [new CrowdedBoard()];

    private static async Task<int> Main()
    {
        var allMet = true;
        foreach (var benchmark in Benchmarks)
        {
            Console.WriteLine(benchmark.Title);
            var scratch = Directory.CreateTempSubdirectory("frisca-benchmark-");
            try
            {
                await foreach (var figure in benchmark.MeasureAsync(scratch.FullName))
                {
                    Console.WriteLine(figure);
                    allMet &= figure.IsMet;
                }
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        }

        return allMet ? 0 : 1;
    }
}
