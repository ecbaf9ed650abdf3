namespace LanternPairs.Engine.Ui;

/// <summary>Points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>The words in which templates place their nodes. Y points up.</summary>
public static class Placement
{
    extension(RectNode node)
    {
        /// <summary>Puts the pivot this far from the anchor, which is the parent's centre unless said otherwise.</summary>
        public RectNode At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        public RectNode At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public RectNode Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        public RectNode Sized(float side) => node.Sized(side, side);

        public RectNode Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public RectNode Scaled(float scale)
        {
            node.SetScale(scale);
            return node;
        }

        public RectNode Turned(float degrees)
        {
            node.Angle = degrees;
            return node;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public RectNode Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public RectNode Stretched(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            (node.OffsetMin, node.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        /// <summary>A strip of the parent's width along its top or bottom edge.</summary>
        public RectNode Along(Vector2 edge, float height)
        {
            (node.AnchorMin, node.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            return node.Pivoted(edge).Sized(0, height).At(0, 0);
        }

        public RectNode Named(string name)
        {
            node.Name = name;
            return node;
        }
    }

    extension(Component component)
    {
        /// <summary>The node of a component that sits in the UI.</summary>
        public RectNode Rect => (RectNode)component.Node;
    }
}
