/*
 * Keeps the three start-booster slots in step with the player's stock, the timed boosters and the
 * current play request. PrepareSlots resets the views when the pop-up opens and passes each usable
 * slot to DisplaySlot, or hands the first one not yet introduced to Introduce. ToggleSlot then
 * changes the selection, and RemoveBooster spends what was selected. A slot number indexes the
 * kinds, the timed kinds, the views and the selection flags alike, so their orders must agree. The
 * flags live in currentInforGameMode, which must be set before a slot is drawn or tapped.
 */
using Introduction = Omvik.StartBoosters.Introduction;

// The three start-booster slots of the select-booster pop-up.
public sealed partial class UIHome
{
    public IReadOnlyList<Item> FirstBoosterIndexs = StartBoosters.Kinds;
    public IReadOnlyList<InfinityBooster> InfinityFirstBoosterIndexs = StartBoosters.TimedKinds;
    public StartBoosterSlot[] rectBooster_Starts = [];

    private readonly CountdownSlot coroutineBooster0 = new(), coroutineBooster1 = new(), coroutineLightning = new();

    /// <summary>The selections are kept in the request alone, so a replay from a level's dialog pays for its boosters too.</summary>
    public List<bool> isSelectBooster_Starts => currentInforGameMode.isSelect_FirstBoosters;

    /// <summary>
    /// Asks the request that is passed in, not the one on show. A kind without a slot gives -1 from
    /// SlotOf and so counts as not selected.
    /// </summary>
    public bool GetStatusSelectFirstBooster(Item item, InforPlayGame inforPlayGame) =>
        SlotOf(item) is >= 0 and var slot && inforPlayGame.isSelect_FirstBoosters[slot];

    /// <summary>Spends and unselects the selected boosters. One that runs for a time costs nothing.</summary>
    public void RemoveBooster()
    {
        // With slots 0 and 2 selected and slot 2 timed, only slot 0 loses one from its stock, and
        // all the flags end up false.
        for (var slot = StartBoosters.SlotCount - 1; slot >= 0; slot--)
        {
            if (isSelectBooster_Starts[slot] && !StartBoosters.IsTimed(slot))
                RemoveFirstBooster(slot);
            isSelectBooster_Starts[slot] = false;
        }
    }

    public int GetCountFirstBooster(int slot) => StartBoosters.StockOf(slot);
    public void RemoveFirstBooster(int slot) => AddStock(slot, -1);
    public void AddFirstBoosterWhenUnlock(int slot) => AddStock(slot, BoosterGift.Count);

    public void DisplayBooster_Booster0() => DisplaySlot(0);
    public void DisplayBooster_Booster1() => DisplaySlot(1);
    public void DisplayBooster_Booster2() => DisplaySlot(2);

    /// <summary>Shows a stock that has grown. What is chosen stays chosen, and a slot not yet introduced is left alone.</summary>
    public void RedrawSlots()
    {
        for (var slot = 0; slot < StartBoosters.SlotCount && StartBoosters.IsUnlocked(slot); slot++)
        {
            if (StartBoosters.IntroductionOf(slot) < Introduction.Done)
                return;
            // Read before DisplaySlot, which overwrites the selection flag with whether the slot
            // is timed. A timed slot needs no restoring, since DisplaySlot has just selected it.
            var wasChosen = rectBooster_Starts[slot].Mark.IsActive;
            DisplaySlot(slot);
            if (wasChosen && !StartBoosters.IsTimed(slot))
                rectBooster_Starts[slot].Mark.SetActive(isSelectBooster_Starts[slot] = true);
        }
    }

    public void AddStopCoroutineBooster0(Routine? handle) => coroutineBooster0.Replace(handle);
    public void AddStopCoroutineBooster1(Routine? handle) => coroutineBooster1.Replace(handle);
    public void AddStopCoroutineLightning(Routine? handle) => coroutineLightning.Replace(handle);

    public void _click_SelectBooster_Start0() => ToggleSlot(0);
    public void _click_SelectBooster_Start1() => ToggleSlot(1);
    public void _click_SelectBooster_Start2() => ToggleSlot(2);

    /// <summary>
    /// A timed slot stays selected, so a tap on it changes no flag and only ends an introduction
    /// that is waiting.
    /// </summary>
    public void _click_InfinityBooster_Start0() => CloseTutFirstBooster();
    public void _click_InfinityBooster_Start1() => CloseTutFirstBooster();
    public void _click_InfinityBooster_Start2() => CloseTutFirstBooster();

    public void _click_LockBooster_Start0(Node padlock) => StartBoosters.RefuseAsLocked(0, padlock);
    public void _click_LockBooster_Start1(Node padlock) => StartBoosters.RefuseAsLocked(1, padlock);
    public void _click_LockBooster_Start2(Node padlock) => StartBoosters.RefuseAsLocked(2, padlock);

    public void _click_BuyBooster_Start0() => ShowPopupBuyBoosterByCoin(FirstBoosterIndexs[0]);
    public void _click_BuyBooster_Start1() => ShowPopupBuyBoosterByCoin(FirstBoosterIndexs[1]);
    public void _click_BuyBooster_Start2() => ShowPopupBuyBoosterByCoin(FirstBoosterIndexs[2]);

    private int SlotOf(Item kind) => FirstBoosterIndexs.ToList().IndexOf(kind);
    /// <summary>
    /// Reads the present stock and writes back the sum, so a negative amount spends and a positive
    /// one gives.
    /// </summary>
    private void AddStock(int slot, int amount) => Manager.instance.SetStock(FirstBoosterIndexs[slot], GetCountFirstBooster(slot) + amount);

    /// <summary>From the left, up to the first slot that is locked or has yet to be introduced.</summary>
    private void PrepareSlots()
    {
        // Every view is reset first, because the loop below may stop early and leave the later
        // slots undrawn.
        foreach (var (slot, view) in rectBooster_Starts.Index())
        {
            view.ShowUnlockLevel(StartBoosters.UnlockLevel(slot));
            view.Mark.SetActive(false);
        }

        for (var slot = 0; slot < StartBoosters.SlotCount && StartBoosters.IsUnlocked(slot); slot++)
        {
            if (StartBoosters.IntroductionOf(slot) < Introduction.Done)
            {
                Introduce(slot);
                // One introduction at a time: the slots after this one wait for a later opening of
                // the pop-up.
                return;
            }

            DisplaySlot(slot);
        }
    }

    private void DisplaySlot(int slot)
    {
        var (view, isTimed, stock) = (rectBooster_Starts[slot], StartBoosters.IsTimed(slot), GetCountFirstBooster(slot));
        // Drawing a slot also resets its selection: a timed booster is switched on by itself, any
        // other is switched off. A caller that wants to keep a choice must put it back, as
        // RedrawSlots does.
        isSelectBooster_Starts[slot] = isTimed;
        view.ShowStock(isUnlocked: true, isTimed, stock);
        if (StartBoosters.IntroductionOf(slot) >= Introduction.Done)
            view.Lock.SetActive(false);
        if (!isTimed)
            return;
        // In slot order, so that each countdown is handed to the keeper of its own slot.
        Action<Routine?>[] keepers = [AddStopCoroutineBooster0, AddStopCoroutineBooster1, AddStopCoroutineLightning];
        // The callback draws the slot again. Once IsTimed has turned false, that pass shows the
        // plain stock, unselects the slot and starts no new countdown.
        Manager.instance.CountDownBooster(InfinityFirstBoosterIndexs[slot], view.TimeLeft, null, () => DisplaySlot(slot), keepers[slot]);
    }

    private void ToggleSlot(int slot)
    {
        // The flag and the mark take the same value in one step. This comes before the
        // introduction is closed, and PutSlotBack leaves both alone, so the tap that ends an
        // introduction also selects the booster.
        rectBooster_Starts[slot].Mark.SetActive(isSelectBooster_Starts[slot] = !isSelectBooster_Starts[slot]);
        SoundMusicController.instance.Fit();
        CloseTutFirstBooster();
    }
}
