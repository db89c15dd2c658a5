using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Omvik;

/// <summary>General helpers: texts, dates, collections and enumerations here; chance, scene and files in the other parts.</summary>
public static partial class Extension
{
    /// <summary>Always writes. <see cref="DevLog"/> is the form that asks for the test mode first.</summary>
    public static void DebugLogEditor(string message, string? strColor = null) =>
        Log.Info(string.IsNullOrEmpty(strColor) ? message : $"<color={strColor}>{message}</color>");

    public static T DeepClone<T>(T obj) => Json.Copy(obj);

    public static List<T> Clone<T>(IEnumerable<T> listToClone) where T : ICloneable => [.. listToClone.Select(item => (T)item.Clone())];

    public static bool Contains<T>(T[] array, T item) => array.Any(element => element?.Equals(item) == true);

    public static void Swap<T>(IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static KeyValuePair<TKey, TValue> CreateKeyValuePair<TKey, TValue>(TKey key, TValue value) => new(key, value);

    public static T ToEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>The next member by value; after the last comes the first.</summary>
    public static T Next<T>(T src) where T : struct, Enum
    {
        var members = SortedMembers<T>();
        return members[(members.IndexOf(src) + 1) % members.Count];
    }

    public static T Prev<T>(T src) where T : struct, Enum
    {
        var members = SortedMembers<T>();
        var index = members.IndexOf(src);
        return index > 0 ? members[index - 1] : members[^1];
    }

    public static List<DateTime> GetDates(int year, int month) =>
        [.. Enumerable.Range(1, DateTime.DaysInMonth(year, month)).Select(day => new DateTime(year, month, day))];

    public static int GetTotalDayOfMonth(DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);

    /// <summary>The whole days between two moments, plus one.</summary>
    public static int GetTotalDays(DateTime start, DateTime end) => (end - start).Days + 1;

    public static string ConvertIntToStrTime(int seconds, string? format = null) => TimeSpan.FromSeconds(seconds)
        .ToString(string.IsNullOrEmpty(format) ? MyTime.formatTimeSpanMS : format, CultureInfo.InvariantCulture);

    /// <summary>1234567 gives "1.234.567".</summary>
    public static string AddDot(long number) => number.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');

    public static Stream GenerateStreamFromString(string dataStr) => new MemoryStream(Encoding.UTF8.GetBytes(dataStr));

    /// <summary>The text inside Base64 of gzip.</summary>
    public static string? DecompressData(string? compressedStr)
    {
        if (string.IsNullOrEmpty(compressedStr))
        {
            Log.Error("compressedStr không được null!!");
            return null;
        }

        var compressed = new MemoryStream(Convert.FromBase64String(compressedStr));
        using var reader = new StreamReader(new GZipStream(compressed, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    /// <summary>The text of a packaged resource; null when it is empty or missing.</summary>
    public static string? GetDataResource(string namePath) => World.Current.Resources.Text(namePath) is { Length: > 0 } text ? text : null;

    public static Sprite? GetSpriteResource(string path) => World.Current.Resources.FindSprite(path);

    /// <summary>The sprites of one folder, by their names within it.</summary>
    public static Dictionary<string, Sprite> GetSpritesResource(string spriteSheetName) =>
        World.Current.Resources.Sprites(spriteSheetName + "/").ToDictionary(sprite => sprite.Name[(spriteSheetName.Length + 1)..]);

    private static List<T> SortedMembers<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
