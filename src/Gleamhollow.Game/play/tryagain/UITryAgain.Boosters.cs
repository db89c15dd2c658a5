/*
 * Runs the three start-booster slots of the lost-level screen: DisplaySlot draws a slot from what
 * StartBoosters reports, and PressSlot decides what a tap on it does. Both write isSelected, which
 * the retry buttons read through the three isSelect properties. The numbered methods only bind a
 * slot index to its countdown holder or press, so 0, 1 and 2 must mean the same booster in each
 * array that is indexed by slot.
 */
namespace Omvik;

// Selecting spends nothing: the stock is taken when the next attempt begins.
public sealed partial class UITryAgain
{
    private static readonly string[] UnlimitedNotices = ["Lightning Notice", "ExtraTime Notice", "MagicBall Notice"];

    /// <summary>In the order of <see cref="StartBoosters"/>.</summary>
    public StartBoosterSlot[] slots = [];

    private readonly bool[] isSelected = new bool[StartBoosters.SlotCount];
    /// <summary>
    /// One holder for each slot, so that a new countdown replaces only its own slot's.
    /// </summary>
    private readonly CountdownSlot coroutineFirstBooster = new(), coroutineSecondBooster = new(), coroutineThirdBooster = new();

    public bool isSelectFirstBooster => isSelected[0];
    public bool isSelectSecondBooster => isSelected[1];
    public bool isSelectThirdBooster => isSelected[2];

    /// <summary>Redraws all three slots, which leaves only the unlimited ones selected.</summary>
    public void DisplayBoosters()
    {
        DisplayFirstBooster();
        DisplaySecondBooster();
        DisplayThirdBooster();
    }

    public void DisplayFirstBooster() => DisplaySlot(0, AddStopCoroutineFirstBooster);
    public void DisplaySecondBooster() => DisplaySlot(1, AddStopCoroutineSecondBooster);
    public void DisplayThirdBooster() => DisplaySlot(2, AddStopCoroutineThirdBooster);

    public void AddStopCoroutineFirstBooster(Routine? handle) => coroutineFirstBooster.Replace(handle);
    public void AddStopCoroutineSecondBooster(Routine? handle) => coroutineSecondBooster.Replace(handle);
    public void AddStopCoroutineThirdBooster(Routine? handle) => coroutineThirdBooster.Replace(handle);

    public void ButtonSelectFirstBooster() => PressSlot(0);
    public void ButtonSelectSecondBooster() => PressSlot(1);
    public void ButtonSelectThirdBooster() => PressSlot(2);

    private void DisplaySlot(int slot, Action<Routine?> onStop)
    {
        var (view, isUnlocked, stock) = (slots[slot], StartBoosters.IsUnlocked(slot), StartBoosters.StockOf(slot));
        // A locked slot stays unselected even if its kind is timed.
        var isUnlimited = isSelected[slot] = isUnlocked && StartBoosters.IsTimed(slot);
        view.Lock.SetActive(!isUnlocked);
        view.ShowUnlockLevel(StartBoosters.UnlockLevel(slot));
        view.ShowStock(isUnlocked, isUnlimited, stock);
        if (!isUnlimited)
            return;
        var kind = StartBoosters.TimedKinds[slot];
        // The callback draws this slot again with the same onStop. If the slot is no longer timed
        // by then, that redraw deselects it and shows the plain stock.
        Manager.instance.CountDownBooster(kind, view.TimeLeft, null, () => DisplaySlot(slot, onStop), onStop);
    }

    /// <summary>
    /// The order of the tests matters: locked comes before timed, and timed before an empty stock,
    /// so a timed booster with a stock of 0 brings up the notice and not the purchase panel. Only
    /// the last branch flips the selection, and it needs a stock of at least 1.
    /// </summary>
    private void PressSlot(int slot)
    {
        SoundMusicController.instance.PlaySound_Click();
        if (!StartBoosters.IsUnlocked(slot))
            StartBoosters.RefuseAsLocked(slot, slots[slot].Padlock.Node);
        else if (StartBoosters.IsTimed(slot))
            TextNotice.instance.ActiveNotice(MyLanguage.GetValue(UnlimitedNotices[slot]));
        else if (StartBoosters.StockOf(slot) <= 0)
            UIBuyMoreSupport.instance.OpenPanelBuyMoreSupport(StartBoosters.Kinds[slot]);
        else
            slots[slot].Mark.SetActive(isSelected[slot] = !isSelected[slot]);
    }
}
