/*
 * Exercises the helpers for weighted draws, distinct random numbers, a small encrypted file and
 * picture export. xUnit builds a new instance for each test case, so each one launches a game of
 * its own and Dispose ends it. The draws share one scheme: a source holding the numbers 0 to 999
 * once each, and cumulative thresholds that cut it into outcomes.
 */
using Quenlow;

namespace Gleamhollow.Tests;

public sealed class ExtensionTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(new[] { 200, 500, 1000 }, new[] { 0.2, 0.3, 0.5 })]
    [InlineData(new[] { 300, 300, 1000 }, new[] { 0.3, 0, 0.7 })]
    [InlineData(new[] { 100, 200 }, new[] { 0.9, 0.1 })]
    public void Draws_follow_their_thresholds(int[] thresholds, double[] shares)
    {
        const int draws = 5000;
        var source = Extension.GetSourceXacSuat();
        var outcomes = Enumerable.Range(0, draws).Select(_ => Extension.CheckXacSuat(source, thresholds)).ToLookup(outcome => outcome);

        Assert.Equal(Enumerable.Range(0, 1000), source.Order());
        Assert.All(shares, (share, outcome) => Assert.Equal(share, outcomes[outcome].Count() / (double)draws, 0.03));
    }

    [Fact]
    public void Distinct_draws_end_even_when_too_few_outcomes_can_occur()
    {
        var source = Extension.GetSourceXacSuat();
        Assert.Equal([0, 1, 2], Extension.GetXacSuat(3, source, [300, 600, 1000]));
        Assert.Equal(3, Extension.GetXacSuat(3, source, [250, 500, 750, 1000]).Distinct().Count());
        // Just outcomes 0 and 3 have a share, so two come back although three were asked for.
        Assert.Equal([0, 3], Extension.GetXacSuat(3, source, [500, 500, 500, 1000]).Order());
        Assert.Equal([4, 5, 6], Extension.Random(3, 4, 7).Order());
        // The upper bound 7 is exclusive; four distinct numbers cannot come from 4, 5 and 6, and
        // the result is empty.
        Assert.Empty(Extension.Random(4, 4, 7));
    }

    [Fact]
    public void The_simple_encrypted_file_reads_back()
    {
        Assert.Null(Keldarun.ReadString("Notes"));
        Keldarun.WriteString("Notes", "Tết");
        Assert.Equal("Tết", Keldarun.ReadString("Notes"));
    }

    [Theory]
    [InlineData(true, 0x89, 0x50)]
    [InlineData(false, 0xFF, 0xD8)]
    public void A_picture_is_saved_in_the_format_asked_for_and_never_replaced(bool isPng, byte first, byte second)
    {
        var coin = game.World.Resources.Sprite("items/coin");
        Extension.SaveTextureFile("coin", coin, isPng);
        // The second save asks for the other format under the same name and must leave the first
        // file alone; the leading bytes tell PNG from JPEG.
        Extension.SaveTextureFile("coin", coin, !isPng);

        Assert.Equal([first, second], game.Device.Files.Read("Gleamhollow/coin")![..2]);
    }
}
