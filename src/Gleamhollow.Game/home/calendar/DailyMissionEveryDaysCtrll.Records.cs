/*
 * Stores and checks the calendar's progress. AddRewardForMonths prepares a track for each month
 * from DateStart to today, and the getters and setters read and write it together with the month's
 * won and unlocked days. What a getter returns is changed in memory only until the matching setter
 * is called.
 */
namespace Omvik;

// Two preferences for every month: its track of chests, and its won and unlocked days.
public sealed partial class DailyMissionEveryDaysCtrll
{
    private const string TrackKey = "DataRewards";

    /// <summary>The day of the first challenge.</summary>
    public readonly DateTime DateStart = new(2022, 9, 1);

    /// <summary>Dealt out to the months in turn.</summary>
    public List<DataConfigDailyMissionEveryDay> dataConfigDailyMissionEveryDays = [];

    public static string TrackKeyOf(DateTime date) => $"{TrackKey} {MyTime.GetStrTime(date, MyTime.formatShortDayYear)}";

    /// <summary>Gives every month so far a track. Those that have one keep it, with its claims.</summary>
    public void AddRewardForMonths() => MySave.Together(() =>
    {
        var today = MyTime.instance.GetCurrentTime(isResetTime: true);
        // The number runs on past 12, so January 2023 is 13 and not 1. With five tracks, September
        // 2022 (9) would take index 4 and October (10) index 0.
        for (var (month, number) = (DateStart, DateStart.Month); month <= today; (month, number) = (month.AddMonths(1), number + 1))
        {
            if (StoredTrack(TrackKeyOf(month)).Exists)
                continue;
            // Cloned because the next line changes the track, and several months may share one
            // entry of the list.
            var track = Extension.DeepClone(dataConfigDailyMissionEveryDays[number % dataConfigDailyMissionEveryDays.Count]);
            // The last chest asks for a win on every day of its month, such as 30 in September.
            track.processForRewards[^1].processMax = Extension.GetTotalDayOfMonth(month);
            DevLog.Info($"data: {Json.Write(track)}");
            SetDataRewardsForMonth(TrackKeyOf(month), track);
        }
    });

    public DataConfigDailyMissionEveryDay? GetDataRewardsForMonth(DateTime date)
    {
        var key = TrackKeyOf(date);
        // The raw text only serves to tell a missing key from text that cannot be used. Both cases
        // are logged and give null, which the callers must handle.
        var text = Phone.Prefs.GetString(key);
        if (StoredTrack(key).TryGet(out var track))
            return track;
        var fault = text == "" ? $"Chưa tồn tại key này: {key}" : $"Không thể convert {text} sang DataConfigDailyMissionEveryDay";
        Log.Error($"{fault}\nAt {nameof(GetDataRewardsForMonth)}");
        return null;
    }

    public void SetDataRewardsForMonth(string dateStr, DataConfigDailyMissionEveryDay data) => StoredTrack(dateStr).Save(data);

    public DataDailyMissionMonth GetDataDailyMissionMonth(DateTime date) => StoredMonth(date).Or(new DataDailyMissionMonth());

    public void SetDataDailyMissionMonth(DateTime date, DataDailyMissionMonth data) => StoredMonth(date).Save(data);

    private static DateTime FirstOfMonth(DateTime date) => new(date.Year, date.Month, 1);

    private static SealedPreference<DataConfigDailyMissionEveryDay> StoredTrack(string key) => new(key, IsSound, TrackKey);

    /// <summary>
    /// These are the conditions that the drawing relies on: SmoothProcess divides by processMax,
    /// and PassState passes the rewards on without a null check.
    /// </summary>
    private static bool IsSound(DataConfigDailyMissionEveryDay track) =>
        track.processForRewards.Count > 0 && track.processForRewards.TrueForAll(milestone => milestone.processMax > 0
            && milestone.rewards != null && milestone.skinChest != SkinChest.None && Enum.IsDefined(milestone.skinChest));

    /// <summary>
    /// The key is taken from the first of the month, so any day of a month leads to the same
    /// record.
    /// </summary>
    private static SealedPreference<DataDailyMissionMonth> StoredMonth(DateTime date) => new(MyTime.GetStrTime(FirstOfMonth(date)),
        month => month is { totalDays_Unlock: not null, totalDays_Win: not null }, nameof(DataDailyMissionMonth));

    public class DataDailyMissionMonth
    {
        /// <summary>The past days that a video has opened.</summary>
        public List<int> totalDays_Unlock = [];

        public List<int> totalDays_Win = [];

        /// <summary>0 when every day up to that one is won.</summary>
        public int LatestOpenDay(int upTo)
        {
            // Walks back over an unbroken run of wins. With 7, 9 and 10 won, starting from 10
            // gives 8; the win on the 7th plays no part.
            while (upTo > 0 && totalDays_Win.Contains(upTo))
                upTo--;
            return upTo;
        }
    }
}
