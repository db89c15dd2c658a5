namespace Omvik;

public sealed partial class GameplayController
{
    public Tray tray = null!;

    /// <summary>The walls' places on the floor. The collector is the wall along the row.</summary>
    public Node floor = null!, wallLeft = null!, wallRight = null!, wallTop = null!, collector = null!;

    /// <summary>The points on the tray's picture that the walls are fitted to.</summary>
    public Node wallLeftUI = null!, wallRightUI = null!, wallTopUI = null!, collectorUI = null!;

    public int floorLayer = Physics.LayerMask(Tray.FloorLayer);

    /// <summary>Builds a level. The pre-level chain, or the end of a tutorial, starts its timer.</summary>
    /// <returns>
    /// False when its data is faulty. The fault is logged and nothing is built; the caller tells the player
    /// (<see cref="NoticeFaultyLevel"/>) and takes no heart.
    /// </returns>
    public bool Init(int level) => Init(level, () => loadDataLevel(level));

    /// <summary>Builds a level from a file other than its packaged one.</summary>
    /// <inheritdoc cref="Init(int)"/>
    public bool Init(int level, Func<LevelFile> read)
    {
        if (Plan(read) is not var (file, goals, others))
            return false;
        ClearLevel();
        ResetCounters();
        (currentLevel, levelFile) = (level, file);
        Attempt++;
        board.SetActive(true);
        board.Children[0].SetActive(true);
        UI.SetActive(true);
        lightIngame.Node.SetActive(true);
        lightIngame.CastsShadows = true;
        tray.ZoomFor(goals.Concat(others).Sum(placement => placement.Count * placement.Item.Size * placement.Item.Size));
        CalculateWallPosition();
        Hud.ResetForLevel(level);
        totalDuration = TimeRemaining = file.Duration;

        SpawnItem(goals, others);
        PlayTutorial();
        if (level < Unlocks.levelUnlock_Booster0)
            CheckPeakBuffet(false, false, false);
        PlaceSpecialObjects();
        Hud.DisplayButtons(isReset: true, isTutorial: true);
        if (QC.instanceOrNull == null)
            PlaceEventObjects(file);
        LevelAnalytics.ReportStart();
        World.Physics.MakeBodies();
        // What the board was built of is all young now. Left there, it would be moved to the old generation by the first collection
        // that some later frame happens to start, a pick's or the win's, which then stalls for tens of milliseconds. This frame
        // already builds a level, and the board is still held in the air.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        return true;
    }

    /// <summary>Tells the player that a level could not be built, where nothing hides the notice.</summary>
    public static void NoticeFaultyLevel() => TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Level Cannot Be Built"));

    /// <summary>Saves the drawing of a board that a dialog covers for good. The next level brings it back.</summary>
    public void StopDrawingBoard()
    {
        board.Children[0].SetActive(false);
        lightIngame.CastsShadows = false;
    }

    /// <summary>Fits the floor, the walls and the slots to the tray's and the row's pictures on the screen.</summary>
    public void CalculateWallPosition()
    {
        tray.AimCamera();
        floor.LocalScale = new Vector3(cam.FieldOfView * cam.Aspect * 12, cam.FieldOfView * 12, 1);
        FitWall(collector, collectorUI, Axis.Z);
        FitWall(wallTop, wallTopUI, Axis.Z);
        FitWall(wallLeft, wallLeftUI, Axis.X);
        FitWall(wallRight, wallRightUI, Axis.X);
        row.Fit(cam, selectedItems);
    }

    /// <summary>Places a level's objects, holds them in the air for a moment, and deals the goal cards.</summary>
    public void SpawnItem(List<ItemBatch> goalItemsJSON, List<ItemBatch> boardItemsJSON)
    {
        var goalItemsUI = new List<GoalItemController>();
        foreach (var (item, count) in goalItemsJSON)
            SpawnGoalItem(count, item, goalItemsUI);
        foreach (var (item, count) in boardItemsJSON)
            SpawnBoardItem(count, item);

        var held = Items.ToList();
        held.ForEach(item => item.rb.IsKinematic = true);
        After(currentLevel == 1 ? 0.3f : 0.8f, () => held.FindAll(item => item.IsLoose).ForEach(item => item.rb.IsKinematic = false));
        StartRoutine(DelaySpawnGoalItemUI(goalItemsUI));
    }

    /// <summary>The goal cards lie stacked face down, fan out, and turn over.</summary>
    public IEnumerator<Wait> DelaySpawnGoalItemUI(List<GoalItemController> goalItemsUI)
    {
        goalItemsUI.ForEach(card => card.LayFaceDown());
        yield return Wait.Seconds(currentLevel == 1 ? 0.8f : 1.8f);
        for (var i = goalItemsUI.Count - 1; i >= 1; i--)
        {
            goalItemsUI[i].Deal(Hud.PlaceOf(goalItemsUI[i]));
            yield return Wait.Seconds(0.5f / goalItemsUI.Count);
        }
        yield return Wait.Seconds(0.1f);
        goalItemsUI.ForEach(card => card.TurnOver());
        yield return Wait.Seconds(0.3f);
    }

    // Everything that can be wrong with the data shows here, before the board is touched.
    private (LevelFile File, List<ItemBatch> Goals, List<ItemBatch> Others)? Plan(Func<LevelFile> read)
    {
        try
        {
            var (file, catalogue) = (read(), loadDataItem());
            int DrawBelow(int limit) => World.Random.Range(0, limit);
            return (file, file.ResolveGoals(catalogue, DrawBelow), file.ResolveBoard(catalogue, DrawBelow));
        }
        catch (Exception error) when (IsDataFault(error))
        {
            Log.Error($"The level cannot be built. {error.Message}");
            return null;
        }
    }

    private void ResetCounters()
    {
        Manager.instance.countLoseClean = Manager.instance.countLoseTime = 0;
        totalSpecialCollect = totalKeyCollect = countCollectNewYear = countCollectLunarNewYear = countCollectValentine = 0;
        countBoosterMagnetUseInGame = countBoosterUndoUseInGame = countBoosterShuffleUseInGame = countBoosterFreezeTimeUseInGame = 0;
        countBoosterLightningUseStart = countBoosterClockUseStart = countBoosterMagicBallUseStart = 0;
        totalTimePlayed = 0;
        ingredient.Clear();
    }

    private void FitWall(Node wall, Node anchor, Axis axis)
    {
        if (World.Physics.Raycast(cam.ScreenRay(camUI.FromUI(anchor.Position)), floorLayer) is not { Collider.Node.Name: "Floor" } floorHit)
            return;
        wall.Position = wall.Position.WithElement((int)axis, floorHit.Point[(int)axis]);
        tray.Lean(wall, axis);
    }
}
