using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Draws the widgets beneath it, parents before children, and offers them to the pointer. By default it overlays the whole
/// screen. A canvas inside another one only gives its widgets a drawing order of their own.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>How far a shadow or an outline may reach beyond its widget, in pixels.</summary>
    private const float Overhang = 40;

    private Canvas? outer;

    /// <summary>The canvas is an object of the world, seen through the camera; its node sets its size and placement.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>The screen size that the widgets were designed for.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Size;

    /// <summary>What an overlay is scaled to match: 0 is the screen's width, 1 its height.</summary>
    public float Match { get; set; }

    internal override bool IsOverlay => outer?.IsOverlay ?? !IsInWorld;

    protected override void OnEnable()
    {
        base.OnEnable();
        outer = Node.Parent?.FindInParents<Canvas>();
        Arrange();
    }

    protected override void Draw(Painter painter) => Draw(painter, Node, painter.Opacity);

    internal override void Arrange()
    {
        if (outer is not null || IsInWorld)
            return;

        float scale = float.Lerp(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y, Match);
        Node.Rect.Size = Screen.Size / scale;
        Node.Rect.AnchoredPosition = Screen.Center;
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new Vector3(scale);
    }

    internal Node? HitTest(Vector2 point) => HitTest(Node, point);

    private static bool IsOnThisCanvas(Node child) => child.IsActiveInScene && child.Find<Canvas>() is null;

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (node.Find<Mask>() is not null && !node.Rect.ContainsScreenPoint(point))
            return null;

        var children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (IsOnThisCanvas(children[i]) && HitTest(children[i], point) is { } hit)
                return hit;
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsRunning: true, BlocksPointer: true } && node.Rect.ContainsScreenPoint(point))
                return node;
        }

        return null;
    }

    private void Draw(Painter painter, Node node, float opacity)
    {
        SKCanvas? clipped = null;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning || component is not (Graphic or Mask))
                continue;

            var area = node.Rect.Area;
            var bounds = SKRect.Create(area.Size.X, area.Size.Y);
            painter.MoveToWidget(node, area, !IsOverlay);
            painter.Opacity = opacity;
            if (component is Mask)
            {
                if (!painter.IsInView(bounds))
                    return;
                clipped = painter.Canvas;
                clipped.Save();
                clipped.ClipRect(bounds);
            }
            else if (painter.IsInView(SKRect.Inflate(bounds, Overhang, Overhang)))
            {
                ((Graphic)component).Draw(painter, bounds);
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.Opacity > 0 && IsOnThisCanvas(child))
                Draw(painter, child, opacity * child.Opacity);
        }

        clipped?.Restore();
    }
}
