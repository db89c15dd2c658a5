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

    /// <summary>For casts. Built once, by <see cref="PrepareCasts"/> or else by the first cast, which waits for one under way.</summary>
    internal TriangleTree Triangles => triangles.Value;

    private readonly Lazy<TriangleTree> triangles = new(() => new TriangleTree(vertices, indices));
    private int isPreparing;

    /// <summary>Builds what casts need on another thread, so that neither the frame that asks nor the first cast waits for it.</summary>
    internal void PrepareCasts()
    {
        if (Interlocked.Exchange(ref isPreparing, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static mesh => _ = mesh.Triangles, this, preferLocal: false);
    }
}
