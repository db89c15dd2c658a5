/*
 * Indexes the elements of one file by id, then completes a sprite's SVG with copies of the
 * definitions it refers to and, through a queue, of those that they refer to in turn. The index is
 * only read after construction, while AddTo changes the sprite it is given.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Gleamhollow.ContentBuilder;

/// <summary>The gradients, filters and shapes that every sprite may use by id.</summary>
public sealed partial class SharedDefinitions(SourceFile file)
{
    private readonly Dictionary<string, XElement> definitions = ById(file, SpriteSource.ReadXml(file));

    /// <summary>Copies in only what the sprite uses, so that a new shared definition redraws nothing.</summary>
    public void AddTo(XElement svg, SourceFile sprite)
    {
        var known = ById(sprite, svg).Keys.ToHashSet();
        var borrowed = new XElement(svg.Name.Namespace + "defs");
        var wanted = new Queue<string>(References(svg));
        while (wanted.TryDequeue(out var id))
        {
            // Skips an id that the sprite defines itself, which so wins over the shared one, and
            // an id already copied, which also ends circular references.
            if (!known.Add(id))
                continue;
            if (!definitions.TryGetValue(id, out var definition))
                throw sprite.Mistake($"\"#{id}\" is defined neither here nor in {file.Path}");
            borrowed.Add(new XElement(definition));
            // The copy brings its nested ids along, so a later reference to one of them must not
            // copy it again.
            known.UnionWith(ById(file, definition).Keys);
            foreach (var reference in References(definition))
                wanted.Enqueue(reference);
        }
        svg.AddFirst(borrowed);
    }

    private static Dictionary<string, XElement> ById(SourceFile source, XElement root)
    {
        var elements = new Dictionary<string, XElement>();
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { Value: var id } && !elements.TryAdd(id, element))
                throw source.Mistake($"the id \"{id}\" is used twice");
        }
        return elements;
    }

    private static IEnumerable<string> References(XElement element) =>
        Reference().Matches(element.ToString(SaveOptions.DisableFormatting)).Select(match => match.Groups[1].Value);

    [GeneratedRegex("""(?:url\(\s*'?|href=")#([^\s)'"]+)""")]
    private static partial Regex Reference();
}
