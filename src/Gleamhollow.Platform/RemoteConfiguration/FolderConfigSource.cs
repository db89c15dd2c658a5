using System.Text.RegularExpressions;

namespace Gleamhollow.Platform;

/// <summary>
/// A folder with one file a key, named "KEY.txt", the key being letters, digits and underscores; the text is the value. No
/// folder, no values. Other files are not values: an editor's backup, a dot-file or a copy left beside the real file.
/// </summary>
/// <param name="log">Told once of each file that is passed over.</param>
public sealed partial class FolderConfigSource(string folder, PlatformLog? log = null) : IRemoteConfigSource
{
    private const string Extension = ".txt";

    private readonly HashSet<string> passedOver = [];

    public bool IsLocal => true;

    public async Task<IReadOnlyDictionary<string, string>> FetchAsync()
    {
        var values = new Dictionary<string, string>();
        if (!Directory.Exists(folder))
            return values;
        foreach (var file in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal))
        {
            if (KeyOf(file) is { } key)
                values[key] = (await File.ReadAllTextAsync(file)).Trim();
        }
        return values;
    }

    /// <summary>One value, without reading the others; null when it has no file.</summary>
    public async Task<string?> ValueOf(string key)
    {
        var file = Path.Combine(folder, key + Extension);
        return Key().IsMatch(key) && File.Exists(file) ? (await File.ReadAllTextAsync(file)).Trim() : null;
    }

    private string? KeyOf(string file)
    {
        var name = Path.GetFileName(file);
        if (name.EndsWith(Extension, StringComparison.Ordinal) && name[..^Extension.Length] is var key && Key().IsMatch(key))
            return key;
        bool first;
        lock (passedOver)
            first = passedOver.Add(name);
        if (first)
            log?.Invoke($"{file} is no remote value and is not served: a value lives in a file named KEY{Extension}.");
        return null;
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex Key();
}
