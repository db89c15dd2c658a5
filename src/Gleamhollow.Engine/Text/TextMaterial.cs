namespace Gleamhollow.Engine;

/// <summary>
/// How letters are painted: a fill, an outline around it and a shadow under both. Lengths are fractions of the font size, so a
/// material looks the same at every size. The outline reaches at most <see cref="Glyph.FieldReach"/>.
/// </summary>
public sealed record TextMaterial
{
    /// <summary>Only the label's own colour.</summary>
    public static TextMaterial Plain { get; } = new();

    /// <summary>Multiplied by the colour of the label, or of a colour tag.</summary>
    public Color Fill { get; init; } = Color.White;

    /// <summary>When set, the fill runs from <see cref="Fill"/> at the top of the capitals to this colour on the baseline.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; } = Color.Clear;

    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; } = Color.Clear;

    public Vector2 ShadowOffset { get; init; } = new(0, -0.07f);

    /// <summary>White type in a thick outline that stands on a lip of the same colour.</summary>
    public static TextMaterial Outlined(Color outline, float width = 0.1f) =>
        new() { Outline = outline, OutlineWidth = width, Shadow = outline };
}
