/*
 * Hands a video to an ffmpeg child process and takes raw frames back. Two tasks run for as long as
 * a stream plays: one copies the HTTP download into ffmpeg's standard input, the other reads whole
 * frames from its standard output into one shared buffer. The player polls that buffer through
 * TryTakeFrame, so a frame that it does not fetch in time is replaced by the next. Disposing the
 * stream stops the process and both tasks.
 */
using System.Diagnostics;

namespace Gleamhollow.Platform;

/// <summary>Plays videos through ffmpeg, if that is installed. It is handed the bytes, so it fetches nothing by itself.</summary>
/// <param name="sizeLimit">A longer video is cut off there.</param>
public sealed class FfmpegDecoder(PlatformLog log, int sizeLimit = IVideoDecoder.SizeLimit) : IVideoDecoder
{
    private const string LongestSeconds = "120";
    private const string MostPixels = "16777216";
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(15), DownloadTimeout = TimeSpan.FromMinutes(3);

    public IVideoStream? Open(string address, int width, int height)
    {
        // A bad address and a missing ffmpeg end alike, in one notice and null, before any process
        // starts.
        if (!WebAddress.TryParse(address, out var uri) || Programs.Find("ffmpeg") is not { } ffmpeg)
        {
            log("A video needs an http or https address, and ffmpeg installed.");
            return null;
        }

        // The list of protocols binds playlists, which could otherwise name files and other addresses. The cache lets ffmpeg
        // seek in the pipe: many videos keep their index at the end.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "cache,pipe", "-read_ahead_limit", "-1", "-max_pixels", MostPixels,
            "-re", "-t", LongestSeconds, "-i", "cache:pipe:0", "-an",
            "-vf", $"fps=24,scale={width}:{height}:force_original_aspect_ratio=decrease,pad={width}:{height}:-1:-1",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        var start = new ProcessStartInfo(ffmpeg, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        // A frame has four bytes per pixel in rgba, so 640 by 360 gives 921,600 bytes. This must
        // match the scale, pad and pix_fmt arguments, or the reader would cut frames at the wrong
        // places.
        return Programs.Start(start, log) is { } process
            ? new Playback(process, width * height * 4, (input, stop) => Download(uri, input, stop))
            : null;
    }

    private async Task Download(Uri address, Stream decoder, CancellationToken stop)
    {
        try
        {
            // Disposing this closes ffmpeg's standard input, which tells it that no more bytes
            // will come.
            await using var input = decoder;
            // This timeout covers the wait for the response headers; the body that follows is
            // bounded by the stop token.
            using var http = new HttpClient { Timeout = AnswerTimeout };
            await using var video = await http.GetStreamAsync(address, stop);
            var (buffer, total) = (new byte[64 << 10], 0L);
            while (await video.ReadAsync(buffer, stop) is > 0 and var count)
            {
                // Counted before writing, so the chunk that crosses the limit never reaches
                // ffmpeg.
                if ((total += count) > sizeLimit)
                {
                    log($"The video at {address} is larger than {sizeLimit} bytes, and is cut off.");
                    return;
                }
                await input.WriteAsync(buffer.AsMemory(0, count), stop);
            }
        }
        catch (HttpRequestException error)
        {
            log($"Cannot download {address}: {error.Message}");
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The video was closed, or one end gave up. It ends with what has arrived.
        }
    }

    private sealed class Playback : IVideoStream
    {
        private readonly Process process;
        private readonly byte[] newest;
        private readonly Task feeding, reading;
        private readonly CancellationTokenSource stop = new(DownloadTimeout);
        private readonly Lock gate = new();
        private bool hasFrame;

        public Playback(Process process, int frameSize, Func<Stream, CancellationToken, Task> feed)
        {
            this.process = process;
            newest = new byte[frameSize];
            feeding = Task.Run(() => feed(process.StandardInput.BaseStream, stop.Token));
            reading = Task.Run(ReadFrames);
        }

        /// <summary>
        /// A last frame that nobody has taken yet still counts as playing.
        /// </summary>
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
            stop.Cancel();
            // Both tasks use the process's streams, so it is released only after they have
            // finished.
            Task.WhenAll(feeding, reading).ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
        }

        private async Task ReadFrames()
        {
            var frame = new byte[newest.Length];
            // A short read means that the output has ended, and a partial last frame is dropped.
            // Reading goes to a separate buffer, so the lock is held only while copying.
            while (await process.StandardOutput.BaseStream.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
                lock (gate)
                {
                    frame.CopyTo(newest, 0);
                    hasFrame = true;
                }
        }
    }
}
