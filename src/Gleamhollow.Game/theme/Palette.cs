namespace Omvik;

/// <summary>The families of colour that buttons, badges and bars come in.</summary>
public enum Palette { Green, Blue, Violet, Gold, Red, Muted }

/// <summary>The game's colours, for what is tinted or written in code.</summary>
public static class Colors
{
    public static Color Night => Color.Hex(0x20124A);
    /// <summary>What dims the screen behind a dialog: dusk violet, so that what lies under it darkens without turning grey.</summary>
    public static Color Shade => Color.Hex(0x1E0A4A, 0.76f);

    /// <summary>Over a whole page, deep enough that the page's own title and buttons no longer read.</summary>
    public static Color DeepShade => Color.Hex(0x1E0A4A, 0.95f);
    public static Color Cream => Color.Hex(0xFFF6DF);
    public static Color Cocoa => Color.Hex(0x6B3A1A);
    public static Color Lilac => Color.Hex(0xD9CCFF);
    public static Color Lamplight => Color.Hex(0xFFE9A0);
    public static Color Sunlight => Color.Hex(0xFFB52E);

    /// <summary>The darkest shade of a family: its lips and outlines.</summary>
    public static Color Deep(Palette palette) => Color.Hex(palette switch
    {
        Palette.Green => 0x1F7A22,
        Palette.Blue => 0x135AA8,
        Palette.Violet => 0x3B2591,
        Palette.Gold => 0x8A4408,
        Palette.Red => 0x8F1634,
        _ => 0x2A1E6A,
    });
}
