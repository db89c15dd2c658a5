namespace Gleamhollow.Harness;

/// <summary>Gets tests and shots to the home screen, and from there into a level, by the pointer.</summary>
public static class HomeDriver
{
    private const double QuietSeconds = 1.2, Patience = 90;

    /// <summary>A player who has had the free boosters and seen the start boosters and the mission objects introduced.</summary>
    public static GameSetup Seasoned(this GameSetup setup) => setup.Prepared(() =>
    {
        foreach (var gift in BoosterGift.All)
            gift.MarkGiven();
        for (var slot = 0; slot < StartBoosters.SlotCount; slot++)
            StartBoosters.Record(slot, StartBoosters.Introduction.Done);
        Phone.Prefs.SetInt(GameplayController.TutorialMissionKey, 1);
    });

    extension(TestGame game)
    {
        public UIHome Home
        {
            get
            {
                game.World.MakeCurrent();
                return UIHome.instance;
            }
        }

        /// <summary>
        /// Leaves every pop-up that comes up, until nothing more is due and Play can be pressed. Below level 10 a launch leads into
        /// a level, so there is no home screen to reach.
        /// </summary>
        /// <param name="attend">Gets the first look at whatever is up, before it is left.</param>
        /// <returns>The paths of the buttons that it pressed, in order.</returns>
        public List<string> ReachHome(Action? attend = null)
        {
            var (pressed, deadline) = (new List<string>(), game.World.Clock.RealTime + Patience);
            while (game.TryUntil(() => !game.IsHomeQuiet(), QuietSeconds))
            {
                if (game.World.Clock.RealTime > deadline)
                    game.Until(game.IsHomeQuiet, seconds: 0);
                game.Run(0.5);
                attend?.Invoke();
                if (game.WayOut() is not { } button)
                    continue;
                pressed.Add(button.Node.Path);
                game.Tap(Sight.ClickPoint(button.Node)!.Value);
            }

            return pressed;
        }

        public void OpenTab(SlideHomeMenu.IndexTabBottom tab)
        {
            game.Click($"Tabs/{tab} tab");
            game.Until(() => SlideHomeMenu.instance.CurrentTab == tab);
        }

        /// <summary>Presses Play at home and again in the select-booster pop-up, and returns when the fade has ended.</summary>
        /// <param name="choose">Works the pop-up in between. Without it, only a slot that is being introduced is tapped.</param>
        public void PlayFromHome(Action? choose = null)
        {
            game.Click(game.Home.btnPlayInHome);
            game.Run(1);
            choose?.Invoke();
            if (game.Home.trsfPanelTutFirstBooster.IsActive)
                game.Click("Slot tutorial/Stock");
            game.Click("_click_PlayInPopupSelectBooster");
            game.Until(() => !game.Home.isActiveHomeMenu() && !FadeManager.instance.isRunning);
        }

        private bool IsHomeQuiet() => game.Home is { IsChainRunning: false, btnPlayInHome.Interactable: true } home
            && home.isActiveHomeMenu() && SlideHomeMenu.instance.isAllowSlide && !FadeManager.instance.isActiveCanvasFade
            && SpecialMissionHomeCtrll.instanceOrNull is not { IsWaitingForItsTurn: true };

        /// <summary>A close button; for a pop-up that has none, such as a gift, its last button.</summary>
        private Selectable? WayOut()
        {
            var buttons = game.Buttons().Where(button => button.Node.FindInParents<Canvas>()?.Order > DrawOrder.Home).ToList();
            return buttons.Find(button => button.Node.Find<Image>()?.Sprite?.Name == "theme/close") ?? buttons.LastOrDefault();
        }
    }
}
