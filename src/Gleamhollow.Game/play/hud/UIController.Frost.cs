/*
 * Animates a freeze, from the icon's flight to the timer to the frost's end. ShowFrost chains its
 * fades: the top bar first, then the middle, which then shimmers without end. MeltFrost fades both
 * out, and HideFrost removes them at once.
 */
namespace Omvik;

// How a freeze looks.
public sealed partial class UIController
{
    public Image freezeTimeTopBar = null!, freezeTimeMiddle = null!;
    public Template<Node> freezeTimeStartEffect = null!;
    public ParticleEffect freezeTimeEndEffect = BoardEffects.FrostBurst;

    /// <summary>The layer in which icons fly. It is turned a quarter turn, so that a jump in it swings sideways.</summary>
    public Node freezeTimeParent = null!;

    public void FlyFreezeIcon(Vector3 start, float seconds, Action onArrival)
    {
        // Cancels the layer's own quarter turn, so that the icon stands upright.
        var icon = freezeTimeParent.Instantiate(freezeTimeStartEffect).Turned(-90);
        icon.Position = start with { Z = 0 };
        var timer = freezeTimeParent.ToLocal(txtTimeCounter.Node.Position);
        icon.TweenLocalJump(timer, 350, 1, seconds).WithEase(Ease.InOutSine).OnComplete(() =>
        {
            icon.Destroy();
            onArrival();
        });
    }

    public void ShowFrost()
    {
        freezeTimeParent.Burst(freezeTimeEndEffect, txtTimeCounter.Node.Position).Turned(-90);
        FadeIn(freezeTimeTopBar, 0.5f).InRealTime().OnComplete(() => FadeIn(freezeTimeMiddle, 1).OnComplete(Shimmer));

        // Swings between full and 0.2 opacity until KillTweens is called on the image.
        void Shimmer() => freezeTimeMiddle.TweenAlpha(0.2f, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo).InRealTime();
    }

    public void MeltFrost()
    {
        foreach (var frost in new[] { freezeTimeTopBar, freezeTimeMiddle })
        {
            // Otherwise the endless shimmer would go on writing the opacity during the fade-out.
            frost.KillTweens();
            frost.TweenAlpha(0, 0.5f).InRealTime().OnComplete(() => frost.Node.SetActive(false));
        }
    }

    public void HideFrost()
    {
        freezeTimeTopBar.Hidden().KillTweens();
        freezeTimeMiddle.Hidden().KillTweens();
    }

    private static Tween FadeIn(Image frost, float seconds)
    {
        frost.KillTweens();
        // Only a hidden image starts from transparent; one caught while melting brightens from its
        // present opacity, without a jump.
        if (!frost.Node.IsActive)
            frost.Color = Color.White.WithAlpha(0);
        frost.Node.SetActive(true);
        return frost.TweenAlpha(1, seconds);
    }
}
