/*
 * Pictures the home chests, the opening of a chest, the rewards screens and the contents bubble.
 * Start gives a player at home, and Bundle a made-up list of rewards. The screens are mostly shown
 * by calling their singletons inside Do, and timed runs between the pictures then pick out moments
 * of one animation, so changing one run shifts the later pictures too.
 */
namespace Gleamhollow.Harness;

internal static class RewardShots
{
    /// <summary>
    /// Takes the first kinds from Coin to InfinityClock in enum order: 2500 coins, 30 for a timed
    /// kind and 3 of another. A count above the number of kinds gives a shorter list.
    /// </summary>
    private static List<Reward> Bundle(int count) =>
    [
        .. Enum.GetValues<Item>().Where(kind => kind is >= Item.Coin and <= Item.InfinityClock).Take(count)
            .Select(kind => new Reward(kind, kind == Item.Coin ? 2500 : kind.IsTimed() ? 30 : 3)),
    ];

    [Shot("home-chests")]
    private static void Chests(Stage stage)
    {
        var game = Start(stage, level: 37);
        game.Do(() => StarChestCtrll.instance.AddStar(8));
        game.Do(() => StarChestCtrll.instance.Check());
        game.Run(1);
        stage.Take();

        foreach (var chest in new[] { "Level", "Star" })
        {
            game.Click($"{chest}Chest/ShowDescription");
            game.Run(1);
            stage.Take($"{chest.ToLowerInvariant()}-description");
            // Closes one description before the other chest is clicked.
            game.Click("CloseDescription");
        }

        game.Run(1);
        game.Do(() => StarChestCtrll.instance.AddStar(3));
        game.Do(() => StarChestCtrll.instance.FlyStar());
        // Catches the three new stars in flight; the two seconds after the picture let them land.
        game.Run(1.85);
        stage.Take("stars-flying");

        game.Run(2);
        game.Do(() =>
        {
            // Goes from level 37 to 40 and reports a win, which brings the level chest to full.
            Manager.instance.Level = 40;
            LevelChestCtrll.instance.Check(null, isWin: true);
        });
        game.Run(1);
        stage.Take("full");
    }

    [Shot("home-open-chest")]
    private static void OpenChest(Stage stage)
    {
        var game = Start(stage);
        game.Do(() => UIOpenChest.instance.Show(SkinChest.LevelChest, Bundle(3)));
        game.Run(1.2);
        stage.Take();
        game.Click("TapToClaim");
        // Counted from the tap, the chest bursts at 1.55 s and is open at 3.05 s. After the
        // closing tap, rewards fly at 0.7 s and coins at 1.85 s.
        game.Run(1.55);
        stage.Take("bursting");
        game.Run(1.5);
        stage.Take("open");
        game.Click("TapToClose");
        game.Run(0.7);
        stage.Take("flying");
        game.Run(1.15);
        stage.Take("coins");
    }

    [Shot("home-rewards")]
    private static void Rewards(Stage stage)
    {
        var game = Start(stage);
        game.Do(() => UIOpenChest.instance.ShowBoxNewYear(Bundle(4)));
        game.Run(3.2);
        stage.Take("gift-box");
        game.Do(() => UIOpenChest.instance.Show(Bundle(7), 0));
        game.Run(1.5);
        stage.Take("pack");
        // Uses the layout's own limit, so the picture keeps showing the fullest case if that
        // changes.
        game.Do(() => UIOpenChest.instance.Show(SkinChest.SKi_Vip_04, Bundle(RewardsLayout.MostRewards)));
        game.Run(1);
        game.Click("TapToClaim");
        game.Run(4);
        stage.Take("largest");
    }

    [Shot("home-chest-contents")]
    private static void Contents(Stage stage)
    {
        var game = Start(stage);
        // Three rewards right of the centre fit one column; the seven below, at the upper left,
        // take two.
        game.Do(() => ShowDetailRewardsChest.instance.Show(new Vector3(2.9f, -1, 0), Bundle(3)));
        game.Run(1);
        stage.Take();
        game.Do(() => ShowDetailRewardsChest.instance.Show(new Vector3(-2.6f, 4.5f, 0), Bundle(7)));
        game.Run(1);
        stage.Take("two-columns");
    }

    private static TestGame Start(Stage stage, int level = 13) =>
        stage.StartAtHome(GameSetup.AtLevel(level));
}
