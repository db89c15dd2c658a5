/*
 * When a picked object for which ActsAlone holds has landed in the row, DelayPickItem waits for
 * Collect instead of looking for a set of three. Collect marks the object as leaving, makes it
 * vanish, applies its reward and disposes of it, so its slot stays taken until the end. Boosters
 * go to UseBoosterObject and the other kinds to Redeem, which raises a counter, opens a panel or
 * passes a special object on to OpenSpecial. The counters and spawn lists used here are shared
 * with the rest of the controller.
 */
namespace Omvik;

// The objects that act alone as soon as they reach the row.
public sealed partial class GameplayController
{
    private const float EnlargerFactor = 1.2f;
    private const float ClockObjectSeconds = 10;

    public ParticleEffect lightningCollectEffect = BoardEffects.Charge, extraTimeCollectEffect = BoardEffects.ExtraTime;
    public ParticleEffect missionCollectEffect = BoardEffects.Treasure;
    public Sprite sprPassToPass = null!;

    /// <summary>
    /// DelayPickItem asks this before it looks for a set, so landing beside two equal ids does not
    /// start a set for these kinds.
    /// </summary>
    public static bool ActsAlone(ItemController item) => item.type is ItemTypes.Special or ItemTypes.Ads or ItemTypes.PassKey
        or ItemTypes.Mission or ItemTypes.LunarNewYear or ItemTypes.Valentine or ItemTypes.Booster;

    private IEnumerator<Wait> Collect(ItemController item)
    {
        // This sets isMerge, which makes SortSelectedItems return early, so the row does not close
        // up while the object vanishes. It remains in selectedItems until Dispose.
        MarkLeaving(item);
        item.Vanish();
        // Boosters choose their own sound and effect, so the common ones are played in the other
        // branch.
        if (item.type == ItemTypes.Booster)
        {
            UseBoosterObject(item);
        }
        else
        {
            Sounds.PlaySoundCollect();
            SpawnEffect(item.type is ItemTypes.PassKey or ItemTypes.Mission ? missionCollectEffect : collectEffect, item.Node.Position);
            Redeem(item, item.Node.Position);
        }
        yield return Wait.Seconds(0.2f);
        // This frees the slot, and a pick that waits in DelayPickItem for room can then enter.
        Dispose(item);
        if (item.type != ItemTypes.Special)
            yield return Wait.Seconds(0.1f);
    }

    // An event may end, and its controller go, while its objects still lie on the board. They count, but have no icon to fly.
    private void Redeem(ItemController item, Vector3 position)
    {
        switch (item.type)
        {
            case ItemTypes.Special:
                OpenSpecial(item.id, position);
                break;
            case ItemTypes.Ads:
                UIVideoGift.instance.OpenPanelAnimVideoGift(position);
                break;
            case ItemTypes.PassKey:
                // The key total goes up before the call, so the routine gets the new count: the
                // first key passes 1. Collect does not wait for the routine.
                StartRoutine(CollectMissionItem(position, sprPassToPass, ++totalKeyCollect));
                break;
            case ItemTypes.Mission:
                totalSpecialCollect++;
                if (Manager.instance.SpecialMissionHomeCtrll is { } mission)
                    StartRoutine(CollectMissionItem(position, mission.CurrentIconMission(), totalSpecialCollect));
                break;
            case ItemTypes.LunarNewYear:
                countCollectLunarNewYear++;
                if (LunarYearCtrll.instanceOrNull is { } lunar)
                    StartRoutine(CollectEventItem(position, lunar.iconObject, countCollectLunarNewYear));
                break;
            case ItemTypes.Valentine:
                countCollectValentine++;
                if (ValentineCtrll.instanceOrNull is { } valentine)
                    StartRoutine(CollectEventItem(position, valentine.iconObject, countCollectValentine));
                break;
        }
    }

    private void OpenSpecial(string id, Vector3 position)
    {
        // Counted before anything spawns, so that Skip(before) leaves the objects this call adds.
        // It relies on new children coming last.
        var before = itemParent.Children.Count;
        switch (id)
        {
            case "enlargerElement":
                spawnedBoardItems.ForEach(Enlarge);
                SpawnEffect(SpecialEffects.Growth, (wallTop.Position + collector.Position) / 2);
                break;
            // If there is no id to draw, no case matches and the box opens with nothing in it. The
            // same holds for the other two boxes.
            case "mysteryBox1" when RandomIdOf(spawnedBoardItems) is { } plainId:
                SpawnBoardItem(plainId, BoxContents());
                break;
            // A box that lands after the win must not open a goal again.
            case "mysteryBox2" when gameplayStatus != GameplayStatus.Win && RandomIdOf(spawnedGoalItems) is { } goalId:
                SpawnGoalItem(goalId, BoxContents());
                break;
            case "mysteryBox3" when MissionItemId is { } missionId:
                SpawnSpecialItem(missionId, World.Random.Range(1, 4));
                break;
        }
        ShowUnpacking(position, Items.Skip(before));

        // Both amounts are multiples of RowRules.SetSize, so the contents make one or two whole
        // sets and leave no odd object over.
        int BoxContents() => World.Random.Value() > 0.5f ? 3 : 6;
    }

    private static void Enlarge(ItemController item)
    {
        // Enlarging compounds: two enlargers give 1.2 * 1.2 = 1.44 times the size. A highlighted
        // object keeps its present scale for now and just gets the new default.
        item.defaultSize *= EnlargerFactor;
        if (!item.isSelecting)
            item.ScaleToDefault();
    }

    private void UseBoosterObject(ItemController item)
    {
        switch (item.id)
        {
            case "lightning":
                Sounds.PlaySoundLightningCollect();
                SpawnEffect(lightningCollectEffect, item.Node.Position);
                // The strike is given the size of one set, 3.
                LightningStrike(RowRules.SetSize);
                break;
            case "extraTime":
                SpawnEffect(extraTimeCollectEffect, item.Node.Position);
                GiveTime(ClockObjectSeconds);
                break;
            case "magicBall":
                Sounds.PlaySoundCollect();
                MagicBall(isRandomAll: true, null);
                break;
        }
    }
}
