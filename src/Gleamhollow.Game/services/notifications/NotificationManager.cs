/*
 * Keeps a set of local reminders that exists only while the game is in the background. OnCreated
 * looks up the scheduler, Start registers the channels and clears what an earlier run left, and
 * each pause or return clears again. On a pause the day reminders, a twelve-hour one and, if lives
 * are still refilling, a notice for that moment are then scheduled. All of them go through
 * SendNotification, which picks the channel and hands the notice to the scheduler.
 */
using Gleamhollow.Platform;

/// <summary>Schedules reminders whenever the game goes to the background, and cancels them whenever it starts or comes back.</summary>
public sealed class NotificationManager : LastingSingleton<NotificationManager>
{
    /// <summary>
    /// Start registers these three channels, so a new one must be added there as well. This one
    /// serves when a caller names none.
    /// </summary>
    public const string ChannelId = "game_channel0";
    public const string NewsChannelId = "news_channel2";
    public const string ReminderChannelId = "reminder_channel1";

    private const string retentionIconName = "icon_0";
    private const string retentionLargeIconName = "icon_1";
    private const string eventIconName = "alarm";
    private const string eventLargeIconName = "icon_1";

    /// <summary>The days after a pause on which a reminder comes.</summary>
    public int[] dayPush = [1, 2, 4, 6, 8, 10, 12, 15, 18, 22, 26, 30];

    public bool _testNoti;

    /// <summary>
    /// Null when the scene has no scheduler; every use allows for that, and reminders are then
    /// skipped silently.
    /// </summary>
    private NotificationScheduler? manager;

    private static DateTime UtcNow => Phone.Clock.GetUtcNow().UtcDateTime;
    private static DateTime LocalNow => Phone.Clock.GetLocalNow().DateTime;

    /// <param name="reschedule">Ignored: every pause schedules the whole set anew.</param>
    public void SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        // A null or empty channel falls back to ChannelId. Nothing is scheduled when there is no
        // scheduler or when Create returns null.
        if (manager?.Create(title, body, deliveryTime, string.IsNullOrEmpty(channelId) ? ChannelId : channelId) is { } notification)
            manager.Schedule(notification with { SmallIcon = smallIcon, LargeIcon = largeIcon, BadgeNumber = badgeNumber });
    }

    public void PushNotificalion(string titles, string bodys, double seconds) => SendNotification(
        titles, bodys, UtcNow.AddSeconds(seconds),
        channelId: NewsChannelId, smallIcon: retentionIconName, largeIcon: retentionLargeIconName);

    public void RetentionReminderDay(int timePush)
    {
        // Days 1, 2 and 4 have texts of their own; the others in dayPush, from 6 to 30, share the
        // last one.
        var (title, body) = DayReminder(timePush);
        SendNotification(title, body, GetNextTimeDays(timePush), smallIcon: eventIconName, largeIcon: eventLargeIconName);
    }

    /// <summary>The reminders speak English in every language: the notice reaches the player outside the game.</summary>
    public static (string Title, string Body) DayReminder(int days) => days switch
    {
        1 => ("Busy day? 😾", "Why not relax and play Gleamhollow! 🎮"),
        2 => ("Stressed? 😤", "Ready to unleash the fun? Jump into the Gleamhollow now! 🦋"),
        4 => ("Please HELP!", "Rescue the rabbit NOW! 🐰"),
        _ => ("We miss you!", "We have been apart for a long time. Come back to play! 👻"),
    };

    public void RetentionReminderHour(int timePush) =>
        SendNotification("Time to train your brain! 🧠", "Play a game!", UtcNow.AddHours(timePush));

    public void RetentionReminderSecond(int seconds) => SendTestReminder($"{seconds} seconds", UtcNow.AddSeconds(seconds));

    public void RetentionReminderMinutes(int minute) => SendTestReminder($"{minute} minutes", UtcNow.AddMinutes(minute));

    public void ScheduleCurrentNotifications()
    {
        foreach (var day in dayPush)
            RetentionReminderDay(day);
        // Comes on top of the day reminders: with the twelve days of dayPush, one pause schedules
        // thirteen notices here.
        RetentionReminderHour(12);
    }

    /// <summary>The present local hour and minute, that many calendar days on.</summary>
    public DateTime GetNextTimeDays(int days)
    {
        var now = LocalNow;
        // Built from the date, so seconds are dropped: at 14:35:50 with 2 days the result is
        // 14:35:00 two dates later.
        return now.Date.AddDays(days).AddHours(now.Hour).AddMinutes(now.Minute);
    }

    public void TestNoti()
    {
        if (!_testNoti)
            return;
        RetentionReminderSecond(30);
        RetentionReminderSecond(70);
        RetentionReminderSecond(100);
        RetentionReminderMinutes(LocalNow.Minute + 2);
        RetentionReminderMinutes(LocalNow.Minute + 3);
    }

    protected override void OnCreated() => manager = Node.Find<NotificationScheduler>();

    protected override void Start()
    {
        manager?.Initialize(
            new NotificationChannel(ChannelId, "Game Alerts", "Game notifications"),
            new NotificationChannel(NewsChannelId, "News", "News and Events"),
            new NotificationChannel(ReminderChannelId, "Reminders", "Reminder notifications"));
        // Start-up counts as coming back, so reminders scheduled by an earlier run are withdrawn
        // before any test ones are added.
        manager?.CancelAll();
        TestNoti();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Runs in both directions. On a return it withdraws the reminders the player no longer
        // needs; on a pause it clears the way, so that repeated pauses do not pile up copies.
        manager?.CancelAll();
        if (!paused || manager is not { IsInitialized: true })
            return;

        TestNoti();
        ScheduleCurrentNotifications();
        // Without a Manager, or with less than one second left, no notice is made. With 1800
        // seconds left it is due half an hour after the pause.
        if (Manager.instanceOrNull?.GetSecondsToFullHeart() is >= 1 and var seconds)
            PushNotificalion("Gleamhollow", "💖 All lives refilled! Let's play.", seconds);
    }

    /// <summary>
    /// The absence is only text for the message; the delivery time is worked out separately by the
    /// caller, and both must be given the same span.
    /// </summary>
    private void SendTestReminder(string absence, DateTime time) =>
        SendNotification("Please HELP! 👻", $"You've been away for {absence} 🦋", time, channelId: ReminderChannelId);
}
