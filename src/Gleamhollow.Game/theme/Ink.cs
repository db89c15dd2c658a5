namespace Omvik;

/// <summary>The text materials.</summary>
public static class Ink
{
    /// <summary>White in a dark outline: reads on anything.</summary>
    public static TextMaterial White { get; } = TextMaterial.Outlined(Colors.Night);

    /// <summary>Plain brown, for cream cards.</summary>
    public static TextMaterial Cocoa { get; } = new() { Fill = Colors.Cocoa };

    /// <summary>Plain and pale, for small print on violet and on dark.</summary>
    public static TextMaterial Lilac { get; } = new() { Fill = Colors.Lilac };

    /// <summary>White in a brown outline: amounts on cream cards.</summary>
    public static TextMaterial Amount { get; } = TextMaterial.Outlined(Colors.Cocoa);

    /// <summary>For headlines and prizes.</summary>
    public static TextMaterial Gold { get; } =
        TextMaterial.Outlined(Color.Hex(0x6E2F05)) with { Fill = Color.Hex(0xFFF6B0), FillBottom = Color.Hex(0xFFB52E) };

    /// <summary>For a button, badge or ribbon of that family.</summary>
    public static TextMaterial On(Palette palette) => TextMaterial.Outlined(Colors.Deep(palette));

    /// <summary>Gives a world the materials and sprites that tags in texts name.</summary>
    public static void Install(World world)
    {
        var materials = world.Typography.Materials;
        materials["ARIALBD SDF"] = TextMaterial.Plain;
        materials["ARIALBD SDF Outline Host"] = White;
        materials["ARIALBD SDF Outline Claim Daily"] = Amount;
        materials["ARIALBD SDF Outline Green Noads"] = On(Palette.Green);
        materials["ARIALBD SDF Outline Red 2"] = On(Palette.Red);
        world.Typography.InlineSprites.AddRange([Theme.Sprite("icons/infinity-green"), Theme.Sprite("icons/infinity-red")]);
    }
}
