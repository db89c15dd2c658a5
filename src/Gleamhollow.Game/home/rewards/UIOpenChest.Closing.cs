namespace Omvik;

public sealed partial class UIOpenChest
{
    public const float BackdropAlpha = 0.980392f;

    private const float ClosingTime = 1;

    /// <summary>Where coins, hearts and, at home, everything else fly to. The home screen's layout points these at its own.</summary>
    public Node trsfCoin = null!, trsfHeart = null!, trsfBtnPlay = null!;

    private Node? trsfBooster_Fan, trsfBooster_Undo, trsfBooster_Magnet, trsfBooster_FreezeTime;
    private Node? cacheBaseFinishHeart, cacheBaseFinishPlay;
    private Camera? cameraIngame;
    private Action? onShowTotalBoosterIngame;
    private List<PendingGrant> grants = [];
    private PendingGrant? farewell;

    /// <summary>Sends hearts and boosters somewhere else; null restores the usual target.</summary>
    public void ChangeTrsf_Heart_BtnPlay(Node? heart, Node? btnPlay)
    {
        (cacheBaseFinishHeart, cacheBaseFinishPlay) = (cacheBaseFinishHeart ?? trsfHeart, cacheBaseFinishPlay ?? trsfBtnPlay);
        (trsfHeart, trsfBtnPlay) = (heart ?? cacheBaseFinishHeart, btnPlay ?? cacheBaseFinishPlay);
    }

    /// <summary>Gives the targets for a show during a level.</summary>
    /// <param name="camIngame">The camera that sees the four; null when they belong to the interface.</param>
    public void SetTrsf_4BoosterInGame(
        Camera? camIngame, Node trsf_Fan, Node trsf_Undo, Node trsf_Magnet, Node trsf_FreezeTime, Action? ShowTotalBooster)
    {
        (cameraIngame, onShowTotalBoosterIngame) = (camIngame, ShowTotalBooster);
        (trsfBooster_Fan, trsfBooster_Undo) = (trsf_Fan, trsf_Undo);
        (trsfBooster_Magnet, trsfBooster_FreezeTime) = (trsf_Magnet, trsf_FreezeTime);
    }

    public void TapToClose()
    {
        if (isBusyBtn || trsfTapToClose.Scale == 0)
            return;
        opening?.Stop();
        isBusyBtn = true;
        Withdraw(trsfTapToClose);
        imgBlack.TweenAlpha(0, FadeTime).WithEase(Ease.InQuad).InRealTime();
        animChest.TweenAlpha(0, FadeTime).WithEase(Ease.InQuad).InRealTime();
        HideDecoration();
        for (var i = 0; i < total; i++)
            Send(infoRewards[i], trsfTrailRewards[i], grants[i]);
        After(ClosingTime, FinishClosing);
    }

    protected override void Start() => Manager.instance.slideHomeMenu?.offSlideHome.Add(objPanelOpenChest);

    /// <summary>A show that is cut short by the next one pays out first.</summary>
    private void Promise(List<Reward> rewards, Action? record)
    {
        grants.ForEach(grant => grant.Credit());
        farewell?.Cancel();
        grants = record == null ? [.. rewards.Select(PendingGrant.Of)] : AllAtOnce([.. rewards], record);
        farewell = PendingGrant.Of(CallBack);
    }

    /// <summary>One grant that every icon shares, so the first to land pays the whole.</summary>
    private static List<PendingGrant> AllAtOnce(List<Reward> rewards, Action record)
    {
        var whole = PendingGrant.Of(() =>
        {
            rewards.ForEach(Manager.instance.AddReward);
            record();
        });
        return [.. Enumerable.Repeat(whole, Math.Max(rewards.Count, 1))];
    }

    private void Send(InfoReward icon, Node trail, PendingGrant grant)
    {
        var (target, onCredited) = TargetOf(icon.reward.type);
        if (icon.reward.type != Item.Coin)
        {
            trail.KillTweens();
            trail.TweenPosition(target with { Z = trail.Position.Z }, InfoReward.FlightTime).WithEase(Ease.InBack).InRealTime();
        }
        RewardFlight.Send(icon, target, objParticleExplode, () =>
        {
            PutAway(trail);
            grant.Credit();
            onCredited?.Invoke();
        });
    }

    private (Vector3 Point, Action? OnCredited) TargetOf(Item kind)
    {
        if (kind == Item.Coin || RewardFlight.IsHeart(kind))
            return ((kind == Item.Coin ? trsfCoin : trsfHeart).Position, null);
        if (Manager.instance.UIHomeCtrll?.isActiveHomeMenu() == true)
            return (trsfBtnPlay.Position, null);
        return BoosterButtonOf(kind) is { } button
            ? (cameraIngame?.WorldToUI(button.Position) ?? button.Position, onShowTotalBoosterIngame)
            : (animChest.Node.Position, null);
    }

    private Node? BoosterButtonOf(Item kind) => kind switch
    {
        Item.Fan => trsfBooster_Fan,
        Item.Undo => trsfBooster_Undo,
        Item.Magnet => trsfBooster_Magnet,
        Item.FreezeTime => trsfBooster_FreezeTime,
        _ => null,
    };

    private void FinishClosing()
    {
        ClearStage();
        // Rewards for which there was no icon are still to pay.
        grants.ForEach(grant => grant.Credit());
        farewell?.Credit();
        Manager.instance.slideHomeMenu?.SetAllowSlide(GateDelay);
    }

    // Emptied before the call, so that a callback which starts the next show can leave one of its own.
    private void CallBack()
    {
        (var callBack, onClose) = (onClose, null);
        callBack?.Invoke();
    }

    private void ClearStage()
    {
        opening?.Stop();
        this.KillTweens();
        objPanelOpenChest.SetActive(false);
        isBusyBtn = false;
        foreach (var faded in new Component[] { canvasGroup, imgBlack, animChest })
            faded.KillTweens();
        (canvasGroup.Alpha, imgBlack.Alpha, animChest.Alpha) = (0, BackdropAlpha, 1);
        foreach (var node in new[] { chestBase.Node, chestStarAndLevel.Node, trsfBoxNewYear, trsfTapToClaim, trsfTapToClose })
        {
            node.KillTweens();
            node.Scale = 0;
        }
        HideDecoration();
        infoRewards.ForEach(icon => PutAway(icon.Node));
        trsfTrailRewards.ForEach(PutAway);
    }

    private void HideDecoration()
    {
        (trsfBoxNewYear.Scale, animBoxNewYear.Enabled) = (0, false);
        objParticleBoxNewYear.SetActive(false);
        ambience.SetActive(false);
        celebration.SetActive(false);
    }

    private static void PutAway(Node node)
    {
        node.KillTweens();
        node.SetActive(false);
    }
}
