/*
 * Draws a world into a renderbuffer through the context of a hidden window, and can read the
 * result back as a bitmap or save it as PNG. Draw and Capture both go through DrawThen, which
 * takes the gate, holds the context, fits the buffer to the world's screen, draws, runs the given
 * last step and lets the context go.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gleamhollow.Desktop;

/// <summary>The real renderer without a visible window. Any thread may use it; their pictures are drawn one after another.</summary>
public sealed class OffscreenRenderer
{
    private static readonly Lazy<OffscreenRenderer> shared = new(() => new OffscreenRenderer());

    private readonly Lock gate = new();
    private readonly GlWindow window = GlWindow.OpenHidden();
    private readonly FrameRenderer renderer;
    private readonly uint framebuffer;
    private readonly uint colorBuffer;
    private Viewport viewport;

    private OffscreenRenderer()
    {
        renderer = new FrameRenderer(Gl);
        framebuffer = Gl.GenFramebuffer();
        colorBuffer = Gl.GenRenderbuffer();
        // A GL context can be current on one thread at a time, and the next picture may be asked
        // for by a thread other than this one.
        window.HoldContext(false);
    }

    /// <summary>The one of this process, as the window system can only be started once.</summary>
    public static OffscreenRenderer Shared => shared.Value;

    private GL Gl => window.Gl;

    /// <summary>Draws the world's last step as the window would, at the size of its screen, and waits until every pixel is there.</summary>
    public void Draw(World world) => DrawThen(world, isLive: true, Gl.Finish);

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public SKBitmap Capture(World world)
    {
        // Rgba8888 is the byte order that ReadInto asks GL for, and Opaque makes Skia ignore
        // whatever alpha blending has left.
        var bitmap = new SKBitmap((int)world.Screen.Size.X, (int)world.Screen.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        DrawThen(world, isLive: false, () => ReadInto(bitmap));
        return bitmap;
    }

    public void SavePng(World world, string path)
    {
        using var bitmap = Capture(world);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        // One fixed filter and a low compression level make encoding quick at the price of a
        // larger file.
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    private void DrawThen(World world, bool isLive, Action finish)
    {
        lock (gate)
        {
            window.HoldContext(true);
            try
            {
                Resize(new Viewport(0, 0, (int)world.Screen.Size.X, (int)world.Screen.Size.Y));
                // Comes before BeginFrame, which clears away anything that this draws into the
                // framebuffer. A capture skips it.
                if (isLive)
                    renderer.WorkAhead(world, framebuffer, viewport);
                renderer.BeginFrame(framebuffer, isLive);
                renderer.Draw(world.DrawList, framebuffer, viewport);
                // Runs while the context is held and the framebuffer is still bound, both of which
                // ReadInto needs.
                finish();
            }
            finally
            {
                // Let go even after an exception, or other threads could not take the context.
                window.HoldContext(false);
            }
        }
    }

    private void Resize(Viewport wanted)
    {
        // The viewport starts as all zeros, so the first real size allocates the storage. Later
        // calls do so only when the size changes.
        if (viewport == wanted)
            return;
        viewport = wanted;
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colorBuffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)wanted.Width, (uint)wanted.Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, colorBuffer);
    }

    private unsafe void ReadInto(SKBitmap bitmap)
    {
        // GL counts rows from the bottom.
        for (var row = 0; row < bitmap.Height; row++)
        {
            var line = (void*)bitmap.GetAddress(0, bitmap.Height - 1 - row);
            Gl.ReadPixels(0, row, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
    }
}
