namespace Gleamhollow.Platform.Databases;

/// <summary>The secret with which this data folder proves its player id to a server. It is made when first needed.</summary>
public static class InstallationSecret
{
    public const string FileName = "installation-secret";

    public static string Load(SaveFiles saves, IFileStore files, PlatformLog log)
    {
        if (saves.Load(FileName, Parse) is { } stored)
            return stored;

        var secret = Credentials.NewSecret();
        // Written twice so that it has a last good copy: a lost secret locks the player out of their own id.
        saves.Write(FileName, secret);
        saves.Write(FileName, secret);
        KeepPrivate(files.PathOf(FileName), log);
        KeepPrivate(files.PathOf(SaveFiles.LastGoodCopyOf(FileName)), log);
        return secret;
    }

    private static string Parse(string text) => Credentials.IsSecret(text) ? text : throw new FormatException("This is no secret.");

    private static void KeepPrivate(string path, PlatformLog log)
    {
        try
        {
            if (!OperatingSystem.IsWindows() && File.Exists(path))
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Cannot keep {path} from other users: {error.Message}");
        }
    }
}
