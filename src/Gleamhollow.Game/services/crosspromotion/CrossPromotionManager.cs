/*
 * Decides when the promoted game's pictures and videos appear, using the switches and addresses
 * held by CrossPromotionController. Start waits for the ads settings and then tries the start
 * video; the end-game video, banner and icon are asked for by the screens that show them. Videos
 * go through Play and pictures through ShowPicture, and both call GetVideoURL, which also selects
 * the link that a click opens.
 */
using Quenlow.Bridge;
using Quenlow.CrossPromotion;

/// <summary>Shows the promoted game's icon, banner and videos in the game scene, and opens its link.</summary>
public sealed class CrossPromotionManager : Singleton<CrossPromotionManager>
{
    /// <summary>Null while no settings page has a place for the banner.</summary>
    public Image? sprBannerSetting;

    public VideoPlayer videoPlayer = null!, videoPlayerEndGame = null!;

    private static CrossPromotionController Promotion => CrossPromotionController.instance;

    public void ShowVideo111()
    {
        // With promotion off the panel is closed; with only the start video off it is left as it
        // is.
        if (!Promotion.EnableCrossPromotion)
            _PressedCloseVideoMain();
        else if (Promotion.EnableVideoOnStart)
            ShowVideo();
    }

    public void ShowVideo() => Play(videoPlayer);

    public void _ShowVideoEndGame()
    {
        // A video panel already in view is left alone, since Play would start the video over.
        if (videoPlayerEndGame.Node.IsActiveInTree)
            return;
        if (!Promotion.EnableCrossPromotion)
            _PressedCloseVideoEndGame();
        else if (Promotion.EnableVideoOnEndgame)
            ShowVideoEndGame();
    }

    public void ShowVideoEndGame() => Play(videoPlayerEndGame);

    public void _ShowBannerInSettings()
    {
        // An active banner is not filled again, so the settings page hides it before asking;
        // otherwise a newly downloaded picture would not be taken over.
        if (sprBannerSetting == null || sprBannerSetting.Node.IsActive)
            return;
        if (Promotion.EnableCrossPromotion && Promotion.EnableBannerOnSetting)
            ShowBanner(sprBannerSetting);
    }

    public void ShowBanner(Image banner)
    {
        Log.Info("Show Banner Cross");
        ShowPicture(Promotion.appBanner, banner, banner.Node, "No Banner Cross");
    }

    public void ShowIcon(Image icon)
    {
        Log.Info("Show Icon");
        // The parent is switched rather than the icon itself, because the tile around it also
        // carries the ad mark and takes the click.
        ShowPicture(Promotion.appIcon, icon, icon.Node.Parent!, "No Icon");
    }

    public void clickCrossPromotionGame()
    {
        // Moves the stored position only. AndroidAppPackage still holds the link chosen by the
        // last GetVideoURL, so the click opens the game that was on show and the next request gets
        // the new position.
        Promotion.SetIndexVideoOnList();
        if (Promotion.AndroidAppPackage == "")
            return;
        BridgeController.instance.TrackingDataGame("cross_promotion");
        Phone.Device.OpenLink(Promotion.AndroidAppPackage);
    }

    public void _PressedCloseVideoMain() => videoPlayer.panel.SetActive(false);

    public void _PressedCloseVideoEndGame() => videoPlayerEndGame.panel.SetActive(false);

    protected override void Awake()
    {
        if (IsDuplicate)
            Node.Destroy();
    }

    protected override void Start() => StartRoutine(ShowStartVideoWhenSettingsArrive());

    private static void Play(VideoPlayer player)
    {
        var url = Promotion.GetVideoURL();
        Log.Info(url == "" ? "No Video" : "Video");
        // Play is reached only with an address, and its false result hides the panel too, so no
        // empty frame stays up.
        player.panel.SetActive(url != "" && player.Play(url));
    }

    private static void ShowPicture(Sprite? picture, Image image, Node holder, string whenMissing)
    {
        holder.SetActive(picture != null);
        if (picture == null)
        {
            Log.Info(whenMissing);
            return;
        }
        image.Sprite = picture;
        // Selects the link, so that a click leads somewhere although no video has played.
        Promotion.GetVideoURL();
    }

    private IEnumerator<Wait> ShowStartVideoWhenSettingsArrive()
    {
        // The switches and lists are filled from the settings, so asking sooner would find
        // promotion off.
        yield return Wait.Until(() => RusvekMobileAds.ServiceController.instance.s3Data != null);
        ShowVideo111();
    }
}
