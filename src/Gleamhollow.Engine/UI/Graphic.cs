namespace Gleamhollow.Engine;

/// <summary>What a node under a canvas shows. A node has at most one; children draw over their parent.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    public Brush? Brush { get; set; }

    /// <summary>Whether the pointer stops here, seen or not. Off by default, so that decoration never swallows a click.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far beyond the rectangle the pointer still counts.</summary>
    public float HitMargin { get; set; }

    public Tween TweenColor(Color to, float duration) => new(this, duration, () =>
    {
        var from = Color;
        return t => Color = Color.Lerp(from, to, t);
    });

    public Tween TweenAlpha(float to, float duration) => new(this, duration, () =>
    {
        var from = Alpha;
        return t => Alpha = float.Lerp(from, to, t);
    });

    protected internal abstract void Draw(in Painter painter);

    protected internal virtual bool Contains(Vector2 local) => Node.Rect.Grow(HitMargin).Contains(local);

    protected override void OnAttach() => Node.Graphic = Node.Graphic is { IsDestroyed: false } other
        ? throw new InvalidOperationException($"\"{Node.Path}\" already shows a {other.GetType().Name}. Put this one on a child.")
        : this;
}

/// <summary>A component that knows how large its node would like to be.</summary>
public interface IPreferredSize
{
    /// <summary>The width without wrapping, and the height at the node's present width.</summary>
    Vector2 PreferredSize { get; }
}
