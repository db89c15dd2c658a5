using Quenlow.CrossPromotion;

namespace Omvik;

/// <summary>The video panels of the game scene, and the pieces that other screens take in. All wait for the ads settings.</summary>
public static class CrossPromotionLayout
{
    public static CrossPromotionManager Build(Node scene)
    {
        var manager = scene.Add<CrossPromotionManager>();
        manager.videoPlayer = VideoPanel(manager, "StartVideo", manager._PressedCloseVideoMain);
        manager.videoPlayerEndGame = VideoPanel(manager, "EndGameVideo", manager._PressedCloseVideoEndGame);
        return manager;
    }

    /// <summary>A place for the promoted game's banner on a settings page.</summary>
    public static Node SettingsBanner(IPlaceable page, float width = 800, float height = 200)
    {
        var place = page.Box("PromotedBanner", width, height);
        // A violet panel with a lip holds the picture, so that it reads as a card of the page and not a loose strip.
        var mount = place.Plate(Plates.Panel).Fill(-18).Hidden();
        var banner = place.Picture(0).Fill().Hidden();
        banner.AdMark(height: 36).Pin(Anchor.BottomRight, -64, 26);
        banner.Pressable(OpenPromotedGame);
        CuePicture(place, manager =>
        {
            manager.sprBannerSetting = banner.Hidden();
            manager._ShowBannerInSettings();
            mount.Node.SetActive(banner.Node.IsActive);
        });
        return place;
    }

    /// <summary>A place for the promoted game's icon.</summary>
    public static Node Icon(IPlaceable parent, float size = 150)
    {
        var place = parent.Box("PromotedIcon", size, size);
        var tile = place.Plate(Plates.Tile).Fill().Hidden();
        var icon = tile.Picture(size * 0.8f).At(0, size * 0.04f);
        tile.AdMark(height: 36).Pin(Anchor.Bottom);
        tile.Pressable(OpenPromotedGame);
        CuePicture(place, manager =>
        {
            tile.Hidden();
            if (CrossPromotionController.instance.EnableCrossPromotion)
                manager.ShowIcon(icon);
        });
        return place;
    }

    /// <summary>Makes the end-game video play whenever this page of a level's last dialog opens.</summary>
    public static void CueEndGameVideo(IPlaceable page)
    {
        var cue = page.Node.Attach<PromotionCue>();
        (cue.onShown, cue.waitsForAFrame) = (manager => manager._ShowVideoEndGame(), true);
    }

    private static void CuePicture(Node place, Action<CrossPromotionManager> show)
    {
        var cue = place.Attach<PromotionCue>();
        (cue.onShown, cue.followsDownloads) = (show, true);
    }

    private static void OpenPromotedGame() => CrossPromotionManager.instance.clickCrossPromotionGame();

    private static VideoPlayer VideoPanel(CrossPromotionManager manager, string name, Action onClose)
    {
        var popup = Theme.Popup(manager.Box(name), height: 1160, onClose, width: 960);
        popup.Node.Get<Canvas>().Order = DrawOrder.Rewards - 1;
        popup.Frame.Animated(frame => new Tween(frame, 0.3f, () => t => frame.Scale = float.Lerp(0.8f, 1, t)).WithEase(Ease.OutBack));
        popup.Ribbon().Translate("Promotion Heading");

        var screen = popup.Card.Plate(Plates.Well, 816, 474).At(0, 100);
        screen.Picture("icons/video", 180).Breathing();
        var player = screen.Node.Add<VideoPlayer>().Sized(768, 432);
        player.panel = popup.Node;

        Icon(popup.Card, 130).At(-330, -252);
        popup.Card.Paragraph(Ink.Cocoa, 42, 520, 130).Translate("Promotion Text").At(0, -260);
        popup.Card.Picture("services/firefly", 150).At(335, -262).Bobbing(height: 10);
        popup.Footer.Button(Palette.Green, manager.clickCrossPromotionGame, width: 560).Caption().Translate("Promotion Visit");
        return player;
    }
}
