/*
 * Fills one pack from the toys of ToyBox: the catalogue, the models of the props, then a model and
 * a portrait for each toy. The toys are built in parallel, so the mistakes of several recipes are
 * gathered and thrown together after the last toy. ObjectSheet draws its sheets through BuildModel
 * and ToImage as well, so a change to either shows there too.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Gleamhollow.Toys;
using Gleamhollow.Toys.Portraits;
using Omvik;
using SkiaSharp;

namespace Gleamhollow.ContentBuilder;

/// <summary>Makes the models, the portraits and the catalogue from the recipes of content/objects.</summary>
public sealed class ObjectStep : IContentStep
{
    public const string Folder = "content/objects";

    private const int PortraitPixels = 224;
    /// <summary>
    /// The size packed with the portrait, apart from its pixels: 224 pixels over 160 units is 1.4
    /// pixels to a unit.
    /// </summary>
    private const float PortraitSize = 160;

    /// <summary>All that decides the catalogue.</summary>
    public static string[] Sources => [Folder, "tools/Gleamhollow.Toys", Workspace.Code + "Objects/ObjectStep.cs"];

    public string Name => "objects";

    public IEnumerable<string> Inputs => [.. Sources, "src/Gleamhollow.Engine/Space/Model.cs"];

    public static byte[] WriteCatalogue()
    {
        // The member names become the JSON's field names, in camel case under the Web options: id,
        // prefab, portrait, type and tags. Renaming one changes the catalogue's format.
        var entries = ToyBox.Toys().Select(toy => new { toy.Id, Prefab = toy.ModelPath, Portrait = toy.PortraitName, toy.Type, toy.Tags });
        return JsonSerializer.SerializeToUtf8Bytes(new { Items = entries }, JsonSerializerOptions.Web);
    }

    public void Build(Workspace workspace, Pack pack)
    {
        pack.Add(ItemCatalogue.Path, WriteCatalogue());
        foreach (var (path, model) in ToyBox.BuildProps())
            pack.Add(path, model.Pack());
        Work.OnEach(ToyBox.Toys(), toy =>
        {
            pack.Add(toy.ModelPath, BuildModel(toy).Pack());
            pack.Add(Sprite.Folder + toy.PortraitName, PackPortrait(toy), compress: false);
        });
    }

    internal static Model BuildModel(Toy toy)
    {
        try
        {
            return toy.BuildModel();
        }
        catch (InvalidDataException error)
        {
            // As a ContentException, a bad recipe is listed by Program among the mistakes; any
            // other type would end the run as an unhandled error.
            throw new ContentException(Folder, error.Message);
        }
    }

    internal static SKImage ToImage(Picture picture) => SKImage.FromPixelCopy(
        new SKImageInfo(picture.Size, picture.Size, SKColorType.Rgba8888, SKAlphaType.Premul),
        MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));

    private static byte[] PackPortrait(Toy toy)
    {
        using var image = ToImage(toy.DrawPortrait(PortraitPixels));
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return Sprite.Pack(new Vector2(PortraitSize), default, png.AsSpan());
    }
}
