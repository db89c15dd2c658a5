namespace Omvik;

public sealed partial class GameplayController
{
    /// <summary>The preference that exists once a level with the mission tutorial has been won.</summary>
    public const string TutorialMissionKey = "TutorialMission";

    private const float TopOfHeap = 3.5f;

    /// <summary>A tutorial runs: the timer stands, and only the tutorial's object, if it has one, can be picked.</summary>
    public bool isPlayTutorial;

    /// <summary>The mission tutorial was started in this level.</summary>
    public bool isPlayTutorialMission;

    /// <summary>The object that the hand points at while a tutorial runs.</summary>
    public ItemController? TutorialItem
    {
        get
        {
            var lesson = currentLevel == 1 ? spawnedGoalItems : TeachesBoosterObject ? spawnedBoosterItems : null;
            return lesson is [var first, ..] ? first : isPlayTutorialMission && spawnedMissionItems is [var mission, ..] ? mission : null;
        }
    }

    private static UITutorial Tutorial => UITutorial.instance;
    private bool TeachesBoosterObject => currentLevel is 23 or 24;
    private bool HasHandTutorial => currentLevel == 1 || TeachesBoosterObject || isPlayTutorialMission;
    private bool IsFirstLevelTutorial => isPlayTutorial && currentLevel == 1;

    /// <summary>Starts the current level's tutorial, if it has one. The HUD runs those of its boosters.</summary>
    public void PlayTutorial()
    {
        var level = currentLevel;
        isPlayTutorial = true;
        if (level == 1 || TeachesBoosterObject)
            StartHandTutorial($"Description Background Tutorial Level {level}");
        else if (level == Unlocks.levelUnlock_Magnet || level == Unlocks.levelUnlock_Fan || level == Unlocks.levelUnlock_FreezeTime)
            return;
        else if (level == Unlocks.levelUnlock_Undo)
            After(0.1f, PickSomethingToUndo);
        else if (SpecialDebut.TaughtAt(level, Unlocks) != null)
            Tutorial.OpenPopUpTutorialSpecialItem(level);
        else
            EndTutorials();

        if (level == 1)
            bridge.TrackingDataGame("tutorial_start");
    }

    private void StartMissionTutorial()
    {
        isPlayTutorial = isPlayTutorialMission = true;
        StartHandTutorial("Description Background Tutorial Mission");
    }

    private void StartHandTutorial(string descriptionKey)
    {
        Tutorial.ShowPickLesson(descriptionKey);
        timeIsRunning = false;
        gameplayStatus = GameplayStatus.Playing;
        TrackTutorialHand();
    }

    private void PickSomethingToUndo()
    {
        if (spawnedBoardItems.Concat(spawnedGoalItems).FirstOrDefault() is { } item)
            StartRoutine(DelayPickItem(item, isOffTut: true));
    }

    private void TrackTutorialHand()
    {
        if (TutorialItem is not { } item)
            return;
        var (point, middle) = (cam.WorldToScreen(item.Node.Position), item.Node.Position);
        Tutorial.trsfHand.Position = camUI.ToUI(point);
        // The hand alone does not single a toy out in a full heap.
        if (!IsFirstLevelTutorial)
            item.outline.Enabled = true;
        // Another toy seen through the middle of a ring lies under it, not on it.
        if (!item.rb.IsKinematic && ItemAt(point) is { } cover && cover != item && hit!.Value.Point.Y > middle.Y)
        {
            item.Node.Position = middle with { Y = MathF.Max(TopOfHeap, hit.Value.Point.Y + item.defaultSize / 2) };
            item.Node.Euler = SlotRow.Pose;
        }
    }

    private void EndTutorialAtPick()
    {
        if (!isPlayTutorial || !TeachesBoosterObject && !isPlayTutorialMission)
            return;
        isPlayTutorial = false;
        timeIsRunning = freezeTime == null;
        Tutorial.EndPickLesson(showToolTip: false);
    }

    private void EndFirstLevelTutorial()
    {
        isPlayTutorial = false;
        timeIsRunning = true;
        Tutorial.EndPickLesson(showToolTip: true);
        bridge.TrackingDataGame("tutorial_end");
        bridge.CheckTutComplete();
    }

    private void EndTutorials()
    {
        isPlayTutorial = isPlayTutorialMission = false;
        Tutorial.HideAll();
    }
}
