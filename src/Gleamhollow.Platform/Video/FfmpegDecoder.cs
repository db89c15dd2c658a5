using System.Diagnostics;

namespace Gleamhollow.Platform;

/// <summary>Plays videos through ffmpeg, if that is installed.</summary>
public sealed class FfmpegDecoder(PlatformLog log) : IVideoDecoder
{
    private const string LongestSeconds = "120";
    private const string SilenceTimeoutMicroseconds = "15000000";

    public IVideoStream? Open(string address, int width, int height)
    {
        if (!WebAddress.TryParse(address, out var uri) || Programs.Find("ffmpeg") is not { } ffmpeg)
        {
            log("A video needs an http or https address, and ffmpeg installed.");
            return null;
        }

        // The list of protocols also binds redirects and playlists, which could otherwise name local files.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", SilenceTimeoutMicroseconds,
            "-re", "-t", LongestSeconds, "-i", uri.AbsoluteUri, "-an",
            "-vf", $"fps=24,scale={width}:{height}:force_original_aspect_ratio=decrease,pad={width}:{height}:-1:-1",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        var process = Programs.Start(new ProcessStartInfo(ffmpeg, arguments) { RedirectStandardOutput = true }, log);
        return process == null ? null : new Playback(process, width * height * 4);
    }

    private sealed class Playback : IVideoStream
    {
        private readonly Process process;
        private readonly byte[] newest;
        private readonly Task reading;
        private readonly Lock gate = new();
        private bool hasFrame;

        public Playback(Process process, int frameSize)
        {
            this.process = process;
            newest = new byte[frameSize];
            reading = Task.Run(ReadFrames);
        }

        public bool HasEnded => reading.IsCompleted && !hasFrame;

        public bool TryTakeFrame(byte[] pixels)
        {
            lock (gate)
            {
                if (!hasFrame)
                    return false;
                newest.CopyTo(pixels, 0);
                hasFrame = false;
                return true;
            }
        }

        public void Dispose()
        {
            process.Kill();
            reading.ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
        }

        private async Task ReadFrames()
        {
            var frame = new byte[newest.Length];
            while (await process.StandardOutput.BaseStream.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
                lock (gate)
                {
                    frame.CopyTo(newest, 0);
                    hasFrame = true;
                }
        }
    }
}
