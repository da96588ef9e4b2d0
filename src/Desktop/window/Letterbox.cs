using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Where the game's screen lies in a window of some size: as large as fits, centred. The window's y is down.</summary>
internal readonly record struct Letterbox(Vector2 WindowSize)
{
    public SKRectI Viewport => ToWindow(new Area(Vector2.Zero, Screen.Size));

    /// <summary>Window units per screen pixel.</summary>
    private Vector2 Scale => Math.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height) * new Vector2(1, -1);

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - WindowSize / 2) / Scale + Screen.Center;

    public SKRectI ToWindow(Area area)
    {
        Vector2 bottomLeft = ToWindow(area.Min), topRight = ToWindow(area.Max);
        return SKRectI.Round(new SKRect(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y));
    }

    private Vector2 ToWindow(Vector2 screenPoint) => (screenPoint - Screen.Center) * Scale + WindowSize / 2;
}
