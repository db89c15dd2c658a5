/*
 * Holds the shared colours that the toy recipes name directly, as in Ball(Red, 7), each built once
 * as a read-only Paint from a hex colour, a colour word and, for some, a gloss. Recipes for quite
 * different toys draw on the same fields, so changing one value here recolours every toy that uses
 * it.
 */
namespace Gleamhollow.Toys.Recipes;

/// <summary>The toymaker's paints, all bright enough to stand out on the dark tray.</summary>
internal static class Paints
{
    /// <summary>
    /// The hex number packs red, green and blue, two digits each: 0xF2343F is 242 red, 52 green and
    /// 63 blue. The word is a broad group that several paints share, as Wine and Coral also say
    /// "red".
    /// </summary>
    public static readonly Paint Red = new(0xF2343F, "red");
    public static readonly Paint Wine = new(0xB81E3C, "red");
    public static readonly Paint Coral = new(0xFF6F55, "red");
    public static readonly Paint Orange = new(0xFF8A1C, "orange");
    public static readonly Paint Yellow = new(0xFFD92B, "yellow");
    public static readonly Paint Butter = new(0xFFEE8C, "yellow");
    /// <summary>
    /// Gloss is passed by name and only where a paint sets its own; the others take the default of
    /// Paint.
    /// </summary>
    public static readonly Paint Gold = new(0xFFBB1F, "yellow", Gloss: 1);
    public static readonly Paint Lime = new(0x9BE234, "green");
    public static readonly Paint Green = new(0x43C23C, "green");
    public static readonly Paint Pine = new(0x1E8F45, "green");
    public static readonly Paint Mint = new(0x4FE8C4, "green");
    public static readonly Paint Ice = new(0xC4EEFF, "blue", Gloss: 1);
    public static readonly Paint Sky = new(0x55C3FF, "blue");
    public static readonly Paint Blue = new(0x2B80F5, "blue");
    public static readonly Paint Navy = new(0x2A43A8, "blue");
    public static readonly Paint Lilac = new(0xC4A0FF, "purple");
    public static readonly Paint Violet = new(0x9150F2, "purple");
    public static readonly Paint Plum = new(0x612BB0, "purple");
    public static readonly Paint Pink = new(0xFF6FB5, "pink");
    public static readonly Paint Blush = new(0xFFB3CD, "pink");
    public static readonly Paint Tan = new(0xEBB068, "brown", Gloss: 0.35f);
    public static readonly Paint Wood = new(0xC4783A, "brown", Gloss: 0.35f);
    public static readonly Paint Brown = new(0x834424, "brown", Gloss: 0.5f);
    public static readonly Paint Cream = new(0xFFF0CF, "white", Gloss: 0.4f);
    public static readonly Paint White = new(0xFBFAFF, "white");
    /// <summary>
    /// Grouped as "dark" although blue is its strongest channel, so the word can't be worked out
    /// from the hex value.
    /// </summary>
    public static readonly Paint Slate = new(0x5E66C2, "dark");
    public static readonly Paint Black = new(0x2E2845, "dark");

    // Metals are tinted and glossy: a plain grey turns to a dull patch in the heap's shade.
    public static readonly Paint Steel = new(0xA9CFFF, "white", Gloss: 1);
    public static readonly Paint Chrome = new(0xE2F1FF, "white", Gloss: 1);
    public static readonly Paint Iron = new(0x4A63D6, "dark", Gloss: 1);
    /// <summary>
    /// Its group is "dark", not "blue", despite its name.
    /// </summary>
    public static readonly Paint SharkBlue = new(0x5D8FE8, "dark", Gloss: 1);
    public static readonly Paint Rock = new(0x8C7CF0, "dark", Gloss: 0.8f);
}
