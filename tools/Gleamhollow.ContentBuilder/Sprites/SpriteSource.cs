/*
 * Turns an SVG file into a record that can be drawn without any other file. Read parses and checks
 * it, borrows the shared definitions it uses, sets its shadows apart and keeps the result as text.
 * ReadXml serves SharedDefinitions too, so both kinds of file pass the same root check.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Gleamhollow.ContentBuilder;

/// <summary>A checked sprite: SVG that stands alone, its size in canvas units and its slicing.</summary>
public sealed record SpriteSource(SourceFile File, string Svg, Vector2 Size, Insets Border)
{
    private const int MaxSide = 4096;

    private static readonly XNamespace SvgNamespace = "http://www.w3.org/2000/svg";

    public static SpriteSource Read(SourceFile file, SharedDefinitions shared)
    {
        var svg = ReadXml(file);
        if (svg.Descendants(SvgNamespace + "text").Any())
            throw file.Mistake("a sprite holds no <text>: it could not be translated, and would depend on this machine's fonts");
        var size = new Vector2(Side(file, svg, "width"), Side(file, svg, "height"));
        // The definitions must be in before DrawApart, which looks for shadow filters inside the
        // sprite and would miss a shared one.
        shared.AddTo(svg, file);
        Shadows.DrawApart(svg);
        return new SpriteSource(file, svg.ToString(SaveOptions.DisableFormatting), size, Slicing(file, svg, size));
    }

    public static XElement ReadXml(SourceFile file)
    {
        try
        {
            var svg = XElement.Parse(file.ReadText());
            return svg.Name == SvgNamespace + "svg" ? svg : throw file.Mistake($"the root must be <svg xmlns=\"{SvgNamespace}\">");
        }
        catch (XmlException error)
        {
            throw file.Mistake(error.Message);
        }
    }

    /// <summary>
    /// The pattern takes exactly one number, so a missing attribute, "72px" and "100%" fail just as
    /// 0 and 4097 do.
    /// </summary>
    private static float Side(SourceFile file, XElement svg, string name) =>
        Numbers(svg.Attribute(name)) is [>= 1 and <= MaxSide and var side]
            ? side
            : throw file.Mistake($"\"{name}\" must be a plain number from 1 to {MaxSide}");

    /// <summary>
    /// A missing or blank attribute means no slicing. On a sprite 72 wide, left 40 and right 32
    /// just fit, but 40 and 33 are refused.
    /// </summary>
    private static Insets Slicing(SourceFile file, XElement svg, Vector2 size) => Numbers(svg.Attribute("data-slice")) switch
    {
        [] => default,
        [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            when left + right <= size.X && top + bottom <= size.Y => new Insets(left, top, right, bottom),
        _ => throw file.Mistake("\"data-slice\" must be \"left top right bottom\", and fit inside the sprite"),
    };

    /// <summary>
    /// An unreadable word becomes NaN, which fails the callers' range checks and so ends in their
    /// own message.
    /// </summary>
    private static float[] Numbers(XAttribute? attribute) =>
    [
        .. (attribute?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
    ];
}
