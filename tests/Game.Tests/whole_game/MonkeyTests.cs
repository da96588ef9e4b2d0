using System.Globalization;
using Xunit.Abstractions;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>For a long run, set FRISCA_MONKEY to the minutes of game time and the seeds: "120 1 2 3".</summary>
    [Fact]
    public void RandomPlayNeverBreaksOrTrapsTheGame()
    {
        int[] plan = [.. (Environment.GetEnvironmentVariable("FRISCA_MONKEY") ?? "12 1 2").Split(' ').Select(
            figure => int.Parse(figure, CultureInfo.InvariantCulture))];

        Parallel.ForEach(plan[1..], seed =>
        {
            using var game = new GameDriver(new GameOptions { Seed = seed });
            var monkey = new Monkey(game, seed);
            monkey.Play(TimeSpan.FromMinutes(plan[0]));
            output.WriteLine($"Seed {seed}: {string.Join(", ", monkey.Visits)}");
        });
    }
}
