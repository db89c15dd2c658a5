using System.Text.Json.Nodes;

namespace Gleamhollow.Platform;

/// <summary>Writes JSON lines to a local file, off the game's thread. A full file replaces the one older file.</summary>
public sealed class FileAnalytics(string path, TimeProvider clock, PlatformLog log, long sizeLimit = 512 << 10) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private Task written = Task.CompletedTask;
    private bool failing;

    public void Enable(string userId) => Append("session", "start", [new("user", userId)]);

    public void Send(string eventName, params IReadOnlyList<AnalyticsParameter> parameters) => Append("event", eventName, parameters);

    public void SetUserProperty(string name, string value) => Append("property", name, [new("value", value)]);

    public void SendAttribution(string token) => Append("attribution", token, []);

    public void Dispose() => written.Wait();

    private void Append(string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var time = clock.GetUtcNow();
        written = written.ContinueWith(_ => Write(Line(time, kind, name, parameters)), TaskScheduler.Default);
    }

    private static string Line(DateTimeOffset time, string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value switch
            {
                long number => number,
                double number => double.IsFinite(number) ? number : null,
                _ => value.ToString(),
            };
        return new JsonObject { ["time"] = time, ["kind"] = kind, ["name"] = name, ["parameters"] = values }.ToJsonString() + "\n";
    }

    private void Write(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                log($"Cannot record analytics: {error.Message}");
            failing = true;
        }
    }
}
