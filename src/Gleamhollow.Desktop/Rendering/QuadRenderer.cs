/*
 * Walks a draw list in order, drawing batches of quads itself and handing passes to another
 * renderer. The frame's vertices are uploaded once; each batch then binds its texture and sets
 * blending, shader and clip before it draws its range. TakeOver puts back the GL state that all
 * this relies on, at the start and after each pass.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>Draws a draw list into a part of a framebuffer.</summary>
internal sealed class QuadRenderer(GL gl, SpriteTextures sprites)
{
    private const uint OpaqueWhite = uint.MaxValue;

    private readonly QuadBuffer buffer = new(gl);
    private readonly QuadShaders shaders = new(gl);
    private readonly GlyphTextures glyphs = new(gl);
    private readonly LiveTextures videos = new(gl);

    public void Draw(DrawList list, uint framebuffer, Viewport viewport, Lazy<IPassRenderer> passes)
    {
        buffer.Upload(list.Vertices);
        TakeOver(framebuffer, viewport);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Pass == null)
            {
                Draw(batch, list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4), viewport);
                continue;
            }
            // Earlier batches may have left the scissor on and blending off, while a pass is
            // promised the opposite.
            TakeOver(framebuffer, viewport);
            passes.Value.Draw(batch.Pass, framebuffer, viewport);
            TakeOver(framebuffer, viewport);
        }
        // The scissor limits clearing too, so if left on it would keep the next frame from being
        // cleared whole.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void TakeOver(uint framebuffer, Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);
        SetBlending(null, isOpaque: false);
        buffer.Bind();
        shaders.Begin(viewport.Size);
    }

    private void Draw(in DrawBatch batch, ReadOnlySpan<QuadVertex> vertices, Viewport viewport)
    {
        // ANDing the colours leaves all bits set only if each vertex is opaque white. The top byte
        // is alpha: 0xFFFFFFFF and 0xFF0000FF give 0xFF0000FF, which is tinted but still opaque,
        // while a single alpha of 0x80 brings the result below 255.
        var sharedBits = OpaqueWhite;
        foreach (ref readonly var vertex in vertices)
            sharedBits &= vertex.Color;
        var hasOpaqueTexture = Bind(batch.Texture, vertices, viewport);
        SetBlending(batch.Brush, hasOpaqueTexture && sharedBits >> 24 == byte.MaxValue);
        shaders.Use(batch, isTinted: sharedBits != OpaqueWhite);

        // The edges are rounded, not the size, so clips that share an edge meet exactly: 10.4 to
        // 20.6 becomes 10 to 21, a width of 11, where rounding the width of 10.2 would give 10.
        var min = Vector2.Round(batch.Clip.Min);
        var size = Vector2.Round(batch.Clip.Max) - min;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
        buffer.Draw(batch.FirstQuad, batch.QuadCount);
    }

    /// <returns>Whether the texture is opaque all over.</returns>
    private bool Bind(ITexture? texture, ReadOnlySpan<QuadVertex> vertices, Viewport viewport)
    {
        switch (texture)
        {
            case Sprite sprite:
                return sprites.Bind(sprite, DensityOf(sprite, vertices, viewport));
            case LiveTexture live:
                videos.Bind(live);
                // Counts as opaque, so alpha in its pixels alone does not turn blending on.
                return true;
            case GlyphPage page:
                glyphs.Bind(page);
                // A page holds distances to letter edges, and the space around the ink must let
                // the background through.
                return false;
            default:
                // Without a texture, the vertex colours alone decide whether to blend.
                return true;
        }
    }

    private void SetBlending(Brush? brush, bool isOpaque)
    {
        // An additive brush must add to what lies below even where it is opaque.
        if (isOpaque && brush is not AdditiveBrush)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }
        gl.Enable(EnableCap.Blend);
        // Colours are premultiplied by alpha, hence a source factor of One.
        gl.BlendFunc(BlendingFactor.One, brush is AdditiveBrush ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Pixels to a unit of the sprite, where it is drawn largest. Never less than the canvas has, so that a sprite that grows from
    /// nothing is decoded once; the stretched middle of a sliced sprite does not count.
    /// </summary>
    private static float DensityOf(Sprite sprite, ReadOnlySpan<QuadVertex> vertices, Viewport viewport)
    {
        var density = viewport.Width / Canvas.ReferenceSize.X;
        // A sprite with a border skips the loop and keeps the canvas density.
        for (var first = 0; first < vertices.Length && sprite.Border == default; first += 4)
        {
            // Vertices 0 and 2 are opposite corners. A quad that shows 30 by 40 units has a
            // diagonal of 50; drawn 100 pixels long, it needs a density of 2.
            var units = ((vertices[first + 2].Uv - vertices[first].Uv) * sprite.Size).Length();
            // Quads that show less than a unit are left out, as dividing by almost nothing would
            // give a huge density.
            if (units >= 1)
                density = Math.Max(density, Vector2.Distance(vertices[first + 2].Position, vertices[first].Position) / units);
        }
        return density;
    }
}
