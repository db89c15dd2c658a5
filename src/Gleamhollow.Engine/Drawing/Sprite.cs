using System.Collections.Concurrent;

namespace Gleamhollow.Engine;

/// <summary>Anything that quads can be textured with. A renderer keeps one texture for each instance.</summary>
public interface ITexture;

/// <summary>A picture with a size in canvas units. The engine never decodes it: that is the renderer's work.</summary>
public sealed class Sprite(string name, Vector2 size, Insets border, Func<ReadOnlyMemory<byte>> readImage) : ITexture
{
    /// <summary>The folder of the packaged resources that holds the sprites.</summary>
    public const string Folder = "Sprites/";

    internal const int HeaderLength = 6 * sizeof(float);

    private ConcurrentDictionary<float, Sprite>? resized;

    public string Name => name;

    /// <summary>The size that the picture was drawn for; the image may have more or fewer pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The edges that a sliced image does not stretch.</summary>
    public Insets Border => border;

    /// <summary>The encoded image: PNG, JPEG or WebP.</summary>
    public ReadOnlyMemory<byte> ReadImage() => readImage();

    /// <summary>The same picture, unsliced, as if it had been drawn for another width.</summary>
    public Sprite AtWidth(float width) =>
        LazyInitializer.EnsureInitialized(ref resized).GetOrAdd(width, _ => new Sprite(name, size * width / size.X, default, readImage));

    /// <summary>Makes the packaged form of a sprite: size and border, then the encoded image.</summary>
    public static byte[] Pack(Vector2 size, Insets border, ReadOnlySpan<byte> image)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var value in new[] { size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom })
            writer.Write(value);
        writer.Write(image);
        return stream.ToArray();
    }

    internal static Sprite Unpack(string name, Func<int, byte[]> readBytes)
    {
        using var reader = new BinaryReader(new MemoryStream(readBytes(HeaderLength)));
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var border = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        return new Sprite(name, size, border, () => readBytes(int.MaxValue).AsMemory(HeaderLength));
    }

    public override string ToString() => name;
}
