namespace Karvel.FriscaWinterGames.Desktop.Tests;

/// <summary>
/// A test that plays the real window and a headless twin side by side. The twin knows where the widgets are and what the
/// window must show, so the tests hold no coordinates and no reference pictures.
/// </summary>
public abstract class TwinPlay : IDisposable
{
    private protected TwinPlay(WindowDriver window) => Window = window;

    private protected WindowDriver Window { get; }

    private protected GameDriver Twin { get; } = new();

    public void Dispose()
    {
        Window.Dispose();
        Twin.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Clicks the widget in both games, once both show it.</summary>
    private protected void Tap(string widget)
    {
        Twin.Reach(widget);
        BothShowTheSame();
        Tap(Twin.Reach(widget));
    }

    private protected void Tap(Vector2 point)
    {
        Window.Click(point);
        Twin.Tap(point);
    }

    /// <summary>Lets the twin come to rest, then waits for the window to look like it.</summary>
    private protected Snapshot BothShowTheSame(string? widget = null)
    {
        Twin.Wait(2);
        return Window.UntilItMatches(Twin, widget);
    }
}
