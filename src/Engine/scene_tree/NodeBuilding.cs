namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Chainable steps with which scenes and templates describe their objects.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        /// <summary>Adds children; later ones are drawn above earlier ones.</summary>
        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Sets the local position.</summary>
        public Node At(float x, float y, float z = 0) => node.Where(it => it.LocalPosition = new Vector3(x, y, z));

        public Node Scaled(float scale) => node.Where(it => it.LocalScale = new Vector3(scale));

        public Node Turned(float degrees) => node.Where(it => it.LocalAngle = degrees);

        public Node Inactive() => node.Where(it => it.IsActive = false);

        /// <summary>Sizes a widget and puts its centre at (x, y) from a point of its parent (see <see cref="Anchor"/>).</summary>
        public Node Placed(Vector2 anchor, float x, float y, float width, float height)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = anchor;
            node.Rect.AnchoredPosition = new Vector2(x, y);
            node.Rect.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>Like <c>Placed</c>, but (x, y) is where the widget's own matching edge or corner goes.</summary>
        public Node Pinned(Vector2 anchor, float x, float y, float width, float height)
        {
            node.Rect.Pivot = anchor;
            return node.Placed(anchor, x, y, width, height);
        }

        public Node Sized(float width, float height) => node.Placed(Anchor.Center, 0, 0, width, height);

        /// <summary>Makes a widget fill its parent but for the given insets.</summary>
        public Node Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            node.Rect.AnchorMin = Vector2.Zero;
            node.Rect.AnchorMax = Vector2.One;
            node.Rect.SizeDelta = new Vector2(-left - right, -top - bottom);
            node.Rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return node;
        }

        /// <summary>Any other setting, without leaving the chain.</summary>
        public Node Where(Action<Node> setUp)
        {
            setUp(node);
            return node;
        }

        /// <summary>Names the node for a later step of the same template.</summary>
        public Node Keep(out Node kept) => kept = node;
    }
}
