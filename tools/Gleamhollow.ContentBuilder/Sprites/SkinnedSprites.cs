using System.Text.Json;

namespace Gleamhollow.ContentBuilder;

/// <summary>
/// One drawing that makes many sprites. Beside chest.svg, chest.skins.json lists "parts" and "skins": each pair gives the
/// sprite chest/SKIN/PART, with {part} and the skin's own {words} filled in.
/// </summary>
internal static class SkinnedSprites
{
    public static IEnumerable<SourceFile> Expand(Workspace workspace, SourceFile drawing)
    {
        var list = workspace.Source(Path.ChangeExtension(drawing.Path, ".skins.json"));
        if (!File.Exists(list.FullPath))
            return [drawing];
        var (parts, skins) = Read(list);
        return
            from skin in skins
            from part in parts
            select drawing with { Name = $"{drawing.Name}/{skin.Key}/{part}", Words = [.. skin.Value, new("part", part)] };
    }

    private static SkinList Read(SourceFile file)
    {
        try
        {
            return file.ReadJson().Deserialize<SkinList>(JsonSerializerOptions.Web) is { Parts: not null, Skins: not null } list
                ? list
                : throw file.Mistake("\"parts\" and \"skins\" are needed");
        }
        catch (JsonException error)
        {
            throw file.Mistake(error.Message);
        }
    }

    private sealed record SkinList(string[] Parts, Dictionary<string, Dictionary<string, string>> Skins);
}
