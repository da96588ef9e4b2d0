using System.Diagnostics;
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.BaseTool;
using Karvel.FriscaWinterGames.Game.Utilities;
using Karvel.FriscaWinterGames.Headless;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

internal readonly record struct FrameCost(TimeSpan Whole, TimeSpan Update, long Bytes);

/// <summary>A headless game, past its guides, that draws every frame on the CPU at 540×960 and times it.</summary>
internal sealed class MeasuredGame : IDisposable
{
    public static readonly GameType[] Events =
        [GameType.AlpineSking, GameType.CrossCountrySkiing, GameType.Curling, GameType.SpeedSkating, GameType.SkiJumping];

    private static readonly SKRectI Window = SKRectI.Create(540, 960);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
    private TimeSpan drawing;

    public MeasuredGame()
    {
        // Drawn from the first frame, as in the window, so that the home screen's pictures are ready before it is measured.
        Driver.Draw = () =>
        {
            long start = Stopwatch.GetTimestamp();
            Driver.World.Draw(surface, Window);
            drawing = Stopwatch.GetElapsedTime(start);
        };
        Driver.SkipGuides();
        Driver.ReachHome();
    }

    public GameDriver Driver { get; } = new();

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

    public FrameCost Frame()
    {
        Driver.World.WaitForPendingWork();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        Driver.Step();
        var whole = Stopwatch.GetElapsedTime(start);
        return new FrameCost(whole, whole - drawing, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public void Dispose()
    {
        Driver.Dispose();
        surface.Dispose();
    }
}
