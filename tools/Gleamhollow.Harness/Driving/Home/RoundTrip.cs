namespace Gleamhollow.Harness;

public enum LevelEnding { Win, Loss, Quit }

/// <summary>From the home screen through a level and back, by the pointer.</summary>
public static class RoundTrip
{
    extension(TestGame game)
    {
        /// <returns>The buttons with which the pop-ups after the level were left.</returns>
        public List<string> PlayRoundTrip(LevelEnding ending)
        {
            game.PlayFromHome();
            game.EndLevel(ending);
            return game.ReachHome();
        }

        /// <summary>Ends the level on the board and leaves its dialogs, sitting through any ad. Returns when the fade has begun.</summary>
        public void EndLevel(LevelEnding ending)
        {
            game.StartLevel();
            game.FinishLevel(ending);
        }

        /// <summary>As <see cref="EndLevel"/>, for a level that is under way.</summary>
        public void FinishLevel(LevelEnding ending)
        {
            var returns = game.Home.numBackHome;
            if (ending == LevelEnding.Win)
            {
                game.WinLevel();
                if (game.TryUntil(() => game.CanClick("ClosePanelRate"), seconds: 5))
                    game.Click("ClosePanelRate");
                game.Click("UIWin/ButtonContinue");
            }
            else if (ending == LevelEnding.Loss)
            {
                game.LoseAndDecline();
                game.Click("UITryAgain/ButtonQuit");
            }
            else
            {
                game.FollowTutorial();
                game.Click("Pause");
                game.Click("UISettings/OpenPopUpQuit");
                game.Click("UISettings/ButtonQuit");
            }

            game.SitThroughAdsUntil(() => game.Home.numBackHome > returns);
        }

        /// <summary>Picks the level's keys and mission objects, which go to their counters and not into the row.</summary>
        /// <returns>How many of each.</returns>
        public (int Keys, int MissionObjects) CollectExtras()
        {
            game.FollowTutorial();
            return (PickAll(ItemTypes.PassKey), PickAll(ItemTypes.Mission));

            int PickAll(string type)
            {
                var ids = game.Level.Items.Where(item => item.type == type).Select(item => item.id).ToList();
                game.Pick(ids, seconds: 0.2);
                return ids.Count;
            }
        }

        /// <summary>Runs out of time and turns every offer to continue down, up to the try-again dialog.</summary>
        public void LoseAndDecline()
        {
            game.RunOutOfTime();
            game.Until(() =>
            {
                if (game.CanClick("UILose/ButtonClose"))
                    game.Tap(Sight.ClickPoint(game.Find("UILose/ButtonClose"))!.Value);
                return game.CanClick("UITryAgain/ButtonTryAgain");
            });
        }

        public void SitThroughAdsUntil(Func<bool> condition)
        {
            game.Until(() => condition() || game.IsAdShowing());
            if (game.IsAdShowing())
                game.WatchAd();
            game.Until(condition);
        }
    }
}
