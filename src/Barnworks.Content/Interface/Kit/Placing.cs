namespace Barnworks.Content;

/// <summary>Points of a parent's rectangle to measure from.</summary>
public static class Edge
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Places and dresses an element. x runs right and y up.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>Puts its middle so far from the parent's middle.</summary>
        public Node At(float x, float y) => node.Pin(Edge.Middle, x, y);

        /// <summary>Puts its middle so far from a point of the parent.</summary>
        public Node Pin(Vector2 edge, float x, float y) => node.Anchored(edge, edge, Edge.Middle, new(x, y));

        /// <summary>Like <see cref="Pin"/> for the middle of its top edge, so that it grows downward.</summary>
        public Node Hanging(Vector2 edge, float x, float y) => node.Anchored(edge, edge, Edge.Top, new(x, y));

        /// <summary>Fills the parent, less a margin all round.</summary>
        public Node Stretched(float margin = 0) =>
            node.Anchored(Edge.BottomLeft, Edge.TopRight, Edge.Middle, default).Sized(-2 * margin, -2 * margin);

        public Node Sized(float width, float height) => node.Set(n => n.Rect!.ExtraSize = new(width, height));

        public Node Tinted(Color color) => node.Set(n => n.Need<Graphic>().Color = color);

        /// <summary>The pointer stops at its graphic.</summary>
        public Node Solid() => node.Set(n => n.Need<Graphic>().TakesPointer = true);

        public Node Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset)
        {
            node.Rect!.Anchor(min, max, pivot);
            node.Rect.Offset = offset;
            return node;
        }
    }
}
