namespace Gleamhollow.Engine;

/// <summary>What the labels of one world draw on: its <see cref="IFonts"/>, and what their tags refer to.</summary>
public sealed class Typography(World world)
{
    private readonly Markup markup = new();

    /// <summary>By the names that material tags use.</summary>
    public Dictionary<string, TextMaterial> Materials { get; } = [];

    /// <summary>By the numbers that sprite tags use.</summary>
    public List<Sprite> InlineSprites { get; } = [];

    /// <summary>What labels are likely to show, so that a renderer can make the letters beforehand. Replace it; never change it.</summary>
    public IEnumerable<string>? ExpectedTexts { get; set; }

    private IFonts Fonts => field ??= world.Service<IFonts>();

    internal void Typeset(string text, bool isRich, TextMaterial material, TextLayout layout)
    {
        var previous = default(PlacedCharacter);
        var lastInk = ' ';
        foreach (var source in markup.Read(text, isRich))
        {
            var character = new PlacedCharacter
            {
                Source = source,
                Glyph = GlyphOf(source, text),
                Material = source.Style.Material is { } name ? MaterialNamed(name) : material,
                MayStartLine = LineBreaks.IsAllowed(lastInk, previous.Source.First, source.First),
            };
            if (previous.Glyph != null)
                character.Kerning = Fonts.Kerning(previous.Glyph, character.Glyph);
            if (!LineBreaks.IsSpace(source.First))
                lastInk = source.First;
            layout.Add(character);
            previous = character;
        }
    }

    private TextMaterial MaterialNamed(string name) => Materials.TryGetValue(name, out var material)
        ? material
        : throw new KeyNotFoundException($"There is no text material \"{name}\". Add it to World.Typography.Materials.");

    private Glyph GlyphOf(StyledCharacter character, string text)
    {
        if (character.Sprite is { } index)
            return SpriteGlyph(index);
        return char.IsControl(character.First) ? Fonts.Find(" ") : Fonts.Find(text.AsSpan(character.Start, character.Length));
    }

    private Glyph SpriteGlyph(int index)
    {
        if (index >= InlineSprites.Count)
            throw new KeyNotFoundException($"There is no inline sprite {index}. Add it to World.Typography.InlineSprites.");
        var sprite = InlineSprites[index];
        var size = sprite.Size / sprite.Size.Y * (TextLayout.Ascent + TextLayout.Descent);
        return new Glyph(size.X, new Rect(0, -TextLayout.Descent, size.X, size.Y), sprite, Painter.WholePicture);
    }
}
