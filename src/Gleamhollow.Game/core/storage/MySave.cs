namespace Omvik;

/// <summary>Records as JSON inside the envelope, one file each. <see cref="SavedRecord{T}"/> is the everyday way to use it.</summary>
public static class MySave
{
    public static void Save<T>(T data, string fileName, string? folder = "", string passWord = "") =>
        MaHoaString.WriteString(fileName, Json.Write(data), passWord, folder);

    /// <summary>
    /// The record, or the type's default when there is none. A file that is damaged, or that <paramref name="isValid"/> turns down,
    /// is set aside and its last good copy is read instead.
    /// </summary>
    public static T? Load<T>(string fileName, string? folder = "", string passWord = "", Func<T, bool>? isValid = null) =>
        Phone.Saves.Load(PathOf(fileName, folder), envelope => MaHoaString.Open(envelope, passWord, isValid));

    public static bool Exists(string fileName, string? folder = "") => Phone.Saves.Exists(PathOf(fileName, folder));

    public static bool RemoveFile(string fileName, string? folder = "") => Phone.Saves.Delete(PathOf(fileName, folder));

    /// <summary>Whether the file can be read now and is not empty.</summary>
    public static bool IsFileReady(string fileName, string? folder = "")
    {
        var path = PathOf(fileName, folder);
        try
        {
            return (Phone.Saves.Read(path) ?? throw new FileNotFoundException($"There is no file {path}.")).Length > 0;
        }
        catch (IOException error)
        {
            Log.Error(error.Message);
            Log.Error(error.ToString());
            return false;
        }
    }

    /// <summary>
    /// Makes a change whose files, preferences and player record reach the disk at once, all or none: for a cost or a claim
    /// and the reward that goes with it.
    /// </summary>
    public static void Together(Action change) => Phone.Prefs.Together(() =>
    {
        change();
        Manager.instanceOrNull?.SavePendingPlayerData();
    });

    internal static string PathOf(string fileName, string? folder) =>
        string.IsNullOrEmpty(folder) ? $"{fileName}.txt" : $"{folder}/{fileName}.txt";
}
