namespace Gleamhollow.Harness;

/// <summary>A hundred levels won in one launch, each from the home screen and back.</summary>
internal static class LongSitting
{
    private const int FirstLevel = 10, EarlyLevels = 10, AllLevels = 100;

    public static double HeapGrowth()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(FirstLevel).Seasoned());
        var early = HeapAfter(game, EarlyLevels);
        return HeapAfter(game, AllLevels - EarlyLevels) / early;
    }

    private static double HeapAfter(TestGame game, int levels)
    {
        for (var level = 0; level < levels; level++)
            game.PlayRoundTrip(LevelEnding.Win);
        // The harness keeps these in memory; the real game writes them to files.
        game.Log.Clear();
        game.Device.Analytics.Events.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
