using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Omvik;

/// <summary>
/// The JSON of every record: public fields under their own names, enumerations as numbers, no indentation, the same in every locale.
/// A missing key keeps the field's default and an unknown key is ignored.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    /// <summary>For checking hand-written content, where an unknown or repeated key is a mistake.</summary>
    public static JsonSerializerOptions StrictOptions() => new(Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not JSON of that shape, or is <c>null</c>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>A deep copy, for changing a record without touching the original.</summary>
    public static T Copy<T>(T value) => Read<T>(Write(value));

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.Where(member => member.Set is null).ToList())
            type.Properties.Remove(member);
    }
}
