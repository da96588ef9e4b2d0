using System.Numerics;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.Scenes;
using Karvel.FriscaWinterGames.Game.Scenes.Main;
using Karvel.FriscaWinterGames.Headless;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

/// <summary>What a frame costs on the home screen and in each event.</summary>
internal sealed class FrameTimes : IBenchmark
{
    private const int MostFrames = 2000;

    /// <summary>How many frames in 1,000 may miss the budget.</summary>
    private const double MostMissedPerThousand = 1;

    /// <summary>A frame that takes longer misses the display's refresh at 60 Hz, with a little to spare for showing it.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(16.1);

    private static readonly string[] EventButtons = ["circle", "ClickToStartBtn", "NumBtn", "FallBtn"];

    public string Title => "Frames, drawn on the CPU at 540×960";

    public IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder) => Measure().ToAsyncEnumerable();

    private static IEnumerable<Figure> Measure()
    {
        using var game = new MeasuredGame();
        foreach (var figure in Times("home", Sample(game, frame => Browse(game.Driver, frame))))
            yield return figure;

        foreach (var gameType in MeasuredGame.Events)
        {
            var (frames, fullCollections) = Attempt(game, gameType);
            foreach (var figure in Times(gameType.ToString(), frames))
                yield return figure;
            yield return new Figure($"{gameType}: full collections", fullCollections, 0, "");

            // The mean also holds what is made once an attempt, such as the first picture of each of the athlete's poses. It
            // is no target: a player feels that only as a missed frame or a full collection, which have targets of their own.
            double[] kilobytes = [.. frames.Select(frame => frame.Bytes / 1024.0).Order()];
            yield return new Figure($"{gameType}: allocation, median", kilobytes[kilobytes.Length / 2], 2, "KB");
            yield return Figure.Shown($"{gameType}: allocation, mean", kilobytes.Average(), "KB");
        }
    }

    private static (List<FrameCost> Frames, int FullCollections) Attempt(MeasuredGame game, GameType gameType)
    {
        var driver = game.Driver;
        game.Enter(gameType);
        driver.Until(() => Stage.Current!.IsUnderWay || driver.IsShown("ClickToStartBtn"));

        var skier = new AlpinePlayer(driver);
        int collections = GC.CollectionCount(2);
        var frames = Sample(game, gameType == GameType.AlpineSking ? _ => skier.Steer() : frame => Play(driver, gameType, frame));
        collections = GC.CollectionCount(2) - collections;

        driver.Release();
        driver.Until(() => !TipsPanel.Instance!.IsShowLoad);
        Stage.Leave();
        return (frames, collections);
    }

    private static List<FrameCost> Sample(MeasuredGame game, Action<int> act)
    {
        List<FrameCost> frames = new(MostFrames);
        while (frames.Count < MostFrames && (frames.Count % 30 != 0 || !game.Driver.IsShown("Again")))
        {
            act(frames.Count);
            frames.Add(game.Frame());
        }

        return frames;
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
}
