/*
 * Times how long events take to open and close, and compares live memory and components before and
 * after many rounds. A short warm-up comes first, then the baseline is read, then the measured
 * rounds run in the same game, so growth shows what the rounds left behind. Both runs add to the
 * same two lists, so the slowest times cover the warm-up too.
 */
using System.Diagnostics;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Game.Scenes;
using Karvel.FriscaWinterGames.Game.Scenes.Main;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

/// <summary>How long it takes to enter and leave an event, and whether doing so again and again leaves anything behind.</summary>
internal sealed class SceneTrips : IBenchmark
{
    private const int Trips = 50;
    private const int WarmUpTrips = 2;

    private readonly List<TimeSpan> entries = [], returns = [];

    public string Title => "Trips from the lobby through all five events";

    public IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder) => Measure().ToAsyncEnumerable();

    /// <summary>
    /// Growth in percent: from 200 to 208 gives 4, within the target of 5; shrinking gives a
    /// negative figure, which also meets it.
    /// </summary>
    private static Figure Growth(string name, double before, double after) =>
        new($"growth of {name}", 100 * (after / before - 1), 5, "%");

    private IEnumerable<Figure> Measure()
    {
        using var game = new MeasuredGame(Workers.ForThisMachine);
        Travel(game, WarmUpTrips);
        // Read after the warm-up, so that what the first visits create once and keep does not
        // count as growth.
        var (bytes, components) = (GC.GetTotalMemory(forceFullCollection: true), game.Driver.World.ComponentCount);
        Travel(game, Trips);

        yield return new Figure("lobby to event, slowest", entries.Max().TotalMilliseconds, 250, "ms");
        yield return new Figure("event to lobby, slowest", returns.Max().TotalMilliseconds, 250, "ms");
        yield return Growth("live memory", bytes, GC.GetTotalMemory(forceFullCollection: true));
        yield return Growth("live components", components, game.Driver.World.ComponentCount);
    }

    private void Travel(MeasuredGame game, int trips)
    {
        var driver = game.Driver;
        foreach (var gameType in Enumerable.Repeat(MeasuredGame.Events, trips).SelectMany(events => events))
        {
            driver.OpenPage(gameType);
            MeasuredGame.Refill();
            // Found before the clock starts, so that reaching the button is not timed.
            var start = driver.Reach("StartGameBtn");
            entries.Add(Timed(() => driver.Tap(start), () => HeadsUpPanel.Current is not null));
            driver.Step(5);
            // A missing panel compares as null, not false, so the wait goes on.
            returns.Add(Timed(Stage.Leave, () => TotalListPanel.Instace?.CantOperat() == false));
        }

        driver.Wait(1);

        TimeSpan Timed(Action begin, Func<bool> hasArrived)
        {
            long start = Stopwatch.GetTimestamp();
            begin();
            driver.Until(hasArrived);
            return Stopwatch.GetElapsedTime(start);
        }
    }
}
