/*
 * Checks that winnings survive a game that closes at an awkward moment or cannot write its files.
 * Both tests win a level in a test game, restart it and compare the holdings found afterwards with
 * what was earned. The first varies the moment of closing, the second fills the disk while the
 * winnings are being saved.
 */
namespace Gleamhollow.Tests;

public sealed class ClosingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4.5)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(25)]
    public void AWinIsPaidOnceWheneverTheGameClosesOnTheWayHome(double seconds)
    {
        using var game = TestGame.Start(PassDriver.InSeason(stepsDone: 20) with { Player = new PlayerData { Level = 39, Heart = 3 } });
        game.ReachHome();
        game.PlayFromHome();
        game.StartLevel();
        game.FollowTutorial();
        game.Pick(["Mission_64_Witch_Hat", "Key"], seconds: 1);
        game.WinLevel();
        // The stars depend on the time left in the level, so they are worked out before the way
        // home begins.
        var stars = UIWin.StarsFor(game.Level.TimeRemaining, game.Level.totalDuration);
        // With 0 seconds the game closes right after the win; otherwise half-second turns tap
        // whichever way on is listed last, if there is one.
        for (var waited = 0.0; waited < seconds; waited += 0.5)
        {
            if (game.Buttons().LastOrDefault(button => button.Node.Name is "ButtonContinue" or "Close" or "Done") is { } wayOn)
                game.Tap(Sight.ClickPoint(wayOn.Node)!.Value);
            game.Run(0.5);
        }

        game.Restart().Run(1);

        var found = Holdings.Now();
        string[] names = ["Level", Holdings.Hearts, "Stars", Holdings.PassKeys, Holdings.MissionObjects];
        Assert.Equal([40, 3, stars, 1, 1], names.Select(name => (int)found[name]));
        Assert.Equal((0, 1), (Manager.instance.GetCurrentPeakBuffet(), Phone.Prefs.GetInt(MyTime.LevelsFinishedTodayKey)));
        Assert.True(LevelChestCtrll.instance.currentMission.isAllowClaim);
    }

    [Fact]
    public void AFullDiskIsLoggedDamagesNothingAndSavingResumes()
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(stepsDone: 3));
        game.Leave(TimeSpan.Zero);
        var disk = (MemoryFileStore)game.Device.Files;
        disk.IsFull = true;
        // Taken after leaving and before the round trip, this snapshot is what failed saves must
        // leave untouched.
        var before = disk.List().ToDictionary(name => name, disk.Read);

        game.PlayRoundTrip(LevelEnding.Win);
        game.Leave(TimeSpan.Zero);
        var earned = Holdings.Now();
        Assert.Equal(32, earned["Level"]);
        Assert.Contains(game.Log, line => line.StartsWith("Cannot save") && line.Contains("No space left"));
        Assert.Equal(before, disk.List().ToDictionary(name => name, disk.Read));

        disk.IsFull = false;
        // A change of the sound setting is the only action while there is room, so the winnings
        // whose saving failed have to be written along with it.
        game.Do(() => Manager.instance.SetSound());
        // Whatever is not on the disk by now would be lost: nothing can be written while closing.
        disk.IsFull = true;
        game.Restart();
        Assert.Equal(earned, Holdings.Now());
    }
}
