/*
 * Checks easings, curves, tweens and sequences against values worked out for chosen moments. A
 * test starts tweens on nodes, advances time with Run and then compares scale, angle, position or
 * the callbacks recorded so far. Those moments follow from the durations, delays and loops, so
 * changing one of these means working out the expected values again.
 */
namespace Gleamhollow.Tests;

public sealed class TweenTests
{
    private readonly EmptyWorld stage = new();
    private readonly Node node;

    public TweenTests() => node = stage.Scene.Add("Mover");

    /// <summary>
    /// OutBack and OutElastic go past 1 on the way, and InOutFlash is at 1 after a third and back
    /// at 0.5 after two thirds.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InOutFlash, 1 / 3f, 1f)]
    [InlineData(Ease.InOutFlash, 0.5f, 0.75f)]
    [InlineData(Ease.InOutFlash, 2 / 3f, 0.5f)]
    public void EasingsHaveTheirUsualShapes(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.Apply(progress), 0.001f);

    [Fact]
    public void ACurveLeavesAndReachesItsKeysAtTheirSlopes()
    {
        // The slopes 4 and -4 lift the cubic to 1 halfway although both keys are 0, so the scale
        // goes from 1 to 3 and returns to 1.
        var arch = new Curve(new(0, 0, OutTangent: 4), new(1, 0, InTangent: -4));
        node.TweenScale(3, 1).WithEase(arch);
        stage.Run(0.5);
        Assert.Equal(3, node.Scale, 0.01f);
        stage.Run(0.5);
        Assert.Equal(1, node.Scale, 0.01f);

        var steps = new Curve(new(0, 0), new(0.5f, 1), new(1, 1));
        Assert.Equal([0, 0.5f, 1, 1, 1], new[] { -1, 0.25f, 0.5f, 0.75f, 2 }.Select(steps.Evaluate));
    }

    [Fact]
    public void ATweenStartsFromWhereItsTargetIsAfterTheDelayAndYoyosBack()
    {
        var completions = 0;
        // The start is read when the delay ends, so the 2 set meanwhile counts: half a second into
        // the first loop the scale is 2.5. The second loop runs back to 2, and completion comes
        // once for both loops.
        node.TweenScale(3, 1).WithEase(Ease.Linear).WithDelay(0.5f).WithLoops(2, LoopMode.Yoyo).OnComplete(() => completions++);
        stage.Run(0.25);
        node.Scale = 2;
        stage.Run(0.75);
        Assert.Equal(2.5f, node.Scale, 0.01f);
        stage.Run(3);
        Assert.Equal((2f, 1), (node.Scale, completions));
    }

    [Fact]
    public void ALoopedSequenceRepeatsItsStepsAndCalls()
    {
        var calls = 0;
        // One pass lasts 0.5 + 0.5 + 1 = 2 seconds, since With runs beside the step before it. At
        // 5.5 the third pass is waiting: 3 calls, and an angle of 90 + 30 = 120 because a pass
        // starts over from the first angle.
        new Sequence(node).Then(() => calls++)
            .Then(node.TweenLocalEuler(new Vector3(0, 0, 90), 0.5f, Turn.By)).With(node.TweenScale(2, 0.25f))
            .Then(node.TweenLocalEuler(new Vector3(0, 0, 30), 0.5f, Turn.By)).ThenWait(1)
            .WithLoops(Tween.Forever);
        stage.Run(5.5);
        Assert.Equal((120f, 2f, 3), (node.Angle, node.Scale, calls));
    }

    [Fact]
    public void KillingPausingAndDestroyingWithholdTheCompletion()
    {
        var completed = new List<string>();
        var other = stage.Scene.Add("Other");
        node.TweenScale(2, 1).OnComplete(() => completed.Add("killed"));
        other.TweenScale(2, 1).OnComplete(() => completed.Add("destroyed"));
        // This wait belongs to the component, so killing the node's tweens leaves it alive; paused
        // at 0.5 of 1 second, it needs 0.5 more.
        var paused = node.Attach<CanvasGroup>().After(1, () => completed.Add("paused"));
        stage.Run(0.5);
        node.KillTweens();
        other.Destroy();
        paused.Pause();
        stage.Run(2);
        Assert.Empty(completed);

        paused.Play();
        stage.Run(0.5);
        Assert.Equal(["paused"], completed);
    }

    [Fact]
    public void JumpsPunchesAndPathsLeaveTheStraightLineAndEndWhereTheyShould()
    {
        var (puncher, walker) = (stage.Scene.Add("Puncher"), stage.Scene.Add("Walker"));
        node.TweenJump(new Vector3(10, 0, 0), 4, 1, 1);
        puncher.PunchScale(Vector3.One, 1, vibrato: 1);
        walker.TweenPath([new Vector3(1, 1, 0), new Vector3(2, 0, 0)], 1).WithEase(Ease.Linear);
        stage.Run(0.5);
        Assert.True(node.Position.Y > 3.99f && puncher.Scale > 1.2f && walker.Position.Y > 0.99f);
        stage.Run(0.5);
        Assert.Equal((new Vector3(10, 0, 0), 1f, new Vector3(2, 0, 0)), (node.Position, puncher.Scale, walker.Position));
    }
}
