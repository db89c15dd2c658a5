using System.Text.Json;

namespace Gleamhollow.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(35)]
    public void RandomUseBreaksNothing(int seed)
    {
        using var monkey = new Monkey(seed);
        var report = monkey.Run(TimeSpan.FromMinutes(2));
        Assert.True(report.IsClean, $"{JsonSerializer.Serialize(report)}\n{string.Join('\n', monkey.Moves.TakeLast(20))}");
    }

    [Fact]
    public void ASeedRepeatsItself()
    {
        Assert.Equal(Moves(), Moves());

        static List<string> Moves()
        {
            using var monkey = new Monkey(seed: 5);
            monkey.Run(TimeSpan.FromSeconds(40));
            return monkey.Moves;
        }
    }
}
