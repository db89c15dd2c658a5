/*
 * Runs the magic ball as a chain of routines: it picks one kind, takes those objects off the
 * board, slides the ball in, lets them jump into it, then spins it away. The active state of the
 * model doubles as the lock between calls: `BringBallIn` sets it and `SpinBallAway` clears it.
 * `onDone` runs last, even when the board had nothing to swallow.
 */
namespace Omvik;

public sealed partial class GameplayController
{
    private const float LidSeconds = 0.38f;
    private const float FirstSwallowSeconds = 0.5f, SwallowStagger = 0.1f, SwallowScatter = 0.5f, SwallowJump = 8;

    public Node magicBall = null!, modelMagicBall = null!, topMagicBall = null!, pointMagicBall = null!;
    public ParticleSystem effectMagicBall = null!;

    /// <summary>The ball swallows every plain object of one kind. One that is called while another is at work waits its turn.</summary>
    /// <param name="isRandomAll">Any kind is as likely as another; otherwise the rarest is favoured.</param>
    public void MagicBall(bool isRandomAll, Action? onDone) => StartRoutine(RunMagicBall(isRandomAll, onDone));

    private IEnumerator<Wait> RunMagicBall(bool isRandomAll, Action? onDone)
    {
        yield return Wait.While(() => modelMagicBall.IsActive);
        // `ForMagicBall` needs at least one object, and the board may have emptied during the
        // wait.
        if (spawnedBoardItems.Count > 0)
        {
            var targets = PlainTargets.ForMagicBall(spawnedBoardItems, isRandomAll, World.Random);
            foreach (var target in targets)
            {
                MarkAsTarget(target);
                target.Lift();
                target.isPickUp = true;
            }
            yield return Wait.For(BringBallIn());
            yield return Wait.For(Swallow(targets));
            yield return Wait.For(SpinBallAway());
        }
        onDone?.Invoke();
    }

    private IEnumerator<Wait> BringBallIn()
    {
        // Undoes the end state of the last run, which left the ball in the middle and its model
        // shrunk to 0.
        magicBall.Position = new Vector3(-Offstage, 9, -2);
        (modelMagicBall.LocalEuler, modelMagicBall.Scale) = (new Vector3(-50, 0, -220), 1);
        topMagicBall.LocalEuler = Vector3.Zero;
        modelMagicBall.SetActive(true);
        yield return Wait.For(magicBall.TweenPosition(Axis.X, 0, PropSlideSeconds).WithEase(Ease.OutBack));
        yield return Wait.For(topMagicBall.TweenLocalEuler(new Vector3(-90, 0, 0), LidSeconds).WithEase(Ease.OutBack));
    }

    private IEnumerator<Wait> Swallow(List<ItemController> targets)
    {
        var seconds = FirstSwallowSeconds;
        foreach (var target in targets)
        {
            var scatter = new Vector3(Scatter(), 0, Scatter());
            target.outline.Enabled = false;
            target.Node.TweenScale(ItemController.SizeInRow, seconds);
            target.Node.TweenJump(pointMagicBall.Position + scatter, SwallowJump, 1, seconds).OnComplete(Sounds.PlaySoundGrab);
            seconds += SwallowStagger;
        }
        // Each flight takes 0.1 s longer than the one before: three targets land after 0.5, 0.6
        // and 0.7 s, and the wait is 0.8 s, so the lid closes after the last landing.
        yield return Wait.RealSeconds(seconds);

        // A long toy would stick out of the closing ball.
        targets.ForEach(target => target.Node.TweenScale(0, LidSeconds).WithEase(Ease.InBack));
        yield return Wait.For(topMagicBall.TweenLocalEuler(Vector3.Zero, LidSeconds).WithEase(Ease.InBack));
        targets.ForEach(target => target.Node.Destroy());

        float Scatter() => World.Random.Range(-SwallowScatter, SwallowScatter);
    }

    private IEnumerator<Wait> SpinBallAway()
    {
        const float spinSeconds = 1.5f, shrinkSeconds = 0.3f;
        modelMagicBall.TweenLocalEuler(Vector3.UnitZ * 360, 0.2f, Turn.By).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        // The shrink starts at 1.5 - 0.3 = 1.2 s, so that it ends together with the spin time.
        modelMagicBall.TweenScale(0, shrinkSeconds).WithEase(Ease.InBack).WithDelay(spinSeconds - shrinkSeconds);
        effectMagicBall.Play();
        Sounds.PlaySoundMagicBall();
        yield return Wait.RealSeconds(spinSeconds);
        // The spin loops forever, so it has to be killed; hiding the model lets a waiting call go
        // ahead.
        modelMagicBall.Hidden().KillTweens();
    }
}
