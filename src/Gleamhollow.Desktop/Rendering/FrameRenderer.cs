using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>Draws whole frames with one GL context, for the window and for pictures alike.</summary>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly SpriteTextures sprites;
    private readonly QuadRenderer quads;
    private readonly Lookahead lookahead;
    private readonly IEnumerator<DrawList> rehearsal = Rehearsal.Frames();

    /// <summary>Its shaders take a while to compile, and the first frame needs none of them.</summary>
    private readonly Lazy<IPassRenderer> space;

    public FrameRenderer(GL gl)
    {
        NativeHeap.KeepFreedMemory();
        this.gl = gl;
        sprites = new SpriteTextures(gl);
        quads = new QuadRenderer(gl, sprites);
        lookahead = new Lookahead(sprites);
        space = new Lazy<IPassRenderer>(() => new SpaceRenderer(gl));
    }

    /// <summary>Does a frame's share of what later frames will need. It spoils the framebuffer, so a new frame must follow.</summary>
    public void WorkAhead(World world, uint framebuffer, Viewport viewport)
    {
        lookahead.Follow(world);
        sprites.UploadOneDecoded();
        if (rehearsal.MoveNext())
            Draw(rehearsal.Current, framebuffer, viewport);
    }

    /// <param name="isLive">One frame of many, which should be on time; otherwise a picture, which should be perfect.</param>
    public void BeginFrame(uint framebuffer, bool isLive)
    {
        sprites.MayLag = isLive;
        sprites.Trim();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(DrawList list, uint framebuffer, Viewport viewport) => quads.Draw(list, framebuffer, viewport, space);
}
