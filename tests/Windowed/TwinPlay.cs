using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.Scenes.Main;

namespace Karvel.FriscaWinterGames.Windowed;

/// <summary>
/// Plays the real window and a headless twin side by side. The twin knows where the widgets are and what the window must
/// show, so tests and benchmarks hold no coordinates and no reference pictures.
/// </summary>
public class TwinPlay(WindowDriver window) : IDisposable
{
    public WindowDriver Window => window;

    public GameDriver Twin { get; } = new();

    public void Dispose()
    {
        Window.Dispose();
        Twin.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Gives the window, before its launch, the twin's save, settings and scores. The twin starts again from them.
    /// </summary>
    public void HandOverTheData()
    {
        Twin.Restart(whileClosed: () =>
        {
            Twin.StopServer();
            foreach (string file in new[] { Twin.Host.DataFolder, Twin.ServerFolder }.SelectMany(Directory.GetFiles))
                File.Copy(file, Path.Combine(Window.DataFolder, Path.GetFileName(file)));
            Twin.StartServer();
        });
        Twin.ReachHome();
    }

    /// <summary>Clicks the widget in both games, once both show the same screen.</summary>
    public void Tap(string widget)
    {
        Twin.Reach(widget);
        BothShowTheSame();
        Tap(Twin.Reach(widget));
    }

    /// <summary>Clicks the widget in both games, once both show it, whatever lies around it.</summary>
    public void TapInEvent(string widget)
    {
        Twin.Reach(widget);
        BothShowTheSame(widget);
        Tap(Twin.Reach(widget));
    }

    public void Tap(Vector2 point)
    {
        Window.Click(point);
        Twin.Tap(point);
    }

    public void TurnTo(GameType page)
    {
        Twin.ReachHome();
        while (TotalListPanel.Instace!.curentGameRank != page)
        {
            Tap("NextPageBtn");
            BothShowTheSame();
        }
    }

    /// <summary>Lets the twin come to rest, then waits for the window to look like it.</summary>
    public Snapshot BothShowTheSame(string? widget = null)
    {
        Twin.Wait(2);
        return Window.UntilItMatches(Twin, widget);
    }
}
