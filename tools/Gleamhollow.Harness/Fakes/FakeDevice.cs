/*
 * Stands in for the device behind the game: tests set its identity, country and Wi-Fi state, and
 * read back what the game asked of it. Requests such as vibrations and resolutions are only noted
 * down, with no effect on the machine that runs the tests.
 */
using System.Globalization;
using Gleamhollow.Platform;

namespace Gleamhollow.Harness;

public sealed class FakeDevice : IDevice
{
    public string Id { get; set; } = "0123456789abcdef0123456789abcdef";
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");
    public Country? Country { get; set; } = new("US", "United States");
    public WifiState Wifi { get; set; } = WifiState.Enabled;
    public List<long> Vibrations { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<(int Width, int Height, bool IsFullScreen)> Resolutions { get; } = [];
    public string? Clipboard { get; private set; }

    public bool IsAppInstalled(string applicationId) => false;

    public void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void SetResolution(int width, int height, bool isFullScreen) => Resolutions.Add((width, height, isFullScreen));

    public bool OpenLink(string address)
    {
        // An address that does not parse returns false and leaves no trace in OpenedLinks.
        if (!WebAddress.TryParse(address, out _))
            return false;
        OpenedLinks.Add(address);
        return true;
    }
}
