/*
 * Pictures the mission, the pass and the treasure packs at various points of progress. PassDriver
 * supplies a player who already stands at the wanted step, season or pack; the methods then move
 * the game on with clicks, direct calls and timed runs. Pictures within a method share one game,
 * so a step relies on the state the earlier ones left behind.
 */
namespace Gleamhollow.Harness;

internal static class PassShots
{
    [Shot("events-mission-new")]
    private static void NewMission(Stage stage)
    {
        var game = stage.StartAtHome(PassDriver.Player);
        game.Click(nameof(SpecialMissionHomeCtrll.ShowDialogDescription));
        game.Run(1);
        stage.Take();
    }

    [Shot("events-mission-step")]
    private static void MissionStep(Stage stage)
    {
        var game = stage.StartAtHome(PassDriver.InMission(step: 11, count: 9));
        stage.Take("bar");
        game.Do(() => game.Mission.AddAmount(8, null));
        // At 0.9 s the 8 are still being added to the 9; five seconds later the chest is there to
        // be tapped.
        game.Run(0.9);
        stage.Take("adding");
        game.Run(5);
        stage.Take("chest");
        game.Click(game.Mission.trsfTapToOpen);
        game.Run(3);
        stage.Take("opened");
        game.Click(game.Mission.trsfTapToClaim);
        game.Run(2.1);
        stage.Take("next");
        // Goes back to the home screen first, since the mission bar pictured next is shown there.
        game.ReachHome();
        game.Do(() => game.Mission.AddAmount(16, null));
        game.Run(6);
        stage.Take("item");
    }

    [Shot("events-mission-finished")]
    private static void MissionFinished(Stage stage)
    {
        // The mark takes the place of a step number, so there is no progress to give beside it.
        var game = stage.StartAtHome(PassDriver.InMission(SpecialMissionHomeCtrll.FinishedMark, 0));
        game.Click(nameof(SpecialMissionHomeCtrll.ShowDialogDescription));
        game.Run(1);
        stage.Take();
    }

    [Shot("events-mission-offline")]
    private static void MissionOffline(Stage stage)
    {
        var game = stage.StartAtHome(PassDriver.InMission(step: 2, count: 3));
        // Tells the mission directly that the connection is gone; the phone's own setting stays as
        // it was.
        game.Do(game.Mission.OnDisconnectInternet);
        game.Run(0.1);
        stage.Take("bar");
        game.Click(nameof(SpecialMissionHomeCtrll.ShowDialogDescription));
        game.Run(1);
        stage.Take("dialog");
    }

    [Shot("events-pass-fresh")]
    private static void FreshPass(Stage stage)
    {
        var game = stage.Start(PassDriver.Player);
        game.OpenPass();
        stage.Take();
        game.Click(nameof(BlockPassCtrll.Show_Description_Activate));
        game.Run(1);
        stage.Take("description");
    }

    [Shot("events-pass-under-way")]
    private static void PassUnderWay(Stage stage)
    {
        // Starts with one key and four base rewards claimed, so that the key added next can be
        // seen arriving.
        var game = stage.StartAtHome(PassDriver.InSeason(5, season => (season.currentKey, season.claimBaseIDs) = (1, [0, 1, 2, 3])));
        game.Do(() => game.Pass.AddAmount(1));
        game.Run(0.8);
        stage.Take("key");
        // Lets the key's animation run on before the pass is opened over it.
        game.Run(2);
        game.OpenPass();
        stage.Take();
    }

    [Shot("events-pass-finished")]
    private static void PassFinished(Stage stage)
    {
        // Claims base ids 0-28 but active ids 0-27, so id 28 is claimed in one row and still open
        // in the other.
        var game = stage.Start(PassDriver.InSeason(30, season =>
            (season.isActivate, season.claimBaseIDs, season.claimActiveIDs) =
                (true, [.. Enumerable.Range(0, 29)], [.. Enumerable.Range(0, 28)])));
        game.OpenPass();
        stage.Take();
    }

    [Shot("events-treasure-fresh")]
    private static void FreshTreasure(Stage stage)
    {
        var game = stage.Start(PassDriver.AtPack(0));
        game.OpenTreasure();
        stage.Take();
        game.Click(game.Pack(2).reward.Counted.Parent!);
        game.Run(1);
        stage.Take("contents");
    }

    // The packaged packs carry no price, since nothing is ever charged; a remote record may give them one.
    [Shot("events-treasure-priced")]
    private static void PricedTreasure(Stage stage)
    {
        var game = stage.Start(PassDriver.AtPack(0));
        // The list has to be filled before an entry can be given a price, and the price is set
        // before the page opens.
        game.Until(() => game.Treasure.dataBlockTreasures is { Count: > 0 });
        game.Treasure.dataBlockTreasures[2].cost = 0.99f;
        game.OpenTreasure();
        stage.Take();
    }

    [Shot("events-treasure-end")]
    private static void EndOfTreasure(Stage stage)
    {
        var game = stage.Start(PassDriver.AtPack(10));
        game.OpenTreasure();
        // Clicks through the packs from 10 to the last one. With 12 packs that would be ids 10 and
        // 11: "near" follows the first click, "reached" the last.
        for (var id = 10; id < game.Treasure.dataBlockTreasures.Count; id++)
        {
            game.Click(game.Pack(id).buttonScale);
            game.Run(3.2);
            if (id == 10)
                stage.Take("near");
        }
        stage.Take("reached");
    }
}
