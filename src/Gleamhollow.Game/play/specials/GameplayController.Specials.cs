// PLACEHOLDER
namespace Omvik;

public sealed partial class GameplayController
{
    public void CheckPeakBuffet(bool isUseLightning, bool isUseExtraTime, bool isUseMagicBall) => StartRoutine(StartPlay());
    public void CheckUseSupportBooster(Reward? reward, float delay) { }
    public void MagicBall(bool isRandomAll, Action? onDone) { }
    public void GetSpecialItems(int level) { }
    public int GetQuantityToSpawnSpecialItem(string? id) => 3;
    public void CheckSupportItem(ItemController item) { }
    public void CheckSpecial2Item(ItemController item) { }
    public void CheckEventChristmasItem(ItemController eventItem) { }
    public void LightningStrike(int quantity) { }
    public IEnumerator<Wait> CollectMissionItem(Vector3 spawnPosition, Sprite? icon, int countCollect) { yield break; }
    public IEnumerator<Wait> CollectEventItem(Vector3 spawnPosition, Sprite? sprEventItem, int countCollect) { yield break; }

    public List<ItemController> SpawnSpecialItem(string id, int quantity)
    {
        var placed = Enumerable.Range(0, quantity).Select(_ => CreateItem(loadDataItem()[id], DropPoint(), 1)).ToList();
        if (id.Contains("Mission"))
            spawnedMissionItems.AddRange(placed);
        return placed;
    }

    // Called for every new object, before it wakes: the place to attach the bin's and the cannon's components and the trail.
    private static void EquipSpecialItem(ItemController item) { }

    // Called at every level start and teardown: hide the props and kill their tweens.
    private void PutPropsAway() { }

    private IEnumerator<Wait> StartPlay()
    {
        yield return Wait.While(() => isPlayTutorial);
        gameplayStatus = GameplayStatus.Playing;
        timeIsRunning = freezeTime == null;
    }
}
