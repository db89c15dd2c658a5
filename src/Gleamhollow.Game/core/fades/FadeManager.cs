/// <summary>The full-screen fade to black and back.</summary>
public sealed class FadeManager : Singleton<FadeManager>
{
    public CanvasGroup canvasGroup = null!;
    public Ease easeIn = Ease.InSine;
    public Ease easeOut = Ease.OutSine;
    public float timeIn = 0.5f;
    public float timeOut = 1;
    public float delay = 0.5f;
    public bool isRunning;

    public bool isActiveCanvasFade => canvasGroup.Node.IsActiveInTree;

    public bool Fade(Action? onDoneFadeIn, Action? onDoneFadeOut) => Fade(timeIn, onDoneFadeIn, timeOut, onDoneFadeOut, delay);

    /// <summary>False while another fade runs: the request is then dropped, and neither callback ever comes.</summary>
    public bool Fade(float timeIn, Action? onDoneFadeIn, float timeOut, Action? onDoneFadeOut, float timeHoldBlack)
    {
        if (isRunning)
            return false;
        isRunning = true;
        FadeIn(timeIn, () =>
        {
            // Run on its own, so that a callback that fails cannot leave the screen black.
            World.Run(onDoneFadeIn);
            FadeOut(timeOut, timeHoldBlack, onDoneFadeOut);
        });
        return true;
    }

    public void FadeIn(float duration, Action? callBack = null)
    {
        canvasGroup.Node.SetActive(true);
        canvasGroup.TweenAlpha(1, duration).InRealTime().WithEase(easeIn).OnComplete(callBack);
    }

    public void FadeOut(float duration, float delay, Action? callBack = null) =>
        canvasGroup.TweenAlpha(0, duration).InRealTime().WithDelay(delay).WithEase(easeOut).OnComplete(() =>
        {
            World.Run(callBack);
            canvasGroup.Node.SetActive(false);
            isRunning = false;
        });
}
