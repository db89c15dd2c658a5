namespace Omvik;

// The steps of a period, and the count towards the current one.
public sealed partial class SpecialMissionHomeCtrll
{
    /// <summary>The step index of a ladder that has been claimed to its top.</summary>
    public const int FinishedMark = int.MaxValue;

    /// <summary>Names, in the log of the test mode, the step that a claim moved the ladder to.</summary>
    public const string ClaimLine = "Claimed Mission Step";

    private readonly SealedPreference<int> savedStep = new("CurrentSpecicalMissionID", step => step >= 0);
    private readonly SealedPreference<int> savedAmount = new("CurrentMissionAmount", amount => amount >= 0);

    /// <summary>What the running add brought, and what the completed step leaves for the next.</summary>
    private int cacheAddAmount, cacheAmountOvers;

    /// <summary>Waits for the running add to settle.</summary>
    private Action? onClose;

    public int CurrentMissionID
    {
        get => ReadOrStart(savedStep);
        set
        {
            DevLog.Info($"Value: {value}");
            savedStep.Save(value);
        }
    }

    /// <summary>Null once the ladder is finished, which it also is when it has been shortened under the player.</summary>
    private DataMissions? CurrentStep => dataMissions.ElementAtOrDefault(savedStep.Value);

    public int GetCurrentMissionAmount() => ReadOrStart(savedAmount);

    public bool isLastMission() => CurrentMissionID >= dataMissions.Count - 1;

    public bool isDoneAllMission() => CurrentMissionID == FinishedMark;

    public bool isAllowAddAmount()
    {
        if (!IsUnlocked)
            DevLog.Info("Chưa đủ level để mở khoá Special Mission!");
        else if (CurrentStep == null)
            DevLog.Info("Đã hoàn thành tất cả nhiệm vụ trong phiên Special Mission này!");
        return IsUnlocked && CurrentStep != null;
    }

    /// <summary>Counts the objects of a won level; false when it refuses them.</summary>
    /// <param name="onDone">Runs once: on a refusal, or when every step that the objects complete has been claimed.</param>
    public bool AddAmount(int amount, Action? onDone)
    {
        onClose = onDone;
        if (amount <= 0 || !isAllowAddAmount() || !EventFrame.IsOnline)
        {
            Settle();
            return false;
        }

        var isX2 = Manager.instance.IsInfinityBooster(InfinityBooster.X2Rewards);
        cacheAddAmount = isX2 ? amount * 2 : amount;
        savedAmount.Save(GetCurrentMissionAmount() + cacheAddAmount);
        // A prize from before has the layer; its claim leads to the same check.
        if (prizeOnShow == null)
            ActiveAnimAddAmount(isX2, CheckDoneMission);
        return true;
    }

    private static int ReadOrStart(SealedPreference<int> number)
    {
        if (!number.Exists)
            number.Save(0);
        return number.Value;
    }

    private void CheckDoneMission()
    {
        var count = GetCurrentMissionAmount();
        DevLog.Info($"Check        CurrentMissionID: {CurrentMissionID}   currentMissionAmount: {count}");
        if (CurrentStep is not { } step)
        {
            ShowLadderFinished();
            Settle();
            return;
        }

        SmoothProcess(count, step.processMax);
        if (count < step.processMax)
            Settle();
        else if (prizeOnShow == null)
            DoneMission(step);
    }

    private void Settle()
    {
        if (prizeOnShow == null)
            objLayer.SetActive(false);
        (var callBack, onClose) = (onClose, null);
        callBack?.Invoke();
    }

    private void RecordClaim(DataMissions step)
    {
        cacheAmountOvers = GetCurrentMissionAmount() - step.processMax;
        SetMissionAmountEqualAmountOvers();
        CurrentMissionID = isLastMission() ? FinishedMark : CurrentMissionID + 1;
        DevLog.Info($"{ClaimLine}: {CurrentMissionID}");
        if (isDoneAllMission())
            ChangePeriod(period => period.isFinished = true);
    }

    private void SetMissionAmountEqualAmountOvers()
    {
        savedAmount.Save(cacheAmountOvers);
        cacheAddAmount = cacheAmountOvers = 0;
    }
}
