namespace Gleamhollow.Platform;

/// <summary>Appends lines to a file, in order and off the game's thread. A full file replaces the one older file.</summary>
public sealed class RollingFile(string path, PlatformLog log, long sizeLimit = RollingFile.DefaultSizeLimit) : IDisposable
{
    public const long DefaultSizeLimit = 512 << 10;

    private Task written = Task.CompletedTask;
    private bool failing;

    /// <param name="compose">Called off the game's thread too.</param>
    public void Append(Func<string> compose) => written = written.ContinueWith(_ => Write(compose() + "\n"), TaskScheduler.Default);

    public void Dispose() => written.Wait();

    private void Write(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                log($"Cannot write to {path}: {error.Message}");
            failing = true;
        }
    }
}
