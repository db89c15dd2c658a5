using Gleamhollow.Platform;

namespace Omvik;

/// <summary>The short way to the platform of the current world.</summary>
public static class Phone
{
    public static PlatformServices Services => World.Current.Service<PlatformServices>();

    public static AppSettings Settings => Services.Settings;
    public static Completions Completions => Services.Completions;
    public static Preferences Prefs => Services.Preferences;
    public static SaveFiles Saves => Services.Saves;
    public static IWeb Web => Services.Web;
    public static IDevice Device => Services.Device;

    /// <summary>The device's own clock, which the player can set. Rules go by <c>MyTime</c>.</summary>
    public static TimeProvider Clock => Services.Clock;

    /// <summary>The pass phrase of a record, save file or preference, by its name in appsettings.json.</summary>
    public static string PassPhrase(string name) => Settings.PassPhrase(name);
}
