namespace Omvik;

public static class SettingMenuLayout
{
    private const float ButtonSize = 116;

    /// <summary>The lighter alternative to the pause menu. It is left switched off; switched on, it covers the pause button.</summary>
    public static SettingMenu Build(UIController hud)
    {
        var layer = hud.btnSetting.FindInParents<PlayArea>()!.Layer("FanOut", DrawOrder.Hud + 1);
        // The menu darkens the board almost wholly, so its shade is the dusk violet of the hollow rather than black.
        var background = layer.Shade().Tinted(Colors.Night).Hidden();
        background.Picture("effects/glow", 1100).Pin(Anchor.TopRight, -60, -260).Tinted(Colors.Lilac.WithAlpha(0.3f));
        var menu = layer.Box("Corner", Canvas.ReferenceSize.X).Pin(Anchor.Top).Add<SettingMenu>().Pin(Anchor.Right).Hidden();
        menu.background = background;
        background.Node.Attach<Button>().onClick += menu.ToggleMenu;

        menu.spacing = new Vector2(0, -140);
        (menu.expandDuration, menu.expandFadeDuration, menu.expandEase) = (0.4f, 0.2f, Ease.OutBack);
        (menu.collapseDuration, menu.collapseFadeDuration, menu.collapseEase) = (0.3f, 0.3f, Ease.InBack);
        (menu.soundOn, menu.soundOff) = Faces("sound");
        (menu.musicOn, menu.musicOff) = Faces("music");
        (menu.vibrateOn, menu.vibrateOff) = Faces("vibration");

        foreach (var (index, name) in new[] { "Sound", "Music", "Vibration" }.Index())
            menu.Picture(ButtonSize).Pressable(() => menu.OnItemClick(index)).Named(name);
        menu.IconButton(Palette.Violet, "icons/gear", menu.ToggleMenu, ButtonSize).Node.AnchoredPosition = hud.btnSetting.AnchoredPosition;
        return menu;
    }

    private static (Sprite On, Sprite Off) Faces(string setting) =>
        (Theme.Sprite($"play/fan-out/{setting}/on"), Theme.Sprite($"play/fan-out/{setting}/off"));
}
