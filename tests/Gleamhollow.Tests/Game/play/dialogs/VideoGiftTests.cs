namespace Gleamhollow.Tests;

public sealed class VideoGiftTests : DialogScene
{
    private UIVideoGift Dialog => Game.Get<UIVideoGift>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedGiftIsGrantedOnceWhetherClaimedOrNot(bool isClaimed)
    {
        PickGift();
        Game.Click("UIVideoGift/ButtonOpen");
        Game.WatchAd();
        var coins = Dialog.rewardsToClaim.Single(reward => reward.type == Item.Coin).value;
        Assert.Equal(1000, Player.Coin);
        if (isClaimed)
        {
            Game.Click("UIVideoGift/ButtonClaim");
            Game.Do(Dialog.ButtonClaim);
            AwaitPlay();
            Game.Step();
            Assert.All(UIController.instance.Boosters, button => Assert.Equal($"{button.Stock}", button.stock.Text));
        }

        Game.Restart();
        Assert.Equal((1000 + coins, 1), (Player.Coin, Dialog.CountOpenGift));
    }

    [Fact]
    public void DecliningLeavesTheBagAlone()
    {
        PickGift();
        var bag = Json.Write(Dialog.Gifts);
        Game.Click("UIVideoGift/ButtonOpen");
        Game.SkipAd();
        Game.Click("UIVideoGift/ButtonNoThanks");

        Assert.Equal((bag, 0, true), (Json.Write(Dialog.Gifts), Dialog.CountOpenGift, Level.timeIsRunning));
    }

    [Fact]
    public void AGiftThatLandsBehindThePauseMenuWaitsForIt()
    {
        PickGift();
        Game.Do(() => UISettings.instance.OpenPopUpSetting(false));
        Game.Run(2);
        Assert.False(Dialog.pnlAnimVideoGift.Node.IsActive);

        Game.Click("UISettings/Resume");
        Game.Click("UIVideoGift/ButtonNoThanks");
        Assert.Equal(GameplayStatus.Playing, Level.gameplayStatus);
    }

    [Fact]
    public void TenOpeningsNeverOverdrawTheBagAndThenRefillIt()
    {
        Play();
        var openings = Enumerable.Range(0, 10).Select(_ => Dialog.GetRewards()).ToList();

        Assert.Equal(3, openings.Max(rewards => rewards.Count));
        Assert.All(openings, rewards => Assert.Equal(Item.Coin, rewards[0].type));
        var drawn = openings.SelectMany(rewards => rewards).ToLookup(reward => (reward.type, reward.value));
        Assert.All(Entries(Dialog.cacheGifts), entry => Assert.InRange(drawn[(entry.Kind, entry.Amount)].Count(), 0, entry.Count));
        Assert.Equal(0, Dialog.CountOpenGift);
        Assert.Equal(Entries(Dialog.cacheGifts), Entries(Dialog.Gifts));
    }

    private static IEnumerable<(Item Kind, int Amount, int Count)> Entries(List<UIVideoGift.Gift> bag) =>
        bag.SelectMany(gift => gift.detailGifts).Select(entry => (entry.reward.type, entry.reward.value, entry.count)).Order();

    private void PickGift()
    {
        Play();
        Game.Do(() => Level.SpawnSpecialItem("videoGift", 1));
        Game.Run(2);
        Game.Pick(["videoGift"], seconds: 0);
    }
}
