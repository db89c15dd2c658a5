using System.Diagnostics.CodeAnalysis;

namespace Gleamhollow.Platform;

public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses and nothing else.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>The host name of an address, without scheme, port or path. Any other text comes back as it is.</summary>
    public static string HostOf(string text) => TryParse(text, out var address) ? address.DnsSafeHost : text;
}
