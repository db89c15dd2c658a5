namespace Omvik;

/// <summary>The seven-day login reward. This file: opening, collecting and closing.</summary>
public sealed partial class DailyBonusCtrll : RemoteEvent<DailyBonusCtrll>
{
    public const SkinChest LastDayChest = SkinChest.SKi_Free_04;

    private const float CloseSeconds = 0.58f, CloseForChestSeconds = 0.01f;

    /// <summary>Runs once, when the panel has closed; on the last day, when the chest has.</summary>
    public Action? onClose;

    public AutoTweenEnable autoTween = null!;
    public AnimClaimChestsBlockPass AnimClaim = null!;
    public bool isBusyClose;

    /// <summary>The last day's chest has been claimed and has not paid yet.</summary>
    private bool isChestUnderWay;

    public Node objPanelDailyBonus => autoTween.Node;

    private bool IsAvailable => Manager.instance.Level >= Manager.instance.Unlocks.levelUnlock_DailyBonus
        && UIHome.instance.isActiveHomeMenu() && ConnectInternetManager.instance.isOnline && currentDataDailyBonus.Count == Days;

    /// <summary>For the home icon: it opens the panel whether today's bundle has been collected or not.</summary>
    public void ShowDailyBonus()
    {
        if (!ConnectInternetManager.instance.isOnline)
            TextNotice.instance.NoticeOffline();
        ShowDailyBonus(null);
    }

    /// <param name="callBack">With one, the panel opens only for an uncollected bundle; otherwise it is called at once.</param>
    public void ShowDailyBonus(Action? callBack)
    {
        DevLog.Info("---------------ShowDailyBonus");
        onClose = null;
        if (!IsAvailable)
        {
            callBack?.Invoke();
            return;
        }

        var progress = GetDataProcessDailyBonus().On(Today);
        SetDataProcessDailyBonus(progress);
        DrawIcon(progress);
        if (progress.isClaimed && callBack != null)
        {
            callBack();
            return;
        }

        autoTween.Open();
        onClose = callBack;
        SlideHomeMenu.instance.SetAllowSlide(0.1f);
        DrawWeek(progress);
    }

    public void _click_Collect(int index)
    {
        var progress = GetDataProcessDailyBonus();
        if (isChestUnderWay)
            return;
        if (index != progress.currentID || progress.isClaimed)
        {
            TextNotice.instance.ActiveNotice(MyLanguage.GetValue(index > progress.currentID ? "PCB tomorrow" : "Received reward before"));
            return;
        }

        SoundMusicController.instance.PlaySound_OpenDailyBonus();
        var factor = BlockPassCtrll.isActivate() ? 2 : 1;
        var bundle = currentDataDailyBonus[index].rewards.ConvertAll(reward => new Reward(reward.type, reward.value * factor));
        if (index == LastDay)
        {
            OpenChest(bundle, () => RecordClaim(progress, index));
            return;
        }
        MySave.Together(() =>
        {
            RecordClaim(progress, index);
            CollectFromCell(index, bundle);
        });
    }

    private void RecordClaim(DataProcessDailyBonus progress, int index)
    {
        progress.isClaimed = true;
        SetDataProcessDailyBonus(progress);
        DevLog.Info($"{ClaimLine}: {index + 1}");
        DrawIcon(progress);
    }

    public void Close() => Close(CloseSeconds);

    public void Close(float duration)
    {
        if (isBusyClose || !autoTween.IsOpen)
            return;
        isBusyClose = true;
        autoTween.Close(duration, () =>
        {
            isBusyClose = false;
            TakeOnClose()?.Invoke();
        });
    }

    public void ShowDetailRewardD7() =>
        ShowDetailRewardsChest.instance.Show(trsfInfoChest.Position, currentDataDailyBonus[LastDay].rewards);

    private void CollectFromCell(int index, List<Reward> bundle)
    {
        SetKhung(index, Collected, isSmooth: true);
        AnimClaim.Run(imgRewards[index].Node, bundle);
    }

    /// <summary>
    /// The chest pays when the player collects it, and the claim is recorded with its pay: a game that is killed while the chest
    /// shows has neither, and offers the day again.
    /// </summary>
    private void OpenChest(List<Reward> bundle, Action record)
    {
        isChestUnderWay = true;
        var untilShown = PendingGrant.Of(() =>
        {
            bundle.ForEach(Manager.instance.AddReward);
            Record();
        });
        autoTween.Close(CloseForChestSeconds, () =>
        {
            untilShown.Cancel();
            UIOpenChest.instance.Show(LastDayChest, bundle, Record);
            UIOpenChest.instance.onClose = TakeOnClose();
        });

        void Record()
        {
            isChestUnderWay = false;
            record();
        }
    }

    private Action? TakeOnClose()
    {
        (var callBack, onClose) = (onClose, null);
        return callBack;
    }
}
