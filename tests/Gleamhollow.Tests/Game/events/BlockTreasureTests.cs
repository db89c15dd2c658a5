/*
 * Checks the treasure chain, in which packs are claimed strictly in order, the remaining ones move
 * up a path of fixed places, and the whole offer ends at a stored time. Tests start at a chosen
 * pack, tap the real buttons and read CurrentIndex, the coins and the pooled cells. Restarts come
 * straight after a claim to prove that index and reward are saved together, and clock jumps test
 * the end of the window.
 */
namespace Gleamhollow.Tests;

public sealed class BlockTreasureTests
{
    private const string Icon = "BlockTreasure/Show";

    [Fact]
    public void PacksAreClaimedInOrderAndMoveUpThePath()
    {
        using var game = TestGame.Start(PassDriver.AtPack(0));
        game.OpenTreasure();
        var (treasure, coins) = (game.Treasure, Manager.instance.Coin);

        game.Click(game.Pack(0).buttonScale);
        // Pack 1 is still locked at this moment, so the tap must change nothing: the index stays
        // at 1 and only pack 0's 50 coins have arrived.
        game.Click(game.Pack(1).buttonScale);
        Assert.Equal((1, coins + 50), (treasure.CurrentIndex, Manager.instance.Coin));

        // As fast as the locks allow, while the packs are still moving.
        for (var id = 1; id < 3; id++)
        {
            game.Until(() => !game.Pack(id).isLock);
            game.Click(game.Pack(id).buttonScale);
        }
        game.Run(4);

        Assert.Equal(coins + 250, Manager.instance.Coin);
        foreach (var (place, point) in treasure.refPosPacks.Index())
        {
            // With packs 0 to 2 gone, place 0 holds pack 3, place 1 holds pack 4 and so on. Only
            // the front pack is unlocked, and each must have come to rest at full size on its
            // point.
            Assert.Equal((place > 0, 1f), (game.Pack(3 + place).isLock, game.Pack(3 + place).Node.Scale));
            Assert.InRange((game.Pack(3 + place).Node.Position - point.Position).Length(), 0, 0.01);
        }
    }

    [Fact]
    public void APackClaimedJustBeforeClosingIsNotOfferedAgain()
    {
        // Pack 13 is the last of the 14 packaged ones, so after the claim the page has to show its
        // finished state and no cells.
        using var game = TestGame.Start(PassDriver.AtPack(13));
        game.OpenTreasure();
        var coins = Manager.instance.Coin;

        game.Click(game.Pack(13).buttonScale);
        game.Restart().OpenTreasure();

        Assert.Equal(coins + 250, Manager.instance.Coin);
        Assert.DoesNotContain(game.Treasure.childBlockTreasures, cell => cell.Node.IsActive);
        Assert.True(game.IsShown("AllClaimed"));
    }

    /// <summary>A damaged index could point anywhere in the chain, so it offers no pack at all rather than all of them again.</summary>
    [Theory]
    [InlineData("noise", null)]
    [InlineData(null, "three")]
    [InlineData(null, "-4")]
    [InlineData(null, "{}")]
    public void ADamagedIndexLeavesThePanelEmptyOnEveryLaunch(string? text, string? sealedText)
    {
        // A text row is stored raw and fails to decrypt. A sealedText row decrypts properly and
        // fails only as an index.
        var setup = PassDriver.AtPack(3).Prepared(() => Phone.Prefs.SetString("CurrentIndexBlockTreasure",
            text ?? MaHoaString.Encrypt(sealedText!, Phone.PassPhrase("CurrentIndexBlockTreasure"))));
        using var game = TestGame.Start(setup);
        var coins = Manager.instance.Coin;

        for (var launch = 0; launch < 2; launch++)
        {
            game.OpenTreasure();
            Assert.Equal(-1, game.Treasure.CurrentIndex);
            Assert.DoesNotContain(game.Treasure.childBlockTreasures, cell => cell.Node.IsActive);
            // Index -1 must not be mistaken for a finished chain, which also shows no cells but
            // does show this notice.
            Assert.False(game.IsShown("AllClaimed"));
            game.Restart();
        }

        Assert.Equal(coins, Manager.instance.Coin);
        // The loop's last Restart begins a third launch without opening the page, so two lines
        // mean one report for each opening.
        Assert.Equal(2, game.Log.Count(line => line.Contains("Có gì đó sai sai! At GetIndexs() from BlockTreasureCtrll.")));
    }

    [Fact]
    public void ThePageCanBeLeftAndOpenedAgainBeforeThePacksHaveMovedUp()
    {
        using var game = TestGame.Start(PassDriver.AtPack(10));
        game.OpenTreasure();

        game.Click(game.Pack(10).buttonScale);
        game.Click("BlockTreasureCtrll/Page/Close");
        game.Click(Icon);
        game.Run(5);

        // The reopened page must build its cells from the saved index and not from the interrupted
        // move: after pack 10, only 11, 12 and 13 remain.
        Assert.Equal([11, 12, 13], game.Treasure.childBlockTreasures.Where(cell => cell.Node.IsActive).Select(cell => cell.cacheData.ID));
        Assert.False(game.Pack(11).isLock);
    }

    [Fact]
    public void TheWindowEndsAtAMidnightAndNeverOpensAgain()
    {
        using var game = TestGame.StartAtHome(PassDriver.AtPack(0));
        var end = BlockTreasureCtrll.GetTimeExist();
        // The difference from midnight on the first day is a whole 3, 5 or 7 days, which also
        // proves that the end falls on a midnight.
        Assert.Contains(end - new DateTime(2026, 6, 10), new[] { 3, 5, 7 }.Select(days => TimeSpan.FromDays(days)));

        // Relaunches one minute before the end, so that the game is running when the window closes
        // and must take the icon away by itself.
        game.Restart(end - MyTime.instance.GetCurrentTime() - TimeSpan.FromMinutes(1)).ReachHome();
        game.Until(() => MyTime.instance.GetCurrentTime() == end.AddSeconds(-1), seconds: 60);
        Assert.True(game.CanClick(Icon));
        game.Run(4);
        Assert.False(game.CanClick(Icon));

        game.Restart(TimeSpan.FromDays(30)).ReachHome();
        Assert.False(game.CanClick(Icon));
        // An unchanged end time shows that the later launch did not start a second window.
        Assert.Equal(end, BlockTreasureCtrll.GetTimeExist());
    }
}
