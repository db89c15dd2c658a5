namespace Gleamhollow.Engine;

/// <summary>
/// The part of the window that the game fills, in pixels from its lower left corner, and the orthographic camera at the world's
/// origin through which every canvas is seen.
/// </summary>
public sealed class Screen(Vector2 size)
{
    public Vector2 Size { get; internal set; } = size;
    public Rect Rect => new(Vector2.Zero, Size);
    public float Aspect => Size.X / Size.Y;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public Rect SafeArea => Rect;

    /// <summary>Half the height that the UI camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 6.8f;

    public float PixelsPerUnit => Size.Y / (2 * OrthographicSize);

    /// <summary>Where the UI camera shows a world position.</summary>
    public Vector2 FromUI(Vector3 world) => world.AsVector2() * PixelsPerUnit + Size / 2;

    /// <summary>The world position, on the plane of the canvases, under a screen point.</summary>
    public Vector3 ToUI(Vector2 point) => new((point - Size / 2) / PixelsPerUnit, 0);

    /// <summary>From a UI node's own space to pixels.</summary>
    public Matrix3x2 TransformOf(Node node)
    {
        var m = node.LocalToWorld;
        var transform = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * PixelsPerUnit;
        transform.Translation += Size / 2;
        return transform;
    }

    /// <summary>The pixels that a UI node's rectangle spans.</summary>
    public Rect BoundsOf(Node node)
    {
        var (m, rect) = (TransformOf(node), node.Rect);
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        return Rect.Around(Vector2.Transform(rect.Center, m), size);
    }

    /// <summary>A screen point in a UI node's own space; not a number while the node is flat.</summary>
    public Vector2 ToLocal(Node node, Vector2 point)
    {
        Matrix3x2.Invert(TransformOf(node), out var inverse);
        return Vector2.Transform(point, inverse);
    }
}
