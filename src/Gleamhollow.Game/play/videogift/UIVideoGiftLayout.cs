/*
 * Builds the video gift dialog, hidden, and fills the fields that UIVideoGift works with. Build
 * makes the panel, the jumping box, the texts and buttons, and the point from which icons emerge;
 * BuildIcons adds the reward icons and the places they spread to. FullBag supplies the stock of
 * gifts. Positions here and the constants BoxScale and BoxY of the dialog depend on each other, so
 * change them together.
 */
using static Omvik.UIVideoGift;

namespace Omvik;

public static class UIVideoGiftLayout
{
    private const float FigureY = 250, IconsY = 340, IconPitch = 320;

    public static UIVideoGift Build(Node parent)
    {
        var dialog = parent.Add<UIVideoGift>().Fill();
        dialog.cacheGifts = FullBag();
        var panel = dialog.pnlAnimVideoGift = dialog.Shade().Named("Popup").Hidden();
        panel.Node.Attach<Canvas>().Order = DrawOrder.Dialogs;
        panel.ShowBackdrop();

        dialog.box = panel.Box("Box");
        // The box rests at scale 0.5, so the figure is scaled by 2 to come out at its own size.
        // The offset is divided likewise: 250 / 0.5 = 500 inside the box shows as 250 on the
        // panel.
        var atRest = dialog.box.Box("Figure").Scaled(1 / BoxScale).At(0, FigureY / BoxScale);
        atRest.Nightglow().At(0, 100);
        atRest.Particles(Effects.GlowRays).Scaled(1.5f);
        dialog.animGiftBox = atRest.Rig("video-gift", 480);
        // The text lies inside the ribbon, so it is the parent that has to be moved.
        atRest.Ribbon(900).Translate("Title Video Gift").Node.Parent!.At(0, 800);

        dialog.txtReward = panel.Text(Ink.White, 56, 960).At(0, -425);
        dialog.btnOpen = panel.Button(Palette.Green, dialog.ButtonOpen, 540).At(0, -570);
        dialog.btnOpen.Caption("icons/video").Translate("Open Gift");
        dialog.btnNoThanks = panel.Box("No", 480, 100).Pressable(dialog.ButtonNoThanks).At(0, -725);
        dialog.btnNoThanks.Text(Ink.Lilac, 52, 460).Translate("No Thanks");

        // This is the middle of the figure at rest, -350 + 250 = -100. HideIcons puts the icons
        // here, so they seem to come out of the gift.
        dialog.start = panel.Box("Start").At(0, BoxY + FigureY);
        // The burst must not play when the panel is shown; Reveal starts it.
        dialog.particle = dialog.start.Particles(Effects.StarBurst, playsOnEnable: false).Scaled(1.4f);
        BuildIcons(dialog, panel.Node);
        dialog.btnTapToClaim = panel.TapAnywhere("Tap To Claim", dialog.ButtonClaim).Node;
        return dialog;
    }

    private static void BuildIcons(UIVideoGift dialog, Node panel)
    {
        (dialog.trsf1, dialog.trsf2, dialog.trsf3) = (Places(panel, 1), Places(panel, 2), Places(panel, 3));
        // The order has to follow Supports, and that of the next line TimedBoosters, since
        // pictures are found by index.
        dialog.sprSupports = Pictures("magnet", "undo", "fan", "freeze-time");
        dialog.sprBoosters = Pictures("lightning", "clock", "magic-ball");
        var icons = dialog.rewardParent = panel.Box("Rewards");
        (dialog.coin, dialog.txtAmountCoin) = Icon(icons, "Coin", "items/coins-1");
        (dialog.heart, dialog.txtAmountHeart) = Icon(icons, "InfinityHeart", "items/infinity-heart");
        (dialog.support, dialog.txtAmountSupport) = Icon(icons, "Support", "items/magnet");
        (dialog.booster, dialog.txtAmountBooster) = Icon(icons, "InfinityBooster", "items/lightning");
    }

    private static Sprite[] Pictures(params string[] items) => [.. items.Select(item => Theme.Sprite($"items/{item}"))];

    /// <summary>
    /// Lays the places out evenly about the middle, in a shallow arch. For three, fromMiddle is -1,
    /// 0 and 1, which gives x of -320, 0 and 320 and y of -10, 60 and -10. For two it is -0.5 and
    /// 0.5, which gives x of -160 and 160 and y of 25.
    /// </summary>
    private static Node Places(Node panel, int count)
    {
        var places = panel.Box($"Places {count}").At(0, IconsY);
        for (var i = 0; i < count; i++)
        {
            var fromMiddle = i - (count - 1) / 2f;
            // Abs lowers both sides by the same amount.
            places.Box("Place").At(fromMiddle * IconPitch, 60 - 70 * MathF.Abs(fromMiddle));
        }
        return places;
    }

    /// <summary>
    /// For support and booster the sprite is only a first picture, which PrepareIcon replaces by
    /// that of the reward. Coin and heart keep theirs.
    /// </summary>
    private static (Image Icon, Label Amount) Icon(Node parent, string name, string sprite)
    {
        var icon = parent.Picture(sprite, 240).Named(name);
        icon.Node.Particles(Effects.Twinkle);
        return (icon, icon.Text(Ink.White, 68, 300).At(0, -150));
    }

    // The coins last for all ten openings of a bag; the rest runs out along the way.
    private static List<Gift> FullBag() =>
    [
        Of(GiftType.Coin, (Item.Coin, 20, 4), (Item.Coin, 30, 3), (Item.Coin, 50, 2), (Item.Coin, 100, 1)),
        Of(GiftType.Heart, (Item.InfinityHeart, 10, 2), (Item.InfinityHeart, 15, 1)),
        Of(GiftType.Support, (Item.Undo, 1, 3), (Item.Fan, 1, 2), (Item.FreezeTime, 1, 2), (Item.Magnet, 1, 2)),
        Of(GiftType.Booster, (Item.InfinityLightning, 10, 1), (Item.InfinityClock, 10, 2), (Item.InfinityMagicBall, 5, 1)),
    ];

    /// <summary>
    /// Each entry becomes one reward with its count: (Item.Coin, 20, 4) is a reward of 20 coins
    /// with a count of 4.
    /// </summary>
    private static Gift Of(GiftType type, params (Item Kind, int Amount, int Count)[] entries) => new()
    {
        giftType = type,
        detailGifts = [.. entries.Select(entry => new DetailGift { reward = new(entry.Kind, entry.Amount), count = entry.Count })],
    };
}
