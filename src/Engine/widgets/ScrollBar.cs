namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A track with a handle on a child node. Beside a list it can be dragged; with its value at 0 it is a progress bar.
/// </summary>
public sealed class ScrollBar(Node handle) : Component, IDragHandler
{
    /// <summary>The player dragged the handle to this value.</summary>
    public event Action<float>? Dragged;

    public bool IsVertical { get; init; }

    /// <summary>The handle's share of the track.</summary>
    public float Size { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>The handle's place: 0 is left or bottom, 1 right or top.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    void IDragHandler.OnDrag(Vector2 motion)
    {
        var share = motion / Node.Rect.Size;
        if (Size < 1)
            Dragged?.Invoke(Math.Clamp(Value + (IsVertical ? share.Y : share.X) / (1 - Size), 0, 1));
    }

    void IDragHandler.OnDragEnd() { }

    internal override void Arrange()
    {
        float start = Value * (1 - Size);
        handle.Rect.AnchorMin = IsVertical ? new Vector2(0, start) : new Vector2(start, 0);
        handle.Rect.AnchorMax = IsVertical ? new Vector2(1, start + Size) : new Vector2(start + Size, 1);
    }
}
