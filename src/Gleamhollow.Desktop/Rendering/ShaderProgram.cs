/*
 * Builds a GL program from two sources and sets its uniforms by name. The constructor compiles
 * both shaders, links them and throws with GL's log if a step fails. After that, Use must come
 * before the setters, which write to whichever program GL has in use while Find looks the name up
 * in this one.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. The setters act on the program in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>The sources leave out the version line.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>The shader multiplies as matrix * vector.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    /// <summary>
    /// Each name is asked of GL once, which holds because the program is never linked again. A name
    /// that the linker dropped gives -1; that is kept too, and GL ignores writes to it.
    /// </summary>
    private int Find(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version before any other code, so it is joined on here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, so the program keeps working.
        gl.DeleteShader(shader);
    }
}
