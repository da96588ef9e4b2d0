namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Something that is drawn. Overlay canvases lie above the world; otherwise <see cref="Order"/>, then age, decides.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Higher is nearer the viewer.</summary>
    public int Order { get; set; }

    internal virtual bool IsOverlay => false;

    /// <summary>Draws in pixels from the node's position, 100 to a world unit, y down.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnEnable() => World.Show(this);

    protected override void OnDisable() => World.Hide(this);

    internal void Render(Painter painter)
    {
        painter.Opacity = Node.OpacityInScene;
        if (painter.Opacity <= 0)
            return;

        painter.MoveToObject(Node);
        Draw(painter);
    }

    internal bool IsBehind(Renderer other) =>
        IsOverlay != other.IsOverlay ? other.IsOverlay
        : Order != other.Order ? Order < other.Order
        : CreationOrder < other.CreationOrder;
}
