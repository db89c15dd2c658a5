/*
 * Runs each staged shot as a test of its own, in German, and fails on any fault it returns.
 */
namespace Gleamhollow.Tests;

public sealed class ShotTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    // German has the longest words.
    [Theory]
    [MemberData(nameof(Names))]
    public void EveryStagedScreenIsClean(string name)
    {
        var (viewing, pictures) = (new Viewing(Languages.German, new Vector2(540, 960)), 0);
        var faults = Shot.All.Single(shot => shot.Name == name).Run(viewing, (_, _) => pictures++);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A run that took no picture would return no faults and pass.
        Assert.NotEqual(0, pictures);
    }
}
