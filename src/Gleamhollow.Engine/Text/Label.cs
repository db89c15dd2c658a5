namespace Gleamhollow.Engine;

/// <summary>A text in its node's rectangle. It is laid out again only when it or the rectangle has changed.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private readonly TextLayout layout = new();
    private readonly TextPainter textPainter = new();
    private TextLayout? unshrunk;
    private Rect? laidOutIn;
    private (Rect Box, float Size)? fitted;
    private (float Width, Vector2 Size)? preferred;

    /// <summary>Raised after every layout, which is when an effect has to move the <see cref="Characters"/> again.</summary>
    public event Action? LaidOut;

    /// <summary>May hold the tags of <see cref="Markup"/>.</summary>
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Turn it off for text that a player typed, or pass that through <see cref="Markup.Escape"/>.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>When set, a text that does not fit shrinks, though not below this size.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public TextMaterial Material { get; set => Change(ref field, value); } = TextMaterial.Plain;

    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text is meant to run past its rectangle, as in a field that scrolls.</summary>
    public bool MayOverflow { get; set; }

    /// <summary>The characters without the tags, laid out now. Effects write to <see cref="PlacedCharacter.Effect"/>.</summary>
    public Span<PlacedCharacter> Characters => Layout.Characters;

    public int LineCount => Layout.LineCount;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.ShownSize;

    /// <summary>The rectangle that the lines take up, in the node's own space.</summary>
    public Rect TextBounds => Layout.Bounds;

    public bool Overflows => !MayOverflow && !Layout.Fits(Node.Rect.Size);

    /// <summary>The characters that no installed font has.</summary>
    public IEnumerable<string> MissingGlyphs =>
        Characters.ToArray().Where(character => character.Glyph.IsMissing).Select(c => Text.Substring(c.Source.Start, c.Source.Length));

    public Vector2 PreferredSize
    {
        get
        {
            var width = LineWidth;
            if (preferred?.Width != width)
            {
                Typeset(unshrunk ??= new TextLayout());
                unshrunk.Break(float.PositiveInfinity, 1);
                var unwrapped = unshrunk.Size.X;
                unshrunk.Break(width, 1);
                preferred = (width, new Vector2(unwrapped, unshrunk.Size.Y));
            }
            return preferred.Value.Size;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            if (laidOutIn != Node.Rect)
                LayOut();
            return layout;
        }
    }

    private float LineWidth => Wraps ? Node.Rect.Width : float.PositiveInfinity;

    private const float Tolerance = 0.01f;

    /// <summary>The row whose labels share one size, when this label is the one of its place in it.</summary>
    private SharedTextSize? Group
    {
        get
        {
            if (MinFontSize == null)
                return null;
            for (var place = Node; place.Parent is { } row; place = row)
            {
                if (row.Find<SharedTextSize>() is { } group)
                    return SharedTextSize.MemberOf(place) == this ? group : null;
            }
            return null;
        }
    }

    /// <summary>Breaks the lines at the largest size, down to the least, at which the text fits the box.</summary>
    private void Fit()
    {
        var box = Node.Rect;
        Typeset(layout);
        layout.BreakToFit(box.Size, LineWidth, MinFontSize / FontSize ?? 1);
        fitted = (box, layout.ShownSize);
        laidOutIn = null;
    }

    /// <summary>The size at which the text fits its box alone, before a <see cref="SharedTextSize"/> brings it down further.</summary>
    internal float FittedSize
    {
        get
        {
            if (fitted?.Box != Node.Rect)
                Fit();
            return fitted!.Value.Size;
        }
    }

    /// <summary>Lays the text out afresh, which undoes every effect.</summary>
    public void LayOut()
    {
        var box = Node.Rect;
        var group = Group;
        var before = fitted?.Size;
        Fit();
        if (group != null && before != fitted!.Value.Size)
            group.Changed(this);
        if (group?.SizeFor(this) is { } shared && shared < layout.ShownSize - Tolerance)
            layout.Break(LineWidth, shared / FontSize);
        layout.Place(box, Alignment);
        laidOutIn = box;
        LaidOut?.Invoke();
    }

    internal void Invalidate() => laidOutIn = null;

    protected internal override void Draw(in Painter painter)
    {
        var characters = Characters;
        textPainter.Draw(painter, characters[..Math.Clamp(MaxVisibleCharacters, 0, characters.Length)], Color);
    }

    private void Typeset(TextLayout into)
    {
        into.Begin(FontSize, LineSpacing);
        World.Typography.Typeset(Text, IsRich, Material, into);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        laidOutIn = null;
        fitted = null;
        preferred = null;
    }
}
