// A heart that swells in the middle of the screen and flies to the counter. It grants nothing.
public sealed partial class UIHome
{
    private const float HeartGrowSeconds = 0.5f, HeartHoverSeconds = 0.28f, HeartFlightSeconds = 1, HeartLandingScale = 0.58f;

    /// <summary>It stops the pointer, so that only one heart is ever under way.</summary>
    public Node objPanelFlyHeart = null!;

    public CanvasGroup canvasGroupFlyHeart = null!;
    public Node trsfHeartFly = null!, trsfTrailHeartFly = null!;
    public Label txtAmountHeartFly = null!;
    public Template<ParticleSystem> objParticleExplodeHeart = RewardFlight.Burst;

    public float durationFadeIn = 0.28f, durationFadeOut = 0.28f, delayFlyHeart = 2;
    public Ease easeIn = Ease.OutBack, easeOut = Ease.OutBack;

    /// <param name="callBack">Runs on arrival.</param>
    public void FlyHeart(int amount, Action? callBack)
    {
        txtAmountHeartFly.Text = $"{amount}";
        objPanelFlyHeart.SetActive(true);
        StartRoutine(HeartFlight(callBack));
    }

    private IEnumerator<Wait> HeartFlight(Action? onArrived)
    {
        yield return Wait.Seconds(delayFlyHeart);
        canvasGroupFlyHeart.TweenAlpha(1, durationFadeIn).WithEase(easeIn);
        yield return Wait.For(trsfHeartFly.TweenScale(1, HeartGrowSeconds).WithEase(Ease.OutElastic));

        SoundMusicController.instance.PlaySound_EndFlyItem();
        var target = trsfIconHeartHome.Position with { Z = trsfHeartFly.Position.Z };
        canvasGroupFlyHeart.TweenAlpha(0, durationFadeOut).WithEase(easeOut);
        yield return Wait.Seconds(HeartHoverSeconds);

        trsfTrailHeartFly.Position = trsfHeartFly.Position;
        trsfTrailHeartFly.SetActive(true);
        trsfTrailHeartFly.TweenPosition(target, HeartFlightSeconds).WithEase(Ease.InBack);
        trsfHeartFly.TweenScale(HeartLandingScale, HeartFlightSeconds).WithEase(Ease.InOutSine);
        yield return Wait.For(trsfHeartFly.TweenPosition(target, HeartFlightSeconds).WithEase(Ease.InBack));

        LandHeart(target);
        onArrived?.Invoke();
        SoundMusicController.instance.PlaySound_EndFlyItem();
    }

    private void LandHeart(Vector3 target)
    {
        // The flash outlasts the flight's layer, so it plays in the coins', which is always on.
        var flash = EffectClaimCoin.instance.Node.Instantiate(objParticleExplodeHeart).Node;
        (flash.Position, flash.Scale) = (target, 0.5f);
        trsfTrailHeartFly.SetActive(false);
        trsfTrailHeartFly.LocalPosition = trsfHeartFly.LocalPosition = Vector3.Zero;
        trsfHeartFly.Scale = 0;
        objPanelFlyHeart.SetActive(false);
    }
}
