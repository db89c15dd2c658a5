/*
 * Reads the command line by matching a flag and its value at the head and parsing the rest
 * recursively. Defaults come from the empty end, and values are set on the way back, so in
 * --seconds 5 --seconds 9 the 5 wins. One bad option makes the whole result null.
 */
namespace Gleamhollow.Load;

internal sealed record LoadOptions(int Players = 1_000_000, int Seconds = 20, string? Postgres = null)
{
    public const string Usage = "Usage: ./dev.sh load [--players 1000..5000000] [--seconds 2..300] [--postgres CONNECTION-STRING]";

    /// <summary>Null when an option is unknown or out of bounds.</summary>
    public static LoadOptions? Parse(string[] args) => args switch
    {
        [] => new LoadOptions(),
        ["--players", var text, .. var rest] when int.TryParse(text, out var players) && players is >= 1000 and <= 5_000_000 =>
            Parse(rest) is { } others ? others with { Players = players } : null,
        ["--seconds", var text, .. var rest] when int.TryParse(text, out var seconds) && seconds is >= 2 and <= 300 =>
            Parse(rest) is { } others ? others with { Seconds = seconds } : null,
        ["--postgres", var connection, .. var rest] => Parse(rest) is { } others ? others with { Postgres = connection } : null,
        _ => null,
    };
}
