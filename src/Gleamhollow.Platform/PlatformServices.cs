using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Platform;

/// <summary>Everything that the game asks of the world outside it.</summary>
public sealed class PlatformServices : IDisposable
{
    private readonly Stack<IDisposable> owned = [];
    private readonly Func<Task> readinessCheck;

    private PlatformServices(AppSettings settings, Completions completions, PlatformLog log, PlatformParts parts)
    {
        Settings = settings;
        Completions = completions;
        Clock = parts.Clock ?? TimeProvider.System;
        Files = parts.Files ?? OpenDataFolder();
        // A real disk may take many milliseconds to flush: its saves are written behind, off the game's thread.
        Saves = Own(new SaveFiles(Files, log, writeBehind: Files is DiskFileStore));
        Preferences = Own(new Preferences(Saves, log));
        Web = parts.Web ?? Own(new HttpWeb(completions));
        Device = parts.Device ?? new DesktopDevice(Saves, parts.Window, log);
        Analytics = parts.Analytics ?? Own(new FileAnalytics(Files.PathOf(FileAnalytics.FileName), Clock, log));
        Notifications = parts.Notifications ?? Own(new DesktopNotifications(Clock, parts.Window, log));
        Video = parts.Video ?? new FfmpegDecoder(log);
        Social = parts.Social ?? new NoSocialServices(log);
        var server = settings.Server != "" ? ConnectToServer(log) : null;
        (Documents, Realtime) = parts.Databases ?? (server != null ? (server, server) : OpenEmbeddedDatabase(log));
        RemoteValues = new RemoteValues(parts.RemoteConfigSource ?? server ?? DefaultConfigSource(log), Saves, Clock, completions);
        readinessCheck = parts.ReadinessCheck ?? (() => Task.CompletedTask);
    }

    public static string AppVersion => typeof(PlatformServices).Assembly.GetName().Version!.ToString(3);

    public AppSettings Settings { get; }
    public Completions Completions { get; }

    /// <summary>The device's clock and time zone.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The data folder as plain bytes. Records belong in <see cref="Saves"/>.</summary>
    public IFileStore Files { get; }

    public SaveFiles Saves { get; }
    public Preferences Preferences { get; }
    public IWeb Web { get; }
    public IDevice Device { get; }
    public IAnalytics Analytics { get; }
    public INotifications Notifications { get; }
    public IVideoDecoder Video { get; }
    public ISocialServices Social { get; }
    public RemoteValues RemoteValues { get; }
    public IDocumentDatabase Documents { get; }
    public IRealtimeDatabase Realtime { get; }

    /// <exception cref="DataFolderException">Another copy of the game holds the data folder, or it cannot be written.</exception>
    public static PlatformServices Create(AppSettings settings, Completions completions, PlatformLog log, PlatformParts? parts = null) =>
        new(settings, completions, log, parts ?? new PlatformParts());

    /// <param name="onDone">Given the failure, or null when the services are ready.</param>
    public void CheckReadiness(Action<Exception?> onDone) => Completions.Run(readinessCheck, () => onDone(null), onDone);

    /// <summary>Writes whatever is waiting. The host calls it once the game has handled a pause.</summary>
    public void Flush()
    {
        Preferences.Flush();
        Saves.Flush();
    }

    /// <summary>Writes whatever is waiting and lets go of the data folder.</summary>
    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    private DiskFileStore OpenDataFolder()
    {
        Own(DataFolderLock.Acquire(Settings.DataFolder));
        return new DiskFileStore(Settings.DataFolder);
    }

    private ServerClient ConnectToServer(PlatformLog log)
    {
        var playerId = Device.Id;
        return Own(new ServerClient(new Uri(Settings.Server), () => new Credentials(playerId, InstallationSecret.Load(Saves, Files, log))));
    }

    private (IDocumentDatabase, IRealtimeDatabase) OpenEmbeddedDatabase(PlatformLog log)
    {
        var path = Files.PathOf(EmbeddedDatabase.FileName);
        var database = Own(new EmbeddedDatabase(path, Completions, () => Clock.GetUtcNow().UtcDateTime, log));
        return (database.Documents, database);
    }

    private IRemoteConfigSource DefaultConfigSource(PlatformLog log) =>
        new FolderConfigSource(Settings.RemoteConfigDir != "" ? Settings.RemoteConfigDir : Files.PathOf("remote-config"), log);

    private T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
