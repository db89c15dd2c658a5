namespace Gleamhollow.Platform;

/// <summary>A folder with one file a key: the name without its extension is the key, the text the value. No folder, no values.</summary>
public sealed class FolderConfigSource(string folder) : IRemoteConfigSource
{
    public bool IsLocal => true;

    public async Task<IReadOnlyDictionary<string, string>> FetchAsync()
    {
        var values = new Dictionary<string, string>();
        if (Directory.Exists(folder))
            foreach (var file in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal))
                values[Path.GetFileNameWithoutExtension(file)] = (await File.ReadAllTextAsync(file)).Trim();
        return values;
    }
}
