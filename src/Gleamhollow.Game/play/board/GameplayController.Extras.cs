/*
 * Adds special and event objects to a level once Init has placed those of its file. Init calls
 * PlaceSpecialObjects first, and PlaceEventObjects only when no QC instance exists. Both run
 * before Init makes the physics bodies, and they rely on currentLevel being set and the ingredient
 * list cleared.
 */
namespace Omvik;

// What a level holds besides the objects of its file.
public sealed partial class GameplayController
{
    private const float VideoGiftChance = 0.7f;

    /// <summary>By <see cref="ObjType"/>.</summary>
    private static readonly IReadOnlyList<string> ChristmasIds =
        ["Event_Christmas_Wreath", "Event_Christmas_PineTree", "Event_Christmas_Stocking", "Event_Christmas_CandyCane"];

    private void PlaceSpecialObjects()
    {
        GetSpecialItems(currentLevel);
        // When several debuts share this level, only the first in the order of SpecialDebut.All is
        // placed.
        if (SpecialDebut.PlacedAt(currentLevel, Unlocks) is { Id: var id })
            PlaceBatch(id);
        CanonController.instanceOrNull?.countDown = CanonController.FirstVolleySeconds;
        // Below the unlock level the test stops early and draws no random number.
        if (currentLevel >= Unlocks.levelUnlock_Item_GiftVideo && World.Random.Value() < VideoGiftChance)
            SpawnSpecialItem("videoGift", 1);
    }

    private void PlaceEventObjects(LevelFile file)
    {
        if (MissionItemId is { } missionId)
        {
            SpawnSpecialItem(missionId, GetTotalItemMission(file.Badge));
            if (!Phone.Prefs.HasKey(TutorialMissionKey))
                StartMissionTutorial();
        }
        if (Manager.instance.ChristmasCtrll is { } christmas)
            PlaceChristmasSets(christmas, christmas.GetCountMatchObjs(currentLevel, file.Type));
        if (BlockPassCtrll.isSpawnKey())
            SpawnSpecialItem("Key", file.Type switch { LevelType.ExtraHard => 3, LevelType.Hard => 2, _ => 1 });
        if (LunarYearCtrll.instanceOrNull is { isActive: true } lunar)
            SpawnSpecialItem("Event_LunarNewYear_Gold", lunar.CountSpawn());
        if (ValentineCtrll.instanceOrNull is { isActive: true } valentine)
            SpawnSpecialItem("Event_Valentine_Heart", valentine.CountSpawn());
    }

    private void PlaceChristmasSets(ChristmasCtrll christmas, int sets)
    {
        if (sets <= 0)
            return;
        // Each kind fills the pool in proportion to its rounded weight: weights of 50, 30, 15 and
        // 5 give 100 entries, so the first is picked half the time. Zero or negative weights add
        // none.
        var pool = christmas.GetPercentObjs().Take(ChristmasIds.Count)
            .SelectMany((weight, kind) => Enumerable.Repeat((ObjType)kind, Math.Max((int)MathF.Round(weight), 0))).ToList();
        // Picks leave the pool unchanged, so a kind can come up again; an empty pool places
        // nothing.
        for (var i = 0; i < sets && pool.Count > 0; i++)
        {
            var kind = World.Random.Pick(pool);
            SpawnSpecialItem(ChristmasIds[(int)kind], RowRules.SetSize);
            // A kind is listed once, however many of its sets are placed.
            if (ingredient.All(entry => entry.objType != kind))
                ingredient.Add(new IngredientInfo { objType = kind });
        }
    }
}
