namespace Omvik;

/// <summary>A group of a dialog's animations that plays forwards when it opens and backwards when it closes.</summary>
public sealed class TweenUI
{
    public Curve? easeOpen, easeClose;
    public List<TweenAnimation> tweenAnimations = [];

    /// <summary>The curves are the presets of <see cref="AutoCurve"/>.</summary>
    public bool isAutoCurve;

    /// <summary>The group's curves override the animations' own easing.</summary>
    public bool isCustomCurve;

    public void AutoCurve()
    {
        easeOpen = new(
            new(0, 0.5f, 2, 2), new(0.329f, 1, 1.056f, 1.055f), new(0.488f, 0.913f, 1.03f, 1.03f),
            new(0.605f, 1, 0.513f, 0.513f), new(1, 1));
        easeClose = new(new(0, 0), new(0.58f, 0.335f, 1.158f, 1.158094f), new(1, 1, 2, 2));
    }

    public void PlayForwards()
    {
        foreach (var animation in tweenAnimations)
            Eased(animation, easeOpen).Restart();
    }

    public void PlayBackwards()
    {
        foreach (var animation in tweenAnimations)
            Eased(animation, easeClose).PlayBackwards();
    }

    private Tween Eased(TweenAnimation animation, Curve? curve) =>
        isCustomCurve && curve != null ? animation.Tween.WithEase(curve) : animation.Tween;
}
