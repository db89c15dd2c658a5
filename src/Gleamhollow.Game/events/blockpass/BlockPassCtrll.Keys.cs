// Keys, and the steps that they complete.
public sealed partial class BlockPassCtrll
{
    private const float CompletionDelay = 0.5f, SmoothFill = 0.5f, QuickFill = 0.01f;
    private const int PanelBar = 0, IconBar = 1;

    /// <summary>The bar of the panel, and the ring of the home icon, which stands full while a reward waits.</summary>
    public List<Image> imgProcess = [];

    public List<Label> txtProcess = [];
    public AnimAddAmount animAddAmount = null!;

    /// <summary>Keys are still being counted in; the panel stays shut meanwhile.</summary>
    public bool isBusyCheckDone;

    /// <summary>The keys that the counter has yet to count in.</summary>
    private int cacheAddAmount;

    private Tween? completion;

    private DataBlockPass? CurrentStep => GetDataBlockPass(CurrentState);

    public bool isDoneAllState() => CurrentState == CurrentBlockPass.AllDone;

    public bool isLastMission() => CurrentState == dataBlockPass.Count - 1;

    /// <summary>Credits the keys of a won level and flies them into the icon; false when it refuses them.</summary>
    public bool AddAmount(int amount)
    {
        DevLog.Info($"========Block Pass Amount: {amount}");
        if (!Credit(amount))
            return false;
        ActiveAnimAddAmount(isX2: cacheAddAmount != amount, CheckDoneState);
        return true;
    }

    public bool AddAmountKeyNotAnim(int amount)
    {
        DevLog.Info($"========Block Pass Amount Not Anim: {amount}");
        if (!Credit(amount))
            return false;
        CheckDoneState();
        return true;
    }

    private bool Credit(int amount)
    {
        if (!EventFrame.IsOnline || amount <= 0 || !isAllowAddAmount() || CurrentStep == null)
            return false;
        isBusyCheckDone = true;
        cacheAddAmount = Manager.instance.IsInfinityBooster(InfinityBooster.X2Rewards) ? amount * 2 : amount;
        ChangeSeason(season => season.currentKey += cacheAddAmount);
        return true;
    }

    private void ActiveAnimAddAmount(bool isX2, Action callBack) =>
        animAddAmount.Run(isX2, cacheAddAmount, callBack, SoundMusicController.instance.PlaySound_AddKeyPassToPass, null);

    private void CheckDoneState()
    {
        DevLog.Info($"Check        CurrentState: {CurrentState}   currentKey: {GetCurrentBlockPass().currentKey}");
        isBusyCheckDone = GetCurrentBlockPass().currentKey >= CurrentStep?.processMax;
        DisplayProcess(isSmooth: true);
    }

    // The surplus is worked out here, from the record as it stands, since more keys or a new season may have come during the delay.
    private void DoneState()
    {
        completion = null;
        if (CurrentStep is { } step && GetCurrentBlockPass().currentKey >= step.processMax)
        {
            ChangeSeason(season =>
            {
                season.currentKey -= step.processMax;
                season.AllowClaimIDs.Add(season.currentState);
                season.currentState = isLastMission() ? CurrentBlockPass.AllDone : season.currentState + 1;
            });
            cacheAddAmount = GetCurrentBlockPass().currentKey;
        }
        CheckDoneState();
        CheckActiveNoteClaim();
    }

    /// <summary>Draws the current step and, when it has its keys, lets it complete a moment later.</summary>
    private void DisplayProcess(bool isSmooth)
    {
        // After an offline launch the steps are not read yet, which must not look like having done them all.
        if (!isFirstOnSetup)
            return;

        var seconds = isSmooth ? SmoothFill : QuickFill;
        FillBars(seconds);
        if (CurrentStep is not { } step)
        {
            txtProcess.ForEach(label => label.KillTweens());
            txtProcess.ForEach(label => label.Text = MyLanguage.GetValue("Mission All Done"));
            return;
        }

        var keys = GetCurrentBlockPass().currentKey;
        txtProcess.ForEach(label => label.CountUp(keys, cacheAddAmount, step.processMax, seconds));
        cacheAddAmount = 0;
        if (keys >= step.processMax)
            completion ??= After(CompletionDelay, DoneState);
    }

    private void FillBars(float seconds)
    {
        var fill = CurrentStep is { processMax: > 0 } step ? (float)GetCurrentBlockPass().currentKey / step.processMax : 1;
        imgProcess[PanelBar].FillTo(fill, seconds);
        if (totalRewardAllowClaim() > 0)
            imgProcess[IconBar].FillTo(1, seconds: 0);
        else
            imgProcess[IconBar].FillTo(fill, seconds);
    }
}
