/*
 * Plays the gain of an add: the number pops up, is doubled under X2, flies to the mission icon and
 * then hands over to the callback. AddAmount has by then saved the count and set cacheAddAmount,
 * so these routines only show it. ShowLayer and FadeLayer drive the dimming; fading out leaves
 * objLayer active, and Settle turns it off when no prize is on show.
 */
namespace Omvik;

// The number of collected objects, which pops up and flies into the bar.
public sealed partial class SpecialMissionHomeCtrll
{
    private const float PopTime = 0.68f, SmallBurst = 0.5f;

    /// <summary>Keeps the home screen from the pointer while anything of the mission plays.</summary>
    public Node objLayer = null!;

    /// <summary>What fades of that layer.</summary>
    public CanvasGroup canvasGroup = null!;

    /// <summary>The dimming: all over, or with a hole for the bar.</summary>
    public Image imgBlack = null!;
    public CutOutMask mask = null!;

    /// <summary>Holds what is still in the air when the layer has gone.</summary>
    public Node trsfFlying = null!;

    public Node trsfIconMission = null!, trsfAmount = null!, trsfX2Amount = null!;
    public Label txtAmount = null!;
    public Template<ParticleSystem> objParticleExplode = RewardFlight.Burst;

    private void ActiveAnimAddAmount(bool isX2, Action callback) => StartRoutine(FlyAmountIn(isX2, callback));

    /// <summary>
    /// cacheAddAmount already includes the doubling: five objects under X2 make it 10, so the
    /// number starts as 5 and DoubleAmount turns it into 10.
    /// </summary>
    private IEnumerator<Wait> FlyAmountIn(bool isX2, Action onLanded)
    {
        // Tweens of an earlier run would go on changing the scale and position that are reset
        // next.
        trsfAmount.KillTweens();
        (trsfAmount.Scale, trsfAmount.LocalPosition, trsfX2Amount.Scale) = (0, Vector3.Zero, 0);
        (txtAmount.Material, txtAmount.Text) = (Ink.White, $"{(isX2 ? cacheAddAmount / 2 : cacheAddAmount)}");
        trsfAmount.SetActive(true);
        trsfAmount.TweenScale(2, PopTime).WithEase(Ease.OutElastic);
        ShowLayer(PopTime, Ease.OutBack, showsBar: true);
        yield return isX2 ? Wait.For(DoubleAmount()) : Wait.Seconds(1);

        yield return Wait.Seconds(0.2f);
        FadeLayer(0, 0.38f, Ease.InOutSine);
        trsfAmount.TweenScale(1, 1).WithEase(Ease.InOutSine);
        yield return Wait.For(trsfAmount.TweenPosition(trsfIconMission.Position, 1).WithEase(Ease.InBack));
        Land(trsfIconMission.Position, SmallBurst);
        trsfAmount.SetActive(false);
        onLanded();
    }

    private IEnumerator<Wait> DoubleAmount()
    {
        // Kept because the jump carries the badge onto the number; it returns here, at scale 0,
        // ready for the next run.
        var rest = trsfX2Amount.LocalPosition;
        yield return Wait.For(trsfX2Amount.TweenScale(0.5f, PopTime).WithEase(Ease.OutElastic).WithDelay(0.3f));
        yield return Wait.For(trsfX2Amount.TweenJump(txtAmount.Node.Position, 2, 1, 0.5f));
        Land(txtAmount.Node.Position, SmallBurst);
        (trsfX2Amount.Scale, trsfX2Amount.LocalPosition) = (0, rest);
        (txtAmount.Material, txtAmount.Text) = (Ink.Gold, $"{cacheAddAmount}");
        yield return Wait.For(Squash(trsfAmount));
    }

    private void ShowLayer(float seconds, Ease ease, bool showsBar = false)
    {
        // A layer that is already active keeps its alpha, so the new fade goes on from there
        // without a flicker.
        if (!objLayer.IsActive)
            canvasGroup.Alpha = 0;
        mask.Node.SetActive(showsBar);
        imgBlack.Node.SetActive(!showsBar);
        objLayer.SetActive(true);
        FadeLayer(1, seconds, ease);
    }

    private void FadeLayer(float alpha, float seconds, Ease ease = Ease.Linear)
    {
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(alpha, seconds).WithEase(ease);
    }

    private void Land(Vector3 point, float burstScale = 1)
    {
        SoundMusicController.instance.PlaySound_EndFlyItem();
        trsfFlying.Instantiate(objParticleExplode).Scaled(burstScale).Node.Position = point;
    }

    /// <summary>
    /// Works from the scale at the time of the call: the amount, grown to 2, goes to 2.2 by 1.8 in
    /// 0.12 seconds, and the second loop brings it back.
    /// </summary>
    private static Tween Squash(Node node) =>
        node.TweenScale(node.LocalScale * new Vector3(1.1f, 0.9f, 1), 0.12f).WithEase(Ease.InOutSine).WithLoops(2, LoopMode.Yoyo);
}
