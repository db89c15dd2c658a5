/*
 * Fades one picture's alpha to a value, or to 1 and back to 0 with half the duration each way.
 */
namespace Omvik;

/// <summary>Fades of a single picture.</summary>
public static class Fading
{
    /// <summary>
    /// With no picture nothing fades, and onEnd never comes.
    /// </summary>
    public static void Fade(Graphic? imageFade, float endValue, float duration, Action? onEnd = null)
    {
        imageFade?.KillTweens();
        imageFade?.TweenAlpha(endValue, duration).OnComplete(onEnd);
    }

    public static void FadeInOut(Graphic? imageFade, float duration, Action? onDoneFadeIn = null, Action? onDoneFadeOut = null) =>
        Fade(imageFade, 1, duration / 2, () =>
        {
            onDoneFadeIn?.Invoke();
            Fade(imageFade, 0, duration / 2, onDoneFadeOut);
        });
}
