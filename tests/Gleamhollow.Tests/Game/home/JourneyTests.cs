/*
 * Runs one continuous playthrough from level 1 to 31 against a single TestGame, whose clock is
 * moved on by a day at each return. The ledger is told of gains and costs as they happen, and
 * Settle compares it with the game on the home screen. The stages share the player's level,
 * hearts, coins and streak, so their order matters: each starts from what the one before left
 * behind. The other fields collect bonus days, mission steps and slot tutorials for the test's own
 * assertions.
 */
namespace Gleamhollow.Tests;

/// <summary>A new player's first eight days, by the pointer, with the books kept beside the game and audited at every return.</summary>
public sealed partial class JourneyTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(new GameSetup().On(2026, 6, 10, hour: 10));
    private readonly Ledger ledger;
    private readonly List<int> bonusDays = [];
    private int missionSteps, slotTutorials;

    public JourneyTests() => ledger = new Ledger(game);

    private static Manager Player => Manager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FromLevel1To31InEightDaysEverythingAddsUp()
    {
        PlayTheOpeningLevels();
        OpenChest("LevelChest");
        OpenChest("StarChest");
        WinUpTo(11);

        ComeBackTomorrow();
        WinUpTo(15);
        Assert.Equal(3, slotTutorials);

        ComeBackTomorrow();
        TakeThePackInTheHomeShop();
        WinUpTo(18);

        ComeBackTomorrow();
        WinUpTo(20);
        OpenChest("LevelChest");

        ComeBackTomorrow();
        WinAfterAContinueAndAVisitToTheShop();
        WinUpTo(23);

        ComeBackTomorrow();
        RunOutOfHeartsAndTakeEveryWayToMore();
        WinUpTo(25);

        ComeBackTomorrow();
        WinUpTo(28);
        // The streak counts from -1 for none, so 2 means three wins, which the pop-up shows as
        // "3/3" the next day.
        Assert.Equal(2, Player.GetCurrentPeakBuffet());

        ComeBackTomorrow();
        BuyAStartBoosterAndLoseTheStreak();
        WinUpTo(31);
        OpenChest("LevelChest");
        OpenChest("StarChest");

        game.Restart();
        Settle();
        // The first day and seven returns make eight claims, and the eighth begins the week again
        // at 1.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], bonusDays);
        Assert.Equal((31, 8), (Player.Level, Phone.Prefs.GetInt("omvik_total_days_played")));
        Assert.True(missionSteps > 0 && game.Pass.CurrentState > 0);
    }

    private void PlayTheOpeningLevels()
    {
        // These levels follow one another without the home menu and leave the hearts as they were,
        // so no stake is booked, and the restart after level 4 must not break the chain.
        for (var level = 1; level <= 9; level++)
        {
            Assert.Equal((level, false), (game.StartLevel().currentLevel, game.Home.isActiveHomeMenu()));
            game.FinishLevel(LevelEnding.Win);
            if (level == 4)
                game.Restart();
        }

        // The boosters given along the way are booked together, which is early enough because the
        // first audit is in Settle below.
        foreach (var kind in new[] { Item.Fan, Item.Undo, Item.Magnet, Item.FreezeTime })
            ledger.Earn(kind, 3);
        Settle();
    }

    private void TakeThePackInTheHomeShop()
    {
        game.OpenTab(SlideHomeMenu.IndexTabBottom.Shop);
        game.Click("ChildShop/_click_Buy");
        ledger.Earn(game.Shop.GetShopData("BeginPack")!.rewards);
        game.Run(3);
        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        Settle();
    }

    private void WinAfterAContinueAndAVisitToTheShop()
    {
        StartLevel();
        game.RunOutOfTime();
        game.Click("UILose/ButtonShowShop");
        game.Click("ChildShopCoin/_click_Buy");
        game.WatchAd();
        ledger.Earn(Item.Coin, 10);
        game.Click("CloseShopInGame");
        game.Click("UILose/ButtonBuyContinue");
        ledger.Spend(Item.Coin, 200);
        game.Until(() => game.Level.gameplayStatus == GameplayStatus.Playing);
        Finish(LevelEnding.Win);
    }

    private void RunOutOfHeartsAndTakeEveryWayToMore()
    {
        GiveUpUntil(hearts: 0);
        game.Click(game.Home.btnPlayInHome);
        game.Click("_click_PlayInPopupSelectBooster");
        for (var video = 0; video < 5; video++)
        {
            // On the first pass, pressing play without a heart has already led to the video offer;
            // later passes must open it themselves.
            if (video > 0)
                game.Click("_click_ShowMoreHeart");
            game.Click("_click_WatchHeart");
            game.WatchAd();
            ledger.Hearts++;
            Settle();
        }

        GiveUpUntil(hearts: 2);
        game.Click("_click_ShowMoreHeart");
        game.Click("_click_FreeLives");
        game.Click("_click_Use");
        (ledger.Hearts, ledger.Banked) = (3, ledger.Banked - 1);
        Settle();

        game.Leave(TimeSpan.FromMinutes(31));
        game.Run(5);
        ledger.Hearts++;
        Settle();

        game.Click("_click_ShowMoreHeart");
        game.Click("_click_RefillHeart");
        ledger.Spend(Item.Coin, 500);
        ledger.FillHearts();
        Settle();
    }

    private void BuyAStartBoosterAndLoseTheStreak()
    {
        // The purchase runs in the pop-up before ChooseBoosters, which clicks the Stock button, so
        // the last wait makes sure that button is ready.
        StartLevel(() =>
        {
            game.Until(() => game.Home.objPeakBuffet.txtProcessPeakBuffet.Text == "3/3");
            game.Click("Lightning slot/Buy");
            game.Click("_click_BuyFirstBoosterByCoin");
            ledger.Spend(Item.Coin, 360);
            ledger.Earn(Item.Lightning, 3);
            game.Until(() => game.CanClick("Lightning slot/Stock"));
        });
        Finish(LevelEnding.Loss);
        Assert.Equal(-1, Player.GetCurrentPeakBuffet());
    }
}
