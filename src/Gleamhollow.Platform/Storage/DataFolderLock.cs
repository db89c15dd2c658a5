namespace Gleamhollow.Platform;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    public const string FileName = "running.lock";

    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public static IDisposable Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderException($"Gleamhollow is already running on {folder}. Close it, or choose another --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot use the data folder {folder}: {error.Message}");
        }
    }
}

/// <summary>The data folder cannot be used. The message is one line, fit to show as it is.</summary>
public sealed class DataFolderException(string message) : Exception(message);
