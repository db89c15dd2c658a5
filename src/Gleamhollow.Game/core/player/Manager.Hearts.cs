namespace Omvik;

public sealed partial class Manager
{
    private const int UsualMaxHeart = 5;
    private const int BlockPassMaxHeart = 8;

    public int minuteRecoveryHeart = 30;
    public Action? onChangeHeart;

    private readonly CountdownSlot recoveryCountdown = new();

    public int MaxHeart => BlockPassCtrll.isActivate() ? BlockPassMaxHeart : UsualMaxHeart;

    /// <summary>A count above the maximum, left over from a Block Pass, can be spent but not raised. A negative value is ignored.</summary>
    public int Heart
    {
        get => currentPlayerData.Heart;
        set
        {
            if (value < 0)
                return;
            DevLog.Info($"input set Heart: {value}");
            DevLog.Info($"<color=pink>current Heart {Heart}</color>");
            var wasFull = IsFullHeart();
            Store(ref currentPlayerData.Heart, Math.Min(value, Math.Max(MaxHeart, Heart)));
            DevLog.Info($"{Json.Write(currentPlayerData)}");
            UpdateRecovery(wasFull);
            DevLog.Info($"{Json.Write(currentPlayerData)}");
            if (onChangeHeart == null)
                return;
            Log.Error("onChangeHeart");
            onChangeHeart();
        }
    }

    public string? timeToStartRecovery
    {
        get => currentPlayerData.timeToStartRecovery;
        set
        {
            currentPlayerData.timeToStartRecovery = value;
            WaitSavePlayerData();
        }
    }

    private int SecondsPerHeart => minuteRecoveryHeart * 60;

    public bool IsFullHeart() => Heart >= MaxHeart;

    /// <summary>Adds hearts; those that do not fit go to the lives bank.</summary>
    public void AddRewardHeart(int amount)
    {
        var fitting = Math.Min(amount, Math.Max(MaxHeart - Heart, 0));
        Heart += fitting;
        if (amount > fitting)
            LivesBank?.AddLive(amount - fitting);
    }

    /// <summary>
    /// Grants one heart if it is due, or else counts down to it. Either way <paramref name="callBack"/> follows, and is expected
    /// to call this again until the hearts are full.
    /// </summary>
    public void CountDownRecoveryHeart(Label textShow, Label? clone, Action? callBack)
    {
        var start = RecoveryStart();
        var due = start.AddSeconds(SecondsPerHeart);
        DevLog.Info($"timeToStartRecovery: {timeToStartRecovery}");
        if (!MyTime.instance.CheckFinishTime(start, SecondsPerHeart))
        {
            DevLog.Info($"timeToStartRecovery: {timeToStartRecovery}  SecondRecoveryHeart: {SecondsPerHeart}");
            MyTime.instance.CountDownTime(
                due, textShow, format: MyTime.formatTimeSpanMS, labelTimeClone: clone, onDone: callBack, onStop: AddStopRecoveryHeart);
            return;
        }

        DevLog.Info($"Finish time: {MyTime.GetStrTime(start)}  SecondRecoveryHeart: {SecondsPerHeart}");
        Heart++;
        if (!IsFullHeart())
            timeToStartRecovery = MyTime.GetStrTime(due);
        callBack?.Invoke();
    }

    public void AddStopRecoveryHeart(Routine? handle) => recoveryCountdown.Replace(handle);

    public void StopAllCoroutinHeart()
    {
        recoveryCountdown.Stop();
        infinityHeartCountdown.Stop();
    }

    /// <summary>-1 when the hearts are full.</summary>
    public int GetSecondsToFullHeart() => IsFullHeart()
        ? -1
        : (int)(RecoveryStart() - MyTime.instance.GetCurrentTime()).TotalSeconds + (MaxHeart - Heart) * SecondsPerHeart;

    public string? GetTimeRecoveryHeartNext()
    {
        if (MyTime.TryGetTime(timeToStartRecovery, out var start))
            return MyTime.GetStrTime(start.AddSeconds(SecondsPerHeart));
        Log.Error($"\"{timeToStartRecovery}\" is not a time at GetTimeRecoveryHeartNext()");
        return null;
    }

    private void UpdateRecovery(bool wasFull)
    {
        if (IsFullHeart())
        {
            DevLog.Info("The hearts are full: the recovery countdown stops.");
            timeToStartRecovery = null;
            recoveryCountdown.Stop();
        }
        else if (wasFull || string.IsNullOrEmpty(timeToStartRecovery))
        {
            timeToStartRecovery = MyTime.instance.GetCurrentTimeStr();
        }
    }

    // There is no start when the maximum has just risen, and a stored one may be damaged: the interval then begins now. So it does
    // when the start lies ahead, as after the device's clock was put back, which would hold the next heart back for as long as the
    // clock moved while the countdown shows minutes alone. Until the web time has come, it is the clock that may be behind.
    private DateTime RecoveryStart()
    {
        var time = MyTime.instance;
        var isStored = MyTime.TryGetTime(timeToStartRecovery, out var start);
        var isAhead = isStored && start > time.GetCurrentTime() && (time.isDoneStart || !time.isAllowGetTimeOnline);
        if (isStored && !isAhead)
            return start;
        if (!string.IsNullOrEmpty(timeToStartRecovery))
        {
            var fault = isAhead ? "ahead of the clock" : "damaged";
            Log.Warning($"The start of the heart recovery, \"{timeToStartRecovery}\", is {fault}. It starts again now.");
        }
        timeToStartRecovery = time.GetCurrentTimeStr();
        return time.GetCurrentTime();
    }
}
