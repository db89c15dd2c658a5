using System.Text.Json;

namespace Gleamhollow.ContentBuilder;

/// <param name="FullPath">Where the file is.</param>
/// <param name="Path">Its path from the repository's root, for messages.</param>
/// <param name="Name">Its path below the folder that was searched, without the extension.</param>
public sealed record SourceFile(string FullPath, string Path, string Name)
{
    public string Extension => System.IO.Path.GetExtension(Path);

    /// <summary>What <see cref="ReadText"/> puts in place of each {word}.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Words { get; init; } = [];

    public byte[] ReadBytes() => File.ReadAllBytes(ExistingPath);

    public string ReadText() =>
        Words.Aggregate(File.ReadAllText(ExistingPath),
            (text, word) => text.Replace($"{{{word.Key}}}", word.Value, StringComparison.Ordinal));

    public JsonElement ReadJson()
    {
        try
        {
            return JsonElement.Parse(ReadText(), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException error)
        {
            throw Mistake(error.Message);
        }
    }

    public ContentException Mistake(string problem) => new(Path, problem);

    private string ExistingPath => File.Exists(FullPath) ? FullPath : throw Mistake("there is no such file");
}
