namespace Gleamhollow.Engine;

/// <summary>Shows a mesh at its node. A node has at most one.</summary>
public sealed class MeshRenderer : Component
{
    private SpaceScene? scene;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>Drawn over the rest of the scene. Set it on whatever keeps moving: the scene behind then need not be redrawn.</summary>
    public bool IsInFront
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    internal MeshOutline? Outline
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>Where the scene keeps what this renderer shows, while it runs; otherwise -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Waits in the scene's list of renderers to read again.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>Tells the scene to read this renderer again before it is next drawn: its node, mesh or outline changed.</summary>
    internal void NoteChange() => scene?.NoteChange(this);

    internal ShownMesh ToShown() => new(Mesh, Node.LocalToWorld, IsInFront, Outline is { IsRunning: true } outline ? outline : null);

    protected override void OnAttach() => Node.Renderer = Node.Renderer is { IsDestroyed: false }
        ? throw new InvalidOperationException($"\"{Node.Path}\" already shows a mesh. Put this one on a child.")
        : this;

    protected internal override void OnDestroy()
    {
        if (Node.Renderer == this)
            Node.Renderer = null;
    }

    protected internal override void OnEnable() => (scene = World.State<SpaceScene>()).Add(this);

    protected internal override void OnDisable()
    {
        scene!.Remove(this);
        scene = null;
    }
}

/// <summary>Draws a line around its node's mesh, and its hidden parts as a silhouette. All on screen share one look.</summary>
public sealed class MeshOutline : Component
{
    public const float ReferenceWidth = 720;

    private MeshRenderer? renderer;

    public Color Color { get; set; } = Color.Yellow;

    /// <summary>In pixels of a screen that is <see cref="ReferenceWidth"/> wide.</summary>
    public float Width { get; set; } = 6;

    protected override void OnAttach() => (renderer = Node.Get<MeshRenderer>()).Outline = this;

    protected internal override void OnEnable() => renderer?.NoteChange();

    protected internal override void OnDisable() => renderer?.NoteChange();
}

public static class ModelNodes
{
    /// <summary>Gives a node the model's mesh, and a child of the same name for each of the model's parts.</summary>
    public static MeshRenderer Show(this Node node, Model model, bool isInFront = false)
    {
        foreach (var part in model.Parts)
        {
            var child = node.Add(part.Name);
            child.LocalPosition = part.Position;
            if (part.Mesh != null)
                child.Show(part.Mesh, isInFront);
        }
        return node.Show(model.Mesh, isInFront);
    }

    private static MeshRenderer Show(this Node node, Mesh mesh, bool isInFront)
    {
        var renderer = node.Attach<MeshRenderer>();
        (renderer.Mesh, renderer.IsInFront) = (mesh, isInFront);
        return renderer;
    }
}
