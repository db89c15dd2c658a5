namespace Omvik;

public static partial class MaHoaString
{
    private const int LongestAbsentResource = 28;

    public static void WriteString(string fileName, string valueReplace, string passPhrase, string? folder = "") =>
        Phone.Saves.Write(MySave.PathOf(fileName, folder), Encrypt(valueReplace, passPhrase));

    /// <summary>The decrypted content of a save file, or null when there is none. A damaged file throws.</summary>
    public static string? ReadString(string fileName, string passPhrase, string? folder = "") =>
        Phone.Saves.Read(MySave.PathOf(fileName, folder)) switch
        {
            null => null,
            "" => "",
            var envelope => Decrypt(envelope, passPhrase),
        };

    public static string ReadStringInResource(string nameFile, string passPhrase) =>
        Decrypt(Extension.GetDataResource(nameFile) ?? throw new FormatException($"No text is packaged as \"{nameFile}\"."), passPhrase);

    /// <summary>Reads a resource that holds the envelope's bytes raw, without Base64; null when there is none.</summary>
    public static string? ReadRawResource(string path, string passPhrase)
    {
        var resources = World.Current.Resources;
        var bytes = resources.Exists(path) ? resources.Bytes(path) : [];
        return bytes.Length > LongestAbsentResource ? Decrypt(Convert.ToBase64String(bytes), passPhrase) : null;
    }

    /// <summary>The record inside an envelope. Throws when there is none, or when <paramref name="isValid"/> turns it down.</summary>
    public static T Open<T>(string envelope, string passPhrase, Func<T, bool>? isValid = null) =>
        Parse(Decrypt(envelope, passPhrase), isValid);

    /// <summary>The same for a text that is out of its envelope already.</summary>
    public static T Parse<T>(string json, Func<T, bool>? isValid = null)
    {
        var record = Json.Read<T>(json);
        return isValid?.Invoke(record) == false ? throw new FormatException($"The game cannot run on this {typeof(T).Name}.") : record;
    }
}
