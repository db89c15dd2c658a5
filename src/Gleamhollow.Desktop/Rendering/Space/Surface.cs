/*
 * Wraps a framebuffer and its storage, with areas given as fractions so that surfaces of different
 * sizes can share them. Without samples the colour goes to a texture that shaders can read through
 * BindTexture; with samples it goes to a renderbuffer, which CopyTo resolves into another surface.
 * DrawInto directs later drawing here, but its area takes effect only while the caller has the
 * scissor test on. The owner calls Dispose to free the GL objects.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>An off-screen image that stands for the whole screen: a texture, or a multisampled buffer.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer, texture;
    private readonly List<uint> buffers = [];

    public Surface(GL gl, Vector2 size, bool hasDepth = false, uint samples = 0)
    {
        (this.gl, Size) = (gl, Vector2.Round(size));
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (hasDepth)
            AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
        if (samples > 0)
        {
            AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
            // The texture handle stays 0 here, so BindTexture offers no image; deleting 0 later
            // does nothing.
            return;
        }
        texture = gl.CreateSmoothTexture(TextureMinFilter.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Size.X, (uint)Size.Y, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }

    public Vector2 Size { get; }

    /// <summary>The pixels that cover an area given in fractions of the screen.</summary>
    public Viewport PixelsOf(Rect area)
    {
        // Rounds outwards so that pixels covered in part are included, then clamps to the surface.
        // On a width of 180, 0.1 to 0.255 becomes pixels 18 to 46, a width of 28.
        var min = Vector2.Max(Vector2.Round(area.Min * Size, MidpointRounding.ToNegativeInfinity), Vector2.Zero);
        var size = Vector2.Min(Vector2.Round(area.Max * Size, MidpointRounding.ToPositiveInfinity), Size) - min;
        return new Viewport((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Sends what is drawn next to an area of this surface.</summary>
    public void DrawInto(Rect area)
    {
        var (x, y, width, height) = PixelsOf(area);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport spans the whole surface and only the scissor narrows to the area, so
        // positions and texture coordinates mean the same for any area.
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        gl.Scissor(x, y, (uint)width, (uint)height);
    }

    public void CopyTo(Surface other, Rect area)
    {
        var (x, y, width, height) = PixelsOf(area);
        other.DrawInto(area);
        // DrawInto binds the other surface for reading as well as drawing, so the read side is set
        // back to this one afterwards. Drawing stays directed at the other surface.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // One rectangle serves both sides, so the two surfaces must have the same size.
        gl.BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void BindTexture(TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        foreach (var buffer in buffers)
            gl.DeleteRenderbuffer(buffer);
    }

    private void AttachBuffer(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        // Attaches to whichever framebuffer is bound, which the constructor has made this one's.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        buffers.Add(buffer);
    }
}
