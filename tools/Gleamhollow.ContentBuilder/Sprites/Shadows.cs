using System.Xml.Linq;

namespace Gleamhollow.ContentBuilder;

/// <summary>
/// The rasteriser ignores opacity, clips and filters inside a filtered group. A filter that only puts something under its
/// source, as a shadow does, is therefore given to a copy, and the group itself is drawn unfiltered on top.
/// </summary>
internal static class Shadows
{
    public static void DrawApart(XElement svg)
    {
        var names = svg.Name.Namespace;
        var shadows = new HashSet<string>();
        foreach (var filter in svg.Descendants(names + "filter").ToList())
        {
            var topLayer = filter.Elements().LastOrDefault()?.Elements(names + "feMergeNode").LastOrDefault();
            if (topLayer?.Attribute("in")?.Value != "SourceGraphic")
                continue;
            topLayer.Remove();
            shadows.Add($"url(#{filter.Attribute("id")?.Value})");
        }

        foreach (var caster in svg.Descendants().Where(element => shadows.Contains(element.Attribute("filter")?.Value ?? "")).ToList())
        {
            var shadow = new XElement(caster);
            shadow.DescendantsAndSelf().Attributes("id").Remove();
            var pair = new XElement(names + "g", caster.Attribute("id"), shadow);
            caster.SetAttributeValue("id", null);
            caster.SetAttributeValue("filter", null);
            caster.ReplaceWith(pair);
            pair.Add(caster);
        }
    }
}
