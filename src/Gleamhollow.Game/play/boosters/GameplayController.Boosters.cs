namespace Omvik;

public sealed partial class GameplayController
{
    private const float FanCoolDown = 3;

    public Node shuffleEffect = null!;

    /// <summary>Pulls goal objects into the row.</summary>
    /// <returns>False, with nothing changed, when it refuses.</returns>
    public bool Magnet(bool isOffTut)
    {
        var picks = selectedItemsSortAsc.ConvertAll(item => item.id);
        if (MagnetChoice.Choose(picks, goalItems.ContainsKey, spawnedGoalItems, item => item.id) is not { } taken)
            return false;
        Sounds.PlaySoundMagnet();
        StartRoutine(DelayMagnet(taken, 0.2f, isOffTut));
        return true;
    }

    public IEnumerator<Wait> DelayMagnet(List<ItemController> itemsToMagnet, float delay, bool isOffTut)
    {
        foreach (var item in itemsToMagnet)
        {
            TakeOffBoard(item);
            item.Highlight();
            SpawnEffect(BoardEffects.MagnetPull, item.Node.Position);
        }
        yield return Wait.Seconds(delay);
        foreach (var item in itemsToMagnet)
            StartRoutine(DelayPickItem(item, isOffTut));
    }

    /// <summary>Throws the most recent pick back onto the board.</summary>
    /// <returns>False, with nothing changed, when the row is empty or that pick has not settled yet.</returns>
    public bool Undo()
    {
        if (selectedItemsSortAsc is not [.., { isPickUp: false } item])
            return false;
        Sounds.PlaySoundEject();
        selectedItems.Remove(item);
        selectedItemsSortAsc.Remove(item);
        if (item.isCountedInGoal)
            RaiseGoal(item.id, 1, isAnim: false);
        item.isCountedInGoal = false;
        HomeListOf(item).Add(item);

        item.Node.KillTweens();
        item.Node.Layer = ItemController.Layer;
        item.Unhighlight();
        item.Node.TweenPosition(new Vector3(item.Node.Position.X, 5, -3), 0.1f).InRealTime().OnComplete(() =>
        {
            item.Drop();
            item.rb.AddImpulse(new Vector3(World.Random.Range(-2, 2), World.Random.Range(5, 10), World.Random.Range(3, 6)));
        });
        SortSelectedItems();
        Hud.ShowLowSpace(selectedItems.Count);
        return true;
    }

    public void ShuffleItem()
    {
        Hud.CoolDownFan(FanCoolDown);
        Sounds.PlaySoundShuffle();
        shuffleEffect.SetActive(true);
        StirHeap();
        After(1, () => shuffleEffect.SetActive(false));
    }

    /// <summary>Two gusts, half a second apart, that throw every loose object about.</summary>
    public void StirHeap()
    {
        Gust();
        After(0.5f, Gust);
    }

    /// <summary>During the booster-return week, half of the paid booster uses put a set of some booster on the board.</summary>
    public void CheckRefundSupport()
    {
        if (Event_UnlimitedBoosterReturn.instanceOrNull is not { isActive: true } || World.Random.Value() <= 0.5f)
            return;
        var id = World.Random.Value() switch { <= 0.15f => "magnet", <= 0.55f => "undo", <= 0.85f => "fan", _ => "freezeTime" };
        After(0.2f, () =>
        {
            SpawnSpecialItem(id, RowRules.SetSize);
            Log.Info($"Hoan lai {id}");
        });
    }

    private List<ItemController> HomeListOf(ItemController item) => item.type switch
    {
        _ when goalItems.ContainsKey(item.id) => spawnedGoalItems,
        ItemTypes.Canon => spawnedCanonItems,
        ItemTypes.Special2 => spawnedSpecial2Items,
        _ => spawnedBoardItems,
    };

    private void Gust()
    {
        foreach (var item in Items.Where(item => !item.rb.IsKinematic))
            item.rb.AddImpulse(new Vector3(World.Random.Range(-20, 20), World.Random.Range(8, 10), World.Random.Range(-20, 20)));
    }
}
