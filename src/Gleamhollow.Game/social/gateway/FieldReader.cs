using System.Globalization;

namespace Omvik.Firestore;

/// <summary>Reads the fields of a document or a chat child, which another player's game wrote. An absent field reads as empty.</summary>
/// <param name="mapName">What the log calls the map.</param>
public readonly struct FieldReader(IReadOnlyDictionary<string, object> fields, string mapName = "")
{
    public string? Text(string key) =>
        fields.TryGetValue(key, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    public int Number(string key) => Text(key) switch
    {
        null => 0,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new FormatException($"\"{key}\" holds {text}, which is no whole number of 32 bits."),
    };

    public T NumberOrZero<T>(string key) where T : struct, INumber<T> =>
        T.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) ? number : T.Zero;

    public DateTime? Date(string key)
    {
        switch (fields.GetValueOrDefault(key))
        {
            case null:
                return null;
            case DateTime date:
                return date;
            case string text when DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed):
                return parsed;
            case var other:
                Log.Error($"Định dạng dữ liệu không đúng! {mapName}[{key}]: {other}, Type: {other.GetType()}");
                return null;
        }
    }
}
