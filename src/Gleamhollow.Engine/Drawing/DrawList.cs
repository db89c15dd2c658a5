using System.Runtime.InteropServices;

namespace Gleamhollow.Engine;

/// <param name="Position">In screen pixels, y up.</param>
/// <param name="Uv">(0, 0) is the top left of the picture.</param>
/// <param name="Color">Packed as <see cref="Engine.Color.Packed"/>, straight alpha.</param>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that are drawn alike, or, with a <see cref="Pass"/>, something else to draw at this point.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Clip">In screen pixels.</param>
public record struct DrawBatch(ITexture? Texture, Brush? Brush, Rect Clip, int FirstQuad, int QuadCount, IDrawPass? Pass = null);

/// <summary>Drawing that is not made of quads: the view of a 3D camera.</summary>
public interface IDrawPass;

/// <summary>One frame's picture, back to front. It is valid until the next step.</summary>
public sealed class DrawList
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>Four a quad: lower left, upper left, upper right, lower right.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Adds a quad, unless it lies wholly outside the clip.</summary>
    public void AddQuad(ITexture? texture, Brush? brush, Rect clip, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (clip.Intersect(new Rect(min, max)).IsEmpty)
            return;
        if (Batches is [.., { Pass: null } last] && last.Texture == texture && last.Brush == brush && last.Clip == clip)
            CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        else
            batches.Add(new DrawBatch(texture, brush, clip, vertices.Count / 4, 1));
        vertices.AddRange((ReadOnlySpan<QuadVertex>)[a, b, c, d]);
    }

    public void AddPass(IDrawPass pass) => batches.Add(new DrawBatch(null, null, default, vertices.Count / 4, 0, pass));

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }
}
