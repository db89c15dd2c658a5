namespace Gleamhollow.Harness;

/// <summary>Plays levels for tests and shots: by the pointer, but with sure results, since it may lift a buried toy into view.</summary>
public static class LevelDriver
{
    private const int AimingSteps = 3;

    extension(TestGame game)
    {
        public GameplayController Level
        {
            get
            {
                game.World.MakeCurrent();
                return GameplayController.instance;
            }
        }

        /// <summary>Gets to the board of the player's level, and waits until it takes picks or shows a lesson.</summary>
        public GameplayController StartLevel()
        {
            var level = game.Level;
            game.Until(() => !FadeManager.instance.isActiveCanvasFade);
            if (level.currentLevel == 0)
            {
                game.ReachHome();
                game.Do(() => game.Home.Play(null, game.Home.currentInforGameMode = new() { level = Manager.instance.Level }));
                game.Until(() => level.currentLevel != 0);
            }

            game.Run(3);
            game.Until(() => level.isPlayTutorial || level.gameplayStatus == GameplayStatus.Playing);
            return level;
        }

        /// <summary>Replaces the level with one of just these objects, such as ("duck", 6), and lets them fall.</summary>
        public GameplayController StageLevel((string Id, int Count)[] goals, (string Id, int Count)[] others, float seconds = 300)
        {
            var level = game.StartLevel();
            var file = new LevelFile("a staged level", seconds, Entries(goals), Entries(others), null);
            game.Do(() =>
            {
                level.Init(level.currentLevel, () => file);
                var extras = level.Items.Except([.. level.spawnedGoalItems, .. level.spawnedBoardItems]).ToList();
                foreach (var extra in extras.Where(item => others.All(other => other.Id != item.id)))
                {
                    level.TakeOffBoard(extra);
                    extra.Node.Destroy();
                }
                UITutorial.instance.HideAll();
                level.isPlayTutorial = level.isPlayTutorialMission = false;
                level.ResumeGame();
            });
            game.Run(3);
            return level;
        }

        /// <summary>Stages a level of one toy alone, held still and upright at a point of the board.</summary>
        public ItemController StageLoneToy(string id, Vector3 position)
        {
            var level = game.StageLevel([(id, 3)], []);
            var toy = level.spawnedGoalItems[0];
            foreach (var other in level.spawnedGoalItems.Skip(1).ToList())
            {
                level.TakeOffBoard(other);
                other.Node.Destroy();
            }
            toy.rb.IsKinematic = true;
            (toy.Node.Position, toy.Node.Rotation) = (position, Quaternion.Identity);
            return toy;
        }

        /// <summary>Does what the level's tutorial asks, if it has one.</summary>
        public void FollowTutorial()
        {
            var (level, tutorial) = (game.Level, UITutorial.instance);
            while (level.isPlayTutorial)
            {
                if (tutorial.tutorialSpecialItem.IsActive)
                    game.Click("Tutorial/ButtonContinue");
                else if (tutorial.tutorialSupport.IsActive)
                    game.Click(tutorial.mask.Hole!);
                else
                    game.TapWhereTheHandPoints();
                game.Run(0.6);
            }
            game.Until(() => level.gameplayStatus != GameplayStatus.Pause);
        }

        /// <summary>Taps a toy. It takes two frames, and the toy is in flight afterwards.</summary>
        public ItemController Pick(ItemController item)
        {
            game.Tap(game.Uncover(item));
            return item.IsLoose ? throw new GameFailure($"A tap on \"{item.id}\" did not pick it.") : item;
        }

        /// <summary>Taps one toy for each id, so many seconds apart.</summary>
        public void Pick(IEnumerable<string> ids, double seconds = 0.4)
        {
            foreach (var id in ids)
            {
                game.Pick(game.Level.Items.First(item => item.id == id && item.IsLoose));
                game.Run(seconds);
            }
        }

        /// <summary>Where a toy can be tapped in the next frame. One that is buried or moving is first held above the heap.</summary>
        public Vector2 Uncover(ItemController item)
        {
            var level = game.Level;
            if (game.World.Physics.IsAtRest && game.PointOn(item) is { } point)
                return point;
            item.rb.IsKinematic = true;
            item.Node.KillTweens();
            item.Node.Position = level.cam.Node.Position with { Y = BoardLayout.LidHeight + 1 };
            return game.PointOn(item) ?? throw new GameFailure($"\"{item.id}\" cannot be reached by the pointer.");
        }

        /// <summary>Collects every goal, and returns when the win dialog has been opened.</summary>
        public void WinLevel()
        {
            game.FollowTutorial();
            var (level, endings) = (game.Level, GameplayController.countAds);
            while (!level.IsWin())
            {
                var open = level.goalItems.Where(goal => goal.Value > 0).Select(goal => goal.Key);
                game.Pick([open.MaxBy(id => level.selectedItemsSortAsc.Count(item => item.id == id))!], seconds: 0.2);
                game.Until(() => level.selectedItems.Count < RowRules.Capacity);
            }
            game.Until(() => GameplayController.countAds > endings);
        }

        /// <summary>Fills the row with toys that make no set, and returns when the lose dialog has been opened.</summary>
        public void LoseLevel()
        {
            game.FollowTutorial();
            var level = game.Level;
            game.Until(() => !level.CheckItemPickUp());
            while (level.selectedItems.Count < RowRules.Capacity)
            {
                var odd = level.spawnedBoardItems.Concat(level.spawnedGoalItems)
                    .FirstOrDefault(item => level.selectedItems.Count(other => other.id == item.id) < RowRules.SetSize - 1);
                game.Pick(odd ?? throw new GameFailure("This level has too few kinds of toy to fill the row. Use RunOutOfTime."));
            }
            game.Until(() => level.gameplayStatus == GameplayStatus.Lose);
        }

        /// <summary>Winds the timer down, and returns when the lose dialog has been opened.</summary>
        public void RunOutOfTime()
        {
            game.FollowTutorial();
            game.Do(() => game.Level.TimeRemaining = 0.1f);
            game.Until(() => game.Level.gameplayStatus == GameplayStatus.Lose);
        }

        /// <summary>Turns the lose dialog down on both its pages, and returns when the try-again dialog has been opened.</summary>
        public void DeclineToContinue()
        {
            game.Click("UILose/ButtonClose");
            game.Click("UILose/ButtonClose");
            game.Until(() => UITryAgain.instance.pnlTryAgain.IsActive);
        }

        private void TapWhereTheHandPoints()
        {
            var item = game.Level.TutorialItem ?? throw new GameFailure("A tutorial runs, but shows nothing to do.");
            game.Until(() => !item.IsLoose || game.TryTap(item));
        }

        private bool TryTap(ItemController item)
        {
            if (game.PointOn(item) is { } point)
                game.Tap(point);
            return !item.IsLoose;
        }

        private Vector2? PointOn(ItemController item)
        {
            var (level, middle) = (game.Level, item.Node.Position);
            var step = level.cam.PixelsPerUnitAt(middle) * item.Node.Scale / (2 * AimingSteps);
            var offsets = Enumerable.Range(-AimingSteps, 2 * AimingSteps + 1).ToList();
            return offsets.SelectMany(_ => offsets, (x, y) => new Vector2(x, y)).OrderBy(offset => offset.Length())
                .Select(offset => (Vector2?)(level.cam.WorldToScreen(middle) + offset * step))
                .FirstOrDefault(point => IsOnBody(point!.Value) && level.ItemAt(point.Value) == item && game.World.Input.HitTest(point.Value) == null);

            // The middle of a bent toy, such as a banana, may be empty: a ray there passes it and picks whatever rolls beneath by the
            // time the tap lands, so the aim must fall on the toy itself.
            bool IsOnBody(Vector2 point) => game.World.Physics.Raycast(level.cam.ScreenRay(point), level.itemLayer)?.Collider.Node == item.Node;
        }
    }

    private static LevelEntry[] Entries((string Id, int Count)[] entries) =>
        [.. entries.Select(entry => new LevelEntry(entry.Id, entry.Count))];
}
