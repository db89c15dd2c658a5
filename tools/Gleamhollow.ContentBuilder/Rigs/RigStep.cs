/*
 * Checks each rig before it is packed: RigReader must be able to read it, and every sprite that
 * its parts name in any skin must exist among the sources of SpriteStep. That is why the sprite
 * folder is one of the inputs, as a deleted sprite can break an unchanged rig.
 */
using System.Text.Json;

namespace Gleamhollow.ContentBuilder;

/// <summary>Packages the cut-out rigs, once the engine has read them and every skin's sprites are found.</summary>
public sealed class RigStep : IContentStep
{
    private const string Folder = "content/rigs";

    public string Name => "rigs";

    public IEnumerable<string> Inputs => [Folder, SpriteStep.Folder, Workspace.Code + "Rigs", "src/Gleamhollow.Engine/Rigs"];

    public void Build(Workspace workspace, Pack pack)
    {
        var sprites = SpriteStep.Sources(workspace).Select(file => file.Name).ToHashSet();
        Work.OnEach(workspace.Sources(Folder, "*.json"), file =>
        {
            var rig = Read(file);
            // SpriteIn may give null, which OfType drops before the search.
            var used = rig.Skins.SelectMany(skin => rig.Parts.Select(part => part.SpriteIn(skin))).OfType<string>();
            if (used.FirstOrDefault(sprite => !sprites.Contains(sprite)) is { } missing)
                throw file.Mistake($"there is no sprite \"{missing}\"");
            // The source's own bytes are packed, not the parsed rig.
            pack.Add(RigData.Folder + file.Name, file.ReadBytes());
        });
    }

    private static RigData Read(SourceFile file)
    {
        try
        {
            return RigReader.Read(file.ReadBytes());
        }
        catch (JsonException error)
        {
            throw file.Mistake(error.Message);
        }
    }
}
