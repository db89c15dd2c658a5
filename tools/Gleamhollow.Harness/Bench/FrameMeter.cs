using System.Diagnostics;
using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>What one frame cost. Times are in milliseconds.</summary>
/// <param name="Physics">The part of the step spent inside the physics library.</param>
/// <param name="Bytes">Allocated by the step and the drawing.</param>
/// <param name="BuiltLevel">The step ran the level's Init.</param>
internal readonly record struct FrameCost(double Step, double Physics, double Draw, long Bytes, bool BuiltLevel)
{
    public double Logic => Step - Physics;
    public double Whole => Step + Draw;
}

/// <summary>Draws every frame of a game at the window's pace, and notes what it cost.</summary>
internal sealed class FrameMeter
{
    private readonly List<FrameCost> frames = [];
    private readonly Stopwatch step = new(), physics = new(), draw = new();
    private readonly World world;
    private long bytesBefore;
    private int attemptBefore;

    public FrameMeter(TestGame game)
    {
        world = game.World;
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;
        world.Physics.StepStarting += physics.Start;
        world.Physics.StepEnded += physics.Stop;
    }

    private static int Attempt => GameplayController.instanceOrNull?.Attempt ?? 0;

    /// <summary>The frames that are stepped while something is played.</summary>
    public List<FrameCost> During(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    private void BeginFrame()
    {
        (attemptBefore, bytesBefore) = (Attempt, GC.GetAllocatedBytesForCurrentThread());
        physics.Reset();
        step.Restart();
    }

    private void EndFrame()
    {
        step.Stop();
        draw.Restart();
        OffscreenRenderer.Shared.Draw(world);
        draw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        frames.Add(new FrameCost(step.Elapsed.TotalMilliseconds, physics.Elapsed.TotalMilliseconds, draw.Elapsed.TotalMilliseconds,
            bytes, Attempt != attemptBefore));
        Thread.Sleep((int)Math.Max(TestGame.FrameLength * 1000 - frames[^1].Whole, 0));
    }
}

internal static class FrameCosts
{
    public static double Percentile(this List<FrameCost> frames, Func<FrameCost, double> figure, int percent) =>
        frames.Select(figure).Order().ElementAt((int)Math.Ceiling(frames.Count * percent / 100.0) - 1);
}
