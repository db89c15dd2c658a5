namespace Gleamhollow.Platform;

public interface IVideoDecoder
{
    /// <summary>The most bytes of one video that are downloaded.</summary>
    const int SizeLimit = 32 << 20;

    /// <summary>Starts streaming an http(s) address, fitted into the given size; null when it cannot be played here.</summary>
    IVideoStream? Open(string address, int width, int height);
}

/// <summary>A video that plays in real time, without sound, until it ends or is disposed.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>No more frames will come: the video is over, or it failed.</summary>
    bool HasEnded { get; }

    /// <summary>Copies the newest frame (RGBA, top row first) if there is one not yet taken.</summary>
    bool TryTakeFrame(byte[] pixels);
}
