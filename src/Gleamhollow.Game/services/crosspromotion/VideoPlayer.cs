using Gleamhollow.Platform;

namespace Quenlow.CrossPromotion;

/// <summary>Streams a video onto its own rectangle. It stops when switched off, and rests on the last frame at the end.</summary>
public sealed class VideoPlayer : Graphic
{
    private const int PixelWidth = 640;
    private const int PixelHeight = 360;

    /// <summary>What is shown and hidden with the video. It is hidden when the video ends without giving a single frame.</summary>
    public Node panel = null!;

    private IVideoStream? stream;
    private LiveTexture? picture;

    public int FramesShown => picture?.Version ?? 0;

    /// <returns>False when videos cannot be played here, or not from that address.</returns>
    public bool Play(string url)
    {
        Stop();
        stream = Phone.Services.Video.Open(url, PixelWidth, PixelHeight);
        picture = stream == null ? null : new LiveTexture(PixelWidth, PixelHeight);
        return stream != null;
    }

    protected override void Update()
    {
        if (stream == null || picture == null)
            return;
        if (stream.TryTakeFrame(picture.Pixels))
        {
            picture.MarkChanged();
        }
        else if (stream.HasEnded)
        {
            Stop();
            if (FramesShown == 0)
                panel.SetActive(false);
        }
    }

    protected override void Draw(in Painter painter)
    {
        if (FramesShown > 0)
            painter.Quad(picture, Brush, Node.Rect, Painter.WholePicture, Color);
    }

    protected override void OnDisable() => Stop();

    protected override void OnApplicationQuit() => Stop();

    private void Stop()
    {
        stream?.Dispose();
        stream = null;
    }
}
