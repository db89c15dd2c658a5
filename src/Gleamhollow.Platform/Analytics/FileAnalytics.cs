/*
 * Turns each analytics call into one JSON line in a size-limited rolling file. Every public call
 * but Dispose goes through Append, which stamps the time and gives the file a callback that builds
 * the text with Line. Disposing this object disposes the file.
 */
using System.Text.Json.Nodes;

namespace Gleamhollow.Platform;

/// <summary>Writes JSON lines to a local file of bounded size.</summary>
public sealed class FileAnalytics(string path, TimeProvider clock, PlatformLog log, long sizeLimit = RollingFile.DefaultSizeLimit)
    : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly RollingFile file = new(path, log, sizeLimit);

    public void Enable(string userId) => Append("session", "start", [new("user", userId)]);

    public void Send(string eventName, params IReadOnlyList<AnalyticsParameter> parameters) => Append("event", eventName, parameters);

    public void SetUserProperty(string name, string value) => Append("property", name, [new("value", value)]);

    public void SendAttribution(string token) => Append("attribution", token, []);

    public void Dispose() => file.Dispose();

    private void Append(string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Read outside the callback, so the line bears the time of the call, whenever the file
        // asks for the text.
        var time = clock.GetUtcNow();
        file.Append(() => Line(time, kind, name, parameters));
    }

    private static string Line(DateTimeOffset time, string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        // A repeated key keeps its last value. JSON has no NaN or infinity, so those become null;
        // an int is not a long, so 5 passed as an int is written as the text "5".
        foreach (var (key, value) in parameters)
            values[key] = value switch
            {
                long number => number,
                double number => double.IsFinite(number) ? number : null,
                _ => value.ToString(),
            };
        return new JsonObject { ["time"] = time, ["kind"] = kind, ["name"] = name, ["parameters"] = values }.ToJsonString();
    }
}
