using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Windowed;

/// <summary>
/// Plays the real executable from outside, as a player does: on a display and a data folder of its own, by mouse and
/// keyboard, knowing only what the window shows and the speaker plays. Points are in the game's screen pixels, y up.
/// </summary>
public sealed class WindowDriver : IDisposable
{
    private const int LeftButton = 1, WheelDown = 5;

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(40);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-window-test-");
    private readonly VirtualDisplay display;
    private Child? game;
    private string window = "";

    /// <summary>Where on the display the game's screen should be, if the window letterboxes as it must.</summary>
    private SKRectI viewport;

    public WindowDriver() => display = new VirtualDisplay(folder.FullName);

    public static string Executable { get; } = Path.Combine(
        Pictures.RepositoryRoot,
        Assembly.GetExecutingAssembly().GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(it => it.Key == nameof(Executable)).Value!);

    /// <summary>The copy that was launched last.</summary>
    public Child Game => game ?? throw new InvalidOperationException("The game has not been launched.");

    public string DataFolder => folder.CreateSubdirectory("data").FullName;

    /// <summary>The raw samples that the game has played so far.</summary>
    public string SoundFile => Path.Combine(folder.FullName, "sound.raw");

    /// <summary>The audio driver that the game gets; "disk" fills <see cref="SoundFile"/>.</summary>
    public string AudioDriver { get; init; } = "none-at-all";

    /// <summary>Starts the game and waits for its window.</summary>
    public void Launch(params string[] flags)
    {
        game?.Dispose();
        game = Start(flags);
        WaitFor(() => (window = display.Do("search", "--onlyvisible", "--name", "^Frisca Winter Games$")) != "", "the window");
        Measure();
    }

    /// <summary>Starts a copy of the game that the caller looks after.</summary>
    public Child Start(params string[] flags) => Child.Interruptible(
        Executable, ["--data-dir", DataFolder, .. flags],
        ("DISPLAY", display.Name), ("SDL_VIDEO_DRIVER", "x11"), ("LANG", "en_US.UTF-8"), ("LANGUAGE", null),
        ("SDL_AUDIO_DRIVER", AudioDriver), ("SDL_AUDIO_DISK_OUTPUT_FILE", SoundFile));

    public Outcome Quit(string signal = "TERM") => Game.Stop(signal);

    /// <summary>Destroys the window from outside, as another program may, and waits for the game to end.</summary>
    public Outcome CloseFromOutside()
    {
        display.Do("windowclose", window);
        return Game.Finish();
    }

    public void Click(Vector2 point) => Mouse(point, "click", LeftButton);

    public void Press(Vector2 point) => Mouse(point, "mousedown", LeftButton);

    public void MoveTo(Vector2 point) => Mouse(point);

    public void Release(Vector2 point) => Mouse(point, "mouseup", LeftButton);

    public void WheelTowardTheEnd(Vector2 point, int notches) => Mouse(point, "click", "--repeat", notches, WheelDown);

    public void Type(string text) => display.Do("type", text);

    /// <param name="name">As X calls it, such as "Return".</param>
    public void Key(string name) => display.Do("key", name);

    public void Focus() => display.Do("windowfocus", "--sync", window);

    public void FocusTheDesktop() => display.Do("windowfocus", display.Do("search", "--maxdepth", 0, "--name", ""));

    public void Resize(int width, int height)
    {
        display.Do("windowmove", window, 0, 0, "windowsize", "--sync", window, width, height);
        Measure();
    }

    public Snapshot Look() => new(display.Grab(viewport));

    /// <summary>Waits for the window to show something, and returns that sight.</summary>
    public Snapshot Until(Func<Snapshot, bool> sight, [CallerArgumentExpression(nameof(sight))] string what = "")
    {
        Snapshot seen = null!;
        WaitFor(() => sight(seen = Look()), what);
        return seen;
    }

    /// <summary>Waits for the window to show what a game without a window shows now.</summary>
    /// <param name="widget">The only part to compare, for a change too small to tell in the whole screen.</param>
    public Snapshot UntilItMatches(GameDriver twin, string? widget = null)
    {
        try
        {
            return Until(Likeness(twin, widget), $"its twin's {widget ?? "screen"}");
        }
        catch (TimeoutException)
        {
            Snapshot.Of(twin, viewport.Size).Save("desktop-failure-expected");
            throw;
        }
    }

    /// <summary>Tells whether a sight is, in the whole screen or in one widget, what a game without a window shows now.</summary>
    public Func<Snapshot, bool> Likeness(GameDriver twin, string? widget = null)
    {
        // Leaves room for the falling snow and whatever else never stands still.
        const double MostDifference = 0.015;
        var expected = Snapshot.Of(twin, viewport.Size);
        var area = widget is null
            ? Screen.SafeArea
            : twin.FindAll(widget).Select(node => node.Rect.ScreenArea).First(it => Screen.SafeArea.Contains(it.Center));
        return seen => seen.DifferenceFrom(expected, area) < MostDifference;
    }

    /// <summary>Waits for the window to show a frame drawn after this call, where something on the screen moves.</summary>
    public void UntilItDrawsAgain()
    {
        var last = Look();
        WaitFor(() => Look().DifferenceFrom(last) > 0, "the window to draw again");
    }

    /// <summary>Waits for an area of the window to show the same in two looks in a row.</summary>
    public void UntilStill(Area area)
    {
        var last = Look();
        WaitFor(() => last.DifferenceFrom(last = Look(), area) == 0, "the window to come to rest");
    }

    public void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(BetweenLooks))
        {
            if (Game.HasExited)
                throw new InvalidOperationException($"The game ended during the wait for {what}: {Game.Finish()}");
            if (waited.Elapsed < Child.Patience)
                continue;

            if (!viewport.IsEmpty)
                Look().Save("desktop-failure");
            throw new TimeoutException($"Waited in vain for {what}; see desktop-failure.png. {Quit()}");
        }
    }

    public void Dispose()
    {
        game?.Dispose();
        display.Dispose();
        folder.Delete(recursive: true);
    }

    private void Mouse(Vector2 point, params object[] action) => display.Do(
    [
        "mousemove",
        viewport.Left + (int)(point.X / Screen.Width * viewport.Width),
        viewport.Bottom - (int)(point.Y / Screen.Height * viewport.Height),
        .. action,
    ]);

    private void Measure()
    {
        var geometry = display.Do("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var frame = SKRect.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        viewport = SKRectI.Round(frame.AspectFit(new SKSize(Screen.Width, Screen.Height)));
    }
}
