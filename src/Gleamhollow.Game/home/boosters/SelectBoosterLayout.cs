/*
 * Puts together the pop-up shown before a level and stores its parts in UIHome, which runs it.
 * Build makes the frame, then calls a method for each region: the slots, the play buttons, the
 * event banner and the tutorial. The cards for buying and for gifts, and the streak's parts, come
 * from their own layout classes. What hangs on the pop-up's node instead of its frame keeps its
 * size when the frame is scaled away for the buying card.
 */
namespace Omvik;

/// <summary>The select-booster pop-up, with its tutorial and the banner of the booster-return week.</summary>
public static class SelectBoosterLayout
{
    public static void Build(UIHome home)
    {
        var popup = Theme.Popup(home.Box("SelectBooster"), UIHome.SelectBoosterHeight, home._click_CloseSelectBooster, 950).Blocking();
        // The buying card scales this frame to 0 and later back to 1, so it shrinks towards this
        // pivot and grows out of it again.
        home.rectKhungSelectBoosters = popup.Frame.Pivoted(new Vector2(0.5f, 0.52f)).At(0, 50);
        home.txtLevel_InSelectBooster = popup.Ribbon();
        (home.objRibbonHardLevel_InSelectBooster, home.objRibbonExtraHardLevel_InSelectBooster) =
            PlayButtonLayout.Ribbons(home.txtLevel_InSelectBooster.Node.Parent!, 310, -30);
        home.objX2 = [popup.Frame.Picture("items/x2-rewards", 150).Pin(Anchor.TopLeft, 40, -150).Turned(12).Breathing().Hidden().Node];

        // The glade takes up whatever height the streak adds to the frame. Without the streak it is a strip that holds no more than
        // the note of a tough level: the title and the slots below it take the rest of the card.
        var showcase = popup.Card.Showcase(0).Fill(0, 0, 0, 402);
        home.objPeakBuffet = StreakPanelLayout.Build(showcase, home.ShowInfoPeakBuffet);
        // Above the streak's card, clear of it.
        var note = showcase.Plate(Theme.Sprite("fill", Palette.Red), 580, 76).Named("Hard note").Pin(Anchor.Top, 0, -56).Hidden();
        note.Text(Ink.On(Palette.Red), 42, 520).At(0, 3).Translate("Note Hard Level");
        home.objNoteHardLevel_InSelectBooster = note.Node;
        popup.Card.Text(Ink.Cocoa, 56, 700).Pin(Anchor.Bottom, 0, 330).Translate("Select Boosters");
        BuildSlots(home, popup.Card.Box("Slots", 780, 230).Pin(Anchor.Bottom, 0, 170));

        BuildPlayButtons(home, popup.Footer);
        BuildEventBanner(home, popup.Node);
        BuildTutorial(home, popup.Node);
        BoosterCardsLayout.BuildBuy(home, popup.Box("BuyBooster"));
        StreakPanelLayout.BuildInfo(home, home.Box("StreakInfo"));
        // Built on the home screen itself and not in the pop-up, so the gift can show while the
        // pop-up is closed.
        BoosterCardsLayout.BuildGift(home);
        home.autoTweenEnable_SelectBooster = popup.Animate();
    }

    private static void BuildSlots(UIHome home, Node row)
    {
        home.trsfKhungCenter_BoosterStart = row;
        // The position in this list is the slot number used by StartBoosters, and each slot's
        // handlers end in that same number. Keep the three in step, or a tap acts on another slot.
        home.rectBooster_Starts =
        [
            StartBoosterSlot.Build(row, 0, home._click_SelectBooster_Start0, home._click_InfinityBooster_Start0,
                home._click_LockBooster_Start0, home._click_BuyBooster_Start0),
            StartBoosterSlot.Build(row, 1, home._click_SelectBooster_Start1, home._click_InfinityBooster_Start1,
                home._click_LockBooster_Start1, home._click_BuyBooster_Start1),
            StartBoosterSlot.Build(row, 2, home._click_SelectBooster_Start2, home._click_InfinityBooster_Start2,
                home._click_LockBooster_Start2, home._click_BuyBooster_Start2),
        ];
    }

    private static void BuildPlayButtons(UIHome home, Node footer)
    {
        // There are two layouts for the footer: one wide play button, or the hidden retry box with
        // a narrower play button beside the video button. The owner switches between them.
        home.objBtnPlayInSelectBooster = PlayButton(footer, 480).Node;
        var retry = home.objRetryBtns = footer.Box("Retry").Hidden();
        retry.Attach<SharedTextSize>();
        PlayButton(retry, 340).At(-226, 0);

        home.groupsRandomBoosters.AddRange(BoosterTeaser.Dress(retry.Button(Palette.Blue, home._click_PlayWithAds, 430, 176).At(196, 0)));

        // Each play button's caption joins txtButtonPlays, so a new text can reach both the single
        // button and the one in the retry box.
        ButtonScale PlayButton(Node parent, float width)
        {
            var (button, caption) = PlayButtonLayout.Button(home, parent, home._click_PlayInPopupSelectBooster, width, 160);
            home.txtButtonPlays.Add(caption);
            return button;
        }
    }

    private static void BuildEventBanner(UIHome home, Node popup)
    {
        home.trsfKhungEventBoosters = popup.Box("Booster week").Pin(Anchor.Bottom).Hidden();
        var banner = home.trsfKhungEventBoosters.Plate(Plates.Panel, 900, 172).At(0, 86);
        home.RestOnBottom(banner);
        // The pictures stand 62 apart in a zigzag: the four gifts come at x -378, -316, -254 and
        // -192, with y going 30, -18, 30, -18.
        foreach (var (index, gift) in BoosterGift.All.Index())
            banner.Picture(SourceSpriteLayout.SpriteName(gift.Kind), 96).At(-378 + index * 62, index % 2 == 0 ? 30 : -18).Bobbing(6);
        banner.Text(Ink.Gold, 50, 540).At(150, 48).Translate("Title Booster Week");
        banner.Paragraph(Ink.White, 32, 540, 84).At(150, -24).Translate("Description Booster Week");
    }

    private static void BuildTutorial(UIHome home, Node popup)
    {
        // One step above the dialogs, so that its shade covers the pop-up it explains.
        var overlay = home.trsfPanelTutFirstBooster = popup.Layer("Slot tutorial", DrawOrder.Dialogs + 1).Hidden();
        overlay.Shade();
        // The contents hang below the box's own origin, because CachePosBooster moves that origin
        // to just under the slots.
        var bubble = overlay.Box("Bubble");
        bubble.Plate(Plates.Card, 860, 250).At(0, -200);
        bubble.Picture("services/firefly", 200).At(380, -70).Bobbing(14, 0.9f);
        bubble.Text(Ink.Amount, 52, 760).At(0, -134).Translate("New Booster");
        // Must stay a direct child of the bubble: CachePosBooster finds the bubble to move as this
        // label's parent.
        home.txtDescriptionTutFirstBooster = bubble.Paragraph(Ink.Cocoa, 44, 780, 130).At(0, -238);
    }
}
