using Karvel.FriscaWinterGames.Benchmarks.Play;
using Karvel.FriscaWinterGames.Benchmarks.Server;

namespace Karvel.FriscaWinterGames.Benchmarks;

/// <summary>Prints each figure beside its target; exits with 1 on a miss. Arguments choose benchmarks by name.</summary>
internal static class Program
{
    private static readonly IBenchmark[] Benchmarks = [new FrameTimes(), new SceneTrips(), new Footprint(), new CrowdedBoard()];

    private static async Task<int> Main(string[] args)
    {
        var allMet = true;
        foreach (var benchmark in Benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.GetType().Name)))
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
