/*
 * Turns a JSON file into the text that is packed for a record. Package finds the game type marked
 * with the record's name, reads the JSON as that type to prove that it fits, and writes it out
 * again, either plain or encrypted under the pass phrase that the settings hold for that name.
 * RecordStep shares one sealer among parallel threads, which works because the fields are only
 * read once they are built.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Omvik;

namespace Gleamhollow.ContentBuilder;

/// <summary>Checks a record against the game's own type for it, and puts it in the form that the game reads.</summary>
public sealed class RecordSealer(Workspace workspace)
{
    public const string Settings = "src/Gleamhollow.Desktop/appsettings.json";

    private readonly JsonSerializerOptions strict = Json.StrictOptions();

    /// <summary>
    /// A type appears once for each attribute it bears. A lookup gives an empty sequence for an
    /// unknown name, so Package catches a missing type and a doubled one with the same pattern.
    /// </summary>
    private readonly ILookup<string, (Type Type, PackagedRecordAttribute Form)> declarations = Game.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<PackagedRecordAttribute>().Select(form => (type, form)))
        .ToLookup(declaration => declaration.form.Name);

    public static Assembly Game => typeof(PackagedRecordAttribute).Assembly;

    public string Package(string name, SourceFile file)
    {
        if (declarations[name].ToList() is not [var (type, form)])
            throw file.Mistake($"exactly one type of the game must be marked [PackagedRecord(\"{name}\")]");
        var json = file.ReadJson();
        var record = Read(file, json, form.IsList ? typeof(List<>).MakeGenericType(type) : type);
        if (form.IsDrawTable
            && !(record is IEnumerable<ILimitedEntry> table && ThreeGroupDraw.IsSound(table) && ThreeGroupDraw.CanDraw(table)))
            throw file.Mistake("every entry needs \"rewards\", and one of \"type\" 0 needs a \"limit\" above 0");
        // Written from the parsed JSON; the typed record serves only for the checks above.
        // Comments in the source were already skipped in parsing.
        var text = JsonSerializer.Serialize(json, strict);
        return form.IsPlain ? text : Seal(text, PassPhrase(name));
    }

    private object Read(SourceFile file, JsonElement json, Type type)
    {
        try
        {
            // Deserialize gives null for a file that holds just the JSON word null.
            return json.Deserialize(type, strict) ?? throw file.Mistake("the record is null");
        }
        catch (JsonException error)
        {
            throw file.Mistake($"at {error.Path}: {error.Message}");
        }
    }

    private string PassPhrase(string name)
    {
        var settings = workspace.Source(Settings);
        return settings.ReadJson().TryGetProperty("PassPhrases", out var phrases) && phrases.TryGetProperty(name, out var phrase)
            ? phrase.ToString()
            : throw settings.Mistake($"\"PassPhrases\" has no entry \"{name}\"");
    }

    /// <summary>Salt and IV come from the text, so that a build can be repeated and still no two texts share them.</summary>
    private static string Seal(string text, string passPhrase)
    {
        // The hash has 64 bytes: the first 32 become the salt, the last 32 the IV.
        var seed = HMACSHA512.HashData(Encoding.UTF8.GetBytes(passPhrase), Encoding.UTF8.GetBytes(text));
        return MaHoaString.Encrypt(text, passPhrase, salt: seed[..32], iv: seed[32..]);
    }
}
