namespace Gleamhollow.Tests;

public sealed class TryAgainTests : DialogScene
{
    private UITryAgain Dialog => Game.Get<UITryAgain>();

    [Fact]
    public void ARetryTakesOneHeartAndTheSelectedBoosters()
    {
        GiveUp(() => Player.Lightning = Player.Clock = 2);
        var returns = Game.Home.numBackHome;
        Game.Click("UITryAgain/Clock slot/Stock");
        Game.Click("UITryAgain/ButtonTryAgain");
        Game.Do(Dialog.ButtonTryAgain);
        Game.Do(Dialog.ButtonQuit);
        AwaitPlay();

        Assert.Equal((3, 2, 1, returns), (Player.Heart, Player.Lightning, Player.Clock, Game.Home.numBackHome));
        Assert.False(Dialog.pnlTryAgain.IsActive);
    }

    [Fact]
    public void TheDialogStaysUntilAVideoReallyStartsTheLevel()
    {
        GiveUp();
        Game.Click("UITryAgain/ButtonTryAgainAds");
        Game.SkipAd();
        Game.Run(3);
        Game.Click("UITryAgain/ButtonTryAgainAds");
        Game.WatchAd();
        AwaitPlay();
        Game.Until(() => Level.Items.Any(item => item.id is "lightning" or "extraTime" or "magicBall" or "magnet" or "freezeTime"), 2);

        Assert.False(Dialog.pnlTryAgain.IsActive);
    }

    [Fact]
    public void WithoutAHeartTheDialogStaysAndShowsWhatTheShopGaveMeanwhile()
    {
        GiveUp(() => (Player.Heart, Player.Coin) = (0, 0));
        Game.Click("UITryAgain/ButtonTryAgain");
        Game.Run(3);
        Assert.Equal((true, 0), (Dialog.pnlTryAgain.IsActive, Level.currentLevel));
        Assert.All(Game.Home.txtTotalCoins, coins => Assert.Equal("0", coins.Text));

        Game.Click("_click_RefillHeart");
        Game.Until(() => Game.CanClick("CloseShopInGame"));
        List<Reward> pack = [new(Item.Clock, 2), new(Item.InfinityLightning, 30), new(Item.Heart, 1)];
        Game.Do(() => Game.Shop.GetReward([], pack, null, null, false));
        Game.Click("CloseShopInGame");
        Game.Run(3);
        Assert.Equal(("2", true), (Dialog.slots[1].Count.Text, Dialog.isSelectFirstBooster));

        Game.Click("UITryAgain/ButtonTryAgain");
        AwaitPlay();
        Assert.Equal(1, Level.countBoosterLightningUseStart);
    }

    [Fact]
    public void QuittingReportsTheLossOnlyOnce()
    {
        GiveUp();
        Game.Click("UITryAgain/ButtonQuit");
        Game.ReachHome();

        Assert.Equal((1, 1, 4), (Sent("level_lose"), Sent("level_fail"), Player.Heart));
        Assert.False(Level.UI.IsActive || Dialog.pnlTryAgain.IsActive);
    }

    [Fact]
    public void SlotsCanBeBoughtAndAnUnlimitedOneIsSelectedUntilItEnds()
    {
        GiveUp(() => Player.AddReward(new Reward(Item.InfinityLightning, 1)));
        Game.Click("UITryAgain/Clock slot/Buy");
        Game.Click("ButtonBuyMoreSupport");
        Game.Click("UITryAgain/Lightning slot/Timed");
        Assert.Equal((760, "3", GameplayStatus.None), (Player.Coin, Dialog.slots[1].Count.Text, Level.gameplayStatus));
        Assert.True(Dialog.isSelectFirstBooster);

        Game.Leave(TimeSpan.FromMinutes(2));
        Game.Until(() => !Dialog.isSelectFirstBooster);
        Assert.True(Dialog.slots[0].Buy.IsActive);
    }

    private void GiveUp(Action? prepare = null)
    {
        Play();
        Game.Do(() => prepare?.Invoke());
        Game.RunOutOfTime();
        Game.DeclineToContinue();
    }
}
