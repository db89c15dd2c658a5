/*
 * Turns the features' translation files into one JSON table per language. Each source file maps a
 * key to an array with one text per language, in a fixed order. The build reads all files into
 * lines, checks each key's lines as a group, and only then writes the tables, so a table is never
 * made from unchecked texts. A mistake stops the build with an error on the source file.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gleamhollow.ContentBuilder;

/// <summary>Merges the features' texts into one table for each language.</summary>
public sealed partial class LanguageStep : IContentStep
{
    private const string Folder = "content/languages";

    /// <summary>
    /// The order is part of the file format: the third text of every key is the German one. English
    /// must stay first, as the check compares the others with it, and a new name needs a new text
    /// in every key.
    /// </summary>
    private static readonly string[] LanguageNames =
        ["English", "French", "German", "Italian", "Japanese", "Korean", "Portuguese", "Russian", "Spanish", "Vietnamese"];

    public string Name => "languages";

    public IEnumerable<string> Inputs => [Folder, Workspace.Code + "Languages"];

    public void Build(Workspace workspace, Pack pack)
    {
        // Kept as a list because the lines are walked once for the check and again for each
        // language; a lazy sequence would read the files anew each time.
        var lines = workspace.Sources(Folder, "*.json").SelectMany(Read).ToList();
        Work.OnEach(lines.GroupBy(line => line.Key), Check);
        foreach (var (index, language) in LanguageNames.Index())
            pack.Add("Languages/" + language, Table(lines, index));
    }

    private static IEnumerable<Line> Read(SourceFile file)
    {
        if (file.ReadJson() is not { ValueKind: JsonValueKind.Object } root)
            throw file.Mistake("expected an object of keys and their translations");
        foreach (var member in root.EnumerateObject())
        {
            var texts = member.Value;
            // The kind is tested first because enumerating anything but an array throws.
            if (texts.ValueKind != JsonValueKind.Array || texts.EnumerateArray().Any(text => text.ValueKind != JsonValueKind.String))
                throw file.Mistake($"\"{member.Name}\" must be an array of texts");
            yield return new Line(file, member.Name, [.. texts.EnumerateArray().Select(text => text.GetString()!)]);
        }
    }

    private static void Check(IEnumerable<Line> linesOfOneKey)
    {
        var (file, key, texts) = linesOfOneKey.First();
        // A second line in the group means a repeated key. The error falls on the later file and
        // names the earlier one.
        if (linesOfOneKey.ElementAtOrDefault(1) is { } again)
            throw again.File.Mistake($"\"{key}\" is also in {file.Path}");
        // Must precede the loop: pairing names with texts stops silently at the shorter list.
        if (texts.Length != LanguageNames.Length)
            throw file.Mistake($"\"{key}\" has {texts.Length} translations, not {LanguageNames.Length}");
        foreach (var (language, text) in LanguageNames.Zip(texts))
        {
            if (string.IsNullOrWhiteSpace(text))
                throw file.Mistake($"\"{key}\" has no {language} translation");
            // "{0} of {1}" and "{1} / {0}" both give "{0} {1}" and agree, while a translation that
            // drops "{1}" gives "{0}" and fails.
            if (Markup(text) != Markup(texts[0]))
                throw file.Mistake($"\"{key}\" has [{Markup(text)}] in {language}, but [{Markup(texts[0])}] in English");
        }
    }

    /// <summary>Sorted, since word order differs between languages.</summary>
    private static string Markup(string text) =>
        string.Join(' ', PlaceholderOrTag().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static byte[] Table(List<Line> lines, int language)
    {
        var table = new MemoryStream();
        // The writer buffers, so it has to be disposed before the bytes are taken, or the end of
        // the table would be missing. The relaxed encoder leaves accented letters and tags as they
        // are instead of escaping them.
        using (var json = new Utf8JsonWriter(table, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var line in lines)
                json.WriteString(line.Key, line.Texts[language]);
            json.WriteEndObject();
        }
        return table.ToArray();
    }

    // A stray brace counts too: it would break the formatting at run time.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]|</?[a-zA-Z#][^<>]*>")]
    private static partial Regex PlaceholderOrTag();

    private sealed record Line(SourceFile File, string Key, string[] Texts);
}
