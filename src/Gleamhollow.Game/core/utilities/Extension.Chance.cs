namespace Omvik;

// "XacSuat" is probability. Thresholds are cumulative and in the units of the source, which is thousandths for every caller.
public static partial class Extension
{
    private static RandomSource r => World.Current.State<EnumerableHelper<Shuffling>>().Source;

    /// <summary>0 to total - 1, once each, in random order.</summary>
    public static List<int> GetSourceXacSuat(int total = 1000)
    {
        var source = new List<int>(total) { 0 };
        for (var value = 1; value < total; value++)
            source.Insert(World.Current.Random.Range(0, value), value);
        return source;
    }

    /// <summary>True with a chance of <paramref name="maxValue"/> in the size of the source.</summary>
    public static bool CheckXacSuat(IReadOnlyList<int> source, int maxValue) => World.Current.Random.Pick(source) < maxValue;

    /// <summary>The index of the first threshold above one drawn value; 0 when there is none.</summary>
    public static int CheckXacSuat(IReadOnlyList<int> source, IReadOnlyList<int> listValue) =>
        Math.Max(OutcomeOf(World.Current.Random.Pick(source), listValue), 0);

    /// <summary>Distinct outcomes in the order of their first draw; fewer than asked for when fewer can occur at all.</summary>
    public static int[] GetXacSuat(int countResult, IReadOnlyList<int> source, IReadOnlyList<int> listValue)
    {
        if (listValue.Count <= countResult)
            return [.. Enumerable.Range(0, countResult)];

        var possible = source.Select(value => OutcomeOf(value, listValue)).Where(outcome => outcome >= 0).Distinct().Count();
        var drawn = new List<int>();
        while (drawn.Count < Math.Min(countResult, possible))
        {
            var outcome = OutcomeOf(World.Current.Random.Pick(source), listValue);
            if (outcome >= 0 && !drawn.Contains(outcome))
                drawn.Add(outcome);
        }
        return [.. drawn];
    }

    public static T Random<T>(IEnumerable<T> input) => World.Current.State<EnumerableHelper<T>>().Source.Pick([.. input]);

    /// <summary>A new order on every enumeration; the source stays as it is.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(_ => r.Range(0, int.MaxValue));

    /// <summary>Distinct integers from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static IEnumerable<int> Random(int count, int min, int max)
    {
        if ((long)max - min < count)
        {
            Log.Error($"Lỗi rồi bạn ê! count = {count} > max - min ({max}-{min})");
            yield break;
        }

        var source = NewGenerator();
        var taken = new HashSet<int>();
        while (taken.Count < count)
        {
            var value = source.Range(min, max);
            if (taken.Add(value))
                yield return value;
        }
    }

    private static int OutcomeOf(int value, IReadOnlyList<int> thresholds)
    {
        for (var i = 0; i < thresholds.Count; i++)
        {
            if (value < thresholds[i])
                return i;
        }
        return -1;
    }

    private static RandomSource NewGenerator() => new((ulong)World.Current.Random.Range(0, int.MaxValue));

    /// <summary>A generator of its own for each purpose, so that picks and shuffles leave the shared draws alone.</summary>
    private sealed class EnumerableHelper<TPurpose>
    {
        public RandomSource Source { get; } = NewGenerator();
    }

    private sealed class Shuffling;
}
