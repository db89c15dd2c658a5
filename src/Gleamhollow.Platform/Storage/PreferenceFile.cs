/*
 * Converts the preference dictionary to JSON text and back. Parse gives boxed int, float or string
 * values, the types that Preferences tests for; an exception from it makes SaveFiles set the file
 * aside and turn to the last good copy. What Format writes must therefore come back from Parse as
 * the same type.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Gleamhollow.Platform;

/// <summary>The preferences as JSON: a text is a string, an integer a number, and a float {"float": "1.5"}.</summary>
internal static class PreferenceFile
{
    private const string FloatKey = "float";

    public static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number => entry.Value.GetInt32(),
                _ => float.Parse(entry.Value.GetProperty(FloatKey).GetString()!, CultureInfo.InvariantCulture),
            };
        return values;
    }

    public static string Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var buffer = new MemoryStream();
        // The writer holds bytes back until it is disposed, so the buffer is read only after this
        // block.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                Write(json, key, value);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Write(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumber(key, number);
                break;
            // As a plain number, 2f would be written as 2 and come back as an int, and GetFloat
            // would then give its default.
            case float number:
                json.WriteStartObject(key);
                json.WriteString(FloatKey, number.ToString(CultureInfo.InvariantCulture));
                json.WriteEndObject();
                break;
            default:
                json.WriteString(key, (string)value);
                break;
        }
    }
}
