using Gleamhollow.Harness;
using Omvik;
using Xunit;

namespace Gleamhollow.Tests;

public class ShotTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    // German has the longest words.
    [Theory]
    [MemberData(nameof(Names))]
    public void EveryStagedScreenIsClean(string name)
    {
        var pictures = 0;
        var faults = Shot.All.Single(shot => shot.Name == name).Run(Languages.German, new Vector2(540, 960), (_, _) => pictures++);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.NotEqual(0, pictures);
    }
}
