/*
 * Runs the introduction of a start booster in three steps: gift, lift and return. Introduce gives
 * the free stock, then ShowTutFirstBooster waits and has ShowBubble and LiftSlot put the slot on
 * the panel. LiftSlot queues PutSlotBack in onCloseTutFirstBooster, and CloseTutFirstBooster,
 * called by a tap on a slot, runs that queue and so records the introduction as done. A player who
 * leaves before the tap stays at GiftGiven and sees the introduction again at the next opening,
 * without a second gift.
 */
using Introduction = Omvik.StartBoosters.Introduction;

// The introduction of a start booster: its slot is lifted over a shade, unlocks, and waits for a tap.
public sealed partial class UIHome
{
    public Node trsfPanelTutFirstBooster = null!, trsfKhungCenter_BoosterStart = null!;

    /// <summary>Its parent is the speech bubble.</summary>
    public Label txtDescriptionTutFirstBooster = null!;

    private Action? onCloseTutFirstBooster;
    private Tween? tutorialDelay;

    public void ShowTutFirstBooster(Item type)
    {
        // A repeated call within the 0.6 seconds replaces the waiting one, so the slot is not
        // lifted twice and PutSlotBack is not queued twice.
        tutorialDelay?.Kill();
        tutorialDelay = After(0.6f, () =>
        {
            // If the player has left meanwhile, the next opening tries again.
            if (!autoTweenEnable_SelectBooster.IsOpen || isLeavingHome || SlotOf(type) < 0)
                return;
            CachePosBooster();
            ShowBubble(Manager.instance.FindPrice(type));
            LiftSlot(SlotOf(type));
        });
    }

    /// <summary>
    /// The field is emptied before the listeners run, so each runs once. Outside an introduction it
    /// is null and the call does nothing, which lets ToggleSlot call this on every tap.
    /// </summary>
    public void CloseTutFirstBooster()
    {
        (var listeners, onCloseTutFirstBooster) = (onCloseTutFirstBooster, null);
        listeners?.Invoke();
    }

    private void Introduce(int slot)
    {
        if (StartBoosters.IntroductionOf(slot) != Introduction.GiftGiven)
        {
            // The stage and the stock are written in one group, because the stage is what stops
            // the gift from being given again.
            MySave.Together(() =>
            {
                StartBoosters.Record(slot, Introduction.GiftGiven);
                AddFirstBoosterWhenUnlock(slot);
            });
        }

        ShowTutFirstBooster(FirstBoosterIndexs[slot]);
    }

    private void ShowBubble(DataBuyItemWithCoin? entry)
    {
        var bubble = txtDescriptionTutFirstBooster.Node.Parent!;
        bubble.SetActive(entry != null);
        txtDescriptionTutFirstBooster.Text = DescriptionOf(entry);
        bubble.Scale = 0;
        bubble.TweenScale(1, 0.58f).WithEase(Ease.OutBack).WithDelay(1);
    }

    private void LiftSlot(int slot)
    {
        var view = rectBooster_Starts[slot];
        view.Node.SetParent(trsfPanelTutFirstBooster);
        view.Scaled(1).At(StartBoosterSlot.LocalX(slot), view.Node.AnchoredPosition.Y);
        trsfPanelTutFirstBooster.SetActive(true);
        onCloseTutFirstBooster += () => PutSlotBack(slot);
        SoundMusicController.instance.Hint();

        var cover = view.Lock.Get<CanvasGroup>();
        cover.Interactable = false;
        view.Padlock.Node.ShakeLock();
        view.Padlock.Play("Action_Lock");
        cover.TweenAlpha(0, 0.28f).WithDelay(0.68f).OnComplete(() =>
        {
            // DisplaySlot hides the lock only once the stage is Done, which comes with the tap, so
            // it is hidden here, 0.68 + 0.28 = 0.96 seconds after the lift.
            view.Lock.SetActive(false);
            view.Hand.SetActive(true);
            DisplaySlot(slot);
        });
    }

    private void PutSlotBack(int slot)
    {
        var view = rectBooster_Starts[slot];
        StartBoosters.Record(slot, Introduction.Done);
        view.Node.SetParent(trsfKhungCenter_BoosterStart, keepWorldPose: false);
        view.Scaled(1).At(StartBoosterSlot.LocalX(slot), 0).Node.SiblingIndex = 0;
        view.Hand.SetActive(false);
        trsfPanelTutFirstBooster.SetActive(false);
    }

    private static string DescriptionOf(DataBuyItemWithCoin? entry) => entry?.descriptionKey is { } key ? MyLanguage.GetValue(key) : "";
}
