/*
 * Takes pictures of the advertising services at work: banner, interstitial, rewarded and app-open
 * ads, and the cross promotion of another game. All but the banner shot start at home through
 * StartWithoutBanner, which takes the ad settings under test and gives the phone a StillVideo in
 * place of a real decoder. Promotion pictures are cut from packaged art, so the promotion's icon,
 * banner and video frames need no download. The scripts then show an ad, wait for a given moment
 * and take the picture.
 */
using Gleamhollow.Platform;
using Quenlow.Bridge;
using Quenlow.CrossPromotion;
using RusvekMobileAds;
using SkiaSharp;

namespace Gleamhollow.Harness;

internal static class ServicesShots
{
    [Shot("services-banner")]
    private static void Banner(Stage stage)
    {
        // With the banner switched off for the run there is nothing to wait for, and Until would
        // only use up its 40 seconds.
        if (!stage.HasBanner)
            return;
        var game = stage.Start(GameSetup.AtLevel(15));
        game.Until(() => BridgeController.instance.isBannerShowing, seconds: 40);
        game.ReachHome();
        game.Run(1);
        stage.Take();
    }

    [Shot("services-interstitial")]
    private static void Interstitials(Stage stage)
    {
        var game = StartWithoutBanner(stage, new FileData());
        // One interstitial for each tip, with pictures named from 1 on. The ad has to be watched
        // to its end before the next can be shown.
        for (var tip = 1; tip <= Tip.All.Count; tip++)
        {
            game.Do(() => BridgeController.instance.ShowIntersitialAd(null));
            game.Run(0.5);
            stage.Take(tip.ToString());
            game.WatchAd();
            game.Step(2);
        }
    }

    [Shot("services-rewarded")]
    private static void Rewarded(Stage stage)
    {
        var game = StartWithoutBanner(stage, new FileData());
        game.Do(() => BridgeController.instance.ShowRewardedAd(null));
        game.Run(2.5);
        stage.Take("counting");
        // Counted on from the first picture, so the second is taken 6 seconds after the ad was
        // called for.
        game.Run(3.5);
        stage.Take("earned");
    }

    [Shot("services-app-open")]
    private static void AppOpen(Stage stage)
    {
        var game = StartWithoutBanner(stage, new FileData { showadsAoa = 1 });
        game.Leave(TimeSpan.FromMinutes(1));
        game.Run(0.5);
        stage.Take();
    }

    [Shot("services-promotion")]
    private static void Promotion(Stage stage)
    {
        var settings = new FileData
        {
            enableCrossPromotion = 1, settingShowBanner = 1, endgameShowVideo = 1, videoUrl = "http://localhost/a.mp4",
        };
        var game = StartWithoutBanner(stage, settings);
        var promotion = CrossPromotionController.instance;
        (promotion.appIcon, promotion.appBanner) = (Theme.Sprite("services/three-alike"), BannerOfAnotherGame());
        var manager = CrossPromotionManager.instance;
        game.Do(manager.ShowVideo);
        game.Run(1);
        stage.Take("start");
        game.Click(nameof(manager._PressedCloseVideoMain));

        // The end-game video comes with the stars of a won level.
        var returns = game.Home.numBackHome;
        game.PlayFromHome();
        game.StartLevel();
        game.WinLevel();
        game.Until(() => game.IsShown("EndGameVideo/Popup"));
        game.Run(1);
        stage.Take("end-game");
        game.Click(nameof(manager._PressedCloseVideoEndGame));
        game.Click("UIWin/ButtonContinue");
        game.SitThroughAdsUntil(() => game.Home.numBackHome > returns);
        game.ReachHome();
        stage.Take("icon");
        game.Click("_click_ShowSetting");
        game.Run(1);
        stage.Take("settings");
    }

    /// <summary>A band across the home backdrop, arriving as a downloaded picture does.</summary>
    private static Sprite BannerOfAnotherGame()
    {
        using var source = SKImage.FromEncodedData(Packaged.Resources.Sprite("backdrops/home").ReadImage().Span);
        using var banner = new SKBitmap(1025, 200, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The braces dispose of the canvas before the bitmap is encoded, so that all drawing is
        // finished by then.
        using (var canvas = new SKCanvas(banner))
        {
            // Skips the top 42 percent of the backdrop, scaled to the banner's width. A source of
            // 1000 by 2000 is drawn 1025 by 2050 and moved up by 861, so rows 861 to 1061 fill the
            // 200 pixels.
            var band = source.Height * 0.42f;
            canvas.DrawImage(source, SKRect.Create(0, -band * banner.Width / source.Width, banner.Width,
                (float)banner.Width * source.Height / source.Width), SKSamplingOptions.Default);
        }
        using var png = banner.Encode(SKEncodedImageFormat.Png, 100);
        return DownloadedPicture.From("banner.png", png.ToArray())!;
    }

    private static TestGame StartWithoutBanner(Stage stage, FileData ads)
    {
        var game = stage.StartAtHome((GameSetup.AtLevel(15).Seasoned() with { Device = GiveVideo }).WithoutBanner().WithAds(ads));
        return game;

        static void GiveVideo(FakePhone phone) => phone.Video = new StillVideo(Packaged.Resources.Sprite("backdrops/home"));
    }

    /// <summary>Plays the middle of a sprite, whatever the address.</summary>
    private sealed class StillVideo(Sprite picture) : IVideoDecoder, IVideoStream
    {
        /// <summary>
        /// Empty until Open has drawn the picture at the size asked for.
        /// </summary>
        private byte[] frame = [];

        /// <summary>
        /// The picture never runs out, so a script has to close the video itself.
        /// </summary>
        public bool HasEnded => false;

        /// <summary>
        /// Decoder and stream are one object, so opening again replaces the frame of the stream
        /// opened before.
        /// </summary>
        public IVideoStream Open(string address, int width, int height)
        {
            using var source = SKImage.FromEncodedData(picture.ReadImage().Span);
            using var target = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(target);
            // Fits the width and centres the height: a 1000 by 2000 picture in a 100 by 100 frame
            // becomes 200 high, starts at -50 and shows its middle.
            var scaledHeight = (float)width * source.Height / source.Width;
            canvas.DrawImage(source, SKRect.Create(0, (height - scaledHeight) / 2, width, scaledHeight), SKSamplingOptions.Default);
            frame = target.Bytes;
            return this;
        }

        /// <summary>
        /// Hands out the same frame at each call. The buffer must hold at least width × height × 4
        /// bytes, or CopyTo throws.
        /// </summary>
        public bool TryTakeFrame(byte[] pixels)
        {
            frame.CopyTo(pixels, 0);
            return true;
        }

        public void Dispose() { }
    }
}
