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

    /// <summary>Sprites that are only expected leave the rest of the budget to those that are drawn.</summary>
    private const long ExpectedBytes = BudgetBytes * 2 / 3;

    /// <summary>Leans to the larger of two mip levels: sharp, at half the cost of blending both.</summary>
    private const float LevelBias = -0.45f;

    private readonly Dictionary<Sprite, Entry> entries = [];
    private readonly BackgroundDecoder decoder = new();
    private long usedBytes;
    private long frame;

    private sealed record Entry(uint Handle, float Density, bool IsOpaque, long Bytes)
    {
        public long LastFrame { get; set; }

        public bool Serves(float density) => Density >= density * SpriteDecoder.Slack;
    }

    /// <summary>Whether a sprite that has grown may show a little soft for the frames that its sharper picture takes.</summary>
    public bool MayLag { get; set; }

    /// <param name="density">Window pixels to one unit of the sprite's own size.</param>
    /// <returns>Whether the sprite has no see-through pixel.</returns>
    public bool Bind(Sprite sprite, float density)
    {
        if (!entries.TryGetValue(sprite, out var entry) || !MayLag && !entry.Serves(density))
            entry = Upload(sprite, SpriteDecoder.Decode(sprite, density));
        else if (!entry.Serves(density))
            decoder.Ask(sprite, density, isUrgent: true);
        entry.LastFrame = frame;
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        return entry.IsOpaque;
    }

    /// <summary>Has a sprite decoded before it is drawn. It arrives through <see cref="UploadOneDecoded"/>.</summary>
    public void Expect(Sprite sprite, float density)
    {
        if (!entries.ContainsKey(sprite))
            decoder.Ask(sprite, density, isUrgent: false);
    }

    public void UploadOneDecoded()
    {
        if (decoder.Take() is not var (sprite, decoded))
            return;
        if (entries.TryGetValue(sprite, out var entry) ? entry.Density < decoded.Density : usedBytes < ExpectedBytes)
            Upload(sprite, decoded).LastFrame = entry?.LastFrame ?? 0;
        else
            decoded.Pixels.Dispose();
    }

    /// <summary>Called between frames. What the last frame drew is always kept.</summary>
    public void Trim()
    {
        while (usedBytes > BudgetBytes && entries.MinBy(pair => pair.Value.LastFrame) is var oldest && oldest.Value.LastFrame < frame)
            Drop(oldest.Key);
        frame++;
    }

    private Entry Upload(Sprite sprite, DecodedSprite decoded)
    {
        Drop(sprite);
        using var bitmap = decoded.Pixels;
        var handle = gl.CreateSmoothTexture(TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        var entry = new Entry(handle, decoded.Density, decoded.IsOpaque, bitmap.ByteCount * 4L / 3);
        usedBytes += entry.Bytes;
        return entries[sprite] = entry;
    }

    private void Drop(Sprite sprite)
    {
        if (!entries.Remove(sprite, out var entry))
            return;
        gl.DeleteTexture(entry.Handle);
        usedBytes -= entry.Bytes;
    }
}
