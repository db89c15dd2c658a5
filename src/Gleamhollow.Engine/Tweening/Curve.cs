/*
 * Gives a value for a time: Evaluate finds the two keys around it and Between blends them.
 */
namespace Gleamhollow.Engine;

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A cubic Hermite curve through keys in ascending time, level beyond its ends.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // The strict comparison keeps the span in Between above zero even where two keys share
            // a time.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var blend = t * t * (3 - 2 * t);
        // Tangents are slopes per unit of time, so span scales them.
        return float.Lerp(from.Value, to.Value, blend) + span * t * (t - 1) * ((t - 1) * from.OutTangent + t * to.InTangent);
    }
}
