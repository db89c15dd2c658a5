namespace Gleamhollow.Engine;

/// <param name="Color">Packed as <see cref="Engine.Color.Packed"/>. Alpha is gloss: 0 is matt, 1 shines like lacquer.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Vertex-coloured triangles. For a triangle a, b, c, cross(b − a, c − a) points outwards. A mesh never changes.</summary>
public sealed class Mesh(MeshVertex[] vertices, ushort[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>By vertex, for meshes that come from outside with them. Drawing does not use them.</summary>
    public IReadOnlyList<Vector2> TextureCoordinates { get; init; } = [];

    /// <summary>The distance from the origin to the farthest vertex.</summary>
    public float Radius { get; } = vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

    /// <summary>For casts. The first caller builds it; two at once would each build an equal one.</summary>
    internal TriangleTree Triangles => triangles ??= new TriangleTree(vertices, indices);

    private TriangleTree? triangles;
}
