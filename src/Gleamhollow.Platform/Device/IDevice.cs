using System.Globalization;

namespace Gleamhollow.Platform;

/// <summary>What the machine knows about itself, and the little it does on request.</summary>
public interface IDevice
{
    /// <summary>Opaque, and the same for as long as the data folder lasts.</summary>
    string Id { get; }

    /// <summary>The user's language and regional formats.</summary>
    CultureInfo Culture { get; }

    /// <summary>The system's region, or null when it names none.</summary>
    Country? Country { get; }

    WifiState Wifi { get; }

    bool IsAppInstalled(string applicationId);

    void Vibrate(long milliseconds);

    void CopyToClipboard(string text);

    void SetResolution(int width, int height, bool isFullScreen);

    /// <summary>Opens an http(s) address in the browser; false when it is anything else or no browser starts.</summary>
    bool OpenLink(string address);
}

/// <param name="Code">Two capital letters.</param>
/// <param name="Name">In English.</param>
public sealed record Country(string Code, string Name);

public enum WifiState
{
    Disabling,
    Disabled,
    Enabling,
    Enabled,
    Unknown,
}

/// <summary>What only the window can do.</summary>
public interface IWindowShell
{
    void SetClipboardText(string text);

    /// <summary>On the full screen, the size is that of the nearest mode that the display has.</summary>
    void SetResolution(int width, int height, bool isFullScreen);

    /// <summary>Flashes the window. Called from a timer's thread, while the game is paused.</summary>
    void RequestAttention();
}
