/*
 * Covers the offers made when a level is lost: continuing for coins, continuing for a video, and a
 * video that pays coins. Each test calls Play, brings about a loss by a full row or by time, then
 * presses the dialog's buttons and reads coins, row and status. The dialog's counters carry over
 * between losses of one level, which is how the price rises and the videos run out.
 */
namespace Gleamhollow.Tests;

public sealed class LoseTests : DialogScene
{
    private UILose Dialog => Game.Get<UILose>();

    [Fact]
    public void EachPaidContinueIsChargedOnceAndTheNextCostsMore()
    {
        Play();
        Game.LoseLevel();
        Game.Click("UILose/ButtonBuyContinue");
        // Calls the handler again straight after the click, as a double press would. Only one
        // charge of 200 may go through.
        Game.Do(Dialog.ButtonBuyContinue);
        Assert.Equal((800, 0, true), (Player.Coin, Level.selectedItems.Count, Level.timeIsRunning));

        Game.Run(2);
        Game.LoseLevel();
        Game.Click("UILose/ButtonBuyContinue");
        Game.Run(2);
        Assert.Equal(400, Player.Coin);
        Assert.Single(Level.Items, item => item.id == "lightning");

        Game.LoseLevel();
        Game.Click("UILose/ButtonBuyContinue");
        // The first two continues cost 200 and 400. The third costs more than the 400 that are
        // left, so nothing is charged and the level stays lost.
        Assert.Equal((400, GameplayStatus.Lose, 2), (Player.Coin, Level.gameplayStatus, Dialog.CountBuyContinue));
    }

    [Fact]
    public void ALevelLostBothWaysNeedsBothRemedies()
    {
        Play();
        Game.LoseLevel();
        // The row is already full, so the level is now lost in two ways. The video frees three
        // places, 7 to 4, but the time is still up and the purchase has to add the minute.
        Game.Do(() => Level.TimeRemaining = 0);
        Game.Click("UILose/ButtonWatchAdsContinue");
        Game.WatchAd();
        Assert.Equal((true, 4), (Dialog.isLoseByEndTime, Level.selectedItems.Count));
        Assert.Equal((2, 2), (Dialog.CountLevelFail, GameplayController.countAds));

        Game.Click("UILose/ButtonBuyContinue");
        Assert.Equal(GameplayStatus.Playing, Level.gameplayStatus);
        Assert.InRange(Level.TimeRemaining, 59, 60);
    }

    [Fact]
    public void AnOfferWithoutANumberStillMakesRoomButASkippedVideoDoesNot()
    {
        Play();
        Game.LoseLevel();
        // Replaces the offer with one whose values are left at their defaults; a watched video
        // must still take three objects out of the row.
        Dialog.data = new DataBuyContinue();
        Game.Click("UILose/ButtonWatchAdsContinue");
        Game.SkipAd();
        Assert.Equal((7, 0), (Level.selectedItems.Count, Dialog.CountWatchAdsContinue));

        Game.Click("UILose/ButtonWatchAdsContinue");
        Game.WatchAd();
        Game.Step();
        Assert.Equal((4, GameplayStatus.Playing), (Level.selectedItems.Count, Level.gameplayStatus));
    }

    [Fact]
    public void AfterThreeVideoContinuesVideosPayCoinsWhileTheAllowanceLasts()
    {
        Play();
        Dialog.CountWatchAdsContinue = 3;
        // One coin video is left in the allowance. Watching it pays 10 coins, brings the allowance
        // to 0 and takes the video offer away.
        Phone.Prefs.SetInt("CountFreeCoin", 1);
        Game.RunOutOfTime();
        Game.Click("UILose/ButtonWatchAdsCoin");
        Game.WatchAd();
        Game.Run(3);

        Assert.Equal((1010, 0), (Player.Coin, Phone.Prefs.GetInt("CountFreeCoin")));
        Assert.Contains("1010", Game.Texts());
        Assert.False(Game.IsShown("UILose/Video"));
    }

    [Fact]
    public void TooFewCoinsOpenTheShopOverTheOfferWhichCanThenBeTaken()
    {
        Play();
        Player.Coin = 0;
        Game.RunOutOfTime();
        Game.Click("UILose/ButtonBuyContinue");
        Game.Run(1.5);
        Assert.False(Game.CanClick("UILose/ButtonClose"));

        Game.Click("ChildShop/_click_Buy");
        Game.Click("CloseShopInGame");
        var coins = Player.Coin;
        // The label must show the new balance before the offer is taken, as the coins were bought
        // while the dialog was open underneath.
        Assert.Equal($"{coins}", Dialog.khungCoin.FindInChildren<Label>()!.Text);
        Game.Click("UILose/ButtonBuyContinue");
        Assert.Equal((coins - 200, GameplayStatus.Playing), (Player.Coin, Level.gameplayStatus));
    }

    [Fact]
    public void BoughtBoostersDoNotFallIntoTheNextAttempt()
    {
        Play();
        Player.countLoseTime = 2;
        Game.RunOutOfTime();
        Game.Click("UILose/ButtonBuyContinue");
        // Starts another level right after the purchase, before the bought objects have dropped;
        // the 2 seconds that follow would show any that still came.
        Game.Do(() => Level.Init(2));
        Game.Run(2);

        Assert.DoesNotContain(Level.Items, item => item.id is "lightning" or "magicBall");
    }
}
