using Quenlow.Bridge;

namespace Gleamhollow.Tests;

public sealed class WinTests : DialogScene
{
    private UIWin Dialog => Game.Get<UIWin>();

    [Theory]
    [InlineData(20.9f, 100, 1)]
    [InlineData(21, 100, 2)]
    [InlineData(70.9f, 100, 2)]
    [InlineData(71, 100, 3)]
    [InlineData(160, 100, 3)]
    [InlineData(0, 0, 3)]
    public void StarsFollowTheShareOfTimeLeft(float left, float duration, int stars) => Assert.Equal(stars, UIWin.StarsFor(left, duration));

    [Fact]
    public void AWinIsSettledBeforeItsCelebrationAndReportsItsContinues()
    {
        Play();
        Game.RunOutOfTime();
        Game.Click("UILose/ButtonWatchAdsContinue");
        Game.WatchAd();
        Game.RunOutOfTime();
        Game.Click("UILose/ButtonBuyContinue");
        Game.WinLevel();

        Assert.Equal("16", Reported("level_complete", "level"));
        Assert.Equal(1, Convert.ToInt32(Reported("rewarded_watch_continue", "watch_continue_count")));
        Assert.Equal(2, Convert.ToInt32(Reported("level_continue", "continue_count")));
        Game.Restart();
        var losses = Game.Get<UILose>();
        Assert.Equal((17, 0, 0, 0), (Player.Level, losses.CountLevelFail, losses.CountBuyContinue, losses.CountWatchAdsContinue));
    }

    [Fact]
    public void SkippingTurnsThePageOnceAndEverySeventhLevelAsksForARating()
    {
        Play(level: 21);
        Game.WinLevel();
        Game.Click("UIWin/ButtonTapToSkip");
        Game.Click("ClosePanelRate");
        Game.Run(3);

        Assert.True(Game.CanClick("UIWin/ButtonContinue"));
        Assert.Equal("Idle_Star_3", Dialog.animStar.Current?.Name);
        Assert.Equal((0, 0), (Sent("level_continue"), Sent("rewarded_watch_continue")));
    }

    [Fact]
    public void TheOfferUnderThePageWaitsBehindTheRatingAndLeavesWithTheLevel()
    {
        Play(level: 35);
        Game.Do(() => Game.Home.SafeAreaUI(false));
        Game.WinLevel();
        Game.Run(5);
        var bar = Game.Home.trsfKhungCustomSaleBottom;
        Assert.Equal((true, false), (bar.IsActive, Game.CanClick("OffersBar/_click_Buy")));

        Game.Click("ClosePanelRate");
        Game.Click("OffersBar/_click_Buy");
        Game.Click("UIWin/ButtonContinue");
        Game.ReachHome();
        Assert.False(bar.IsActive);
        Assert.InRange(Player.Coin, 1001, int.MaxValue);
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, true, 0)]
    public void ContinueLeavesOnceAfterAnInterstitialIfOneIsDue(int earlierEndings, bool isDue, int endingsAfter)
    {
        Play();
        var (bridge, returns) = (Game.Get<BridgeController>(), Game.Home.numBackHome);
        (bridge.CanShowAds, bridge.levelCountShowAds, bridge.TimeShowAdDefault) = (true, 2, 1000);
        GameplayController.countAds = earlierEndings;
        Game.WinLevel();
        Game.Click("UIWin/ButtonContinue");
        Game.Do(Dialog.ButtonContinue);

        Assert.Equal(isDue, Game.IsAdShowing());
        if (isDue)
            Game.WatchAd();
        Game.Until(() => !Dialog.pnlWin.IsActive);
        Assert.Equal((returns + 1, endingsAfter), (Game.Home.numBackHome, GameplayController.countAds));
        Assert.Equal((5, 0), (Player.Heart, Sent("level_lose")));
    }

    [Fact]
    public void TheNextOpeningLevelIsDrawnAgainAfterAWin()
    {
        Play(level: 1);
        Game.WinLevel();
        Game.Run(2.4);
        Assert.False(Game.CanClick("UIWin/ButtonTapToSkip"));
        Assert.Null(Level.board.FindInChildren<SpaceView>());
        Game.Click("UIWin/ButtonContinue");
        AwaitPlay();

        Assert.Equal(2, Level.currentLevel);
        Assert.NotNull(Level.board.FindInChildren<SpaceView>());
    }
}
