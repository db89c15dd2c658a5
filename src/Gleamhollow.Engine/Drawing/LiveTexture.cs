namespace Gleamhollow.Engine;

/// <summary>An opaque picture whose pixels change while it shows, such as a video's.</summary>
public sealed class LiveTexture(int width, int height) : ITexture
{
    public int Width => width;
    public int Height => height;

    /// <summary>RGBA, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>How often the pixels have changed.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
