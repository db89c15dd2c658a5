/*
 * Turns the SVG drawings into packed images. Sources leaves out the underscored files and expands
 * skins, then Build reads, rasterises and packs each sprite that matches the prefix, with one
 * SharedDefinitions for all.
 */
namespace Gleamhollow.ContentBuilder;

/// <summary>Rasterises content/sprites. A file whose name starts with an underscore is no sprite.</summary>
public sealed class SpriteStep(string prefix = "") : IContentStep
{
    public const string Folder = "content/sprites";

    private const string RasteriserCode = Workspace.Code + "Sprites/Rasteriser.cs";

    public string Name => "sprites";

    public IEnumerable<string> Inputs => [Folder, Workspace.Code + "Sprites"];

    public static IEnumerable<SourceFile> Sources(Workspace workspace) =>
        workspace.Sources(Folder, "*.svg")
            .Where(file => !Path.GetFileName(file.Path).StartsWith('_'))
            .SelectMany(file => SkinnedSprites.Expand(workspace, file));

    public void Build(Workspace workspace, Pack pack)
    {
        var shared = new SharedDefinitions(workspace.Source(Folder + "/_defs.svg"));
        var rasteriser = workspace.Fingerprint(RasteriserCode);
        // The prefix is matched after skins are expanded, so "chest/gold" can pick a single skin.
        Work.OnEach(Sources(workspace).Where(file => file.Name.StartsWith(prefix, StringComparison.Ordinal)), file =>
        {
            var source = SpriteSource.Read(file, shared);
            // The key joins the rasteriser's fingerprint to the completed SVG, so a changed shared
            // definition redraws just the sprites that borrowed it.
            var image = workspace.Cached("sprites/" + file.Name, rasteriser + source.Svg, () => Rasteriser.Encode(source));
            pack.Add(Sprite.Folder + file.Name, Sprite.Pack(source.Size, source.Border, image), compress: false);
        });
    }
}
