namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Places its node's active children, which keep their own sizes.</summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Where the children stand within the node; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public float Spacing { get; init; }

    /// <summary>Free room at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    public Fit Fit { get; init; }

    /// <summary>The size that the children take together.</summary>
    private protected abstract Vector2 Measure();

    /// <summary>Places the children in a block of that size whose top left corner is given from the node's top left.</summary>
    private protected abstract void Place(Vector2 corner, Vector2 block);

    internal sealed override void Arrange()
    {
        // Children that fit their own content must have their size first.
        foreach (var child in Node.ChildSpan)
        {
            foreach (var component in child.ComponentSpan)
            {
                if (component.IsRunning)
                    component.Arrange();
            }
        }

        var block = Measure();
        if ((Fit & Fit.Width) != 0)
            Node.Rect.Width = block.X + 2 * Padding.X;
        if ((Fit & Fit.Height) != 0)
            Node.Rect.Height = block.Y + 2 * Padding.Y;
        Place(Padding + Aligned(Node.Rect.Size - 2 * Padding - block), block);
    }

    /// <summary>The share of some spare room that goes before the content, y down.</summary>
    private protected Vector2 Aligned(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected static void Put(Node child, Vector2 corner)
    {
        var (rect, size) = (child.Rect, child.Rect.Size);
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(corner.X + size.X * rect.Pivot.X, -corner.Y - size.Y * (1 - rect.Pivot.Y));
    }
}

/// <summary>Children side by side, or one below the other.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; init; }

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure()
    {
        var block = -Spacing * Along;
        foreach (var child in Node.ChildSpan)
        {
            if (child.IsActiveInScene)
                block = (block + child.Rect.Size + new Vector2(Spacing)) * Along + Vector2.Max(block, child.Rect.Size) * Across;
        }

        return Vector2.Max(block, Vector2.Zero);
    }

    private protected override void Place(Vector2 corner, Vector2 block)
    {
        foreach (var child in Node.ChildSpan)
        {
            if (!child.IsActiveInScene)
                continue;
            Put(child, corner + Aligned(block - child.Rect.Size) * Across);
            corner += (child.Rect.Size + new Vector2(Spacing)) * Along;
        }
    }
}

/// <summary>Children in rows of equal cells, from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    private Vector2 Pitch => cell + new Vector2(Spacing);

    private protected override Vector2 Measure()
    {
        int count = 0;
        foreach (var child in Node.ChildSpan)
            count += child.IsActiveInScene ? 1 : 0;
        return Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(Vector2 corner, Vector2 block)
    {
        int index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.IsActiveInScene)
                continue;
            Put(child, corner + new Vector2(index % columns, index / columns) * Pitch);
            index++;
        }
    }
}
