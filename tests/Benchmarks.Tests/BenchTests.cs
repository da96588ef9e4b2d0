/*
 * Runs Bench on made-up benchmarks and checks its exit code and the text it writes. Fixed supplies
 * figures with known values and targets, and can fail after the last of them. Each test reads the
 * output through a StringWriter, which is fresh every time because xUnit makes a new instance of
 * the class per test.
 */
namespace Karvel.FriscaWinterGames.Benchmarks.Tests;

public class BenchTests
{
    private readonly StringWriter output = new();

    [Fact]
    public async Task EveryTargetMetExitsWithZero()
    {
        // 200 has no target and so cannot miss, and 7 is within 8.
        var bench = new Bench(
            [new Fixed("Home", new Figure("home, worst", 200, null, "ms"), new Figure("home, p99", 7, 8, "ms"))], output);

        Assert.Equal(Bench.AllMet, await bench.RunAsync([]));
        Assert.EndsWith("Every target is met." + Environment.NewLine, output.ToString());
    }

    [Fact]
    public async Task EachMissedFigureIsNamedAtTheEnd()
    {
        // Of the three figures 9 exceeds 8 and 151 exceeds 150, while 3 is within 4, hence two
        // misses listed in the order measured.
        var bench = new Bench(
        [
            new Fixed("Frames", new Figure("home, p99", 9, 8, "ms"), new Figure("home, median", 3, 4, "ms")),
            new Fixed("Memory", new Figure("peak resident memory", 151, 150, "MiB")),
        ], output);

        Assert.Equal(Bench.Missed, await bench.RunAsync([]));
        Assert.EndsWith(
            string.Join(Environment.NewLine, "Missed (2):", "  home, p99", "  peak resident memory", ""), output.ToString());
    }

    [Fact]
    public async Task ABenchmarkThatStopsIsAMissAndTheNextStillRuns()
    {
        // The broken benchmark's only figure meets its target, so the single miss can come from
        // nothing but the failure.
        var bench = new Bench(
        [
            new Fixed("Broken", new Figure("first", 1, 2, "ms")) { Failure = "no display" },
            new Fixed("Fine", new Figure("second", 1, 2, "ms")),
        ], output);

        Assert.Equal(Bench.Missed, await bench.RunAsync([]));
        Assert.Contains("  stopped: no display", output.ToString());
        Assert.Contains("  second", output.ToString());
        // The closing list names the class, Fixed, and not the title, Broken.
        Assert.EndsWith(
            string.Join(Environment.NewLine, "Missed (1):", "  Fixed: stopped before its end", ""), output.ToString());
    }

    [Fact]
    public async Task ChosenByNameOnlyThoseRunAndAnUnknownNameIsRefused()
    {
        var bench = new Bench([new Fixed("Home", new Figure("home, p99", 9, 8, "ms"))], output);

        // An unknown name counts as a miss, and the benchmark that was not asked for leaves no
        // figure in the output.
        Assert.Equal(Bench.Missed, await bench.RunAsync(["Nothing"]));
        Assert.Contains("no benchmark called Nothing", output.ToString());
        Assert.DoesNotContain("home, p99", output.ToString());
    }

    /// <summary>Yields its figures, then fails if told to.</summary>
    private sealed class Fixed(string title, params Figure[] figures) : IBenchmark
    {
        public string? Failure { get; init; }

        public string Title => title;

        public async IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder)
        {
            Assert.True(Directory.Exists(scratchFolder));
            foreach (var figure in figures)
            {
                // Gives up the thread before each figure, so Bench has to await the sequence
                // properly.
                await Task.Yield();
                yield return figure;
            }

            // Thrown after the loop, when the figures have already reached Bench.
            if (Failure is not null)
                throw new InvalidOperationException(Failure);
        }
    }
}
