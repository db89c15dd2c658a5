namespace Omvik;

/// <summary>The device's vibrator, behind the player's switch.</summary>
public static class Vibration
{
    /// <summary>With the notice that there is no connection.</summary>
    public const long Offline = 28;

    /// <summary>For a tap that is refused.</summary>
    public const long Refusal = 50;

    private const long Default = 500;

    public static void Vibrate(long milliseconds = Default)
    {
        if (Manager.instanceOrNull?.isOffVibration != true)
            Phone.Device.Vibrate(milliseconds);
    }

    /// <summary>A desktop plays no patterns, so this is the default vibration.</summary>
    public static void Vibrate(long[] pattern, int repeat) => Vibrate();

    public static bool HasVibrator() => isAndroid();

    public static bool isAndroid() => OperatingSystem.IsAndroid();

    /// <summary>Nothing here vibrates for long enough to be cancelled.</summary>
    public static void Cancel() { }
}
