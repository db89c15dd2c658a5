/*
 * Builds the level files for every level and folder. It reads the catalogue, the curve, the
 * hand-made levels and the unlock record, and checks the first three levels' worth of order and
 * names before any level is made. Each level is then taken from the hand-made list or generated,
 * written as JSON, parsed again, checked and only then packed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Omvik;

namespace Gleamhollow.ContentBuilder;

/// <summary>Writes the three files of every level, from content/levels, and reads each back as the game will.</summary>
public sealed class LevelStep : IContentStep
{
    public const string CurvePath = "content/levels/curve.json";
    public const string FirstLevelsPath = "content/levels/first-levels.json";
    public const string UnlocksPath = "content/records/DataUnlock.json";

    /// <summary>
    /// A misspelt, repeated, missing or null knob stops the build instead of quietly taking a
    /// default. Parameters that declare a default may still be left out, and comments are allowed
    /// in the files.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public string Name => "levels";

    /// <summary>
    /// The object sources belong here because the levels are drawn from the catalogue made of them.
    /// </summary>
    public IEnumerable<string> Inputs => [CurvePath, FirstLevelsPath, UnlocksPath, Workspace.Code + "Levels", .. ObjectStep.Sources];

    public void Build(Workspace workspace, Pack pack)
    {
        var catalogue = ItemCatalogue.Parse(ObjectStep.WriteCatalogue());
        var curve = ReadCurve(workspace.Source(CurvePath), catalogue);
        var handMade = ReadFirstLevels(workspace.Source(FirstLevelsPath));
        // The serializer passes over public fields unless told to include them, and the undo level
        // would then stay 0.
        var unlocks = workspace.Source(UnlocksPath).ReadJson().Deserialize<DataUnlock>(new JsonSerializerOptions { IncludeFields = true })!;
        var (generator, checks) = (new LevelGenerator(curve, catalogue), new LevelChecks(catalogue, unlocks.levelUnlock_Undo));
        for (var level = 1; level <= LevelFile.LastLevel; level++)
        {
            foreach (var folder in LevelFile.Folders)
            {
                // The list counts from 0 and its order was checked on reading. With 10 hand-made
                // levels, level 10 is entry 9 and level 11 is the first to be generated.
                var file = level <= handMade.Length ? handMade[level - 1].In(folder, curve) : generator.Generate(folder, level);
                var json = Write(file);
                try
                {
                    // Checks what was parsed from the written bytes, not the object in hand, so
                    // anything lost in writing shows up here.
                    checks.Check(LevelFile.Parse(file.Path, json), level);
                }
                catch (InvalidDataException error)
                {
                    // The failing file is itself a product, so the error points to the source that
                    // has to be edited.
                    throw new ContentException(level <= handMade.Length ? FirstLevelsPath : CurvePath, error.Message);
                }
                pack.Add(file.Path, json);
            }
        }
    }

    private static byte[] Write(LevelFile file)
    {
        // Picks out the members to be stored, so that nothing else an entry has gets into the
        // file.
        static IEnumerable<object> Entries(IEnumerable<LevelEntry> entries) => entries.Select(entry => new { entry.Id, entry.Count });
        var json = new { file.Duration, Goals = Entries(file.Goals), Board = Entries(file.Board), file.Badge };
        return JsonSerializer.SerializeToUtf8Bytes(json, JsonSerializerOptions.Web);
    }

    private static Curve ReadCurve(SourceFile file, ItemCatalogue catalogue)
    {
        var curve = Read<Curve>(file);
        var tags = curve.Themes.Concat(curve.Textures.SelectMany(texture => texture.Tags));
        // The generator would not notice an unknown tag: it would find no toy for it and fill the
        // level with others.
        if (tags.FirstOrDefault(tag => catalogue.WithTag(tag).Count == 0) is { } unknown)
            throw file.Mistake($"no toy has the tag \"{unknown}\"");
        if (curve.Rhythm.Except(curve.Beats.Keys).FirstOrDefault() is { } beat)
            throw file.Mistake($"rhythm: there is no beat \"{beat}\"");
        // Compared as sets, so a missing folder and an extra one both fail, while their order is
        // free.
        if (!curve.Folders.Keys.ToHashSet().SetEquals(LevelFile.Folders))
            throw file.Mistake($"folders: these must be {string.Join(", ", LevelFile.Folders)}");
        return curve;
    }

    private static HandMadeLevel[] ReadFirstLevels(SourceFile file)
    {
        var levels = Read<HandMadeLevel[]>(file);
        // The first entry must be level 1, the second level 2 and so on. A list of 1, 2, 4 stops
        // at 4, and a repeated level is caught the same way.
        return levels.Where((level, index) => level.Level != index + 1).FirstOrDefault() is { } misplaced
            ? throw file.Mistake($"level {misplaced.Level} is out of its place")
            : levels;
    }

    private static T Read<T>(SourceFile file)
    {
        try
        {
            return file.ReadJson().Deserialize<T>(Strict)!;
        }
        catch (JsonException error)
        {
            // The path tells where in the JSON the trouble lies, such as which knob of which
            // stage.
            throw file.Mistake($"{error.Path}: {error.Message}");
        }
    }
}
