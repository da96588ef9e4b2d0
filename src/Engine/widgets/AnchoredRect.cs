namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A widget's rectangle. Its anchors mark a box within the parent's rectangle; the widget is that box, grown by
/// <see cref="SizeDelta"/> and moved by <see cref="AnchoredPosition"/>. The node's position is the <see cref="Pivot"/>.
/// </summary>
public sealed class AnchoredRect
{
    private readonly Node node;

    internal AnchoredRect(Node node) => this.node = node;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The anchored position's x alone.</summary>
    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    /// <summary>The anchored position's y alone.</summary>
    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    public Vector2 Size
    {
        get => AnchoredSpan + SizeDelta;
        set => SizeDelta = value - AnchoredSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Area Area
    {
        get
        {
            var size = Size;
            return new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The screen pixels that the rectangle spans.</summary>
    public Area ScreenArea => Area.Transformed(LocalToScreen);

    internal Vector2 PivotInParent
    {
        get => Reference + AnchoredPosition;
        set => AnchoredPosition = value - Reference;
    }

    private Area ParentArea => node.Parent is { HasRect: true } parent ? parent.Rect.Area : default;

    private Vector2 AnchoredSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentArea.Size;

    private Vector2 Reference
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size;
        }
    }

    private Matrix3x2 LocalToScreen => node.FindInParents<Canvas>() is { IsOverlay: false }
        ? (node.WorldMatrix * Camera.Main.WorldToScreenMatrix).Flattened()
        : node.WorldMatrix.Flattened();

    /// <summary>A screen point in the node's own coordinates; not a number if the node is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(LocalToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool ContainsScreenPoint(Vector2 point) => Area.Contains(ScreenToLocal(point));

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        node.MarkMoved();
    }
}
