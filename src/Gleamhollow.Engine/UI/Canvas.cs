namespace Gleamhollow.Engine;

/// <summary>
/// The root of a tree of UI, sized and scaled to fill the screen. Inside another canvas it only lifts its part of the tree to an
/// <see cref="DrawLayer.Order"/> of its own, for as long as it is enabled.
/// </summary>
public sealed class Canvas : DrawLayer
{
    private const float Invisible = 1f / 255;

    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>0 keeps the reference width, 1 the reference height. Null keeps whichever shows all of the reference.</summary>
    public float? MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>
    /// Scales the opacity of everything in this layer and in the layers within it, while their trees run on as before. At 0 the
    /// layer draws nothing and catches no pointer: something in front hides it whole.
    /// </summary>
    public float Opacity { get; set; } = 1;

    public float PixelsPerUnit
    {
        get
        {
            var ratio = World.Screen.Size / ReferenceSize;
            return MatchWidthOrHeight is { } match ? float.Lerp(ratio.X, ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected override void OnAttach()
    {
        Node.Canvas = this;
        FitScreen();
    }

    // The window may have changed while the canvas was hidden, and whoever shows it may measure it at once.
    protected internal override void OnEnable()
    {
        base.OnEnable();
        FitScreen();
    }

    protected internal override void OnScreenResized() => FitScreen();

    protected internal override void Update() => FitScreen();

    protected internal override void Draw(DrawList list) => Draw(Node, list, Node.Parent!.InheritedAlpha * Opacity, World.Screen.Rect);

    /// <summary>The frontmost graphic that catches the pointer at a screen point.</summary>
    internal Graphic? HitTest(Vector2 point) => LayerOpacity < Invisible ? null : HitTest(Node, point);

    /// <summary>The opacity that this canvas and the canvases around it leave its layer, whatever its groups do.</summary>
    private float LayerOpacity
    {
        get
        {
            var opacity = 1f;
            for (var node = Node; node != null; node = node.Parent)
                opacity *= node.Canvas is { IsRunning: true } canvas ? canvas.Opacity : 1;
            return opacity;
        }
    }

    private void FitScreen()
    {
        if (Node.Parent!.FindInParents<Canvas>() != null)
            return;
        Node.SizeDelta = World.Screen.Size / PixelsPerUnit;
        Node.Scale = PixelsPerUnit / World.Screen.PixelsPerUnit;
    }

    private void Draw(Node node, DrawList list, float alpha, Rect clip)
    {
        alpha *= node.Group?.Alpha ?? 1;
        if (alpha < Invisible)
            return;
        if (node.Graphic is { IsRunning: true, Alpha: >= Invisible } graphic)
            graphic.Draw(new Painter(list, World.Screen.TransformOf(node), alpha, clip));
        if (node.Clip is { IsRunning: true })
            clip = clip.Intersect(World.Screen.BoundsOf(node));
        var children = node.ChildList;
        for (var i = 0; i < children.Count && !clip.IsEmpty; i++)
        {
            if (IsMine(children[i]))
                Draw(children[i], list, alpha, clip);
        }
    }

    private Graphic? HitTest(Node node, Vector2 point)
    {
        if (node.Group is { CatchesPointer: false } || node.Clip is { IsRunning: true } && !World.Screen.BoundsOf(node).Contains(point))
            return null;
        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (IsMine(children[i]) && HitTest(children[i], point) is { } hit)
                return hit;
        }
        return node.Graphic is { IsRunning: true, CatchesPointer: true } graphic && graphic.Contains(World.Screen.ToLocal(node, point))
            ? graphic
            : null;
    }

    private static bool IsMine(Node child) => child.IsActive && child.Canvas is not { IsRunning: true };
}
