/*
 * Checks the rules behind special objects without running a level: which one is drawn, how many
 * come, what a bin holds and which plain objects an effect takes. Rolls are passed in as numbers
 * where a boundary matters, while rules that draw for themselves are sampled many times. Boards
 * are spelled as letters and turned into items by Board.
 */
namespace Gleamhollow.Tests;

public sealed class SpecialRulesTests
{
    /// <summary>
    /// Spreads the unlocks over levels 2 to 12, one to a level, so the level alone decides which
    /// special is the newest.
    /// </summary>
    private static DataUnlock OnePerLevel => new()
    {
        levelUnlock_Item_MysteryBox1 = 2, levelUnlock_Item_MysteryBox2 = 3, levelUnlock_Item_MysteryBox3 = 4, levelUnlock_Item_Enlarger = 5,
        levelUnlock_Item_Fan = 6, levelUnlock_Item_DustBin1 = 7, levelUnlock_Item_DustBin2 = 8, levelUnlock_Item_DustBin3 = 9,
        levelUnlock_Item_DustBin4 = 10, levelUnlock_Item_Cannon = 11, levelUnlock_Item_Bomb = 12,
    };

    /// <summary>
    /// At level 2 the only special holds rolls 0 to 49 and the rest give nothing. At level 12 the
    /// bomb, the newest, already takes over at 9, leaving the ten older ones the few rolls below.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(2, 49, "mysteryBox1")]
    [InlineData(2, 50, null)]
    [InlineData(3, 24, "mysteryBox1")]
    [InlineData(3, 25, "mysteryBox2")]
    [InlineData(12, 0, "mysteryBox1")]
    [InlineData(12, 1, "mysteryBox3")]
    [InlineData(12, 8, "canon")]
    [InlineData(12, 9, "bomb")]
    public void The_draw_favours_the_newest_special(int level, int roll, string? id) =>
        Assert.Equal(id, new SpecialDraw(level, OnePerLevel).IdFor(roll));

    [Fact]
    public void Specials_that_unlock_together_end_with_the_cannon_and_the_bomb() =>
        Assert.Equal(["dustBin4", "canon", "bomb"], new SpecialDraw(1, new DataUnlock()).Entries.TakeLast(3).Select(entry => entry.Id));

    [Theory]
    [InlineData("canon", new[] { 6, 9, 12, 15 })]
    [InlineData("bomb", new[] { 3, 6, 9 })]
    [InlineData("mysteryBox1", new[] { 5, 6, 7, 8, 9 })]
    [InlineData("duck", new[] { 0 })]
    public void A_batch_comes_in_every_size_of_its_range(string id, int[] sizes)
    {
        var random = new RandomSource(1);
        Assert.Equal(sizes, Enumerable.Range(0, 200).Select(_ => SpecialDraw.Quantity(id, random)).Distinct().Order());
    }

    /// <summary>
    /// A boundary belongs to the later range: for dustBin4, 0.29 is still a mission load and 0.3 is
    /// already a goal load.
    /// </summary>
    [Theory]
    [InlineData("dustBin1", 0.54f, BinContents.Goal, 6)]
    [InlineData("dustBin1", 0.55f, BinContents.Plain, 12)]
    [InlineData("dustBin2", 0.3f, BinContents.Plain, 9)]
    [InlineData("dustBin3", 0.99f, BinContents.Goal, 6)]
    [InlineData("dustBin4", 0.29f, BinContents.Mission, 3)]
    [InlineData("dustBin4", 0.3f, BinContents.Goal, 6)]
    [InlineData("dustBin4", 0.65f, BinContents.Plain, 12)]
    public void Each_bin_has_its_own_odds(string id, float roll, BinContents contents, int most) =>
        Assert.Equal((contents, most), (BinLoad.Of(id, roll)!.Contents, BinLoad.Of(id, roll)!.Counts.Max()));

    // A small letter is the object under the pointer.
    [Theory]
    [InlineData("AbABBCACC", new[] { 0, 2, 6 }, new[] { 0, 2, 6, 5, 7, 8 })]
    [InlineData("aBBBAA", new[] { 1, 2, 3 }, new int[0])]
    [InlineData("AaABB", new[] { 0, 1, 2 }, new int[0])]
    [InlineData("AABBCC", new int[0], new int[0])]
    public void Bomb_and_lightning_take_whole_sets(string board, int[] bombed, int[] struck)
    {
        // In "AbABBCACC" the held b leaves B one short, so the bomb takes the A's and lightning
        // adds the C's. "AaABB" has no set without the held object, so the bomb takes it along.
        // Lightning wants six or nothing: the three B's in "aBBBAA" are not enough for it.
        var plain = Board(board);
        Assert.Equal(bombed, PlainTargets.ForBomb(plain, 3).Select(item => plain.IndexOf(item)));
        Assert.Equal(struck, PlainTargets.ForLightning(plain, 6).Select(item => plain.IndexOf(item)));
    }

    [Theory]
    [InlineData(false, 0.8 + 0.2 / 3)]
    [InlineData(true, 1.0 / 3)]
    public void Only_the_start_magic_ball_favours_the_first_of_the_rarest_kinds(bool isRandomAll, double share)
    {
        // B and C are the rarest with three each, and B comes first. The expected share is 0.8 for
        // favouring B plus a third of the other 0.2, about 0.867; without the favour it is a
        // third.
        var (plain, random) = (Board("AAABCAAABBCC"), new RandomSource(1));
        var hits = Enumerable.Range(0, 2000).Count(_ => PlainTargets.ForMagicBall(plain, isRandomAll, random)[0].id == "B");
        Assert.Equal(share, hits / 2000.0, tolerance: 0.03);
    }

    private static List<ItemController> Board(string letters) =>
        [.. letters.Select(letter => new ItemController { id = $"{char.ToUpperInvariant(letter)}", isSelecting = char.IsLower(letter) })];
}
