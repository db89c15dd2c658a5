using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>Draws whole frames with one GL context, for the window and for pictures alike.</summary>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly SpriteTextures sprites;
    private readonly QuadRenderer quads;

    /// <summary>Its shaders take a while to compile, and the first frame needs none of them.</summary>
    private readonly Lazy<IPassRenderer> space;

    public FrameRenderer(GL gl)
    {
        NativeHeap.KeepFreedMemory();
        this.gl = gl;
        sprites = new SpriteTextures(gl);
        quads = new QuadRenderer(gl, sprites);
        space = new Lazy<IPassRenderer>(() => new SpaceRenderer(gl));
    }

    public void BeginFrame(uint framebuffer)
    {
        sprites.Trim();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(DrawList list, uint framebuffer, Viewport viewport) => quads.Draw(list, framebuffer, viewport, space);
}
