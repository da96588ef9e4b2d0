using System.Diagnostics;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.Ads;
using Karvel.FriscaWinterGames.Game.Scenes;
using Karvel.FriscaWinterGames.Windowed;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

/// <summary>What the built executable, with its server and its sound, takes of a returning player's time and machine.</summary>
internal sealed class Footprint : IBenchmark
{
    private const int Launches = 5;

    /// <summary>Too few to use up the curling stones, so that every event is still there to be paused.</summary>
    private const int ClicksInEachEvent = 4;

    private const double BytesInAMebibyte = 1024 * 1024;

    private static readonly string[] Flags = ["--size", "540x960", "--renderer", "cpu"];
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(4), InBackground = TimeSpan.FromSeconds(10);

    /// <summary>Long enough for the window to believe that it has lost the focus.</summary>
    private static readonly TimeSpan Absence = TimeSpan.FromSeconds(0.5);

    public string Title => "The executable in a window, drawn on the CPU at 540×960 (on Xvfb, installed if missing)";

    public IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder) => Measure().ToAsyncEnumerable();

    private static IEnumerable<Figure> Measure()
    {
        SystemNeeds.Install();
        using var play = new TwinPlay(new WindowDriver { AudioDriver = "dummy" });
        play.Twin.SkipGuides();
        play.Twin.ReachHome();

        // Adverts come by chance, and would come at different times to the window and its twin.
        StoredSettings.Set(AdsHelper.AdsRemovedKey, 1);
        play.HandOverTheData();

        yield return Figure.Median("launch to a home screen that takes input", TimeLaunches(play), TimeSpan.FromSeconds(1.5));

        play.Window.Launch(Flags);
        play.Window.Focus();
        foreach (var gameType in MeasuredGame.Events)
            Visit(play, gameType);
        play.BothShowTheSame();
        yield return new Figure(
            "peak resident memory, all five events", play.Window.Game.Usage.PeakResidentBytes / BytesInAMebibyte, 150, "MiB");
        yield return new Figure("share of a core in the background", 100 * ShareOfACoreInBackground(play.Window), 2, "%");
    }

    /// <summary>The loading screen covers the home screen until that takes input, so seeing it is enough.</summary>
    private static List<TimeSpan> TimeLaunches(TwinPlay play)
    {
        var window = play.Window;
        window.Launch(Flags);
        play.BothShowTheSame();
        var isHome = window.Likeness(play.Twin, "NextPageBtn");
        window.Quit();

        List<TimeSpan> times = [];
        while (times.Count < Launches)
        {
            long start = Stopwatch.GetTimestamp();
            window.Launch(Flags);
            window.Until(isHome);
            times.Add(Stopwatch.GetElapsedTime(start));
            window.Quit();
        }

        return times;
    }

    private static void Visit(TwinPlay play, GameType gameType)
    {
        play.TurnTo(gameType);
        play.Tap("StartGameBtn");
        if (gameType == GameType.SkiJumping)
        {
            play.TapInEvent("ClickToStartBtn");
            play.Twin.Find("Back", seconds: 60);
            play.TapInEvent("Back");
            return;
        }

        for (int click = 0; click < ClicksInEachEvent; click++)
        {
            Thread.Sleep(BetweenClicks);
            play.Window.Click(Screen.Center);
        }

        Pause(play);
        play.TapInEvent("back");
    }

    /// <summary>Looks away, again and again, until that comes at a moment when the event can be paused.</summary>
    private static void Pause(TwinPlay play)
    {
        play.Twin.Until(() => Stage.Current?.CanPause == true);
        play.Twin.LoseFocus();
        play.Twin.Wait(1);
        var isPaused = play.Window.Likeness(play.Twin, "back");
        play.Window.Until(_ =>
        {
            play.Window.FocusTheDesktop();
            Thread.Sleep(Absence);
            play.Window.Focus();
            Thread.Sleep(Absence);
            return isPaused(play.Window.Look());
        }, "the pause panel");
    }

    private static double ShareOfACoreInBackground(WindowDriver window)
    {
        window.FocusTheDesktop();
        Thread.Sleep(Absence);
        var before = window.Game.Usage.ProcessorTime;
        Thread.Sleep(InBackground);
        return (window.Game.Usage.ProcessorTime - before) / InBackground;
    }
}
