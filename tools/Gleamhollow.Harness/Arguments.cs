using System.Globalization;

namespace Gleamhollow.Harness;

/// <summary>A command line that is used up as it is read: the options first, then the plain words.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public string? Option(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
            return null;
        var value = at + 1 < left.Count ? left[at + 1] : throw new ArgumentException($"{name} needs a value.");
        left.RemoveRange(at, 2);
        return value;
    }

    public bool Flag(string name) => left.Remove(name);

    public int? Number(string name) => Option(name) is { } text ? Parse(name, text) : null;

    /// <summary>Two numbers, as in 1-30 or 540x960; one alone stands for both.</summary>
    public (int First, int Second)? Pair(string name, char separator = '-') =>
        Option(name)?.Split(separator, 2) is { } halves ? (Parse(name, halves[0]), Parse(name, halves[^1])) : null;

    public string? Next()
    {
        if (left is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            return null;
        left.RemoveAt(0);
        return word;
    }

    public void Finish()
    {
        if (left.Count > 0)
            throw new ArgumentException($"Unknown argument: {left[0]}");
    }

    private static int Parse(string name, string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new ArgumentException($"{name} takes whole numbers, not \"{text}\".");
}
