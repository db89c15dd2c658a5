/*
 * Tracks boosters that run until a stored moment instead of being counted. End times are kept as
 * text in one saved record; a booster is running while its end lies after the current time of
 * MyTime. Grants push the end further out, labels count down to it, and a finished countdown
 * clears it. Reading, granting and clearing go through GetTimeEndInfinityBooster and SaveEnd.
 */
namespace Omvik;

public sealed partial class Manager
{
    private readonly SavedRecord<TimeEndInfinity> endTimes = new("TimeEndInfinity");
    private readonly CountdownSlot infinityHeartCountdown = new();

    /// <summary>Adds to the time that a booster has left; when it is not running, the minutes count from now.</summary>
    public void AddInfinityBooster(InfinityBooster type, int minute)
    {
        // With 10 minutes left, a grant of 30 ends 40 minutes from now; an expired end is ignored,
        // so the same grant ends 30 minutes from now.
        var from = IsInfinityBooster(type) ? GetTimeEndInfinityBooster(type) : MyTime.instance.GetCurrentTime();
        SaveEnd(type, MyTime.GetStrTime(from.AddMinutes(minute)));
    }

    /// <summary><see cref="DateTime.MinValue"/> when there is none.</summary>
    public DateTime GetTimeEndInfinityBooster(InfinityBooster type)
    {
        var stored = endTimes.Value?.EndOf(type);
        if (stored == null)
            return DateTime.MinValue;
        if (MyTime.TryGetTime(stored, out var end))
            return end;
        // Unreadable text counts as no end, so the booster is not running and the next grant
        // starts from now and overwrites it.
        Log.Warning($"Định dạng không đúng!\nType: {type}\nstringValue: {stored}\nAt GetTimeEndInfinityBooster");
        return DateTime.MinValue;
    }

    /// <summary>
    /// An absent end is DateTime.MinValue, which is never later than now, so it needs no check of
    /// its own.
    /// </summary>
    public bool IsInfinityBooster(InfinityBooster type) => GetTimeEndInfinityBooster(type) > MyTime.instance.GetCurrentTime();

    public bool IsInfinityHeart() => IsInfinityBooster(InfinityBooster.InfinityHeart);

    public void CountDownInfinityHeart(Label textShow, Label? clone, Action? callBack, MyIntEvent? onIntEvent = null) =>
        CountDown(InfinityBooster.InfinityHeart, GetTimeEndInfinityBooster(InfinityBooster.InfinityHeart),
            textShow, clone, callBack, onIntEvent, AddStopCountDownInfinityHeart);

    public void AddStopCountDownInfinityHeart(Routine? handle) => infinityHeartCountdown.Replace(handle);

    /// <summary>Counts down one of the three unlimited start boosters. Any other kind ends at once.</summary>
    public void CountDownBooster(InfinityBooster type, Label textShow, Label? clone, Action? onDone, Action<Routine?>? onStop)
    {
        var isStartBooster =
            type is InfinityBooster.InfinityLightning or InfinityBooster.InfinityMagicBall or InfinityBooster.InfinityClock;
        CountDown(type, isStartBooster ? GetTimeEndInfinityBooster(type) : DateTime.MinValue, textShow, clone, onDone, null, onStop);
    }

    public void RemoveInfinityBoosterWhenDone(InfinityBooster type)
    {
        // Without a record there is nothing to clear, and SaveEnd would create and save an empty
        // one.
        if (endTimes.Value != null)
            SaveEnd(type, null);
    }

    private void CountDown(
        InfinityBooster type, DateTime end, Label label, Label? clone, Action? onDone, MyIntEvent? onTick, Action<Routine?>? onStop)
    {
        // Remembered so that Finish can spot a later grant: if the end was 12:00 and 30 minutes
        // were added meanwhile, the stored 12:30 differs and stays. The callback runs either way.
        var endAtStart = GetTimeEndInfinityBooster(type);
        MyTime.instance.CountDownTime(end, label, null, null, MyTime.formatTimeSpanHMS, clone, Finish, onTick, onStop,
            isAutoNextFormat: true, isMinFormatMS: true);

        void Finish()
        {
            // Minutes granted while the label was counting must outlive it.
            if (GetTimeEndInfinityBooster(type) == endAtStart)
                RemoveInfinityBoosterWhenDone(type);
            onDone?.Invoke();
        }
    }

    private void SaveEnd(InfinityBooster type, string? end)
    {
        // The first grant creates the record. Later ones change one end time and save it together
        // with the others.
        var record = endTimes.Value ?? new TimeEndInfinity();
        record.SetEnd(type, end);
        endTimes.Save(record);
    }
}
