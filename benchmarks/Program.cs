using System.Globalization;
using Karvel.FriscaWinterGames.Benchmarks.Play;
using Karvel.FriscaWinterGames.Benchmarks.Server;

namespace Karvel.FriscaWinterGames.Benchmarks;

/// <summary>Prints each figure beside its target; exits with 1 on a miss, and names it. Arguments choose benchmarks.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        if (args is [FrameTimes.PassArgument, var workers])
        {
            FrameTimes.MeasurePass(int.Parse(workers, CultureInfo.InvariantCulture), Console.Out);
            return Task.FromResult(Bench.AllMet);
        }

        return new Bench([new FrameTimes(), new SceneTrips(), new Footprint(), new CrowdedBoard()], Console.Out).RunAsync(args);
    }
}
