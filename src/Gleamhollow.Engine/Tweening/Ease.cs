namespace Gleamhollow.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Reaches the end in a third of the time, falls back halfway and reaches it again, each stroke eased in and out.</summary>
    InOutFlash,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the eased progress.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.InOutFlash)
            return Flash(t);
        // The members come in threes; the out and in-out forms are the in form mirrored.
        var (family, form) = Math.DivRem((int)ease - 1, 3);
        var easeIn = (Ease)(family * 3 + 1);
        return form switch
        {
            0 => In(easeIn, t),
            1 => 1 - In(easeIn, 1 - t),
            _ => t < 0.5f ? In(easeIn, 2 * t) / 2 : 1 - In(easeIn, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Flash(float t)
    {
        var stroke = Math.Min((int)(t * 3), 2);
        var eased = Ease.InOutQuad.Apply(t * 3 - stroke);
        return stroke switch { 0 => eased, 1 => 1 - eased / 2, _ => 0.5f + eased / 2 };
    }

    // A fall, then three ever lower arcs.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apexTime, apex) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - apexTime) * (x - apexTime) + apex;
    }
}
