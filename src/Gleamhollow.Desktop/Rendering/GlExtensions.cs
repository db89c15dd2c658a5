/*
 * Creates 2D textures with the sampling settings that the texture caches share.
 */
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

internal static class GlExtensions
{
    /// <summary>Makes and binds a texture that is filtered and does not repeat.</summary>
    public static uint CreateSmoothTexture(this GL gl, TextureMinFilter minFilter)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // GL's default minifying filter expects mipmaps, and a texture without them would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minFilter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        // Still bound but without storage, so the caller can go straight on to TexImage2D.
        return handle;
    }
}
