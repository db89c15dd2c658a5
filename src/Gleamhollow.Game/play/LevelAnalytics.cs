/*
 * Sends level events through BridgeController and keeps the small preferences that shape them.
 * NoteLaunch, run when the level engine starts, settles whether the player is new, and
 * ReportWithTwin uses that to send the second event. ReportStart and ReportLoss cover the two ends
 * of an attempt.
 */
using Quenlow.Bridge;

namespace Omvik;

/// <summary>What level play reports, and the preferences that decide under which names.</summary>
public static class LevelAnalytics
{
    public const string RetryLevelKey = "RetryLevel";

    private const string NewUserKey = "newUser";
    private const string FirstLaunchKey = "newUserD0";

    /// <summary>On the day of the first launch, level events are sent a second time with "_new" after their name.</summary>
    public static bool IsNewUser => Phone.Prefs.GetInt(NewUserKey) == 1;

    public static void NoteLaunch()
    {
        // The key is written once and never removed here, so a player whose first day is over
        // cannot become new again.
        if (!Phone.Prefs.HasKey(NewUserKey) && Manager.instance.Level == 1)
        {
            Phone.Prefs.SetInt(NewUserKey, 1);
            Phone.Prefs.SetString(FirstLaunchKey, MyTime.instance.GetCurrentTimeStr(false));
        }
        // A first-launch date that is missing or cannot be loaded also ends the new-user period.
        if (IsNewUser && (MyTime.LoadTime(FirstLaunchKey) is not { } first || MyTime.instance.CheckNewDay(first)))
            Phone.Prefs.SetInt(NewUserKey, 0);
    }

    public static void ReportStart()
    {
        // The first start sets the key, and starts count as replays for as long as it stays 1.
        var isReplay = Phone.Prefs.GetInt(RetryLevelKey) == 1;
        if (!isReplay)
            Phone.Prefs.SetInt(RetryLevelKey, 1);
        ReportWithTwin(isReplay ? "level_replay" : "level_start");
    }

    /// <summary>
    /// Only level_lose gets a twin. The two fail events carry parameters and go out once, and only
    /// with a count above zero.
    /// </summary>
    public static void ReportLoss()
    {
        ReportFails("level_fail", UILose.instance.CountLevelFail);
        ReportFails("level_hint_fail", UILose.instance.CountLevelFailHint);
        ReportWithTwin("level_lose");
    }

    public static void ReportWithTwin(string name)
    {
        BridgeController.instance.TrackingDataGame(name);
        if (IsNewUser)
            BridgeController.instance.TrackingDataGame(name + "_new");
    }

    private static void ReportFails(string name, int count)
    {
        if (count <= 0)
            return;
        BridgeController.instance.TrackingDataGame(name,
            new Parameter("level", Manager.instance.Level.ToString()),
            new Parameter("failcount", count),
            new Parameter("losetime", UILose.instance.isLoseByEndTime ? 1 : 0));
    }
}
