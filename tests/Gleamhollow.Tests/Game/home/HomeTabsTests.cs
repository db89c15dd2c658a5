/*
 * Checks the sliding pages of the home screen, the tab bar, the update icon and the animation that
 * counts up earnings. Each test runs in a fresh game that the constructor brings home and Dispose
 * ends. Swipe drags from a fixed point and lets a second pass, so positions are read after the
 * page has settled.
 */
using System.Numerics;
using Gleamhollow.Platform;
using Tab = SlideHomeMenu.IndexTabBottom;

namespace Gleamhollow.Tests;

public sealed class HomeTabsTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(GameSetup.AtLevel(12).Seasoned());

    public HomeTabsTests() => game.ReachHome();

    private static SlideHomeMenu Pages => SlideHomeMenu.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A swipe turns the page from 50 units sideways, so -50 reaches Guild and -49 snaps back. It
    /// must also be at least as wide as it is high: 60 by 60 turns the page, 60 by 61 does not.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, Tab.Guild)]
    [InlineData(-49, 0, Tab.Home)]
    [InlineData(60, 60, Tab.OutFit)]
    [InlineData(60, 61, Tab.Home)]
    public void ASwipeTurnsThePageOrSnapsBack(float x, float y, Tab expected)
    {
        Swipe(x, y);
        Assert.Equal(expected, Pages.CurrentTab);
        Assert.Equal(270, game.World.Screen.BoundsOf(Pages.Page(expected)).Center.X, 0.1);
    }

    [Fact]
    public void ATabAnswersRightAfterATapElsewhereAndReportsItsArrivalOnce()
    {
        var arrivals = 0;
        Pages.onFinish4 += () => arrivals++;
        game.Tap(new Vector2(270, 560));
        game.OpenTab(Tab.Rank);
        // Neither a swipe onward from Rank nor a request for tab 7 may move the page or report
        // another arrival.
        Swipe(-120, 0);
        game.Do(() => Pages.SelectTab(7));
        game.Run(1);
        Assert.Equal((Tab.Rank, 1), (Pages.CurrentTab, arrivals));
    }

    [Fact]
    public void PagesStandStillUnderAPopupAndUnderALevel()
    {
        game.Click(game.Home.btnPlayInHome);
        game.Run(0.5);
        Swipe(-120, 0);
        Assert.Equal(Tab.Home, Pages.CurrentTab);

        game.ReachHome();
        game.PlayFromHome();
        Swipe(-120, 0);
        Assert.Equal(Tab.Home, Pages.CurrentTab);
    }

    [Fact]
    public void TheBannerLiftsTheTabBarAndGivesTheRoomBack()
    {
        var shop = HomeScreen.instance.ShopPage;
        // Showing the banner twice must lift the bar by 84 once, not by 168. The shop starts 90
        // above the bar's lower edge, at 174 with the banner, and its top stays at 960, so it
        // shrinks and does not shift.
        foreach (var (isShown, pixels) in new[] { (true, 84), (true, 84), (false, 0) })
        {
            game.Do(() => game.Home.SafeAreaUI(isShown));
            game.Run(0.5);
            Assert.Equal(pixels, game.World.Screen.BoundsOf(game.Find("Tabs")).Min.Y, 0.1);
            Assert.Equal(pixels + 90, game.World.Screen.BoundsOf(shop).Min.Y, 0.1);
            Assert.Equal(960, game.World.Screen.BoundsOf(shop).Max.Y, 0.1);
        }
    }

    [Fact]
    public void TheUpdateIconShowsUnlessThisVersionIsListed()
    {
        // The text is a list of versions joined by dashes, not a range. An empty list names no
        // version, so the icon shows.
        foreach (var (versions, isShown) in new[] { ("0.1-0.2", true), ("0.1-" + PlatformServices.AppVersion, false), ("", true) })
        {
            game.Do(() => game.Home.ActiveIconUpdate(versions));
            game.Run(1);
            Assert.Equal(isShown, game.CanClick("_click_Update"));
        }
    }

    [Fact]
    public void EarningsAreDoubledOnTheLabelAndJumpInOneByOne()
    {
        var (landings, isDone) = (0, false);
        AnimAddAmount anim = null!;
        game.Do(() => anim = AnimAddAmountLayout.Build(HomeScreen.instance.Coins, new Vector2(0, -400), "items/key"));
        game.Do(() => anim.Run(isX2: true, 6, () => isDone = true, null, () => landings++));
        Assert.Equal("+3", anim.txtAmount.Text);
        // The end falls between 1.9 and 2.1 seconds plus six icon delays, so this point is just
        // before it and the next step just after. By now the label has gone from the single
        // amount, 3, to the doubled 6.
        game.Run(1.9 + 6 * anim.delayShow);
        Assert.Equal(("+6", 7, false), (anim.txtAmount.Text, landings, isDone));
        game.Run(0.2);
        Assert.True(isDone);

        var (star, coin) = (Theme.Sprite("items/star"), Theme.Sprite("items/coin"));
        game.Do(() => anim.RunChristmas([(star, 2), (coin, 3)]));
        game.Run(0.9);
        Assert.Equal([star, star, coin, coin, coin], anim.pools.Where(icon => icon.Node.Scale > 0).Select(icon => icon.Sprite));
        // The five icons of the second run come from the six already made, so the pool must not
        // grow.
        Assert.Equal(6, anim.pools.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FewerThanTwoEarningsShowNoLabel(int amount)
    {
        var isDone = false;
        AnimAddAmount anim = null!;
        game.Do(() => anim = AnimAddAmountLayout.Build(HomeScreen.instance.Coins, new Vector2(0, -400), "items/key"));
        game.Do(() => anim.Run(isX2: false, amount, () => isDone = true));
        game.Run(0.9);
        // With 0 or 1 earned, as many icons show and the label stays empty and transparent, yet
        // the animation runs its usual length before it reports the end and switches itself off.
        Assert.Equal((amount, "", 0f, true), (anim.pools.Count(icon => icon.Node.Scale > 0), anim.txtAmount.Text, anim.txtAmount.Alpha, anim.Node.IsActive));
        game.Run(1.0 + amount * anim.delayShow);
        Assert.False(isDone);
        game.Run(0.2);
        Assert.True(isDone);
        Assert.False(anim.Node.IsActive);
    }

    private void Swipe(float x, float y)
    {
        var from = new Vector2(270, 560);
        game.Drag(from, from + new Vector2(x, y));
        game.Run(1);
    }
}
