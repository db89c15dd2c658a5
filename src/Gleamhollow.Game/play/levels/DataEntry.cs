using System.Text.Json;

namespace Omvik;

/// <summary>A value in an authored JSON file that knows its place, so that an error can name the file and the entry.</summary>
internal readonly record struct DataEntry(string Place, JsonElement Value)
{
    public static DataEntry Parse(string path, byte[] json)
    {
        try
        {
            return new DataEntry(path + ":", JsonSerializer.Deserialize<JsonElement>(json));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    public string AsText() => Expect(JsonValueKind.String, "a text").GetString()!;

    public string Text(string key) => OptionalText(key) ?? throw new InvalidDataException($"{Place} \"{key}\" is missing.");

    public string? OptionalText(string key) => Field(key)?.AsText();

    /// <summary>A missing number reads as 0.</summary>
    public float Number(string key) => Field(key)?.Expect(JsonValueKind.Number, "a number").GetSingle() ?? 0;

    /// <summary>A missing number reads as 0; a fraction, or a number outside the range, is a fault.</summary>
    public int WholeNumber(string key, int most)
    {
        var number = Number(key);
        return number >= 0 && number <= most && number == MathF.Floor(number)
            ? (int)number
            : throw new InvalidDataException($"{Place} {key} should be a whole number from 0 to {most}, not {number}.");
    }

    /// <summary>A missing list reads as empty.</summary>
    public T[] List<T>(string key, Func<DataEntry, T> read) => Field(key) is { } list
        ? [.. list.Expect(JsonValueKind.Array, "a list").EnumerateArray().Select((item, i) => read(new($"{list.Place}[{i}]", item)))]
        : [];

    private DataEntry? Field(string key) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(key, out var field) && field.ValueKind != JsonValueKind.Null
            ? new DataEntry($"{Place} {key}", field)
            : null;

    private JsonElement Expect(JsonValueKind kind, string description) =>
        Value.ValueKind == kind ? Value : throw new InvalidDataException($"{Place} should be {description}.");
}
