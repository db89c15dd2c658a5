/*
 * Holds the vertices of a frame and an index buffer that makes two triangles of each four
 * vertices. Upload replaces the vertices and must come before Draw. Draw uses whichever vertex
 * array is bound, so Bind must be called again after other code has bound its own.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>A frame's quads on the graphics card.</summary>
internal sealed unsafe class QuadBuffer
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private int indexedQuads;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        Bind();
        // The vertex array remembers this binding, so Bind restores the index buffer too and its
        // handle need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var stride = (uint)sizeof(QuadVertex);
        // The offsets 0, 8 and 16 must match the field order of QuadVertex: position, texture
        // coordinates, then four colour bytes, normalised so that 255 becomes 1.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector2));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)(2 * sizeof(Vector2)));
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    public void Upload(ReadOnlySpan<QuadVertex> vertices)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Grows to twice the need, so that it happens rarely: 400 vertices are 100 quads, and
        // indices are made for 200.
        if (indexedQuads < vertices.Length / 4)
            Index(vertices.Length / 2);
    }

    /// <summary>
    /// The offset is in bytes: quad 10 starts at 10 * 6 * 4 = 240.
    /// </summary>
    public void Draw(int firstQuad, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)(firstQuad * 6 * sizeof(uint)));

    private void Index(int quads)
    {
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        var indices = new uint[quads * 6];
        // Quad 1 gets 4, 5, 6, 4, 6, 7.
        for (var index = 0; index < indices.Length; index++)
            indices[index] = (uint)(index / 6 * 4) + corners[index % 6];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
