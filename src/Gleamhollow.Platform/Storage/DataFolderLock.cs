namespace Gleamhollow.Platform;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    public const string FileName = "running.lock";

    /// <summary>Made and removed at once, to show that the folder takes new files.</summary>
    public const string ProbeName = FileName + ".probe";

    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public static IDisposable Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        FileStream held;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderException($"Gleamhollow is already running on {folder}. Close it, or choose another --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, error);
        }

        // The lock of an earlier run opens even where no new file can be made, and every save is written beside its old copy.
        try
        {
            var probe = Path.Combine(folder, ProbeName);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return held;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held.Dispose();
            throw Unusable(folder, error);
        }
    }

    private static DataFolderException Unusable(string folder, Exception error) =>
        new($"Cannot use the data folder {folder}: {error.Message}");
}

/// <summary>The data folder cannot be used. The message is one line, fit to show as it is.</summary>
public sealed class DataFolderException(string message) : Exception(message);
