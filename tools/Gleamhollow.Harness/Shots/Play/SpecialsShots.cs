/*
 * Films boosters, special objects and collecting effects at chosen moments of their animations. A
 * script takes a settled board of level 26, sets off one effect and hands Film a list of waits,
 * each counted from the picture before. Film then lets three more seconds pass, so that one effect
 * has time to end before the next begins on the same board. Objects that work by a countdown are
 * laid on the heap by OnTop first and have their countdown set to zero afterwards.
 */
namespace Gleamhollow.Harness;

public static class SpecialsShots
{
    [Shot("play-start")]
    public static void StartBoosters(Stage stage)
    {
        var game = Settled(stage);
        game.PlayStartChain(streakTier: 2);
        // The waits add up: the gift is taken at 0.5 seconds, its opening at 0.9 and the throw at
        // 1.3.
        Film(stage, game, ("gift", 0.5), ("gift-open", 0.4), ("gift-throw", 0.4));
        game.PlayStartChain(clock: true);
        Film(stage, game, ("clock", 0.35));
        game.PlayStartChain(magicBall: true);
        Film(stage, game, ("magic-ball", 0.5), ("magic-ball-swallow", 1), ("magic-ball-spin", 1.5));
        game.PlayStartChain(lightning: true);
        Film(stage, game, ("lightning", 0.3));
    }

    [Shot("play-special")]
    public static void Specials(Stage stage)
    {
        var game = Settled(stage);
        game.DropAndPick("bomb", 3);
        Film(stage, game, ("bomb-throw", 0.8), ("bomb", 0.33));
        game.DropAndPick("pinWheel", 3);
        Film(stage, game, ("pinwheel", 1.4));
        game.DropAndPick("mysteryBox1", 1);
        Film(stage, game, ("mystery-box", 0.5));
        game.DropAndPick("enlargerElement", 1);
        Film(stage, game, ("enlarger", 0.65));

        // A fresh board, free of what the bombs and the other specials did to the first one.
        game = Settled(stage);
        var bin = OnTop(game, game.Drop("dustBin1", 1))[0];
        // Zero makes the bin due at once instead of after its usual wait. It is set after OnTop,
        // whose 1.5 seconds would otherwise use up the moment to be filmed.
        bin.Node.Get<DustBinController>().countDown = 0;
        Film(stage, game, ("dust-bin", 0.25));
        game.Pick(bin);
        OnTop(game, game.Drop("canon", 3));
        // The controller may not exist yet, so one is added to the level's node when there is
        // none; either way its countdown is then zero.
        game.Do(() => (CanonController.instanceOrNull ?? game.Level.Node.Add<CanonController>()).countDown = 0);
        Film(stage, game, ("cannon", 0.15));
    }

    /// <summary>Lays objects on top of the heap, upright and side by side, where their work can be seen.</summary>
    private static List<ItemController> OnTop(TestGame game, List<ItemController> items)
    {
        game.Do(() =>
        {
            foreach (var (i, item) in items.Index())
            {
                // Centres the row on x = 0 with 2.4 between neighbours: three items lie at -2.4, 0
                // and 2.4, a single one at 0. Their turns grow by 25 degrees: 90, 115, 140.
                item.Node.Position = new Vector3((i - (items.Count - 1) / 2f) * 2.4f, 7, -1.5f);
                item.Node.LocalEuler = new Vector3(0, 90 + 25 * i, 0);
            }
        });
        // Time for the objects to come to rest before the caller sets them off.
        game.Run(1.5);
        return items;
    }

    [Shot("play-collect")]
    public static void Collecting(Stage stage)
    {
        var game = Settled(stage);
        var level = game.Level;
        game.DropAndPick("Key", 1);
        Film(stage, game, ("key", 0.75));
        game.Do(() =>
        {
            level.StartRoutine(level.CollectMissionItem(level.row[0], Theme.Sprite("Missions/Portraits/64.Witch Hat"), 12));
            foreach (var entry in level.FindIdWithType(ItemTypes.Christmas))
                level.StartRoutine(level.CollectEventItem(level.row[0], Theme.Sprite(entry.Portrait), 2));
        });
        Film(stage, game, ("counts", 2));
        game.Do(() => level.CollectSupportItem(UIController.instance.fan, level.row[1]));
        Film(stage, game, ("booster", 0.25));

        // Beside four goals the pills have less room; beside five or six the cards make way for them.
        foreach (var (goals, state) in new[] { (4, "crowded"), (5, "five-goals"), (6, "six-goals") })
        {
            game.Do(() =>
            {
                var hud = UIController.instance;
                var first = hud.goalItemParent.Children[0].Get<GoalItemController>();
                // Cards added in an earlier round stay, so the loop starts at the present count
                // and fills up to the goal: after the round of four, the round of five adds one
                // card.
                for (var extra = hud.goalItemParent.Children.Count; extra < goals; extra++)
                    hud.SpawnGoalItemVisual($"extra {extra}", 9, first.imgItem.Sprite!);
                // The pills of the round before are cleared and the cards put back to full size,
                // so that this round's layout does not start from the last one's.
                hud.backgroundCountMissionItem.Clear();
                hud.backgroundCountEventItem.Clear();
                hud.goalItemParent.Scale = 1;
                level.StartRoutine(level.CollectMissionItem(level.row[0], Theme.Sprite("Missions/Portraits/64.Witch Hat"), 12));
                level.StartRoutine(level.CollectMissionItem(level.row[0], Theme.Sprite("items/key"), 3));
                foreach (var entry in level.FindIdWithType(ItemTypes.Christmas))
                    level.StartRoutine(level.CollectEventItem(level.row[0], Theme.Sprite(entry.Portrait), 2));
            });
            Film(stage, game, (state, 2));
        }
    }

    /// <summary>Takes pictures, each so many seconds after the one before, and then lets the effect end.</summary>
    private static void Film(Stage stage, TestGame game, params (string State, double Seconds)[] frames)
    {
        // The order of the frames matters, because game time only runs forward: a wait too long
        // for one frame delays those after it as well.
        foreach (var (state, seconds) in frames)
        {
            game.Run(seconds);
            stage.Take(state);
        }
        game.Run(3);
    }

    private static TestGame Settled(Stage stage) => BoardShots.Settled(stage, 26);
}
