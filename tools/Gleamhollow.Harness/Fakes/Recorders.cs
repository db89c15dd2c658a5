/*
 * Records the analytics and notifications that the game sends, for tests to inspect. FakePhone
 * holds one recorder of each kind across restarts, so events from several launches pile up in
 * order.
 */
using Gleamhollow.Platform;

namespace Gleamhollow.Harness;

public sealed record RecordedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters);

public sealed class RecordedAnalytics : IAnalytics
{
    public string? UserId { get; private set; }
    public List<RecordedEvent> Events { get; } = [];
    public Dictionary<string, string> UserProperties { get; } = [];
    public List<string> Attributions { get; } = [];

    /// <summary>
    /// Evaluated lazily: enumerating it again includes events sent since.
    /// </summary>
    public IEnumerable<string> EventNames => Events.Select(sent => sent.Name);

    public void Enable(string userId) => UserId = userId;

    public void Send(string eventName, params IReadOnlyList<AnalyticsParameter> parameters) => Events.Add(new(eventName, parameters));

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    public void SendAttribution(string token) => Attributions.Add(token);
}

public sealed class RecordedNotifications : INotifications
{
    /// <summary>
    /// Holds what was scheduled since the last CancelAll; entries do not leave when their time
    /// comes.
    /// </summary>
    public List<Notification> Pending { get; } = [];

    public void Schedule(Notification notification) => Pending.Add(notification);

    public void CancelAll() => Pending.Clear();
}
