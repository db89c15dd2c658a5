/*
 * Follows the boosters that are chosen before a level: their introduction, purchase, timed use and
 * gifts. Open presses Play on the home screen to bring up the selection, the tests work on its
 * slots, and the Play helper starts the level and waits until it is running. Results are read from
 * the player's stock and from the level's use counts. Player looks up Manager.instance at each
 * use, so it also holds after a restart.
 */
namespace Gleamhollow.Tests;

public sealed class StartBoosterTests
{
    private static Manager Player => Manager.instance;

    [Fact]
    public void TheBuyAndGiftCardsNameEveryBoosterInThePlayersLanguage()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(14) with { Language = Languages.German });
        game.Do(() => game.Home.ShowUnlockedBoosterInGame(0, null, null));
        // Waiting for a German word makes sure the language is loaded; before that, the title and
        // the looked-up value could agree without being translated.
        game.Until(() => game.Texts().Contains("Ventilator"));
        foreach (var kind in StartBoosters.Kinds.Concat(BoosterGift.All.Select(gift => gift.Kind)))
        {
            game.Do(() => game.Home.ShowPopupBuyBoosterByCoin(kind));
            Assert.Equal(MyLanguage.GetValue(BoosterOffer.Of(kind).NameKey), game.Home.txtTitleBuyFirstBooster.Text);
            game.Do(game.Home._click_CloseBuyFirstBooster);
            game.Run(0.1);
        }
    }

    [Fact]
    public void AnInterruptedIntroductionRunsAgainWithoutASecondGift()
    {
        using var game = Open(GameSetup.AtLevel(10));
        game.Until(() => game.CanClick("Slot tutorial/Stock"));
        // Until the introduced booster has been tapped, the level cannot be started. The restart
        // then interrupts the introduction at this very point.
        Assert.False(game.CanClick("_click_PlayInPopupSelectBooster"));

        game.Restart().ReachHome();
        game.Click(game.Home.btnPlayInHome);
        game.Click("Slot tutorial/Stock");
        // Three is a single gift; a second one after the restart would make six. Starting the
        // level uses one of them, which leaves 2.
        Assert.Equal(3, Player.Lightning);
        game.Click("Clock slot/Lock");
        game.Until(() => game.Texts().Contains("Unlocks at level 12"));
        Play(game);
        Assert.Equal((2, 1), (Player.Lightning, game.Level.countBoosterLightningUseStart));
    }

    [Fact]
    public void AnIntroductionWhoseGiftIsSpentCanStillBeLeft()
    {
        // The gift is recorded as given although the stock is 0, so there is nothing to tap for
        // selection and only buying is offered. Closing that offer unpaid must still free the way
        // to the level.
        using var game = Open(GameSetup.AtLevel(10).Prepared(() => StartBoosters.Record(0, StartBoosters.Introduction.GiftGiven)));
        game.Click("Slot tutorial/Buy");
        game.Click("_click_CloseBuyFirstBooster");
        Play(game);
        Assert.Equal(0, Player.Lightning);
    }

    [Fact]
    public void ABoughtBoosterIsPaidOnceAndCanBeSelected()
    {
        using var game = Open(GameSetup.AtLevel(14, coins: 700).Seasoned());
        game.Click("Clock slot/Buy");
        game.Click("_click_BuyFirstBoosterByCoin");
        Assert.False(game.CanClick("_click_BuyFirstBoosterByCoin"));
        game.Click("Clock slot/Stock");
        // The three clocks cost 240, so 700 becomes 460, on the label as well as in the stock.
        Assert.Equal((460, 3, "460"), (Player.Coin, Player.Clock, HomeScreen.instance.Coins.Label.Text));

        game.Click("MagicBall slot/Buy");
        game.Click("_click_BuyFirstBoosterByCoin");
        // The remaining 460 coins do not buy the magic ball: nothing is taken, and the player is
        // led to the shop page.
        game.Until(() => SlideHomeMenu.instance is { CurrentTab: SlideHomeMenu.IndexTabBottom.Shop, isAllowSlide: true });
        Assert.Equal((460, 0), (Player.Coin, Player.MagicBall));

        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        game.PlayFromHome();
        // The clock was selected before the detour to the shop; that selection must not carry
        // over, or this level would have used one up.
        Assert.Equal(3, Player.Clock);
    }

    /// <summary>
    /// The booster runs for one minute. At once it is used and the stock stays at 2; after 61
    /// seconds in the selection it has run out, and the stock is not touched in its place.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(61, 0)]
    public void ATimedBoosterIsUsedForFreeUntilItRunsOut(int secondsWaited, int uses)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(14).Seasoned());
        game.Do(() =>
        {
            Player.Lightning = 2;
            Player.AddInfinityBooster(InfinityBooster.InfinityLightning, 1);
        });
        game.Click(game.Home.btnPlayInHome);
        game.Run(secondsWaited);
        Play(game);
        Assert.Equal((2, uses), (Player.Lightning, game.Level.countBoosterLightningUseStart));
    }

    [Fact]
    public void GiftsThatFallDueTogetherComeOneAtATimeAndSurviveClosing()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12));
        var (fans, undos, magnets, closings) = (Player.Fan, Player.Undo, Player.Magnet, 0);
        game.Do(() => game.Home.ShowUnlockedBoosterInGame(0, () => closings++, null));
        game.Click("_click_ClaimBoosterInGame");
        // The second click must not claim the next gift as well: only the fans have grown, and the
        // callback has come once.
        game.Click("_click_ClaimBoosterInGame");
        game.Run(3);
        Assert.Equal((1, fans + 3, undos), (closings, Player.Fan, Player.Undo));

        game.Do(() => game.Home.ShowUnlockedBoosterInGame(0, null, null));
        game.Run(1);
        // The undo gift is on show but unclaimed when the game restarts, and it must still be
        // credited, exactly once.
        game.Restart();
        Assert.Equal((fans + 3, undos + 3, magnets), (Player.Fan, Player.Undo, Player.Magnet));
        Assert.Equal([Item.Magnet, Item.FreezeTime], BoosterGift.All.Where(gift => !gift.IsGiven).Select(gift => gift.Kind));
    }

    [Fact]
    public void AChallengeLeftForTheShopGivesTheNextLevelItsMarksBack()
    {
        // With no coins, and the stock emptied below, trying to buy inside the challenge's
        // selection leads to the shop, which leaves that selection half finished.
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(60, coins: 0).Seasoned() with { TestMode = true });
        game.Do(() => Player.Lightning = 0);
        game.OpenCalendar();
        game.Click(DailyMissionEveryDaysCtrll.instance.btnPlay);
        game.Click("Lightning slot/Buy");
        game.Click("_click_BuyFirstBoosterByCoin");
        game.Do(DailyMissionEveryDaysCtrll.instance.Close);
        game.Until(() => SlideHomeMenu.instance is { CurrentTab: SlideHomeMenu.IndexTabBottom.Shop, isAllowSlide: true });

        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        game.Click(game.Home.btnPlayInHome);
        Assert.Equal(LevelType.ExtraHard, game.Level.GetLevelType(60));
        Assert.True(game.Home.objNoteHardLevel_InSelectBooster.IsActive);
        // Only one of the ribbons may be active, so marks left behind by the challenge would show
        // up here as none or too many.
        Assert.Single(game.Home.objRibbonExtraHardLevel_InSelectBooster, ribbon => ribbon.IsActive);
    }

    private static TestGame Open(GameSetup setup)
    {
        var game = TestGame.StartAtHome(setup);
        game.Click(game.Home.btnPlayInHome);
        return game;
    }

    /// <summary>
    /// Waits for the fade as well as the status, then lets eight more seconds pass, so that
    /// boosters chosen for the start have been used before the callers count them.
    /// </summary>
    private static void Play(TestGame game)
    {
        game.Click("_click_PlayInPopupSelectBooster");
        game.Until(() => game.Level.gameplayStatus == GameplayStatus.Playing && !FadeManager.instance.isRunning);
        game.Run(8);
    }
}
