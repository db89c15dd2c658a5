/*
 * Builds the fan-out menu in its own layer above the HUD and connects its buttons to SettingMenu.
 * The order of the children matters: SettingMenu finds the sound, music and vibration switches as
 * children 0 to 2 and takes the last child for its main button.
 */
namespace Omvik;

public static class SettingMenuLayout
{
    private const float ButtonSize = 124, Pitch = 148, CaptionWidth = 250, CaptionHeight = 74;

    /// <summary>How far left of the pause button the menu's own button stands, in the same bar.</summary>
    private const float BesidePause = 136;

    /// <summary>The quick switches beside the pause button. They open downwards, over a dusk that leaves the board in sight.</summary>
    public static SettingMenu Build(UIController hud)
    {
        var layer = hud.btnSetting.FindInParents<PlayArea>()!.Layer("FanOut", DrawOrder.Hud + 1);
        var background = layer.Plate("play/fan-out-dim").Named("Dusk").Fill().Hidden();
        background.CatchesPointer = true;
        var menu = layer.Box("Top", Canvas.ReferenceSize.X).Pin(Anchor.Top).Add<SettingMenu>().Pin(Anchor.Right);
        menu.background = background;
        // A press on the dusk folds the menu up. SettingMenu makes this button interactable on
        // expanding and turns it off on collapsing.
        background.Node.Attach<Button>().onClick += menu.ToggleMenu;

        // Switch i stands at spacing * (i + 1) from the main button, so the three open 148, 296
        // and 444 units below it.
        menu.spacing = new Vector2(0, -Pitch);
        (menu.expandDuration, menu.expandFadeDuration, menu.expandEase) = (0.4f, 0.2f, Ease.OutBack);
        (menu.collapseDuration, menu.collapseFadeDuration, menu.collapseEase) = (0.3f, 0.3f, Ease.InBack);
        (menu.soundOn, menu.soundOff) = Faces("sound");
        (menu.musicOn, menu.musicOff) = Faces("music");
        (menu.vibrateOn, menu.vibrateOff) = Faces("vibration");

        foreach (var (index, name) in new[] { "Sound", "Music", "Vibration" }.Index())
        {
            // The index is passed to OnItemClick, so the order of the names must match its
            // toggles.
            var item = menu.Picture(ButtonSize).Pressable(() => menu.OnItemClick(index)).Named(name);
            // SettingMenu fades each switch through this group and fetches it without a null
            // check.
            item.Node.Attach<CanvasGroup>();
            item.Tag(CaptionWidth, CaptionHeight, isCream: true).Pin(Anchor.Left, -CaptionWidth / 2 - 6, -4).Label.Translate(name);
        }
        var main = menu.Picture("play/fan-out-menu", ButtonSize).Pressable(menu.ToggleMenu);
        main.Node.AnchoredPosition = hud.btnSetting.AnchoredPosition - new Vector2(BesidePause, 0);
        main.Node.Attach<OfferedOverPlay>().menu = menu;
        return menu;
    }

    private static (Sprite On, Sprite Off) Faces(string setting) =>
        (Theme.Sprite($"play/fan-out/{setting}/on"), Theme.Sprite($"play/fan-out/{setting}/off"));
}
