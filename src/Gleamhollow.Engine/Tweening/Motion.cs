namespace Gleamhollow.Engine;

/// <summary>The shapes of the jump, punch and path tweens, over progress from 0 to 1.</summary>
internal static class Motion
{
    public static float Arcs(int count, float t)
    {
        var within = Math.Clamp(t, 0, 1) * count % 1;
        return 4 * within * (1 - within);
    }

    /// <summary>Out to 1, then ever slower and smaller swings about 0.</summary>
    public static float Swing(int swings, float elasticity, float t)
    {
        // Swing i takes i + 1 shares of the time.
        var time = Math.Clamp(t, 0, 1) * swings * (swings + 1) / 2;
        var swing = 0;
        while (swing < swings - 1 && time > swing + 1)
            time -= ++swing;
        return float.Lerp(Reach(swing - 1), Reach(swing), Ease.OutQuad.Apply(time / (swing + 1)));

        float Reach(int i) => i < 0 || i == swings - 1 ? 0 : (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -elasticity);
    }

    /// <summary>A Catmull-Rom curve; each stretch takes time in proportion to its length.</summary>
    public static Vector3 AlongSpline(Vector3[] points, float t)
    {
        var total = 0f;
        for (var i = 1; i < points.Length; i++)
            total += Vector3.Distance(points[i - 1], points[i]);
        var left = Math.Clamp(t, 0, 1) * total;
        for (var i = 1; i < points.Length; i++)
        {
            var length = Vector3.Distance(points[i - 1], points[i]);
            if (left < length)
                return Stretch(points[Math.Max(i - 2, 0)], points[i - 1], points[i],
                    points[Math.Min(i + 1, points.Length - 1)], left / length);
            left -= length;
        }
        return points[^1];
    }

    private static Vector3 Stretch(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
}
