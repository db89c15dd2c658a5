using System.Globalization;

namespace Gleamhollow.Engine;

/// <summary>What the open tags say about a character; null leaves the choice to the label.</summary>
public readonly record struct TextStyle(Color? Color = null, float? Size = null, bool Bold = false, string? Material = null);

/// <summary>One character as a reader sees it, or an inline sprite, and where it stands in the text.</summary>
public readonly record struct StyledCharacter(int Start, int Length, char First, TextStyle Style, int? Sprite = null);

/// <summary>
/// Reads rich text. The tags, in either case, are color=#RRGGBB (or a name), size=N, b and material=NAME, each with a closing tag,
/// and br, sprite=N and lt, which stands for a less-than sign. A tag left open runs to the end; what is no tag is shown as it is.
/// </summary>
public sealed class Markup
{
    private readonly Stack<Color?> colors = new();
    private readonly Stack<float?> sizes = new();
    private readonly Stack<string?> materials = new();
    private readonly List<StyledCharacter> characters = [];
    private TextStyle style;

    /// <summary>Makes text that a player typed safe to put between tags.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    /// <summary>The characters of a text. The list is reused by the next call.</summary>
    public List<StyledCharacter> Read(string text, bool readTags = true)
    {
        Reset();
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            var tagEnd = readTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && ApplyTag(rest[1..tagEnd], index))
            {
                index += tagEnd + 1;
                continue;
            }
            // A few characters join whatever follows them, which must not be the start of a tag.
            var nextTag = readTags ? rest[1..].IndexOf('<') : -1;
            var length = StringInfo.GetNextTextElementLength(nextTag < 0 ? rest : rest[..(nextTag + 1)]);
            characters.Add(new StyledCharacter(index, length, rest[0] == '\r' ? '\n' : rest[0], style));
            index += length;
        }
        return characters;
    }

    private void Reset()
    {
        characters.Clear();
        colors.Clear();
        sizes.Clear();
        materials.Clear();
        style = default;
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, int start)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        Span<char> name = stackalloc char[12];
        var nameLength = (equals < 0 ? tag : tag[..equals]).ToLowerInvariant(name);
        switch (name[..Math.Max(nameLength, 0)])
        {
            case "color" when ReadColor(value) is { } color:
                colors.Push(style.Color);
                style = style with { Color = color };
                return true;
            case "/color":
                style = style with { Color = Outer(colors) };
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 && float.IsFinite(size):
                sizes.Push(style.Size);
                style = style with { Size = size };
                return true;
            case "/size":
                style = style with { Size = Outer(sizes) };
                return true;
            case "material" when !value.IsEmpty:
                materials.Push(style.Material);
                style = style with { Material = value.ToString() };
                return true;
            case "/material":
                style = style with { Material = Outer(materials) };
                return true;
            case "b" or "/b":
                style = style with { Bold = name[0] == 'b' };
                return true;
            case "br" or "lt":
                characters.Add(new StyledCharacter(start, 1, name[0] == 'b' ? '\n' : '<', style));
                return true;
            case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var sprite):
                characters.Add(new StyledCharacter(start, tag.Length + 2, '\uFFFC', style, sprite));
                return true;
            default:
                return false;
        }
    }

    private static T? Outer<T>(Stack<T?> open) => open.TryPop(out var outer) ? outer : default;

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Red,
        "yellow" => Color.Yellow,
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
