using Gleamhollow.Platform;

namespace Omvik;

/// <summary>Hands notifications to the platform, on the channels that it was initialised with.</summary>
public sealed class NotificationScheduler : Component
{
    private NotificationChannel[] channels = [];

    public bool IsInitialized => channels.Length > 0;

    public void Initialize(params NotificationChannel[] all) => channels = all;

    /// <summary>Null when there is no such channel.</summary>
    /// <param name="deliveryTime">Local time, unless its kind says UTC.</param>
    public Notification? Create(string title, string body, DateTime deliveryTime, string channelId)
    {
        var offset = deliveryTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Phone.Clock.LocalTimeZone.GetUtcOffset(deliveryTime);
        var channel = Array.Find(channels, known => known.Id == channelId);
        return channel == null ? null : new Notification(title, body, new DateTimeOffset(deliveryTime.Ticks, offset), channel);
    }

    public void Schedule(Notification notification) => Phone.Services.Notifications.Schedule(notification);

    public void CancelAll() => Phone.Services.Notifications.CancelAll();
}
