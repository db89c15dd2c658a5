using System.Text.RegularExpressions;

namespace Quenlow.CrossPromotion;

/// <summary>Names the cached copy of a promoted video. The address comes from outside, so it has little say in the matter.</summary>
public static partial class VideoCache
{
    /// <summary>
    /// The last segment of an http(s) address, when that is the plain name of a video file; otherwise null.
    /// No save has such an extension, and no such name leads out of the data folder.
    /// </summary>
    public static string? FileName(string? url) =>
        Gleamhollow.Platform.WebAddress.TryParse(url, out var address) && PlainVideoName().IsMatch(address.Segments[^1])
            ? address.Segments[^1]
            : null;

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]{0,99}\.(?i:mp4|m4v|mov|webm|mkv|ogv)\z")]
    private static partial Regex PlainVideoName();
}
