namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Centres its node's active children side by side, or one below the other. They keep their own sizes.</summary>
public sealed class StackLayout : Component
{
    public bool IsVertical { get; init; }

    public float Spacing { get; init; }

    /// <summary>Free room at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    public Fit Fit { get; init; }

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    internal override void Arrange()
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
        Place((Node.Rect.Size - block) / 2, block);
    }

    /// <summary>The size that the children take together.</summary>
    private Vector2 Measure()
    {
        var block = -Spacing * Along;
        foreach (var child in Node.ChildSpan)
        {
            if (child.IsActiveInScene)
                block = (block + child.Rect.Size + new Vector2(Spacing)) * Along + Vector2.Max(block, child.Rect.Size) * Across;
        }

        return Vector2.Max(block, Vector2.Zero);
    }

    /// <summary>Places the children in a block whose top left corner is given from the node's top left.</summary>
    private void Place(Vector2 corner, Vector2 block)
    {
        foreach (var child in Node.ChildSpan)
        {
            if (!child.IsActiveInScene)
                continue;
            Put(child, corner + (block - child.Rect.Size) / 2 * Across);
            corner += (child.Rect.Size + new Vector2(Spacing)) * Along;
        }
    }

    private static void Put(Node child, Vector2 corner)
    {
        var (rect, size) = (child.Rect, child.Rect.Size);
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(corner.X + size.X * rect.Pivot.X, -corner.Y - size.Y * (1 - rect.Pivot.Y));
    }
}
