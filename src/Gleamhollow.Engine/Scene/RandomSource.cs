namespace Gleamhollow.Engine;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomSource(ulong seed)
{
    private ulong state = seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
