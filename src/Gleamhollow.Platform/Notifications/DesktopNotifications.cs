using System.Diagnostics;

namespace Gleamhollow.Platform;

/// <summary>Delivers while the game stays open: as a desktop notice where a program does that, and by flashing the window.</summary>
public sealed class DesktopNotifications(TimeProvider clock, IWindowShell? window, PlatformLog log) : INotifications, IDisposable
{
    // The most that a timer can wait.
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(49);

    private readonly List<ITimer> pending = [];

    public void Schedule(Notification notification)
    {
        var wait = notification.DeliveryTime - clock.GetUtcNow();
        if (wait >= TimeSpan.Zero && wait <= LongestWait)
            pending.Add(clock.CreateTimer(_ => Deliver(notification), null, wait, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        pending.ForEach(timer => timer.Dispose());
        pending.Clear();
    }

    public void Dispose() => CancelAll();

    private void Deliver(Notification notification)
    {
        window?.RequestAttention();
        if (Programs.Find("notify-send") is { } program)
            Programs.TryLaunch(new ProcessStartInfo(program, ["--app-name=Gleamhollow", "--", notification.Title, notification.Body]), log);
    }
}
