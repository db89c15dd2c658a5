namespace Gleamhollow.Platform;

/// <summary>Analytics and attribution.</summary>
public interface IAnalytics
{
    /// <summary>Turns collection on for a user.</summary>
    void Enable(string userId);

    void Send(string eventName, params IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);

    void SendAttribution(string token);
}

/// <param name="Value">A string, a long or a double.</param>
public sealed record AnalyticsParameter(string Key, object Value);
