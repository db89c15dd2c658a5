/*
 * Plays special objects in a staged level and checks what they leave behind. The constructor
 * stages the same farm for each case: 12 plain objects in spawnedBoardItems and 9 goals in
 * spawnedGoalItems, the baseline for the counts below. A test drops objects, usually picks some,
 * lets game time run and then reads the level or the HUD. Effects and counters are timed, so the
 * seconds given to Run decide which phase a check sees.
 */
namespace Gleamhollow.Tests;

public sealed class SpecialObjectTests : LevelScene
{
    public SpecialObjectTests() => StageFarm();

    [Theory]
    [InlineData("bomb", 3, 9)]
    [InlineData("lightning", 1, 9)]
    [InlineData("magicBall", 1, 9)]
    [InlineData("magicBall", 2, 6)]
    public void Clearing_objects_take_plain_sets_and_no_goals(string id, int picked, int plainLeft)
    {
        Game.DropAndPick(id, picked);
        Game.Run(8);

        // Two magic balls take 3 each, so 12 plain objects become 6. The total on the next line
        // shows that the special objects themselves have gone too.
        Assert.Equal((plainLeft, 9), (Level.spawnedBoardItems.Count, Level.spawnedGoalItems.Count));
        Assert.Equal(plainLeft + 9, Level.Items.Count());
        Assert.Empty(Level.effectParent.Children);
        Assert.False(Level.modelMagicBall.IsActive);
    }

    [Theory]
    [InlineData("bomb", 3)]
    [InlineData("pinWheel", 3)]
    [InlineData("lightning", 1)]
    [InlineData("magicBall", 1)]
    [InlineData("Key", 1)]
    public void An_effect_ends_with_its_level(string id, int picked)
    {
        Game.DropAndPick(id, picked);
        // Stops while the effect is still under way; a set of three is given longer than a single
        // pick.
        Game.Run(picked == 3 ? 0.7 : 0.45);
        Game.Do(() => Level.QuitGame(isWinGame: true, isOffUI: true));
        Assert.False(Level.pinWheel.IsActive || Level.modelMagicBall.IsActive);

        Game.Do(() => Level.Init(12));
        var toys = Level.Items.ToList();
        // A routine that outlived its level would show here as an effect switched on in the new
        // one. The check follows each step, since a brief flash would be over by the end.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Game.Step();
            Assert.False(Level.effectPinWheel.IsActive || Level.effectMagicBall.IsPlaying || Hud.backgroundCountMissionItem.Node.IsActive);
        }
        Assert.Equal(toys, Level.Items);
        Assert.Empty(Level.effectParent.Children);
    }

    [Fact]
    public void A_pinwheel_stirs_the_heap_and_goes_away()
    {
        // Later positions are paired with these by index, so the comparison relies on the goal
        // list keeping its order while the heap is stirred.
        var before = Level.spawnedGoalItems.ConvertAll(item => item.Node.Position);
        Game.DropAndPick("pinWheel", 3);
        Game.Until(() => Level.effectPinWheel.IsActive, seconds: 1.2);
        Game.Run(2.1);

        Assert.InRange(Level.spawnedGoalItems.Zip(before, (item, was) => Vector3.Distance(item.Node.Position, was)).Average(), 1, 10);
        Assert.False(Level.pinWheel.IsActive || Level.effectPinWheel.IsActive);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void A_support_set_is_used_for_free_or_banked_in_the_booster_week(bool isBoosterWeek, int stock)
    {
        Game.Do(() =>
            (Event_UnlimitedBoosterReturn.instanceOrNull ?? Level.Node.Add<Event_UnlimitedBoosterReturn>()).isActive = isBoosterWeek);
        Game.DropAndPick("freezeTime", 3);
        Game.Run(1.5);

        // Outside the event the set starts a freeze and the stock stays at 5; during it no freeze
        // starts and the stock becomes 6. Neither way counts as a booster used.
        Assert.Equal(isBoosterWeek, Level.freezeTime == null);
        Assert.Equal((stock, $"{stock}", 0), (Hud.freeze.Stock, Hud.txtTotalFreezeTime.Text, Level.countBoosterFreezeTimeUseInGame));
    }

    [Fact]
    public void A_key_is_counted_when_it_lands_and_a_second_kind_gets_its_own_slot()
    {
        var panel = Hud.backgroundCountMissionItem;
        Game.DropAndPick("Key", 1);
        Game.Run(0.8);
        // At 0.8 seconds the slot is already shown but reads 0, because the count rises only on
        // arrival, which has happened by 1.2 seconds.
        Assert.Equal(["0"], Counts(panel));
        Game.Run(0.4);
        Assert.Equal(["1"], Counts(panel));

        // Feeds in a second kind directly, with an amount of 4. The next key must raise its own
        // slot from 1 to 2 and leave the 4 alone.
        Game.Do(() => Level.StartRoutine(Level.CollectMissionItem(Level.row[0], Theme.Sprite("items/star"), 4)));
        Game.DropAndPick("Key", 1);
        Game.Run(1.2);
        Assert.Equal(["2", "4"], Counts(panel));
        Assert.Equal(CountPanel.LengthFor(2), panel.Node.Width, tolerance: 0.01);
    }

    [Theory]
    [InlineData(4, 0.95f)]
    [InlineData(5, 0.75f)]
    [InlineData(6, 0.65f)]
    public void Beside_many_goals_the_counting_pills_keep_clear_of_them_and_inside_the_margins(int goals, float leastCardScale)
    {
        var first = Card("duck");
        Game.Do(() =>
        {
            for (var extra = Hud.goalItemParent.Children.Count; extra < goals; extra++)
                Hud.SpawnGoalItemVisual($"extra {extra}", 3, first.imgItem.Sprite!);
            // Two kinds in the mission pill and four in the event pill make both wide enough to
            // compete with the goals for room.
            Level.StartRoutine(Level.CollectMissionItem(Level.row[0], Theme.Sprite("items/key"), 1));
            Level.StartRoutine(Level.CollectMissionItem(Level.row[0], Theme.Sprite("items/coin"), 1));
            foreach (var icon in new[] { "items/star", "items/key", "items/coin", "items/clock" })
                Level.StartRoutine(Level.CollectEventItem(Level.row[0], Theme.Sprite(icon), 1));
        });
        Game.Run(1.2);

        var screen = Game.World.Screen;
        var goalsEnd = Hud.goalItemParent.FindAllInChildren<Image>().Max(face => screen.BoundsOf(face.Node).Max.X);
        var right = screen.BoundsOf(Hud.playArea).Max.X;
        // Its icons were 16 pixels across on a screen 540 wide: here they must be 20 or more.
        var icon = screen.BoundsOf(Hud.backgroundCountEventItem.Node.Children[0]).Size.X;
        Assert.Equal(goals, Hud.goalItemParent.Children.Count);
        Assert.InRange(Hud.goalItemParent.Scale, leastCardScale, 1);
        foreach (var pill in new[] { Hud.backgroundCountMissionItem.Node, Hud.backgroundCountEventItem.Node })
        {
            var bounds = screen.BoundsOf(pill);
            Assert.True(bounds.Min.X > goalsEnd, $"With {goals} goals a pill starts at {bounds.Min.X}, the goals end at {goalsEnd}.");
            Assert.True(bounds.Max.X < right, $"With {goals} goals a pill ends at {bounds.Max.X}, past the screen's edge at {right}.");
        }
        // The limit scales with the screen: at a width of 1080 the icon must be at least 40 wide.
        Assert.True(icon >= right * 20 / 540, $"With {goals} goals an icon of the pill is {icon} wide on a screen {right} wide.");
    }

    [Fact]
    public void A_Christmas_set_counts_once_and_only_for_a_kind_that_the_level_placed()
    {
        Level.ingredient.Clear();
        // With Sock as the sole entry, three stockings add 1 rather than 3, and the wreaths must
        // not create an entry of their own.
        Level.ingredient.Add(new IngredientInfo { objType = Omvik.ObjType.Sock });
        Game.DropAndPick("Event_Christmas_Stocking", 3);
        Game.DropAndPick("Event_Christmas_Wreath", 3);
        Game.Run(1);

        Assert.Equal([(Omvik.ObjType.Sock, 1)], Level.ingredient.Select(entry => (entry.objType, entry.count)));
    }

    [Fact]
    public void A_bin_ejects_after_twenty_seconds_of_play_and_keeps_the_goals_within_reach()
    {
        Game.Drop("dustBin1", 4);
        Game.Do(() => Level.PauseGame());
        // Paused and played time together come to 28 seconds, so bins that counted the pause would
        // have ejected by the next check. The 25 objects there are the farm's 21 and the 4 bins.
        Game.Run(10);
        Game.Do(Level.ResumeGame);
        Game.Run(18);
        Assert.Equal(25, Level.Items.Count());

        Game.Run(4);
        // After 22 seconds of play each of the 4 bins has thrown out 3 to 12 objects. Ejected
        // goals must raise the required total as well, or it would no longer match the goals on
        // the tray.
        Assert.InRange(Level.Items.Count(), 25 + 4 * 3, 25 + 4 * 12);
        Assert.Equal(Level.goalItems.Values.Sum(), Level.spawnedGoalItems.Count);
        Assert.All(Level.Items, item => Assert.True(Level.tray.Holds(item.Node.Position)));
    }

    [Fact]
    public void Cannons_fire_whole_sets_until_they_are_picked_and_again_after_an_undo()
    {
        Game.Do(() => Level.Node.Add<CanonController>());
        var cannons = Game.Drop("canon", 5);
        Game.Run(9);
        // Skipping the farm's 12 leaves what the cannons fired, provided new objects join the end
        // of the list. Single demands one kind, so 6 means two whole sets of it.
        Assert.Equal(6, Assert.Single(Level.spawnedBoardItems.Skip(12).CountBy(item => item.id)).Value);

        cannons.ForEach(cannon => Game.Pick(cannon));
        Game.Run(20);
        Assert.Equal(18, Level.spawnedBoardItems.Count);

        Game.Click("ButtonUndo");
        Game.Run(15.5);
        // The 18 objects held steady while the cannons were off the tray; the undo brings firing
        // back, and one more set of 3 makes 21.
        Assert.Equal(21, Level.spawnedBoardItems.Count);
    }

    private static IEnumerable<string> Counts(CountPanel panel) =>
        panel.Node.FindAllInChildren<Label>().Where(label => Sight.IsShown(label.Node)).Select(label => label.Text);
}
