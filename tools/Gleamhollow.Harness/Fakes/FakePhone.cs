using Gleamhollow.Platform;

namespace Gleamhollow.Harness;

/// <summary>A device that is set by hand and records what is asked of it. It outlives a run, so a restart finds its files again.</summary>
public sealed class FakePhone
{
    public AppSettings Settings { get; set; } = SettingsLoader.Packaged();
    public HandSetClock Clock { get; } = new();

    /// <summary>In memory, unless a test puts a <see cref="DiskFileStore"/> here.</summary>
    public IFileStore Files { get; set; } = new MemoryFileStore();

    public FakeDevice Device { get; } = new();
    public RecordedAnalytics Analytics { get; } = new();
    public RecordedNotifications Notifications { get; } = new();

    /// <summary>While false, every request, look-up and fetch fails.</summary>
    public bool Online { get; set; } = true;

    /// <summary>What a fetch of the remote configuration brings.</summary>
    public Dictionary<string, string> RemoteValues { get; } = [];

    public Func<Task>? ReadinessCheck { get; set; }

    /// <summary>The real decoder, unless one is put here.</summary>
    public IVideoDecoder? Video { get; set; }

    /// <summary>In force unless the settings name a server. In memory, unless a test puts databases on disk here.</summary>
    public SwitchedDatabases Databases
    {
        get => field ??= new SwitchedDatabases(Clock, () => Online);
        set;
    }

    private bool UsesServer => Settings.Server != "";

    public PlatformParts Parts(Completions completions) => new()
    {
        Clock = Clock,
        Files = Files,
        Web = new SwitchedWeb(new HttpWeb(completions), completions, () => Online),
        Device = Device,
        Analytics = Analytics,
        Notifications = Notifications,
        Video = Video,
        RemoteConfigSource = UsesServer ? null : new ConfigSource(this),
        Databases = UsesServer ? null : (Databases, Databases),
        ReadinessCheck = () => ReadinessCheck?.Invoke() ?? Task.CompletedTask,
    };

    public PlatformServices Boot(Completions completions, PlatformLog log) =>
        PlatformServices.Create(Settings, completions, log, Parts(completions));

    private sealed class ConfigSource(FakePhone phone) : IRemoteConfigSource
    {
        public Task<IReadOnlyDictionary<string, string>> FetchAsync() =>
            phone.Online
                ? Task.FromResult<IReadOnlyDictionary<string, string>>(new Dictionary<string, string>(phone.RemoteValues))
                : throw new IOException("The network is off.");
    }
}
