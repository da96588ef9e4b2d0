namespace Karvel.FriscaWinterGames.Headless;

/// <summary>
/// Plays at random: taps, holds, drags, double clicks, typing, focus changes, restarts, and a server that comes and goes.
/// It throws when the game does, when energy leaves its range, and when it is trapped.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>
    /// Seconds after which a veil, a frozen game, or any stay away from a working home screen counts as a trap.
    /// </summary>
    private const float LongestVeil = 30, LongestFreeze = 240, LongestAbsence = 1200;

    /// <summary>Seconds away from home after which the monkey no longer restarts, since that would hide a trap.</summary>
    private const float Suspicious = 120;

    private static readonly string[] Words = ["Ada", "雪花", "<b>x</b>", " ", "ابجد", "😀", "averyveryverylongname"];

    private readonly Random chance = new(seed);
    private double now, lastUnveiled, lastRunning, lastHome;

    /// <summary>How many actions found each panel or scene on the screen.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    public void Play(TimeSpan duration)
    {
        var start = game.Host.Clock.GetUtcNow();
        while (now < duration.TotalSeconds)
        {
            Act();
            game.Step();
            now = (game.Host.Clock.GetUtcNow() - start).TotalSeconds;
            Check();
        }
    }

    private void Act()
    {
        switch (chance.Next(1000))
        {
            case < 300:
                game.Tap(SomeWidget());
                break;
            case < 340:
                Drum(SomeWidget(), clicks: chance.Next(4) == 0 ? 10 : 2);
                break;
            case < 440:
                game.Tap(SomePoint());
                break;
            case < 660:
                Gesture();
                break;
            case < 680:
                game.Wheel(SomePoint(), chance.Next(-9, 10));
                break;
            case < 710:
                game.Type(Words[chance.Next(Words.Length)]);
                game.Key((EditKey)chance.Next((int)EditKey.Escape + 1));
                break;
            case < 720:
                game.LoseFocus(chance.Next(4));
                break;
            case < 722 when now - lastHome < Suspicious:
                game.Restart();
                break;
            case < 724:
                game.StopServer();
                break;
            case < 740 when game.Server is null:
                game.StartServer();
                break;
            case < 745:
                game.FrameRate = chance.Next(20, 63);
                break;
            case < 752:
                // A small picture is enough to run all the drawing code on whatever state the screen is in.
                _ = Screen.Capture(54, 96);
                break;
            default:
                game.Wait(chance.NextSingle() * 2);
                break;
        }
    }

    private void Drum(Vector2 point, int clicks)
    {
        for (int click = 0; click < clicks; click++)
        {
            game.Tap(point);
            game.Step(chance.Next(4));
        }
    }

    /// <summary>A press, then holding, strokes or both, sometimes cut short by a loss of focus.</summary>
    private void Gesture()
    {
        game.Press(chance.Next(4) == 0 ? SomeWidget() : SomePoint());
        game.Wait(chance.Next(2) * chance.NextSingle() * 1.5f);
        for (int strokes = chance.Next(5); strokes > 0; strokes--)
            game.Glide(
                chance.Next(2) == 0 ? SomePoint() : SomePoint() with { Y = game.Pointer.Y },
                0.05f + chance.NextSingle() * 0.3f);
        if (chance.Next(30) == 0)
            game.LoseFocus();
        game.Release();
    }

    private Vector2 SomePoint() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    private Vector2 SomeWidget()
    {
        // Giving up is a rare choice, or no attempt would reach its end, until the monkey has been away for long.
        bool mayQuit = Stage.Current is null || now - lastHome > LongestAbsence / 3 || chance.Next(12) == 0;
        var widgets = game.ActiveNodes
            .Where(node => node.HasRect && node.Find<IPointerHandler>() is not null
                && (mayQuit || node.Name is not ("PauseBtn" or "back")))
            .Where(GameDriver.CanReach)
            .ToArray();
        return widgets.Length > 0 ? widgets[chance.Next(widgets.Length)].Rect.ScreenArea.Center : SomePoint();
    }

    private void Check()
    {
        foreach (var panel in game.ActiveNodes.Where(node => node.Find<Panel>() is not null))
            Visits[panel.Name] = Visits.GetValueOrDefault(panel.Name) + 1;

        lastUnveiled = TipsPanel.Instance?.IsShowLoad == true ? lastUnveiled : now;
        lastRunning = Time.Scale == 0 ? lastRunning : now;
        lastHome = TotalListPanel.Instace?.CantOperat() == false ? now : lastHome;

        var energy = ObscuredValueManager.Instance;
        string? trouble = energy.Body < 0 || energy.Body > energy.MaxBody ? $"the energy is {energy.Body}"
            : now - lastUnveiled > LongestVeil ? "the veil stays up"
            : now - lastRunning > LongestFreeze ? "the game stays frozen"
            : now - lastHome > LongestAbsence ? "there is no way on"
            : null;
        if (trouble is null)
            return;

        game.Picture($"monkey-{seed}");
        throw new InvalidOperationException(
            $"Monkey {seed}, after {now:0} s in {game.World.Scenes[^1].Name}, "
            + $"guide at {GuideManager.Instance.State}: {trouble}.");
    }
}
