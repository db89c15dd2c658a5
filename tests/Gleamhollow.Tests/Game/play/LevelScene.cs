namespace Gleamhollow.Tests;

/// <summary>A player with five of each booster, at a level without tutorials, ads or special objects.</summary>
public abstract class LevelScene : IDisposable
{
    protected TestGame Game { get; } = TestGame.Start(
        new GameSetup { Player = new PlayerData { Level = 12, Magnet = 5, Undo = 5, Fan = 5, FreezeTime = 5 } }
            .Prepared(() => Phone.Prefs.SetInt(GameplayController.TutorialMissionKey, 1)));

    protected GameplayController Level => Game.Level;
    protected UIController Hud => Game.Get<UIController>();
    protected string[] Row => [.. Level.selectedItems.Select(item => item.id)];

    public void Dispose() => Game.Dispose();

    /// <summary>Six ducks and three frogs to collect, among three each of four other animals.</summary>
    protected void StageFarm(float seconds = 300) =>
        Game.StageLevel([("duck", 6), ("frog", 3)], [("pig", 3), ("cat", 3), ("owl", 3), ("bee", 3)], seconds);

    protected GoalItemController Card(string id) =>
        Hud.goalItemParent.FindAllInChildren<GoalItemController>(includeInactive: true).Single(card => card.id == id);
}
