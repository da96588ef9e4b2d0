using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.Scenes;
using Karvel.FriscaWinterGames.Game.Scenes.Main;
using Karvel.FriscaWinterGames.Headless;

using static System.FormattableString;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

/// <summary>
/// What a frame costs on the first screen, the home screen and in each event: its time, and the processor time of the whole
/// process, with the workers that this machine would have and with none.
/// </summary>
internal sealed class FrameTimes : IBenchmark
{
    private const int MostFrames = 2000;

    /// <summary>The argument that has the benchmark play one pass in a process of its own: then comes the number of workers.</summary>
    public const string PassArgument = "--frame-pass";

    /// <summary>Ten seconds of the first screen, after three to settle.</summary>
    private const int FirstScreenFrames = 600, SettlingFrames = 180;

    /// <summary>How many frames in 1,000 may miss the budget.</summary>
    private const double MostMissedPerThousand = 1;

    /// <summary>Work moved to the workers is free; work that they add may be a tenth of what the frames cost without them.</summary>
    private const double MostAddedByWorkers = 1.1;

    /// <summary>The first screen changes little: beside the frame's thread, the process should have little to do.</summary>
    private const double MostBesideTheFrameOnTheFirstScreen = 1.25;

    /// <summary>How many pairs of passes are measured at once, where the machine has the cores for them.</summary>
    private const int Pairs = 2;

    /// <summary>A frame that takes longer misses the display's refresh at 60 Hz, with a little to spare for showing it.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(16.1);

    private static readonly string[] EventButtons = ["circle", "ClickToStartBtn", "NumBtn", "FallBtn"];

    public string Title => $"Frames, drawn on the CPU at 540×960, 60 a second, with {Workers.ForThisMachine} workers and with none"
        + (PairsOnThisMachine > 1 ? $", {PairsOnThisMachine} passes of each" : "");

    /// <summary>As many pairs as run at once with a core for each thread, and two to spare.</summary>
    private static int PairsOnThisMachine =>
        Environment.ProcessorCount >= Pairs * (Workers.ForThisMachine + 2) + 2 ? Pairs : 1;

    public IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder) => Measure().ToAsyncEnumerable();

    /// <summary>Plays one pass in this process and writes what it measured, for <see cref="Measure"/> in the process above.</summary>
    public static void MeasurePass(int workers, TextWriter output)
    {
        foreach (var (name, scene) in PlayThrough(workers))
        {
            output.WriteLine(Invariant($"scene\t{name}\t{scene.ProcessPerFrame:R}\t{scene.ThreadPerFrame:R}\t{scene.FullCollections}"));
            foreach (var (thread, perFrame) in scene.Threads)
                output.WriteLine(Invariant($"thread\t{name}\t{thread}\t{perFrame:R}"));
            foreach (var frame in scene.Frames)
                output.WriteLine(Invariant($"frame\t{name}\t{frame.Whole.Ticks}\t{frame.Update.Ticks}\t{frame.Bytes}"));
        }
    }

    private static IEnumerable<Figure> Measure()
    {
        // The same frames in several passes, for the game repeats exactly from one seed and one script: each in a process of
        // its own, so that none finds the code compiled and the pictures read by another, and all at once, so that a machine
        // whose speed wanders as its neighbours come and go slows them alike. A process's processor time also depends on the
        // cores that it happens to get, by several hundredths in one pair's ratio, so where the machine has the cores, two
        // pairs are measured and their times added up.
        int pairs = PairsOnThisMachine;
        var passes = Enumerable.Range(0, pairs)
            .SelectMany(_ => new[] { Workers.ForThisMachine, 0 })
            .Select(workers => Task.Run(() => PassInChild(workers)))
            .ToArray();
        var measured = passes.Select(pass => pass.GetAwaiter().GetResult()).ToArray();
        var (shared, alone) = (Pool(measured.Where((_, i) => i % 2 == 0)), Pool(measured.Where((_, i) => i % 2 == 1)));
        foreach (var (scene, withWorkers) in shared)
        {
            var withNone = alone[scene];
            foreach (var figure in Times(scene, withWorkers.Frames))
                yield return figure;
            // Beside them, for what the workers spare the frame; the targets are the game's as it runs, with its workers.
            foreach (var figure in Times($"{scene}, no workers", withNone.Frames).Take(2))
                yield return figure with { Target = null };

            yield return Figure.Shown($"{scene}: processor time a frame, frame's thread", withWorkers.ThreadPerFrame, "ms");
            yield return Figure.Shown($"{scene}: processor time a frame, whole process", withWorkers.ProcessPerFrame, "ms");
            yield return Figure.Shown($"{scene}: processor time a frame, no workers", withNone.ProcessPerFrame, "ms");
            foreach (var (thread, perFrame) in withWorkers.Threads.Where(pair => pair.Value >= 0.01).OrderByDescending(pair => pair.Value))
                yield return Figure.Shown($"{scene}: processor time a frame, thread {thread}", perFrame, "ms");
            foreach (var (thread, perFrame) in withNone.Threads.Where(pair => pair.Value >= 0.01).OrderByDescending(pair => pair.Value))
                yield return Figure.Shown($"{scene}: processor time a frame, no workers, thread {thread}", perFrame, "ms");
            yield return new Figure(
                $"{scene}: processor time with workers against none", withWorkers.ProcessPerFrame / withNone.ProcessPerFrame,
                MostAddedByWorkers, "×");
            for (int pair = 0; pairs > 1 && pair < pairs; pair++)
            {
                yield return Figure.Shown(
                    $"{scene}: processor time with workers against none, pair {pair + 1}",
                    measured[2 * pair][scene].ProcessPerFrame / measured[2 * pair + 1][scene].ProcessPerFrame, "×");
            }
            if (scene == "first screen")
            {
                yield return new Figure(
                    $"{scene}: processor time of the process against the frame's thread",
                    withWorkers.ProcessPerFrame / withWorkers.ThreadPerFrame, MostBesideTheFrameOnTheFirstScreen, "×");
            }

            if (withWorkers.FullCollections is { } collections)
            {
                yield return new Figure($"{scene}: full collections", collections, 0, "");

                // The mean also holds what is made once an attempt, such as the first picture of each of the athlete's poses.
                // It is no target: a player feels that only as a missed frame or a full collection, which have targets of
                // their own.
                double[] kilobytes = [.. withWorkers.Frames.Select(frame => frame.Bytes / 1024.0).Order()];
                yield return new Figure($"{scene}: allocation, median", kilobytes[kilobytes.Length / 2], 2, "KB");
                yield return Figure.Shown($"{scene}: allocation, mean", kilobytes.Average(), "KB");
            }
        }
    }

    /// <summary>The frames of passes with the same workers together, and their processor time a frame over all of them.</summary>
    private static Dictionary<string, Scene> Pool(IEnumerable<Dictionary<string, Scene>> passes)
    {
        Dictionary<string, Scene> pooled = [];
        foreach (var (scene, measured) in passes.SelectMany(pass => pass))
        {
            if (!pooled.TryGetValue(scene, out var sum))
            {
                pooled[scene] = measured with { Frames = [.. measured.Frames], Threads = new(measured.Threads) };
                continue;
            }

            int frames = sum.Frames.Count + measured.Frames.Count;
            double Mean(double pooledPart, double measuredPart) =>
                (pooledPart * sum.Frames.Count + measuredPart * measured.Frames.Count) / frames;
            pooled[scene] = new Scene(
                [.. sum.Frames, .. measured.Frames],
                (sum.ProcessPerFrame * sum.Frames.Count + measured.ProcessPerFrame * measured.Frames.Count) / frames,
                (sum.ThreadPerFrame * sum.Frames.Count + measured.ThreadPerFrame * measured.Frames.Count) / frames)
            {
                FullCollections = sum.FullCollections + measured.FullCollections,
                Threads = sum.Threads.Keys.Union(measured.Threads.Keys).ToDictionary(
                    name => name, name => Mean(sum.Threads.GetValueOrDefault(name), measured.Threads.GetValueOrDefault(name))),
            };
        }

        return pooled;
    }

    private static Dictionary<string, Scene> PassInChild(int workers)
    {
        // Run as an executable of its own, or by the dotnet host with the library's path.
        string self = Environment.GetCommandLineArgs()[0];
        var start = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new ProcessStartInfo(Environment.ProcessPath!, [self, PassArgument, Invariant($"{workers}")])
            : new ProcessStartInfo(Environment.ProcessPath!, [PassArgument, Invariant($"{workers}")]);
        start.RedirectStandardOutput = true;
        using var pass = Process.Start(start) ?? throw new InvalidOperationException("The pass could not be started.");

        Dictionary<string, Scene> scenes = [];
        while (pass.StandardOutput.ReadLine() is { } line)
        {
            string[] cells = line.Split('\t');
            if (cells[0] == "scene")
            {
                scenes[cells[1]] = new Scene([], double.Parse(cells[2], CultureInfo.InvariantCulture),
                    double.Parse(cells[3], CultureInfo.InvariantCulture))
                { FullCollections = cells[4] == "" ? null : int.Parse(cells[4], CultureInfo.InvariantCulture) };
            }
            else if (cells[0] == "thread")
            {
                scenes[cells[1]].Threads[cells[2]] = double.Parse(cells[3], CultureInfo.InvariantCulture);
            }
            else if (cells[0] == "frame")
            {
                scenes[cells[1]].Frames.Add(new FrameCost(
                    TimeSpan.FromTicks(long.Parse(cells[2], CultureInfo.InvariantCulture)),
                    TimeSpan.FromTicks(long.Parse(cells[3], CultureInfo.InvariantCulture)),
                    long.Parse(cells[4], CultureInfo.InvariantCulture)));
            }
        }

        pass.WaitForExit();
        if (pass.ExitCode != 0 || scenes.Count == 0)
            throw new InvalidOperationException($"The pass with {workers} workers ended with exit code {pass.ExitCode}.");
        return scenes;
    }

    /// <summary>A new player's first screen, then the home screen and every event.</summary>
    private static Dictionary<string, Scene> PlayThrough(int workers)
    {
        Dictionary<string, Scene> scenes = [];
        using (var first = new MeasuredGame(workers, isNewPlayer: true))
        {
            first.Driver.Until(() => PrivacyInfoPanel.IsActive);
            Sample(first, SettlingFrames, _ => { });
            scenes["first screen"] = Sample(first, FirstScreenFrames, _ => { });
        }

        using var game = new MeasuredGame(workers);
        scenes["home"] = Sample(game, MostFrames, frame => Browse(game.Driver, frame));
        foreach (var gameType in MeasuredGame.Events)
            scenes[gameType.ToString()] = Attempt(game, gameType);
        return scenes;
    }

    private static Scene Attempt(MeasuredGame game, GameType gameType)
    {
        var driver = game.Driver;
        game.Enter(gameType);
        driver.Until(() => Stage.Current!.IsUnderWay || driver.IsShown("ClickToStartBtn"));

        var skier = new AlpinePlayer(driver);
        int collections = GC.CollectionCount(2);
        var attempt = Sample(
            game, MostFrames, gameType == GameType.AlpineSking ? _ => skier.Steer() : frame => Play(driver, gameType, frame));
        collections = GC.CollectionCount(2) - collections;

        driver.Release();
        driver.Until(() => !TipsPanel.Instance!.IsShowLoad);
        Stage.Leave();
        return attempt with { FullCollections = collections };
    }

    /// <summary>Plays frames until so many, or until an attempt's result offers another.</summary>
    private static Scene Sample(MeasuredGame game, int most, Action<int> act)
    {
        List<FrameCost> frames = new(most);
        int frameThread = ProcessorClock.ThreadId;
        var threads = ThreadClock.Read(frameThread);
        var (process, thread) = (ProcessorClock.Process, ProcessorClock.Thread);
        while (frames.Count < most && (frames.Count % 30 != 0 || !game.Driver.IsShown("Again")))
        {
            act(frames.Count);
            frames.Add(game.Frame());
        }

        var scene = new Scene(
            frames,
            (ProcessorClock.Process - process).TotalMilliseconds / frames.Count,
            (ProcessorClock.Thread - thread).TotalMilliseconds / frames.Count);
        foreach (var (name, spent) in ThreadClock.Since(threads, ThreadClock.Read(frameThread)))
            scene.Threads[name] = spent.TotalMilliseconds / frames.Count;
        return scene;
    }

    private static Figure[] Times(string name, List<FrameCost> frames)
    {
        var wholes = frames.ConvertAll(frame => frame.Whole);
        return
        [
            Figure.Median($"{name}: update and draw", wholes, TimeSpan.FromMilliseconds(4)),
            Figure.P99($"{name}: update and draw", wholes, TimeSpan.FromMilliseconds(8)),
            Figure.Shown($"{name}: update and draw, worst", wholes.Max().TotalMilliseconds, "ms"),
            Figure.OverBudget($"{name}: update and draw", wholes, FrameBudget, MostMissedPerThousand),
            Figure.Median($"{name}: update", frames.ConvertAll(frame => frame.Update), TimeSpan.FromMilliseconds(0.3)),
        ];
    }

    /// <summary>Swipes to the next page and scrolls it, by turns.</summary>
    private static void Browse(GameDriver game, int frame) =>
        Stroke(game, frame % 50, 30, new Vector2(900, 800), frame / 50 % 2 == 0 ? new Vector2(-24, 0) : new Vector2(0, 16));

    private static void Play(GameDriver game, GameType gameType, int frame)
    {
        if (gameType is GameType.Curling or GameType.CrossCountrySkiing)
        {
            int sideways = gameType == GameType.Curling ? 0 : frame / 120 % 2 * 12 - 6;
            Stroke(game, frame % 120, 52, Screen.Center, new Vector2(sideways, 0));
        }
        else if (frame % 12 == 0 && EventButtons.SelectMany(game.FindAll).FirstOrDefault() is { } button)
        {
            game.World.Input.Press(button.Rect.ScreenArea.Center);
            game.World.Input.Release(button.Rect.ScreenArea.Center);
        }
    }

    private static void Stroke(GameDriver game, int frame, int frames, Vector2 from, Vector2 step)
    {
        if (frame == 0)
            game.World.Input.Press(from);
        else if (frame < frames)
            game.World.Input.Move(from + step * frame);
        else if (frame == frames)
            game.World.Input.Release(from + step * frame);
    }

    /// <param name="ProcessPerFrame">Milliseconds of processor time that all threads spent, divided by the frames.</param>
    /// <param name="ThreadPerFrame">The same, of the frame's thread alone.</param>
    private sealed record Scene(List<FrameCost> Frames, double ProcessPerFrame, double ThreadPerFrame)
    {
        /// <summary>Milliseconds of processor time a frame, by the name of the thread that spent them.</summary>
        public Dictionary<string, double> Threads { get; init; } = [];

        /// <summary>For an attempt, how many full collections it saw.</summary>
        public int? FullCollections { get; init; }
    }
}
