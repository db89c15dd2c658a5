namespace Gleamhollow.Engine;

// A node's rectangle hangs from anchors, which are fractions of its parent's rectangle. Nodes outside the UI have
// rectangles of no size, which makes their anchored position simply their local position.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, anchoredPosition, sizeDelta;
    private float depth;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Matrix4x4 localToWorld;
    private Rect rect;
    private bool isStale = true;
    private int poseVersion;

    /// <summary>The collider and the renderer that are told when this node's world pose changes.</summary>
    internal Collider? Collider { get; set; }
    internal MeshRenderer? Renderer { get; set; }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of its own rectangle that the node is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect => Refreshed().rect;

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>The local scale, the same along every axis.</summary>
    public float Scale { get => localScale.X; set => LocalScale = new Vector3(value); }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localEuler = null;
            Change(ref localRotation, value);
        }
    }

    /// <summary>In degrees. Angles that were set here read back as they were set, also beyond 360.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Angles.ToEuler(localRotation);
        set
        {
            LocalRotation = Angles.FromEuler(value);
            localEuler = value;
        }
    }

    /// <summary>The turn within the screen's plane, in degrees, anticlockwise.</summary>
    public float Angle { get => LocalEuler.Z; set => LocalEuler = LocalEuler with { Z = value }; }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent == null || Parent.LocalToWorld.IsIdentity)
                LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler { get => Angles.ToEuler(Rotation); set => Rotation = Angles.FromEuler(value); }
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;
    public Matrix4x4 LocalToWorld => Refreshed().localToWorld;

    /// <summary>Differs from its last reading whenever the world pose or the rectangle may have changed since.</summary>
    public int PoseVersion => Refreshed().poseVersion;

    private Vector2 AnchorSpan => (Parent?.Rect.Size ?? default) * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => Parent?.Rect.At(anchorMin + (anchorMax - anchorMin) * pivot) ?? default;

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => TryToLocal(world, out var local) ? local : default;

    private bool TryToLocal(Vector3 world, out Vector3 local)
    {
        var invertible = Matrix4x4.Invert(LocalToWorld, out var inverse);
        local = Vector3.Transform(world, inverse);
        return invertible && float.IsFinite(local.X + local.Y + local.Z);
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    // A node is only ever fresh while its parent is, so a stale node has no fresh descendants to tell.
    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Collider?.NoteChange();
        Renderer?.NoteChange();
        foreach (var child in children)
            child.Invalidate();
    }

    private Node Refreshed()
    {
        if (!isStale)
            return this;
        var size = Size;
        rect = new Rect(-pivot * size, (Vector2.One - pivot) * size);
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        isStale = false;
        poseVersion++;
        return this;
    }
}
