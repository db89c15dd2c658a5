/*
 * Checks the boosters used during a level: magnet, undo, shuffle and freeze, including what a
 * press costs, when it is refused and how the top bar shows it. Most tests stage a small board,
 * pick toys by name or reference and press the buttons, then compare the row, the goals, the stock
 * and the shading. LevelScene supplies the running game and its helpers. The last two tests start
 * games of their own, because they depend on the date or on a low level.
 */
namespace Gleamhollow.Tests;

public sealed class BoosterTests : LevelScene
{
    [Fact]
    public void The_magnet_never_takes_a_toy_twice()
    {
        StageFarm();
        Game.Pick(Level.spawnedGoalItems[0]);
        // One toy is already in the row and another is held under the pointer when the magnet
        // runs, so both are candidates for being taken twice. The release afterwards must not pick
        // the held one again.
        Game.Press(Game.Uncover(Level.spawnedGoalItems[0]));

        Game.Do(() => Assert.True(Level.Magnet(true)));
        Game.Release(Game.World.Input.Position);
        Game.Run(2);

        Assert.Empty(Row);
        Assert.Equal((3, 6), (Level.goalItems["duck"], Level.spawnedGoalItems.Count));
    }

    [Fact]
    public void A_use_is_paid_and_counted_once_and_a_refusal_is_free()
    {
        StageFarm();
        // The row is empty, so this press is refused and the undo keeps all 5, while the others
        // drop to 4 although each is pressed twice.
        Game.Click("ButtonUndo");
        foreach (var button in new[] { "ButtonMagnet", "ButtonShuffleItem", "ButtonFreezeTime" })
        {
            Game.Click(button);
            Game.Click(button);
        }

        Assert.Equal([4, 5, 4, 4], Hud.Boosters.Select(booster => booster.Stock));
        Assert.Equal(["4", "5", "4", "4"], Hud.Boosters.Select(booster => booster.stock.Text));
        Assert.Equal((1, 0, 1, 1), (Level.countBoosterMagnetUseInGame, Level.countBoosterUndoUseInGame,
            Level.countBoosterShuffleUseInGame, Level.countBoosterFreezeTimeUseInGame));
    }

    [Fact]
    public void The_undo_is_shaded_by_its_cool_down_and_over_an_empty_row_and_every_level_starts_with_it_clear()
    {
        StageFarm();
        Assert.Equal(0, Hud.imgCoolDownUndo.FillAmount);
        // Three different toys cannot form a set, so they stay in the row and give the undo
        // presses below something to take back.
        Game.Pick(["pig", "cat", "owl"], seconds: 1);
        Assert.Equal(0, Hud.imgCoolDownUndo.FillAmount);

        Game.Click("ButtonUndo");
        Assert.Equal((true, true), (Hud.imgCoolDownUndo.FillAmount > 0.9f, Hud.coolDownUndo != null));
        Game.Run(1.1);
        Assert.Equal((0f, false), (Hud.imgCoolDownUndo.FillAmount, Hud.coolDownUndo != null));

        // The undo that empties the row shades the button with no timer. It still takes presses, which then cost nothing.
        Game.Click("ButtonUndo");
        Game.Run(1.1);
        Game.Click("ButtonUndo");
        Assert.Equal((0, 1f, false), (Row.Length, Hud.imgCoolDownUndo.FillAmount, Hud.coolDownUndo != null));
        Game.Click("ButtonUndo");
        // Three of the four presses took a toy back, so the stock went from 5 to 2; the last one,
        // over an empty row, was free.
        Assert.Equal((1f, 2), (Hud.imgCoolDownUndo.FillAmount, Hud.undo.Stock));

        // A pick gives it something to take back and clears the shade; a set that empties the row shades it again.
        Game.Pick(["bee"], seconds: 1);
        Assert.Equal(0f, Hud.imgCoolDownUndo.FillAmount);
        Game.Pick(["bee", "bee"], seconds: 1.5);
        Assert.Equal((0, 1f), (Row.Length, Hud.imgCoolDownUndo.FillAmount));

        StageFarm();
        Assert.Equal(0, Hud.imgCoolDownUndo.FillAmount);
    }

    [Fact]
    public void Undoing_the_last_toy_of_a_met_goal_brings_its_card_back()
    {
        // A goal of a single duck is met by the first pick, which removes its card and lets the
        // frog card move up into the first place at 95.
        Game.StageLevel([("duck", 1), ("frog", 3)], []);
        var duck = Game.Pick(Level.spawnedGoalItems[0]);
        // Right after the pick the toy cannot be taken back yet, so the undo reports false; a
        // second later the button works.
        Game.Do(() => Assert.False(Level.Undo()));
        Game.Run(1);
        Assert.Equal((false, 95), (Card("duck").Node.IsActive, Card("frog").Node.LocalPosition.X));

        Game.Click("ButtonUndo");
        Game.Run(3);

        Assert.True(Sight.IsShown(Card("duck").txtCounter.Node));
        Assert.Equal(("1", 95, 265), (Card("duck").txtCounter.Text, Card("duck").Node.LocalPosition.X, Card("frog").Node.LocalPosition.X));
        // The toy has its full size again, and the button is shaded because the undo emptied the
        // row.
        Assert.Equal((duck.defaultSize, 1), (duck.Node.Scale, Hud.imgCoolDownUndo.FillAmount));
        Assert.True(duck.Node.Position.Y < 2 && Level.tray.Holds(duck.Node.Position));
        Game.Pick(["duck", "frog", "frog", "frog"], seconds: 1);
        Assert.Equal(GameplayStatus.Win, Level.gameplayStatus);
    }

    [Fact]
    public void Undoing_a_toy_that_a_met_goal_did_not_count_leaves_the_goal_met()
    {
        Game.StageLevel([("duck", 3), ("frog", 3)], [("duck", 1)]);
        // Three ducks meet the goal and leave as a set; the fourth stays in the row without having
        // been counted. Taking it back must leave the goal at 0 and not raise it to 1.
        Game.Pick(["duck", "duck", "duck", "duck"], seconds: 1);
        Assert.Equal((0, 1), (Level.goalItems["duck"], Row.Length));

        Game.Click("ButtonUndo");
        Game.Run(1);

        Assert.Equal((0, 0), (Level.goalItems["duck"], Row.Length));
        Game.Pick(["frog", "frog", "frog"], seconds: 1);
        Assert.Equal(GameplayStatus.Win, Level.gameplayStatus);
    }

    /// <summary>
    /// A freeze alone takes 10.5 seconds until the timer moves again. A pause of 3 seconds adds its
    /// own length, giving 13.5, and a second freeze of 10 seconds adds to the first, giving 20.5.
    /// </summary>
    [Theory]
    [InlineData("alone", 10.5)]
    [InlineData("paused", 13.5)]
    [InlineData("twice", 20.5)]
    public void A_freeze_holds_the_timer_for_its_whole_length(string how, double seconds)
    {
        StageFarm();
        Game.Click("ButtonFreezeTime");
        var (start, left) = (Game.World.Clock.GameTime, Level.TimeRemaining);
        if (how == "paused")
            Game.Do(() => Level.PauseGame());
        Game.Run(3);
        // The case without a pause also calls ResumeGame, which must make no difference to a level
        // that is already playing.
        Game.Do(how == "twice" ? () => Level.FreezeTime(Vector3.Zero, 10) : Level.ResumeGame);

        // The end is measured by the first drop of the remaining time, against a game clock that
        // keeps running while the level is paused.
        Game.Until(() => Level.TimeRemaining < left);

        Assert.Equal(seconds, Game.World.Clock.GameTime - start, 0.06);
        Game.Run(0.6);
        Assert.False(Hud.freezeTimeTopBar.Node.IsActive || Hud.freezeTimeMiddle.Node.IsActive);
    }

    [Fact]
    public void A_frozen_timer_stays_yellow_while_time_is_added_and_thaws_slowly()
    {
        StageFarm(60);
        Game.Click("ButtonFreezeTime");
        Game.Run(1.5);
        Assert.True(Blue(Hud.txtTimeCounter.Color) < 0.1f);

        Game.DropAndPick("extraTime", 1);
        Game.Run(1);
        Assert.True(Blue(Hud.txtTimeCounter.Color) < 0.1f);

        Game.Until(() => Level.freezeTime == null);
        Game.Run(0.25);
        Assert.InRange(Blue(Hud.txtTimeCounter.Color), 0.1f, 0.9f);
        Game.Run(0.5);
        Assert.Equal(Color.White, Hud.txtTimeCounter.Color);

        // Yellow has almost no blue and white has all of it, so this one channel tells how far the
        // colour has thawed.
        static float Blue(Color color) => color.B;
    }

    [Theory]
    [InlineData(8, 12, 28)]
    [InlineData(20, 0, 0)]
    public void About_half_of_the_paid_uses_come_back_as_a_set_in_the_return_week(int day, int least, int most)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(46).On(2027, 2, day));
        game.PlayFromHome();
        var level = game.StageLevel([("duck", 3)], []);

        // Forty uses at about even odds return some 20 sets. Between 12 and 28 are accepted, which
        // is 36 to 84 toys, as each set has three; outside the return week there must be none.
        for (var use = 0; use < 40; use++)
            game.Do(level.CheckRefundSupport);
        game.Run(0.3);

        Assert.InRange(level.spawnedSpecial2Items.Count, 3 * least, 3 * most);
    }

    [Fact]
    public void A_locked_booster_says_when_it_unlocks_and_an_empty_one_is_offered_for_sale()
    {
        using var beginner = TestGame.Start(new GameSetup { Player = new PlayerData { Level = 4, Magnet = 0 } });
        var level = beginner.StartLevel();
        // Emptied again once the level is running, so that the sale is offered whatever the start
        // of the level may have added.
        beginner.Do(() => Manager.instance.Magnet = 0);

        var sale = UIBuyMoreSupport.instance;

        beginner.Click("ButtonShuffleItem");
        beginner.Until(() => beginner.Texts().Contains("Unlocks at level 7"), seconds: 1);
        // The locked booster only shows its message: the level plays on and no sale opens, whereas
        // the empty one pauses the level.
        Assert.Equal((GameplayStatus.Playing, false), (level.gameplayStatus, sale.pnlBuyMoreSupport.IsActive));
        beginner.Click("ButtonMagnet");
        beginner.Run(0.5);

        Assert.Equal(GameplayStatus.Pause, level.gameplayStatus);
        Assert.True(Sight.IsShown(sale.body));
        Assert.Equal((Item.Magnet, sale.sprMagnet), (sale.currentSupportType, sale.imgSupport.Sprite));
        string[] offer = ["Magnet", "Pulls in a set of three goal toys for you.", "360"];
        Assert.All(offer, text => Assert.Contains(text, beginner.Texts()));
    }
}
