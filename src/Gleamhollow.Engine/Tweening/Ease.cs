namespace Gleamhollow.Engine;

/// <summary>The easings that the game's motions use.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad,
    InCubic, OutCubic,
    InBack, OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Reaches the end in a third of the time, falls back halfway and reaches it again, each stroke eased in and out.</summary>
    InOutFlash,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the eased progress.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        // An out form is its in form mirrored.
        return ease switch
        {
            Ease.InSine => Sine(t),
            Ease.OutSine => 1 - Sine(1 - t),
            Ease.InOutSine => t < 0.5f ? Sine(2 * t) / 2 : 1 - Sine(2 - 2 * t) / 2,
            Ease.InQuad => Quad(t),
            Ease.OutQuad => 1 - Quad(1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t),
            Ease.InOutFlash => Flash(t),
            _ => t,
        };
    }

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Flash(float t)
    {
        var stroke = Math.Min((int)(t * 3), 2);
        var within = t * 3 - stroke;
        var eased = within < 0.5f ? 2 * Quad(within) : 1 - 2 * Quad(1 - within);
        return stroke switch { 0 => eased, 1 => 1 - eased / 2, _ => 0.5f + eased / 2 };
    }

    // A fall, then three ever lower hops.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apexTime, apex) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - apexTime) * (x - apexTime) + apex;
    }
}
