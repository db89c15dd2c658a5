/*
 * Copies glyphs from their pages in memory to one GL texture per page. Bind runs before a batch is
 * drawn and uploads just the slots added since its last call for that page.
 */
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>Keeps a texture up to date with each page of glyphs.</summary>
internal sealed class GlyphTextures(GL gl)
{
    private readonly Dictionary<GlyphPage, (uint Handle, int Painted)> pages = [];

    public void Bind(GlyphPage page)
    {
        // On a miss Painted starts at 0, so all slots are uploaded.
        if (!pages.TryGetValue(page, out var texture))
            texture.Handle = Create();
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        for (; page.SlotAt(texture.Painted) is { } slot; texture.Painted++)
        {
            // Rows are packed at a byte per pixel. With the default alignment of 4, a row 13 wide
            // would be read as 16.
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, slot.X, slot.Y, (uint)slot.Field.Width, (uint)slot.Field.Height,
                PixelFormat.Red, PixelType.UnsignedByte, slot.Field.TakePixels());
        }
        // The tuple is a copy, so the new count must be stored back.
        pages[page] = texture;
    }

    private uint Create()
    {
        var handle = gl.CreateSmoothTexture(TextureMinFilter.Linear);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphPage.Size, GlyphPage.Size, 0,
            PixelFormat.Red, PixelType.UnsignedByte, new byte[GlyphPage.Size * GlyphPage.Size]);
        return handle;
    }
}
