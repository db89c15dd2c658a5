/*
 * Draws the instances of a picture with one shader program, which writes lit colour and puts
 * height into alpha. Draw sets the state and the uniforms for the whole picture, sorts a copy of
 * the instances, and uploads a mesh when it first meets it. The caller binds and clears the
 * target, depth included, beforehand.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>Draws the meshes of a picture, lit, into the bound framebuffer.</summary>
internal sealed class MeshPainter(GL gl)
{
    /// <summary>Objects in front have no ground under them, so all of them count as this high above what they shade.</summary>
    private const float FrontHeight = 0.55f;

    private readonly ShaderProgram program = new(gl, SpaceShaders.MeshVertex, SpaceShaders.MeshFragment);
    private readonly Dictionary<Mesh, uint> vertexArrays = [];
    private readonly List<MeshInstance> topFirst = [];

    public unsafe void Draw(SpacePicture picture)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        program.Use();
        program.Set("viewProjection", picture.Look.ViewProjection);
        program.Set("toLight", picture.Look.ToLight);
        program.Set("halfway", Vector3.Normalize(picture.Look.ToLight + Vector3.UnitY));
        // The shader computes y * X + Y. The scene passes its real height; other passes pass a
        // constant 0.55, which over the ceiling of 5 gives level 0.11 and alpha 0.555.
        program.Set("heightMapping", picture.Pass == SpacePass.Scene ? Vector2.UnitX : new Vector2(0, FrontHeight));

        // What lies buried then fails the depth test before it is shaded.
        topFirst.Clear();
        topFirst.AddRange(picture.Instances);
        // M42 is the upward part of the translation, so this sorts by each instance's origin,
        // highest first. It only saves shading; the depth test decides what is seen.
        topFirst.Sort(static (a, b) => b.LocalToWorld.M42.CompareTo(a.LocalToWorld.M42));
        foreach (var (mesh, localToWorld) in topFirst)
        {
            program.Set("localToWorld", localToWorld);
            gl.BindVertexArray(vertexArrays.TryGetValue(mesh, out var array) ? array : vertexArrays[mesh] = Upload(mesh));
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedShort, null);
        }
        // The full-screen triangle that follows runs counter-clockwise, and with clockwise fronts
        // it would be culled.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private unsafe uint Upload(Mesh mesh)
    {
        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records this binding, so it must be bound already; Draw then binds the
        // array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        var stride = (uint)sizeof(MeshVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, sizeof(Vector3));
        // Position and normal take 12 bytes each, so the colour starts at byte 24; its bytes are
        // scaled to 0 to 1.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 2 * sizeof(Vector3));
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
        return array;
    }
}
