using System.Runtime.InteropServices;

namespace Gleamhollow.Engine;

/// <summary>A character with its glyph and its place in the label.</summary>
public struct PlacedCharacter
{
    public StyledCharacter Source;
    public Glyph Glyph;
    public TextMaterial Material;
    public float Size;

    /// <summary>Where the pen stands on the baseline before the character.</summary>
    public Vector2 Pen;

    /// <summary>Moves the character's quad, in the label's own space, for effects. Every layout resets it.</summary>
    public Matrix3x2 Effect;

    internal float Kerning;
    internal bool MayStartLine;

    public readonly float Advance => Glyph.Advance * Size;

    /// <summary>The character's quad before <see cref="Effect"/>.</summary>
    public readonly Rect Bounds => new(Pen + Glyph.Ink.Min * Size, Pen + Glyph.Ink.Max * Size);
}

/// <summary>Breaks characters into lines and places them in a box.</summary>
internal sealed class TextLayout
{
    // Chosen so that capitals and digits sit in the very middle of their line.
    public const float Ascent = 0.965f;
    public const float Descent = 0.235f;
    public const float CapHeight = Ascent - Descent;

    /// <summary>The empty part of a line's height, which may stick out of a box without any letter doing so.</summary>
    private const float Leading = 0.25f;

    private const float Tolerance = 0.5f;

    private readonly List<PlacedCharacter> characters = [];
    private readonly List<Line> lines = [];
    private float fontSize;
    private float scale;
    private float lineSpacing;

    private readonly record struct Line(int Start, int End, float Width, float Size);

    public Span<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public int LineCount => lines.Count;

    public Vector2 Size { get; private set; }

    public Rect Bounds { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => fontSize * scale;

    /// <summary>A word was too long for a line of its own and was cut in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Where the pen stands after the last character.</summary>
    public Vector2 End { get; private set; }

    public void Begin(float size, float spacing)
    {
        characters.Clear();
        fontSize = size;
        lineSpacing = spacing;
    }

    public void Add(in PlacedCharacter character) => characters.Add(character);

    public bool Fits(Vector2 box) =>
        characters.Count == 0 || (Size.X <= box.X + Tolerance && Size.Y - Leading * ShownSize <= box.Y + Tolerance);

    /// <summary>Breaks the lines at the largest scale, down to <paramref name="least"/>, at which whole words fit the box.</summary>
    public void BreakToFit(Vector2 box, float lineWidth, float least)
    {
        Break(lineWidth, 1);
        if (least >= 1 || (Fits(box) && !SplitsWord))
            return;
        var tooLarge = 1f;
        for (var step = 0; step < 7; step++)
        {
            Break(lineWidth, (least + tooLarge) / 2);
            if (Fits(box) && !SplitsWord)
                least = scale;
            else
                tooLarge = scale;
        }
        Break(lineWidth, least);
    }

    /// <summary>
    /// Breaks the lines at this scale. Wrapped lines are then made as even as they can be without one more line, so that no word is
    /// left alone at the end of a text.
    /// </summary>
    public void Break(float lineWidth, float sizeScale)
    {
        scale = sizeScale;
        foreach (ref var character in Characters)
            character.Size = (character.Source.Style.Size ?? fontSize) * scale;
        BreakLines(lineWidth);
        var wrapped = lines.Count;
        if (float.IsFinite(lineWidth) && wrapped > 1 && !SplitsWord && WrapsSomewhere())
            BreakLines(NarrowestKeeping(wrapped, lineWidth));

        var size = new Vector2(0, -lines[^1].Size * (lineSpacing - 1) * (Ascent + Descent));
        foreach (var line in lines)
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Size * lineSpacing * (Ascent + Descent));
        Size = size;
    }

    /// <summary>The least width, to a pixel or so, at which the text still takes no more lines and splits no word.</summary>
    private float NarrowestKeeping(int lineCount, float lineWidth)
    {
        var (fits, tooNarrow) = (lineWidth, 0f);
        while (fits - tooNarrow > 1)
        {
            var width = (fits + tooNarrow) / 2;
            BreakLines(width);
            if (lines.Count <= lineCount && !SplitsWord)
                fits = width;
            else
                tooNarrow = width;
        }
        return fits;
    }

    private bool WrapsSomewhere()
    {
        foreach (var line in lines)
        {
            if (line.End < characters.Count && characters[line.End - 1].Source.First != '\n')
                return true;
        }
        return false;
    }

    private void BreakLines(float lineWidth)
    {
        SplitsWord = false;
        lines.Clear();
        for (var start = 0; start < characters.Count; start = lines[^1].End)
            lines.Add(Measure(start, FindLineEnd(start, lineWidth)));
        if (characters.Count == 0 || characters[^1].Source.First == '\n')
            lines.Add(Measure(characters.Count, characters.Count));
    }

    public void Place(Rect box, TextAlignment alignment)
    {
        var across = (int)alignment % 3 / 2f;
        var down = (int)alignment / 3 / 2f;
        var top = box.Max.Y - (box.Height - Size.Y) * down;
        Bounds = new Rect(box.Min.X + (box.Width - Size.X) * across, top - Size.Y, Size.X, Size.Y);
        foreach (var line in lines)
        {
            var pen = new Vector2(box.Min.X + (box.Width - line.Width) * across, top - line.Size * Ascent);
            for (var index = line.Start; index < line.End; index++)
            {
                ref var character = ref Characters[index];
                pen.X += KerningAt(index, line.Start);
                character.Pen = pen;
                character.Effect = Matrix3x2.Identity;
                pen.X += character.Advance;
            }
            End = pen;
            top -= line.Size * lineSpacing * (Ascent + Descent);
        }
    }

    private int FindLineEnd(int start, float lineWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var index = start; index < characters.Count; index++)
        {
            ref var character = ref Characters[index];
            if (character.Source.First == '\n')
                return index + 1;
            if (character.MayStartLine)
                lastBreak = index;
            width += KerningAt(index, start) + character.Advance;
            if (width <= lineWidth + Tolerance || index == start || LineBreaks.IsSpace(character.Source.First))
                continue;
            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : index;
        }
        return characters.Count;
    }

    private Line Measure(int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        for (var index = start; index < end; index++)
        {
            ref var character = ref Characters[index];
            pen += KerningAt(index, start) + character.Advance;
            if (LineBreaks.IsSpace(character.Source.First))
                continue;
            width = pen;
            size = Math.Max(size, character.Size);
        }
        return new Line(start, end, width, size > 0 ? size : ShownSize);
    }

    private float KerningAt(int index, int lineStart) => index == lineStart ? 0 : Characters[index].Kerning * Characters[index].Size;
}
