using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>One GL texture serves every live texture, since hardly ever more than one is showing.</summary>
internal sealed class LiveTextures(GL gl)
{
    private uint? handle;
    private (LiveTexture? Texture, int Version) uploaded;

    public void Bind(LiveTexture texture)
    {
        handle ??= gl.CreateSmoothTexture(TextureMinFilter.Linear);
        gl.BindTexture(TextureTarget.Texture2D, handle.Value);
        if (uploaded == (texture, texture.Version))
            return;
        uploaded = (texture, texture.Version);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels.AsSpan());
    }
}
