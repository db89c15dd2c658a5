/*
 * Checks the levels and unlock settings that ship with the game, reading them from the packaged
 * resources. Two tests go through the level files, for their contents and for the change in
 * difficulty from one level to the next; the other two start a game and compare the levels at
 * which things are introduced.
 */
namespace Gleamhollow.Tests;

public sealed class PackagedLevelTests
{
    private static readonly ItemCatalogue Catalogue = ItemCatalogue.Load(Packaged.Resources);

    [Fact]
    public void Every_file_loads_and_resolves_and_a_level_has_one_badge()
    {
        // A fixed seed repeats the same draws in each run, so a failure can be reproduced.
        var dice = new Random(1);
        for (var level = 1; level <= LevelFile.LastLevel; level++)
        {
            var files = LevelFile.Folders.Select(folder => LevelFile.Load(Packaged.Resources, folder, level)).ToList();
            // The versions of one level in the different folders must agree on the badge.
            Assert.Single(files.DistinctBy(file => file.Badge));
            foreach (var file in files)
            {
                var goals = file.ResolveGoals(Catalogue, dice.Next);
                // The limits on toys below cover goals and board together, but leave out items of
                // other types.
                var toys = goals.Concat(file.ResolveBoard(Catalogue, dice.Next)).Where(one => one.Item.Type == ItemTypes.Normal).ToList();
                Assert.InRange(goals.Count, 1, 6);
                Assert.InRange(toys.Sum(one => one.Count), 9, 240);
                // Holds for each entry by itself, not just for the sum: entries of 4 and 5 would
                // fail although they make 9.
                Assert.All(toys, one => Assert.Equal(0, one.Count % 3));
            }
        }
        // The loop opens only the files it expects, so the total is what reveals surplus ones.
        Assert.Equal(6030, Packaged.Resources.List("Data/Levels/").Count());
    }

    [Fact]
    public void An_easier_level_follows_every_hard_one()
    {
        var files = Enumerable.Range(1, LevelFile.LastLevel).Select(level => LevelFile.Load(Packaged.Resources, "Normal", level)).ToList();
        // A higher result means an easier level: 60 seconds for 30 objects gives 2, for 20 objects
        // 3.
        static float SecondsPerObject(LevelFile file) => file.Duration / file.Goals.Concat(file.Board).Sum(entry => entry.Count);

        // Pairs each level with its successor and keeps the pairs that begin with a harder one.
        // The last level has no successor and is not judged as a first.
        var climbs = files.Zip(files.Skip(1)).Where(pair => pair.First.Type != LevelType.Normal).ToList();

        // Makes sure there are such pairs, since the checks below would pass on an empty list.
        Assert.Contains(climbs, pair => pair.First.Type == LevelType.ExtraHard);
        // This also rules out two harder levels in a row.
        Assert.All(climbs, pair => Assert.Equal(LevelType.Normal, pair.Second.Type));
        Assert.All(climbs, pair => Assert.True(SecondsPerObject(pair.Second) > SecondsPerObject(pair.First), pair.Second.Path));
    }

    [Fact]
    public void No_level_teaches_two_things()
    {
        using var game = TestGame.Start();
        var unlocks = Manager.instance.Unlocks;
        // Each number is a level at which something is introduced. A new lesson has to be added
        // here to be covered.
        int[] lessons =
        [
            1, 23, 24, unlocks.levelUnlock_Magnet, unlocks.levelUnlock_Undo, unlocks.levelUnlock_Fan, unlocks.levelUnlock_FreezeTime,
            unlocks.levelUnlock_SpecialMissionHome, unlocks.levelUnlock_Booster0, unlocks.levelUnlock_Booster1,
            unlocks.levelUnlock_Booster2, unlocks.levelUnlock_PeakBuffet, .. SpecialDebut.All(unlocks).Select(debut => debut.Level),
        ];

        Assert.Distinct(lessons);
    }

    [Fact]
    public void The_packaged_unlocks_keep_the_built_in_lessons_and_bring_in_the_rest_early_and_one_at_a_time()
    {
        using var game = TestGame.Start();
        // A newly constructed DataUnlock holds the built-in values, against which the packaged
        // ones are compared.
        var (packaged, builtIn) = (Manager.instance.Unlocks, new DataUnlock());
        static int[] Lessons(DataUnlock unlocks) =>
        [
            unlocks.levelUnlock_Magnet, unlocks.levelUnlock_Undo, unlocks.levelUnlock_Fan, unlocks.levelUnlock_FreezeTime,
            unlocks.levelUnlock_DailyBonus, unlocks.levelUnlock_SpecialMissionHome, unlocks.levelUnlock_PeakBuffet,
        ];
        var debuts = SpecialDebut.All(packaged).Select(debut => debut.Level);

        // Compared by position, so two lessons that swap levels fail as well.
        Assert.Equal(Lessons(builtIn), Lessons(packaged));
        Assert.All([packaged.levelUnlock_BlockPass, packaged.levelUnlock_BlockTreasure, packaged.levelUnlock_Item_GiftVideo],
            level => Assert.InRange(level, 2, 39));
        // Only the range is checked here; No_level_teaches_two_things checks that no two debuts
        // share a level.
        Assert.All(debuts, level => Assert.InRange(level, 25, 150));
    }
}
