/*
 * Runs a seeded monkey on the game and checks that its report is clean and that a seed leads to
 * the same end in another process.
 */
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

    /// <summary>Another process shares no state with this one, neither the engine's nor the runtime's, such as its hash seeds.</summary>
    [Fact]
    public void ASeedEndsInTheSameStateInAnotherProcess()
    {
        const int Seed = 5, Seconds = 40;
        using var monkey = new Monkey(Seed);
        var here = monkey.Run(TimeSpan.FromSeconds(Seconds));
        Assert.True(here.IsClean, string.Join('\n', here.Errors.Concat(here.Broken)));

        // The child gets the same seed and length, with 5-5 as a range of one seed, so that the
        // two reports can be compared.
        using var child = ChildProcess.Dotnet(Environment.GetEnvironmentVariable("DISPLAY"), "Gleamhollow.Harness",
            "monkey", "--seeds", $"{Seed}-{Seed}", "--seconds", $"{Seconds}", "--jobs", "1");
        var (exitCode, lines) = child.Finish();
        // Output lines that do not start with a brace are passed over; two reports would make
        // SingleOrDefault throw.
        var there = lines.Select(line => line.StartsWith('{') ? JsonSerializer.Deserialize<MonkeyReport>(line, JsonSerializerOptions.Web) : null)
            .SingleOrDefault(report => report != null);
        // The exit code is checked before the report so that a child that failed shows its output.
        Assert.True(exitCode == 0, string.Join('\n', lines));
        Assert.NotNull(there);
        Assert.Equal(here.End, there.End);
        Assert.Equal((here.Taps, here.Wins, here.Claims, here.Restarts), (there.Taps, there.Wins, there.Claims, there.Restarts));
    }
}
