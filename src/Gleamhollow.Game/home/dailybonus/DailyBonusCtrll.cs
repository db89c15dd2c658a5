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
        if (index != progress.currentID || progress.isClaimed)
        {
            TextNotice.instance.ActiveNotice(MyLanguage.GetValue(index > progress.currentID ? "PCB tomorrow" : "Received reward before"));
            return;
        }

        SoundMusicController.instance.PlaySound_OpenDailyBonus();
        var factor = BlockPassCtrll.isActivate() ? 2 : 1;
        var bundle = currentDataDailyBonus[index].rewards.ConvertAll(reward => new Reward(reward.type, reward.value * factor));
        MySave.Together(() =>
        {
            progress.isClaimed = true;
            SetDataProcessDailyBonus(progress);
            DevLog.Info($"{ClaimLine}: {index + 1}");
            if (index == LastDay)
                OpenChest(bundle);
            else
                CollectFromCell(index, bundle);
        });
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

    private void OpenChest(List<Reward> bundle)
    {
        var untilShown = PendingGrant.Of(bundle);
        autoTween.Close(CloseForChestSeconds, () =>
        {
            untilShown.Cancel();
            UIOpenChest.instance.Show(LastDayChest, bundle);
            UIOpenChest.instance.onClose = TakeOnClose();
        });
    }

    private Action? TakeOnClose()
    {
        (var callBack, onClose) = (onClose, null);
        return callBack;
    }
}
