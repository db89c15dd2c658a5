using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>
/// The textures of sprites: decoded when first drawn, at the resolution that the window needs, again if they are later drawn larger,
/// and dropped, longest unused first, when they outgrow their budget.
/// </summary>
internal sealed class SpriteTextures(GL gl)
{
    private const long BudgetBytes = 96L << 20;

    /// <summary>Leans to the larger of two mip levels: sharp, at half the cost of blending both.</summary>
    private const float LevelBias = -0.45f;

    private readonly Dictionary<Sprite, Entry> entries = [];
    private long usedBytes;
    private long frame;

    private sealed record Entry(uint Handle, float Density, bool IsOpaque, long Bytes)
    {
        public long LastFrame { get; set; }
    }

    /// <param name="density">Window pixels to one unit of the sprite's own size.</param>
    /// <returns>Whether the sprite has no see-through pixel.</returns>
    public bool Bind(Sprite sprite, float density)
    {
        if (!entries.TryGetValue(sprite, out var entry) || entry.Density < density * SpriteDecoder.Slack)
        {
            Drop(sprite);
            entries[sprite] = entry = Upload(sprite, density);
            usedBytes += entry.Bytes;
        }
        entry.LastFrame = frame;
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        return entry.IsOpaque;
    }

    /// <summary>Called between frames. What the last frame drew is always kept.</summary>
    public void Trim()
    {
        while (usedBytes > BudgetBytes && entries.MinBy(pair => pair.Value.LastFrame) is var oldest && oldest.Value.LastFrame < frame)
            Drop(oldest.Key);
        frame++;
    }

    private Entry Upload(Sprite sprite, float density)
    {
        var decoded = SpriteDecoder.Decode(sprite, density);
        using var bitmap = decoded.Pixels;
        var handle = gl.CreateSmoothTexture(TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        var kept = decoded.IsFullSize ? float.PositiveInfinity : bitmap.Width / sprite.Size.X;
        return new Entry(handle, kept, decoded.IsOpaque, bitmap.ByteCount * 4L / 3);
    }

    private void Drop(Sprite sprite)
    {
        if (!entries.Remove(sprite, out var entry))
            return;
        gl.DeleteTexture(entry.Handle);
        usedBytes -= entry.Bytes;
    }
}
