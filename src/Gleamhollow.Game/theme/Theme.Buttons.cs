namespace Omvik;

// A button is named after its handler, which is how the harness finds it; name it yourself when the handler is a lambda.
public static partial class Theme
{
    /// <summary>A wide glossy button. Give it a <see cref="Caption"/>.</summary>
    public static ButtonScale Button(this IPlaceable parent, Palette palette, Action? onClick, float width = 480, float height = 170) =>
        parent.Plate(Sprite("button", palette), width, height).Pressable(onClick);

    public static ButtonScale IconButton(this IPlaceable parent, Palette palette, string icon, Action? onClick, float size = 116)
    {
        var button = parent.Plate(Sprite("square", palette), size, size).Pressable(onClick);
        button.Picture(icon, size * 0.64f).Named("Icon").At(0, size * 0.05f);
        return button;
    }

    public static ButtonScale CloseButton(this IPlaceable parent, Action onClick)
    {
        var cross = parent.Picture("theme/close", 116);
        cross.HitMargin = 20;
        cross.Node.Attach<RaycastPaddingHelper>();
        return cross.Pressable(onClick);
    }

    /// <summary>Makes any picture or box a button.</summary>
    public static ButtonScale Pressable(this IPlaceable item, Action? onClick)
    {
        var button = item.Node.Attach<ButtonScale>();
        button.onClick += onClick;
        return onClick?.Method.Name is { } name && !name.Contains('<') ? button.Named(name) : button;
    }

    /// <summary>The text of a button, outlined in the button's own colour, with an icon before it if one is named.</summary>
    public static Label Caption(this ButtonScale button, string? icon = null)
    {
        var (width, height) = (button.Node.Width, button.Node.Height);
        var (lift, room) = (height * 0.06f, width - height * 0.4f);
        var ink = Ink.On(PaletteOf(button));
        if (icon == null)
            return button.Text(ink, height * 0.43f, room).Named("Caption").At(0, lift);

        var row = button.Row(height * 0.07f).At(0, lift);
        var picture = row.Picture(icon, height * 0.52f).Named("Icon");
        var label = row.Text(ink, height * 0.41f, 0).Named("Caption");
        label.Node.Attach<HugText>().MaxWidth = room - picture.Node.Width - row.Spacing;
        return label;
    }

    /// <summary>Gives a button, and its caption, the colour of another family.</summary>
    public static void Recolor(this ButtonScale button, Palette palette)
    {
        var image = button.Node.Get<Image>();
        image.Sprite = Sprite(image.Sprite!.Name.Contains("square") ? "square" : "button", palette);
        button.Node.FindInChildren<Label>()?.Material = Ink.On(palette);
    }

    /// <summary>A one-line text field in a tan hollow.</summary>
    public static InputField TextField(this IPlaceable parent, float width, float height = 104)
    {
        var field = parent.Plate(Plates.Inset, width, height).Named("TextField").Node.Attach<InputField>();
        field.Padding = new Vector2(30, 10);
        field.Label.Material = field.Placeholder.Material = Ink.Cocoa;
        field.Label.FontSize = field.Placeholder.FontSize = 44;
        field.Placeholder.Alpha = 0.5f;
        return field;
    }

    private static Palette PaletteOf(ButtonScale button) => Enum.GetValues<Palette>().FirstOrDefault(
        palette => button.Node.Find<Image>()?.Sprite?.Name.EndsWith(palette.ToString(), StringComparison.OrdinalIgnoreCase) == true,
        Palette.Violet);
}
