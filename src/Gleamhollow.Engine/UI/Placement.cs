namespace Gleamhollow.Engine;

/// <summary>Points of a rectangle, as fractions of its size.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>A node, or a component standing for its node, so that layouts can place either and go on with what they made.</summary>
public interface IPlaceable
{
    Node Node { get; }
}

/// <summary>The words that layouts are written in. Distances are canvas units, y up; a node starts centred in its parent.</summary>
public static class Placement
{
    extension<T>(T item) where T : IPlaceable
    {
        /// <summary>Puts the pivot this far from the anchors.</summary>
        public T At(float x, float y) => item.With(node => node.AnchoredPosition = new Vector2(x, y));

        public T Sized(float width, float height) => item.With(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Hangs from one point of the parent, keeping its size; x and y lead from that point to the pivot.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => item.With(node =>
        {
            var size = node.Size;
            (node.AnchorMin, node.AnchorMax, node.SizeDelta, node.AnchoredPosition) = (anchor, anchor, size, new Vector2(x, y));
        });

        public T Pivoted(Vector2 pivot) => item.With(node => node.Pivot = pivot);

        /// <summary>Follows the parent's rectangle, less a margin.</summary>
        public T Fill(float margin = 0) => item.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) => item.With(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        });

        /// <summary>A band of the parent's full width along its top or bottom edge.</summary>
        public T Band(Vector2 edge, float height, float y = 0) => item.With(node =>
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
            (node.SizeDelta, node.AnchoredPosition) = (new Vector2(0, height), new Vector2(0, y));
        });

        public T Scaled(float scale) => item.With(node => node.Scale = scale);

        public T Turned(float degrees) => item.With(node => node.Angle = degrees);

        public T Named(string name) => item.With(node => node.Name = name);

        public T Hidden() => item.With(node => node.SetActive(false));

        /// <summary>Plays a tween, from its start, whenever the node is switched on.</summary>
        public T Animated(Func<Node, Tween> create) => item.With(node => node.Attach<TweenAnimation>().Create = create);

        private T With(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }
}
