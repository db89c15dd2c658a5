/*
 * Exercises the level chest and the star chest: filling, opening, saving and recovery from damaged
 * records. The scene tests start a RewardScene, act through game.Do or clicks, then compare the
 * live chest with what OnDisk reads back. Each chest pays from a table whose entries hold a limit
 * of remaining draws, which CoinDraws sums for the coin entries. The last test skips the scene and
 * calls ThreeGroupDraw on pools it builds itself.
 */
namespace Gleamhollow.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// A win at level 10 fills the chest and holds the target at 10 while the reward waits. A loss
    /// at 10, or a win at 11 or 19, leaves it unfilled with 20 as the target. The callback must run
    /// once in every row.
    /// </summary>
    [Theory]
    [InlineData(10, true, true, 10)]
    [InlineData(10, false, false, 20)]
    [InlineData(11, true, false, 20)]
    [InlineData(19, true, false, 20)]
    public void The_level_chest_fills_when_a_win_reaches_a_multiple_of_ten(int level, bool isWin, bool isFull, int target)
    {
        using var game = RewardScene.Start(level);
        var calls = 0;
        game.Do(() => LevelChestCtrll.instance.Check(() => calls++, isWin));
        Assert.Equal((1, target), (calls, LevelChestCtrll.instance.GetProcessMax(-1)));
        Assert.Equal(isFull, game.OnDisk<CurrentMission1>("LevelChest").isAllowClaim);
        Assert.Equal(isFull, game.CanClick("LevelChest/_click_Open"));
    }

    [Fact]
    public void Only_a_full_chest_opens_and_it_pays_once_although_the_game_is_closed()
    {
        using var game = RewardScene.Start(level: 20);
        var chest = LevelChestCtrll.instance;
        game.Do(chest._click_Open);
        Assert.False(UIOpenChest.instance.objPanelOpenChest.IsActive);

        game.Do(() => chest.Check(null, isWin: true));
        game.Click("LevelChest/_click_Open");
        var coins = UIOpenChest.instance.infoRewards[0].reward.value;
        Assert.Equal("Level 30", chest.txtReachLevel.Text);
        // Quitting before the reward is collected must still leave the coins, the cleared claim
        // and a table with one coin draw fewer on disk.
        game.Quit();

        var saved = game.OnDisk<CurrentMission1>("LevelChest");
        Assert.Equal((false, coins), (saved.isAllowClaim, game.OnDisk<PlayerData>("PlayerData").Coin));
        Assert.Equal(CoinDraws(chest.dataMissions) - 1, CoinDraws(saved.Datas!));
    }

    [Theory]
    [InlineData(false, 2.92f)]
    [InlineData(true, 3.12f)]
    public void Stars_fly_in_fill_the_chest_and_count_again_once_it_is_opened(bool isOnlyStar, float flight)
    {
        using var game = RewardScene.Start();
        var chest = StarChestCtrll.instance;
        chest.isOnlyStar = isOnlyStar;
        Assert.Equal(0, chest.FlyStar());
        // 19 stars leave room, so 3 more are accepted, but the total of 22 stops at 20. The
        // surplus 2 are not carried over, hence 0/20 after opening.
        Assert.True(chest.AddStar(19) && chest.AddStar(3));
        game.Do(() => Assert.Equal(flight, chest.FlyStar(), 0.001f));
        game.Run(flight);
        Assert.Equal((true, 20), (chest.currentMission.isAllowClaim, chest.GetCurrentStarMission()));
        Assert.False(chest.AddStar(3));

        game.Click("StarChest/_click_Open");
        game.CollectRewards();
        Assert.True(Manager.instance.Coin > 0);
        Assert.Equal(("0/20", false), (chest.txtProcess[0].Text, chest.isBusyOpen));
        Assert.True(chest.AddStar(1));
    }

    [Fact]
    public void Damaged_progress_starts_afresh()
    {
        using var game = RewardScene.Start(prepare: () =>
        {
            Phone.Saves.Write("LevelChest.txt", "not an envelope");
            // Claimable but without a table: the claim must be dropped too, or AddStar below would
            // be refused as for a full chest.
            MySave.Save(new CurrentMission1(true, null), "StarChest", passWord: Phone.PassPhrase("StarChest"));
            Phone.Prefs.SetString("CurrentStarMission", "nor this");
        });
        Assert.Superset(new HashSet<string> { "Level 20", "0/20" }, game.Texts().ToHashSet());
        Assert.True(StarChestCtrll.instance.AddStar(2));
        Assert.NotEmpty(StarChestCtrll.instance.GetRewards());
    }

    [Fact]
    public void A_used_up_table_is_taken_afresh()
    {
        using var game = RewardScene.Start();
        var chest = StarChestCtrll.instance;
        var draws = CoinDraws(chest.dataMissions);
        // Runs one draw past the end. With 5 coin draws, the sixth call finds the copy spent and
        // takes a new one, leaving 4, while the source table keeps its 5.
        for (var draw = 0; draw <= draws; draw++)
            Assert.Equal(Item.Coin, chest.GetRewards()[0].type);
        Assert.Equal((draws, draws - 1), (CoinDraws(chest.dataMissions), CoinDraws(chest.currentMission.Datas!)));
    }

    // An outcome is the groups that were drawn from: Coin, Support, Menu booster.
    [Theory]
    [InlineData(3, 1, 1, "CM CS CSM")]
    [InlineData(3, 2, 1, "C CM CS CSM")]
    [InlineData(3, 0, 1, "C CM")]
    [InlineData(3, 3, 1, "CM CS CSM")]
    [InlineData(1, 2, 0, "CS")]
    [InlineData(2, 2, 2, "CSM")]
    [InlineData(0, 1, 1, "")]
    public void The_draw_takes_boosters_by_how_many_are_left(int coins, int supports, int boosters, string expected)
    {
        _ = new EmptyWorld();
        // The draw is random, so 100 fresh pools gather its outcomes. Every listed outcome must
        // turn up, and no other.
        var outcomes = Enumerable.Range(0, 100).Select(_ =>
        {
            List<DataMission2> pool = [.. Group(0, coins), .. Group(1, supports), .. Group(2, boosters)];
            var drawn = ThreeGroupDraw.Draw(pool);
            // A draw spends its entry's limit of 1, so the entries at 0 must be the drawn ones, in
            // pool order.
            Assert.Equal(drawn, pool.Where(entry => entry.limit == 0).Select(entry => entry.reward));
            return string.Concat(drawn.Select(reward => "CSM"[reward.value]));
        });
        Assert.Equal(expected, string.Join(' ', outcomes.Distinct().Order()));

        static IEnumerable<DataMission2> Group(int group, int count) => Enumerable.Range(0, count)
            .Select(_ => new DataMission2 { type = (TypeRewardMission)group, limit = 1, reward = new Reward(Item.Coin, group) });
    }

    private static int CoinDraws(List<DataMission1> table) =>
        table.Where(entry => entry.type == TypeRewardMission.Coin).Sum(entry => entry.limit);
}
