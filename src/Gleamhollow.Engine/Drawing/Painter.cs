namespace Gleamhollow.Engine;

/// <summary>Adds quads, given in a node's own space, to the frame with the opacity and the clip that the node inherits.</summary>
public readonly record struct Painter(DrawList List, Matrix3x2 Transform, float Alpha, Rect Clip)
{
    /// <summary>The whole picture, upright: Min is the texture point of a quad's lower left corner.</summary>
    public static Rect WholePicture => new(new Vector2(0, 1), new Vector2(1, 0));

    /// <summary>A painter for a part that has a pose of its own within the node.</summary>
    public Painter Within(Matrix3x2 local) => this with { Transform = local * Transform };

    public void Quad(ITexture? texture, Brush? brush, Rect rect, Rect uv, Color color)
    {
        var packed = Pack(color);
        List.AddQuad(texture, brush, Clip,
            Vertex(rect.Min, uv.Min, packed),
            Vertex(new(rect.Min.X, rect.Max.Y), new(uv.Min.X, uv.Max.Y), packed),
            Vertex(rect.Max, uv.Max, packed),
            Vertex(new(rect.Max.X, rect.Min.Y), new(uv.Max.X, uv.Min.Y), packed));
    }

    public QuadVertex Vertex(Vector2 local, Vector2 uv, uint packedColor) => new(Vector2.Transform(local, Transform), uv, packedColor);

    public uint Pack(Color color) => color.WithAlpha(color.A * Alpha).Packed;
}
