/*
 * Writes a push message to the log field by field, as the listener that ServiceController
 * registers in InitFCM.
 */
using Gleamhollow.Platform;

namespace RusvekMobileAds;

/// <summary>A push message is logged, and nothing more.</summary>
internal static class PushMessageLog
{
    public static void Write(PushMessage message)
    {
        Log.Info("Received a new message from: " + message.From);
        WriteIfPresent("title: ", message.Title);
        WriteIfPresent("body: ", message.Body);
        WriteIfPresent("channel: ", message.Channel);
        WriteIfPresent("from: ", message.From);
        WriteIfPresent("link: ", message.Link);
        // The heading appears only when entries follow it.
        if (message.Data.Count > 0)
            Log.Info("data:");
        foreach (var (key, value) in message.Data)
            Log.Info($"  {key}: {value}");
    }

    /// <summary>
    /// A field that is null or empty leaves no line, so the log has no bare labels.
    /// </summary>
    private static void WriteIfPresent(string label, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            Log.Info(label + value);
    }
}
