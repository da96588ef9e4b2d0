using System.Numerics;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.Scenes;
using Karvel.FriscaWinterGames.Headless;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

/// <summary>What a frame costs on the home screen and in each event.</summary>
internal sealed class FrameTimes : IBenchmark
{
    private const int MostFrames = 2000;

    private static readonly string[] EventButtons = ["circle", "ClickToStartBtn", "NumBtn", "FallBtn"];

    public string Title => "Frames, drawn on the CPU at 540×960";

    public IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder) => Measure().ToAsyncEnumerable();

    private static IEnumerable<Figure> Measure()
    {
        using var game = new MeasuredGame();
        foreach (var figure in Sample(game, "home", frame => Browse(game.Driver, frame)))
            yield return figure;

        foreach (var gameType in MeasuredGame.Events)
        {
            game.Enter(gameType);
            game.Driver.Until(() => Stage.Current!.IsUnderWay || game.Driver.IsShown("ClickToStartBtn"));
            var skier = new AlpinePlayer(game.Driver);
            Action<int> play = gameType == GameType.AlpineSking ? _ => skier.Steer() : frame => Play(game.Driver, gameType, frame);
            foreach (var figure in Sample(game, gameType.ToString(), play))
                yield return figure;
            Time.Scale = 1;
            Stage.Leave();
        }
    }

    private static IEnumerable<Figure> Sample(MeasuredGame game, string name, Action<int> act)
    {
        List<(TimeSpan Whole, TimeSpan Update, long Bytes)> frames = new(MostFrames);
        int fullCollections = GC.CollectionCount(2);
        while (frames.Count < MostFrames && (frames.Count % 30 != 0 || !game.Driver.IsShown("Again")))
        {
            act(frames.Count);
            frames.Add(game.Frame());
        }

        fullCollections = GC.CollectionCount(2) - fullCollections;
        var whole = frames.ConvertAll(frame => frame.Whole);
        yield return Figure.Median($"{name}: update and draw", whole, TimeSpan.FromMilliseconds(4));
        yield return Figure.P99($"{name}: update and draw", whole, TimeSpan.FromMilliseconds(8));
        yield return Figure.Median($"{name}: update", frames.ConvertAll(frame => frame.Update), TimeSpan.FromMilliseconds(0.3));
        if (Stage.Current is null)
            yield break;
        yield return new Figure($"{name}: allocation per frame", frames.Average(frame => frame.Bytes) / 1024, 2, "KB");
        yield return new Figure($"{name}: full collections", fullCollections, 0, "");
    }

    /// <summary>Swipes to the next page and scrolls it, by turns.</summary>
    private static void Browse(GameDriver game, int frame) =>
        Stroke(game, frame % 50, 30, new Vector2(900, 800), frame / 50 % 2 == 0 ? new Vector2(-24, 0) : new Vector2(0, 16));

    private static void Play(GameDriver game, GameType gameType, int frame)
    {
        if (gameType is GameType.Curling or GameType.CrossCountrySkiing)
        {
            Stroke(game, frame % 120, 52, Screen.Center, new Vector2(gameType == GameType.Curling ? 0 : frame / 120 % 2 * 12 - 6, 0));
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
