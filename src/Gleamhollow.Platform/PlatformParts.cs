using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Platform;

/// <summary>Takes a line about something that the platform coped with. Any thread may call it.</summary>
public delegate void PlatformLog(string message);

/// <summary>What the host brings to <see cref="PlatformServices.Create"/>. Whatever is left null is the desktop's own.</summary>
public sealed record PlatformParts
{
    public IWindowShell? Window { get; init; }
    public TimeProvider? Clock { get; init; }

    /// <summary>In place of the data folder, which is then not locked.</summary>
    public IFileStore? Files { get; init; }

    public IWeb? Web { get; init; }
    public IDevice? Device { get; init; }
    public IAnalytics? Analytics { get; init; }
    public INotifications? Notifications { get; init; }
    public IRemoteConfigSource? RemoteConfigSource { get; init; }
    public (IDocumentDatabase Documents, IRealtimeDatabase Realtime)? Databases { get; init; }
    public IVideoDecoder? Video { get; init; }
    public ISocialServices? Social { get; init; }

    /// <summary>Completes when the online services can be used, and fails when they cannot.</summary>
    public Func<Task>? ReadinessCheck { get; init; }
}
