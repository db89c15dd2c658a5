using System.Diagnostics;

namespace Gleamhollow.Harness;

/// <summary>
/// Two games of one seed drop the same heap, stepped on several threads as in the window. Frame about, one is stepped whole and the
/// other by its physics alone.
/// </summary>
internal static class BareHeap
{
    private const int Drops = 3, TumblingFrames = 120;

    public static double StepOverPhysics()
    {
        TimeSpan whole = default, bare = default;
        for (var seed = 1ul; seed <= Drops; seed++)
        {
            using TestGame game = Dropping(seed), twin = Dropping(seed);
            var simulation = twin.World.Physics.Simulation;
            for (var frame = 0; frame < TumblingFrames; frame++)
            {
                // The step that follows another finds the library's workers awake, so the two take turns at coming first.
                if (frame % 2 == 0)
                    bare += Time(() => simulation.Step(World.FixedStepLength, twin.World.Physics.UsesThreads));
                whole += Time(() => game.Step());
                if (frame % 2 == 1)
                    bare += Time(() => simulation.Step(World.FixedStepLength, twin.World.Physics.UsesThreads));
            }
        }
        return whole / bare;
    }

    private static TimeSpan Time(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        return Stopwatch.GetElapsedTime(start);
    }

    private static TestGame Dropping(ulong seed)
    {
        var game = TestGame.Start(GameSetup.AtLevel(BigLevel.Number).Seasoned() with { Seed = seed, ThreadedPhysics = true });
        game.StartLevel();
        BigLevel.Build(game);
        BigLevel.AwaitTheDrop(game);
        // The simulation hears of the release in the step after it.
        game.Step();
        return game;
    }
}
