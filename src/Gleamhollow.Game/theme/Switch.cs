namespace Omvik;

/// <summary>An on/off switch. It only shows a state: its handler changes the setting and then calls <see cref="Show"/>.</summary>
/// <param name="Node">The whole row.</param>
/// <param name="Travel">How far the knob stands from the middle.</param>
public sealed record Switch(Node Node, Image Track, Node Knob, Label Status, float Travel) : IPlaceable
{
    public const float UsualTravel = 68;
    private const float StatusX = 42;

    public void Show(bool isOn)
    {
        Track.Sprite = Theme.Sprite(isOn ? "theme/switch-on" : "theme/switch-off");
        Status.Translate(isOn ? "On" : "Off").Aligned(isOn ? TextAlignment.Left : TextAlignment.Right).At(isOn ? -StatusX : StatusX, 0);
        Status.Material = Ink.On(isOn ? Palette.Green : Palette.Muted);
        Knob.KillTweens();
        var x = isOn ? Travel : -Travel;
        // A knob that is still in the middle has shown no state yet, and so has none to slide from.
        if (Knob.AnchoredPosition.X == 0)
            Knob.At(x, 0);
        else
            Knob.TweenAnchoredPosition(Axis.X, x, 0.18f).WithEase(Ease.OutBack);
    }
}

// The rows of a settings card: an icon, a name and a control, 740 by 128.
public static partial class Theme
{
    private const float SettingControlX = 226;

    public static Switch SwitchRow(this IPlaceable parent, string icon, string nameKey, Action onClick, float travel = Switch.UsualTravel)
    {
        var row = parent.SettingRow(icon, nameKey);
        var track = row.Picture("theme/switch-on").At(SettingControlX, 0);
        track.Pressable(onClick);
        var status = track.Text(Ink.White, 40, 100);
        return new Switch(row, track, track.Picture("theme/switch-knob").Node, status, travel);
    }

    /// <returns>The label between the arrows. The row is its parent.</returns>
    public static Label LanguageRow(this IPlaceable parent, Action onBack, Action onNext)
    {
        var row = parent.SettingRow("icons/globe", "Language");
        row.IconButton(Palette.Blue, "icons/arrow-left", onBack, 88).At(SettingControlX - 108, 0);
        row.IconButton(Palette.Blue, "icons/arrow-right", onNext, 88).At(SettingControlX + 88, 0);
        return row.Text(Ink.Cocoa, 46, 104).At(SettingControlX - 10, 2);
    }

    private static Node SettingRow(this IPlaceable parent, string icon, string nameKey)
    {
        var row = parent.Plate(Plates.Inset, 740, 128).Named(nameKey).Node;
        row.Plate(Sprite("square", Palette.Violet), 96, 96).At(-304, 0).Picture(icon, 64).At(0, 5);
        row.Text(Ink.Cocoa, 48, 300).Aligned(TextAlignment.Left).At(-86, 2).Translate(nameKey);
        return row;
    }
}
