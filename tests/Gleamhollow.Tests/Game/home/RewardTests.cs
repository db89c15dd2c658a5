/*
 * Plays reward shows, fly-outs, the contents bubble, the coin heaps and the bezier mover in a
 * scene without a home screen, where the stock changes only through the code under test. xUnit
 * builds the class anew for each test case, so each one gets its own game, bundle and closing
 * counter, and Dispose ends that game. Shows are mostly started through the Show helper, which
 * attaches the counter, and are then judged by Outcome in multiples of the bundle.
 */
namespace Gleamhollow.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame game = RewardScene.Start();
    private readonly List<Reward> bundle = [new(Item.Coin, 120), new(Item.Undo, 2)];
    private int closings;

    private static UIOpenChest Presenter => UIOpenChest.instance;
    /// <summary>
    /// Coins and undos both start at 0 here, so these are totals granted: one bundle paid and
    /// closed once reads (120, 2, 1).
    /// </summary>
    private (int Coins, int Undos, int Closings) Outcome => (Manager.instance.Coin, Manager.instance.Undo, closings);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SkinChest.StarChest, 1.38)]
    [InlineData(SkinChest.SKi_Free_04, 2.18)]
    public void A_chest_opens_on_a_tap_and_each_reward_is_credited_as_it_arrives(SkinChest skin, double opening)
    {
        Show(() => Presenter.Show(skin, bundle));
        game.Run(1);
        game.Click("TapToClaim");
        // The opening time is bracketed by a tenth of a second on each side: for 1.38 the reward
        // is still hidden at 1.28 and shown at 1.48.
        game.Run(opening - 0.1);
        Assert.False(game.IsShown("Rewards/InfoReward"));
        game.Run(0.2);
        Assert.True(game.IsShown("Rewards/InfoReward"));

        game.Run(1.2);
        game.Tap(new Vector2(20, 900));
        // The repeated tap must not pay twice. The checks below sample the gap between the
        // arrivals, so coins alone are credited first, then the undos, and the callback comes
        // last.
        game.Tap(new Vector2(20, 900));
        game.Run(0.4);
        Assert.Equal((0, 0, 0), Outcome);
        game.Run(0.2);
        Assert.Equal((120, 0, 0), Outcome);
        Assert.Contains("+120", game.Texts());
        game.Run(0.25);
        Assert.Equal((120, 2, 0), Outcome);
        game.Run(3);
        Assert.Equal((120, 2, 1), Outcome);

        // Started without the helper, so no counter is attached; closings staying at 1 shows that
        // the previous callback is not called again by a later show.
        game.Do(() => Presenter.ShowBoxNewYear(bundle));
        game.CollectRewards();
        Assert.Equal((240, 4, 1), Outcome);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0.6)]
    [InlineData(0.9)]
    [InlineData(2)]
    public void Closing_the_game_at_any_moment_pays_and_calls_back_once(double secondsAfterTap)
    {
        Show(() => Presenter.Show(bundle, 0));
        game.Run(1);
        // A negative value means no tap at all: the game quits while the rewards are still waiting
        // to be claimed.
        if (secondsAfterTap >= 0)
        {
            game.Click("TapToClose");
            game.Run(secondsAfterTap);
        }
        game.Quit();
        var saved = game.OnDisk<PlayerData>("PlayerData");
        Assert.Equal((120, 2, 1), (saved.Coin, saved.Undo, closings));
    }

    [Fact]
    public void An_empty_show_calls_back_and_an_overfull_one_pays_everything()
    {
        // The helper attaches the counter only after Show has returned, so a count of 1 means that
        // an empty show calls back afterwards and not from inside the call.
        Show(() => Presenter.Show(SkinChest.LevelChest, []));
        game.Step();
        Assert.Equal((1, false), (closings, Presenter.objPanelOpenChest.IsActive));

        Show(() => Presenter.Show([.. Enumerable.Repeat(new Reward(Item.Undo, 1), RewardsLayout.MostRewards + 2)], 0));
        game.CollectRewards();
        Assert.Equal((0, RewardsLayout.MostRewards + 2, 2), Outcome);
    }

    [Fact]
    public void A_show_that_follows_or_interrupts_another_loses_nothing()
    {
        game.Do(() => Presenter.Show(SkinChest.LevelChest, bundle));
        game.Do(() => Presenter.Show(bundle, 0));
        // The second show interrupts the first, and its callback starts a third. Three bundles
        // make 360 coins and 6 undos, while only the third show carries the counter, hence one
        // closing.
        Presenter.onClose = () => Show(() => Presenter.Show(bundle, 0));
        game.Run(1);
        game.Click("TapToClose");
        game.Run(1.1);
        game.CollectRewards();
        Assert.Equal((360, 6, 1), Outcome);
    }

    [Fact]
    public void A_changed_target_is_restored_by_null()
    {
        var (usual, other) = (Presenter.trsfBtnPlay, game.Show(parent => parent.Box("Play").At(300, -500)));
        Presenter.ChangeTrsf_Heart_BtnPlay(null, other);
        Assert.Same(other, Presenter.trsfBtnPlay);
        Presenter.ChangeTrsf_Heart_BtnPlay(null, null);
        Assert.Same(usual, Presenter.trsfBtnPlay);
    }

    [Fact]
    public void Away_from_home_a_booster_flies_to_its_button_which_is_then_told_to_redraw()
    {
        var (undo, other) = (game.Show(parent => parent.Box("Undo").At(300, -700)), Presenter.trsfCoin);
        // The second icon belongs to the undo reward. Each redraw records the stock and whether
        // that icon is on the button at that moment, so (2, true) proves that crediting and
        // landing come before the call.
        var (icon, redraws) = (Presenter.infoRewards[1].Node, new List<(int Stock, bool HasLanded)>());
        Presenter.SetTrsf_4BoosterInGame(null, other, undo, other, other,
            () => redraws.Add((Manager.instance.Undo, Vector3.Distance(icon.Position, undo.Position) < 0.01f)));
        Show(() => Presenter.Show(bundle, 0));
        game.CollectRewards();
        Assert.Equal([(2, true)], redraws);
    }

    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 0)]
    public void A_fly_out_grants_at_once_if_asked_and_reuses_its_icons(bool grants, int expectedCoins)
    {
        var flyOut = game.Show(RewardsLayout.FlyOut);
        var source = game.Show(parent => parent.Box("Source").At(0, -300));
        game.Do(() => flyOut.Run([source, source], bundle, grants));
        Assert.Equal(expectedCoins, Manager.instance.Coin);
        // Icons must start at least half a unit above their source; 0.499 leaves room for
        // rounding.
        Assert.All(flyOut.pools, icon => Assert.True(icon.Node.Position.Y >= source.Position.Y + 0.499f));
        game.Run(0.6);
        Assert.Superset(new HashSet<string> { "120", "x2" }, game.Texts().ToHashSet());
        game.Run(1);
        Assert.False(flyOut.Node.IsActive);
        game.Do(() => flyOut.Run(source, bundle));
        Assert.Equal(2, flyOut.pools.Count);
    }

    [Theory]
    [InlineData(5, 3.4f, 0f, 1)]
    [InlineData(6, -3.4f, 5.5f, 2)]
    public void The_contents_bubble_stays_on_screen_and_any_tap_closes_it(int count, float x, float y, int columns)
    {
        var details = ShowDetailRewardsChest.instance;
        game.Do(() => details.Show(new Vector3(x, y, 0), [.. Enumerable.Repeat(bundle[0], count)]));
        game.Run(1);
        var frame = game.World.Screen.BoundsOf(details.rectKhung);
        // A frame that equals its own intersection with the screen lies wholly inside it.
        Assert.Equal((columns, frame), (details.grid.Columns, frame.Intersect(game.World.Screen.Rect)));
        game.Tap(new Vector2(270, 20));
        Assert.False(details.objPanelDetailRewardsChest.IsActive);
    }

    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(11, 1, 1)]
    [InlineData(200, 1, 1)]
    [InlineData(201, 2, 2)]
    [InlineData(50000, 7, 7)]
    public void More_coins_make_a_bigger_heap(int coins, int big, int small) => Assert.Equal(
        ($"items/coins-{big}", $"items/coins-{small}"),
        (SourceSprite.instance.GetSpr_CoinShop_Big(coins)!.Name, SourceSprite.instance.GetSpr_CoinShop_Small(coins)!.Name));

    [Fact]
    public void A_bezier_move_bends_towards_its_control_points_and_ends_at_the_finish()
    {
        var move = game.Show(parent => parent.Add<MoveBezier>());
        Node At(float x, float y) => move.Node.Parent!.Box("Point").At(x, y);
        (move.trsfStart, move.p1, move.p2, move.trsfFinish) = (At(-300, 0), At(-300, 400), At(300, 400), At(300, 0));
        game.Do(move.Run);
        // Halfway along a cubic curve the control points weigh 0.375 each, so the height is 2 ×
        // 0.375 × 400 = 300. One second is therefore half of the move.
        game.Run(1);
        Assert.Equal(300, move.Node.AnchoredPosition.Y, 5f);
        game.Run(1.1);
        Assert.Equal(300, move.Node.AnchoredPosition.X, 0.1f);
    }

    private void Show(Action show) => game.Do(() =>
    {
        show();
        Presenter.onClose = () => closings++;
    });
}
