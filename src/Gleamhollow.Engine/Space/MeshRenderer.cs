namespace Gleamhollow.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>Drawn over the rest of the scene. Set it on whatever keeps moving: the scene behind then need not be redrawn.</summary>
    public bool IsInFront { get; set; }

    internal MeshOutline? Outline { get; set; }

    protected internal override void OnEnable() => World.State<SpaceScene>().Renderers.Add(this);

    protected internal override void OnDisable() => World.State<SpaceScene>().Renderers.Remove(this);
}

/// <summary>Draws a line around its node's mesh, and its hidden parts as a silhouette. All on screen share one look.</summary>
public sealed class MeshOutline : Component
{
    public const float ReferenceWidth = 720;

    public Color Color { get; set; } = Color.Yellow;

    /// <summary>In pixels of a screen that is <see cref="ReferenceWidth"/> wide.</summary>
    public float Width { get; set; } = 6;

    protected override void OnAttach() => Node.Get<MeshRenderer>().Outline = this;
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
