/*
 * Runs the Pack Bonus from preferences alone: the day's count of finished levels, the window's
 * start and a mark that it was shown, so an open window outlives a restart. CountFinishedLevel
 * passes the current time to CheckPackBonus, which stores the start, works out the end and then
 * shows, reports or closes the window.
 */
namespace Omvik;

// The Pack Bonus: once a day, the fifth level won opens a window of two hours in which one pack comes threefold.
public sealed partial class ShopCtrll
{
    private const string PackBonusStartKey = "Time Start Pack Bonus";
    private const int PackBonusLevels = 5, PackBonusHours = 2;

    private static int LevelsFinishedToday => Phone.Prefs.GetInt(MyTime.LevelsFinishedTodayKey, 0);

    public static void ClosePackBonusWindow() => Phone.Prefs.DeleteKey(PackBonusStartKey);

    public void CountFinishedLevel()
    {
        Phone.Prefs.SetInt(MyTime.LevelsFinishedTodayKey, LevelsFinishedToday + 1);
        // The count is read again after the write. Testing for equality makes only the fifth win
        // try to open a window; the sixth does not.
        if (LevelsFinishedToday == PackBonusLevels)
            CheckPackBonus(MyTime.instance.GetCurrentTimeStr(), null);
    }

    /// <summary>Whether a window is open.</summary>
    /// <param name="start">Opens a window at this time, unless today has had one.</param>
    /// <param name="onCountDown">Given the end of an open window.</param>
    public bool CheckPackBonus(string? start, Action<DateTime>? onCountDown)
    {
        if (LevelsFinishedToday < PackBonusLevels)
        {
            DevLog.Error($"Pack Bonus: {LevelsFinishedToday} of {PackBonusLevels} levels finished today");
            return false;
        }

        // With a null start nothing is stored and an existing window is only read. With a start, a
        // refusal by StorePackBonusStart returns false even if a window is still running.
        if (start != null && !StorePackBonusStart(start) || ReadPackBonusEnd() is not { } end)
            return false;
        if (MyTime.instance.CheckFinishTime(end))
        {
            DevLog.Info("Pack Bonus đã kết thúc");
            ClosePackBonusWindow();
            return false;
        }

        DevLog.Info("Pack Bonus đang diễn ra nè");
        // A countdown callback takes precedence over the home screen's display. With neither a
        // callback nor a start, the call only answers the question.
        if (onCountDown != null)
            onCountDown(end);
        else if (start != null)
            UIHome.instance.ShowUI_PackBonus(end);
        // From here on StorePackBonusStart refuses another start for as long as this mark is set.
        Phone.Prefs.SetInt(MyTime.PackBonusShownKey, 1);
        return true;
    }

    /// <summary>
    /// Deletes the start but leaves the shown mark, so the purchase does not make room for a second
    /// window.
    /// </summary>
    public void OnBuyPackBonus()
    {
        UIHome.instance.isShowingPackBonus = false;
        UIHome.instance.HideUI_PackBonus();
        ClosePackBonusWindow();
    }

    private static bool StorePackBonusStart(string start)
    {
        if (Phone.Prefs.GetInt(MyTime.PackBonusShownKey, 0) != 0)
        {
            DevLog.Info("Đang tồn tại Pack Bonus rồi nên k save lại Time Start Pack Bonus nữa");
            return false;
        }

        Phone.Prefs.SetString(PackBonusStartKey, start);
        DevLog.Info($"{PackBonusStartKey}: {start}");
        return true;
    }

    private static DateTime? ReadPackBonusEnd()
    {
        if (!Phone.Prefs.HasKey(PackBonusStartKey))
            return null;
        var stored = Phone.Prefs.GetString(PackBonusStartKey);
        // A start of 14:30 ends at 16:30. Years at the calendar's limit are refused because
        // AddHours throws when the result passes DateTime.MaxValue.
        if (MyTime.TryGetTime(stored, out var start) && start.Year < DateTime.MaxValue.Year)
            return start.AddHours(PackBonusHours);
        Log.Warning($"Định dạng không đúng!\nstringValue: {stored}\nAt ShopCtrll.CheckPackBonus");
        return null;
    }
}
