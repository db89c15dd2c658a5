/*
 * Converts the members that messages declare as object, in both directions. Wire.Json registers
 * it, so it is called again for the values inside a map, and nesting needs no code of its own.
 * Write wraps times and field operations in one-key maps, and Read turns those back through
 * Unwrapped.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gleamhollow.Platform.Databases;

/// <summary>Database values as JSON. What JSON has no type for is a map with one key that starts with "$".</summary>
internal sealed class ValueConverter : JsonConverter<object>
{
    private const string Time = "$time";
    private const string ServerTime = "$serverTime";
    private const string Increment = "$increment";

    /// <summary>
    /// Inner maps are already unwrapped when the outer one is examined. A fraction such as 1.5, or
    /// a number beyond a long, fails in GetInt64; an array falls to the last case.
    /// </summary>
    public override object Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.Number => reader.GetInt64(),
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        JsonTokenType.StartObject => Unwrapped(JsonSerializer.Deserialize<Dictionary<string, object>>(ref reader, options)!),
        _ => throw new JsonException("A value is text, a whole number, a boolean or a map."),
    };

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        // Only the ticks of a time travel, and Read marks them as UTC. A sum of 5 becomes
        // {"$increment":5}.
        var plain = value switch
        {
            DateTime time => Wrapped(Time, time.Ticks),
            FieldValue.Now => Wrapped(ServerTime, true),
            FieldValue.Sum sum => Wrapped(Increment, sum.Amount),
            _ => value,
        };
        // The runtime type matters: asking for object would call this converter again with the
        // same value, without end.
        JsonSerializer.Serialize(writer, plain, plain.GetType(), options);
    }

    private static Dictionary<string, object> Wrapped(string key, object value) => new() { [key] = value };

    /// <summary>
    /// A map that does not match exactly stays a map: {"$time":-1} keeps its long, because the
    /// DateTime constructor would throw on ticks out of range.
    /// </summary>
    private static object Unwrapped(Dictionary<string, object> map) => map.Count != 1 ? map : map.First() switch
    {
        (Time, long ticks) when ticks >= 0 && ticks <= DateTime.MaxValue.Ticks => new DateTime(ticks, DateTimeKind.Utc),
        (ServerTime, true) => FieldValue.ServerTimestamp,
        (Increment, long amount) => FieldValue.Increment(amount),
        _ => map,
    };
}
