namespace Omvik;

/// <summary>The dialogs of level play, and the pieces that several of them show.</summary>
public static class LevelDialogsLayout
{
    private static Color Dusk => Color.Hex(0x6A3FE0);

    public static void Build(Node scene, UIController hud)
    {
        var dialogs = scene.Layer("LevelDialogs", DrawOrder.Dialogs);
        UIWinLayout.Build(dialogs);
        UILoseLayout.Build(dialogs, hud);
        UITryAgainLayout.Build(dialogs);
        UISettingsLayout.Build(dialogs);
        UIBuyMoreSupportLayout.Build(dialogs, hud);
        UIVideoGiftLayout.Build(dialogs);
        SettingMenuLayout.Build(hud);
    }

    /// <summary>The player's coins in the top corner of a dialog; a press opens the shop.</summary>
    public static Counter CoinCounter(this Popup popup, UIController hud)
    {
        var counter = popup.Counter("items/coin", hud.ButtonShowShop).Pin(Anchor.TopLeft, 196, -68);
        hud.txtTotalCoins.Add(counter.Label);
        return counter;
    }

    /// <summary>A violet light with fireflies in it, so that what stands on a black backdrop is still in the hollow.</summary>
    public static Node Nightglow(this IPlaceable parent)
    {
        var glow = parent.Box("Nightglow");
        glow.Picture("effects/glow", 3000).Tinted(Dusk);
        glow.Particles(Effects.Fireflies);
        return glow;
    }

    /// <summary>A button as large as the screen, whose first child is a prompt near the bottom.</summary>
    public static Button TapAnywhere(this IPlaceable parent, string promptKey, Action onClick)
    {
        var button = parent.Box(onClick.Method.Name).Fill().Attach<Button>();
        button.onClick += onClick;
        button.Box("Prompt").Pin(Anchor.Bottom, 0, 300).Text(Ink.White, 64, 900).Translate(promptKey).Breathing();
        return button;
    }
}
