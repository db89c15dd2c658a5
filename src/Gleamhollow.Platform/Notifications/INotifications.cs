namespace Gleamhollow.Platform;

public interface INotifications
{
    void Schedule(Notification notification);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A local notification. It goes away when clicked; a null icon is the default one.</summary>
public sealed record Notification(string Title, string Body, DateTimeOffset DeliveryTime, NotificationChannel Channel)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public int? BadgeNumber { get; init; }
}
