namespace Omvik;

public sealed partial class GameplayController
{
    private const float FlightSeconds = 0.3f;
    private const float SlideSeconds = 0.2f;
    private const int FirstLevelWithAds = 5;

    /// <summary>The row in slot order. Objects in flight are already in it, and those being cleared still are.</summary>
    public readonly List<ItemController> selectedItems = [];

    /// <summary>The row in the order of picking, without the objects that are leaving it.</summary>
    public readonly List<ItemController> selectedItemsSortAsc = [];

    public SlotRow row = null!;
    public ParticleEffect collectEffect = BoardEffects.SetPop;

    /// <summary>The parent of the seven slot anchors.</summary>
    public Node slots => row.Node;

    private List<string> RowIds => selectedItems.ConvertAll(item => item.id);

    private bool IsAdDue =>
        bridge.CanShowAdsIngame && currentLevel >= FirstLevelWithAds && totalTimePlayed > bridge.TimeShowAdDefault && goalItems.Count > 0;

    public bool IsWin() => goalItems.Values.All(count => count <= 0);

    public bool IsLose() => RowRules.IsJammed(RowIds);

    /// <summary>Whether anything is on its way into the row or being cleared.</summary>
    public bool CheckItemPickUp() => Items.Any(item => item.isPickUp);

    /// <summary>One object's way from the board into the row, and what follows from it. Several of these run side by side.</summary>
    /// <param name="isOffTut">Whether this pick may end a tutorial.</param>
    public IEnumerator<Wait> DelayPickItem(ItemController item, bool isOffTut)
    {
        TakeOffBoard(item);
        item.Lift();
        // While the lose dialog shows, the room that its continue makes belongs to nobody yet.
        yield return Wait.Until(() => selectedItems.Count < RowRules.Capacity && gameplayStatus != GameplayStatus.Lose);
        EnterRow(item);
        if (isOffTut)
            EndTutorialAtPick();
        yield return Wait.Seconds(FlightSeconds);

        if (ActsAlone(item))
            yield return Wait.For(Collect(item));
        else if (SetEndingWith(item) is { } set)
            yield return Wait.For(ClearSet(set));
        else
            Settle(item);
        SortSelectedItems();

        if (IsFirstLevelTutorial)
        {
            yield return Wait.Seconds(0.1f);
            Tutorial.ShowHand(IsFirstLevelTutorial);
        }
        yield return Wait.For(EndLevelIfDecided());
    }

    /// <summary>Closes the gaps in the row and refreshes its hints, unless something is still leaving it.</summary>
    public void SortSelectedItems()
    {
        if (Items.Any(item => item.isMerge))
            return;
        foreach (var (index, item) in selectedItems.Index())
        {
            item.ScaleDown();
            item.SlideTo(row[index].X, SlideSeconds);
        }
        Hud.ShowRowHints(selectedItems.Count);
    }

    /// <summary>Puts an effect on the board; it goes with the level at the latest.</summary>
    public ParticleSystem SpawnEffect(ParticleEffect effect, Vector3 position) => effectParent.Burst(effect, position);

    private void EnterRow(ItemController item)
    {
        item.isPickUp = true;
        item.isCountedInGoal = goalItems.GetValueOrDefault(item.id) > 0;
        if (item.isCountedInGoal)
            Hud.SetCounterTextGoalItem(item.id, --goalItems[item.id], isAnim: false);
        var index = RowRules.LandingIndex(RowIds, item.id);
        selectedItems.Insert(index, item);
        selectedItemsSortAsc.Add(item);
        for (var later = index + 1; later < selectedItems.Count; later++)
        {
            if (!selectedItems[later].isMerge)
                selectedItems[later].SlideTo(row[later].X, SlideSeconds);
        }
        item.FlyTo(row[index], FlightSeconds);
    }

    private void Settle(ItemController item)
    {
        item.isPickUp = false;
        item.ScaleDown();
        // The row may have moved during the flight: a banner came, or the window changed.
        item.Node.Position = row[0] with { X = item.Node.Position.X };
        item.Bob();
    }

    private List<ItemController>? SetEndingWith(ItemController item)
    {
        var index = selectedItems.IndexOf(item);
        var set = RowRules.EndsSet(RowIds, index) ? selectedItems.GetRange(index - 2, RowRules.SetSize) : null;
        return set?.Exists(member => member.isMerge) == false ? set : null;
    }

    private IEnumerator<Wait> ClearSet(List<ItemController> set)
    {
        Sounds.PlaySoundCollect();
        countCollectNewYear += RowRules.SetSize;
        if (IsFirstLevelTutorial)
            EndFirstLevelTutorial();
        var middle = set[1];
        foreach (var member in set)
        {
            MarkLeaving(member);
            member.Node.KillTweens();
            member.Node.TweenPosition(Axis.X, middle.Node.Position.X, SlideSeconds).WithEase(Ease.InBack).InRealTime();
        }
        yield return Wait.Seconds(SlideSeconds);

        SpawnEffect(collectEffect, middle.Node.Position);
        set.ForEach(member => member.Vanish());
        CheckSupportItem(middle);
        CheckEventChristmasItem(middle);
        CheckSpecial2Item(middle);
        yield return Wait.Seconds(0.2f);

        set.ForEach(Dispose);
        yield return Wait.Seconds(0.1f);

        if (IsAdDue)
        {
            yield return Wait.Seconds(0.4f);
            bridge.ShowIntersitialAd(null);
        }
    }

    private void MarkLeaving(ItemController item)
    {
        selectedItemsSortAsc.Remove(item);
        item.isMerge = true;
    }

    private void Dispose(ItemController item)
    {
        selectedItems.Remove(item);
        item.Node.Destroy();
    }
}
