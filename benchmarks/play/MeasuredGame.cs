using System.Diagnostics;
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.BaseTool;
using Karvel.FriscaWinterGames.Game.Utilities;
using Karvel.FriscaWinterGames.Headless;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

internal readonly record struct FrameCost(TimeSpan Whole, TimeSpan Update, long Bytes);

/// <summary>
/// A headless game that draws every frame on the CPU at 540×960 and times it. Its frames come at most 60 a second, as in the
/// window, so that what the workers do between frames is counted as it is there.
/// </summary>
internal sealed class MeasuredGame : IDisposable
{
    public static readonly GameType[] Events =
        [GameType.AlpineSking, GameType.CrossCountrySkiing, GameType.Curling, GameType.SpeedSkating, GameType.SkiJumping];

    private static readonly SKRectI Window = SKRectI.Create(540, 960);
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
    private readonly Stopwatch pace = new();
    private TimeSpan drawing, nextFrame;

    /// <param name="isNewPlayer">Leaves the game on its first screen, the privacy terms over the home screen.</param>
    public MeasuredGame(int workers, bool isNewPlayer = false)
    {
        Driver = new GameDriver(new GameOptions { Workers = workers });

        // Drawn from the first frame, as in the window, so that the home screen's pictures are ready before it is measured.
        Driver.Draw = () =>
        {
            long start = Stopwatch.GetTimestamp();
            Driver.World.Draw(surface, Window);
            drawing = Stopwatch.GetElapsedTime(start);
        };
        if (isNewPlayer)
            return;
        Driver.SkipGuides();
        Driver.ReachHome();
    }

    public GameDriver Driver { get; }

    /// <summary>Enters an event with full energy and no advert in the way.</summary>
    public void Enter(GameType gameType)
    {
        Driver.OpenPage(gameType);
        Refill();
        Driver.EnterEvent(gameType);
    }

    public static void Refill()
    {
        ObscuredValueManager.Instance.Body = ObscuredValueManager.Instance.MaxBody;
        Tool.TvProbobility = 0;
    }

    /// <summary>Plays a frame, and then waits for the time of the next.</summary>
    public FrameCost Frame()
    {
        Driver.World.WaitForPendingWork();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        Driver.Step();
        var whole = Stopwatch.GetElapsedTime(start);
        var cost = new FrameCost(whole, whole - drawing, GC.GetAllocatedBytesForCurrentThread() - bytes);

        // Counted from when the frame was due, as the window's loop does; a long frame is not made up for.
        if (!pace.IsRunning)
            pace.Start();
        nextFrame += Period;
        var spare = nextFrame - pace.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            nextFrame = pace.Elapsed;
        return cost;
    }

    public void Dispose()
    {
        Driver.Dispose();
        surface.Dispose();
    }
}
