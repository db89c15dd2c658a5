/*
 * Answers the game's questions about a desktop machine and passes clipboard and resolution
 * requests to the window, doing nothing when there is none. The device id lives in the save files:
 * the first use of Id loads it or creates it, and later uses take the cached one. What a desktop
 * cannot do is logged and otherwise ignored.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;

namespace Gleamhollow.Platform;

public sealed class DesktopDevice(SaveFiles saves, IWindowShell? window, PlatformLog log) : IDevice
{
    public const string IdFile = "device-id";
    private const int IdLength = 32;

    private bool saidCannotVibrate;

    public string Id => field ??= saves.Load(IdFile, ParseId) ?? CreateId();

    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    public Country? Country
    {
        get
        {
            // RegionInfo throws for a neutral culture such as "en", and the invariant culture,
            // whose name is empty, has no region either.
            if (Culture.IsNeutralCulture || Culture.Name == "")
                return null;
            var region = new RegionInfo(Culture.Name);
            // Some cultures name an area instead of a country: es-419 gives "419", which is three
            // characters long and so yields null.
            return region.TwoLetterISORegionName.Length == 2 ? new Country(region.TwoLetterISORegionName, region.EnglishName) : null;
        }
    }

    public WifiState Wifi => WifiState.Enabled;

    public bool IsAppInstalled(string applicationId)
    {
        log($"A desktop has no list of store apps: {applicationId} counts as not installed.");
        return false;
    }

    public void Vibrate(long milliseconds)
    {
        // Logged on the first call only, since a game may ask for this often.
        if (!saidCannotVibrate)
            log("This device does not vibrate.");
        saidCannotVibrate = true;
    }

    public void CopyToClipboard(string text) => window?.SetClipboardText(text);

    public void SetResolution(int width, int height, bool isFullScreen) => window?.SetResolution(width, height, isFullScreen);

    public bool OpenLink(string address)
    {
        // The shell would open files and programs as readily as web pages, so only a parsed http
        // or https address may reach it.
        if (WebAddress.TryParse(address, out var uri))
            return Programs.TryLaunch(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }, log);

        log(address == "" ? "No address is set for this link." : "Only http and https links are opened.");
        return false;
    }

    /// <summary>
    /// Surrounding white space is tolerated; anything but exactly 32 hex digits throws, so a
    /// damaged id is not taken for a real one.
    /// </summary>
    private static string ParseId(string text) =>
        text.Trim() is { Length: IdLength } id && id.All(char.IsAsciiHexDigit) ? id : throw new FormatException("This is no device id.");

    private string CreateId()
    {
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        saves.Write(IdFile, id);
        // The id is never written again, so its spare copy is made now.
        saves.Write(SaveFiles.LastGoodCopyOf(IdFile), id);
        return id;
    }
}
