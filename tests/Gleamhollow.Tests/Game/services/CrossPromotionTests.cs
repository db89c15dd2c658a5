using System.Diagnostics;
using Gleamhollow.Platform;
using Quenlow.CrossPromotion;
using RusvekMobileAds;

namespace Gleamhollow.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private readonly LoopbackSite site = new();

    private static CrossPromotionController Promotion => CrossPromotionController.instance;

    public void Dispose() => site.Dispose();

    private static TestGame Start(FileData settings)
    {
        settings.enableCrossPromotion = 1;
        var game = TestGame.Start(GameSetup.AtLevel(20).Seasoned().WithAds(settings));
        game.Run(0.2);
        return game;
    }

    /// <summary>Half a second of a red 64 by 36 picture, in the format that the extension names.</summary>
    private static byte[] Red(string extension)
    {
        using var folder = new TempFolder();
        var file = folder["red." + extension];
        using var ffmpeg = Process.Start("ffmpeg",
            ["-loglevel", "quiet", "-f", "lavfi", "-i", "color=red:size=64x36", "-frames:v", extension == "mp4" ? "12" : "1", file]);
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(file);
    }

    /// <summary>The decoder is another process, which goes by the wall clock.</summary>
    private static void StepUntil(TestGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Step();
        return condition();
    }, TimeSpan.FromSeconds(30)));

    [Fact]
    public void PicturesAreDownloadedAndAnythingElseIsNot()
    {
        (site.Files["/icon"], site.Files["/banner"], site.Files["/page"]) = (Red("png"), Red("jpg"), "<html>"u8.ToArray());
        using var game = Start(new FileData { iconUrl = site.Address + "/icon", bannerUrl = site.Address + "/banner" });

        Assert.All([Promotion.appIcon, Promotion.appBanner], picture => Assert.Equal(new Vector2(64, 36), picture?.Size));
        string[] refused = [site.Address + "/page", site.Address + "/missing", "file:///etc/hostname"];
        foreach (var address in refused)
            Promotion.GetImage(address, _ => Assert.Fail(address));

        // Each is turned away with a warning of its own, and none reaches the callback, which would fail the step.
        StepUntil(game, () => refused.All(address => game.Log.Exists(line => line.Contains(address))));
        Assert.Equal(["/banner", "/icon", "/missing", "/page"], site.RequestedPaths.Order());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheSettingsBannerFollowsItsFlagAndLeadsToTheGame(int flag, bool isShown)
    {
        site.Files["/b"] = Red("png");
        using var game = Start(new FileData
        {
            settingShowBanner = flag, bannerUrl = site.Address + "/b", videoUrl = "A", androidApp = "https://x.example",
        });

        game.ReachHome();
        game.Click("_click_ShowSetting");
        game.Run(1);

        Assert.Equal(isShown, game.IsShown("PromotedBanner/OpenPromotedGame"));
        if (isShown)
            game.Click("PromotedBanner/OpenPromotedGame");
        Assert.Equal(isShown, game.Device.Device.OpenedLinks.Contains("https://x.example"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeIconAppearsWhetherItsPictureComesBeforeTheScreenOrAfter(bool isLate)
    {
        site.Files["/icon"] = Red("png");
        var settings = new FileData
        {
            enableCrossPromotion = 1, iconUrl = site.Address + "/icon", videoUrl = "A", androidApp = "https://x.example",
        };
        using var game = Start(isLate ? new FileData() : settings);
        game.ReachHome();

        if (isLate)
            game.Do(() => ServiceController.instance.SetUpAds(settings));
        game.Click("PromotedIcon/OpenPromotedGame");

        Assert.Equal(["https://x.example"], game.Device.Device.OpenedLinks);
    }

    [Fact]
    public void TheEndGameVideoPlaysOverAWinAndCanBeClosed()
    {
        site.Files["/a.mp4"] = Red("mp4");
        using var game = Start(new FileData { endgameShowVideo = 1, videoUrl = site.Address + "/a.mp4" });
        game.ReachHome();
        game.StartLevel();
        game.WinLevel();

        // The stars' page is switched on for a moment as the dialog opens on its celebration: that is no showing.
        Assert.True(game.IsShown("UIWin/Celebration"));
        Assert.False(game.IsShown("EndGameVideo/Popup"));
        game.Until(() => UIWin.instance.popUpWin2.IsActiveInTree);
        StepUntil(game, () => CrossPromotionManager.instance.videoPlayerEndGame.FramesShown > 0);
        game.Click("_PressedCloseVideoEndGame");
        game.Click("UIWin/ButtonContinue");

        Assert.False(game.IsShown("EndGameVideo/Popup"));
    }

    [Fact]
    public void AStreamedVideoIsCutOffAtTheSizeLimit()
    {
        var video = site.Files["/a.mp4"] = Red("mp4");
        var log = new List<string>();
        using var stream = new FfmpegDecoder(log.Add, sizeLimit: video.Length / 2).Open(site.Address + "/a.mp4", 64, 36)!;

        Assert.True(SpinWait.SpinUntil(() => stream.HasEnded, TimeSpan.FromSeconds(30)), "It gave a frame, or never ended.");
        Assert.Contains("cut off", Assert.Single(log));
    }

    [Fact]
    public void TheStartVideoStreamsAndItsButtonOpensTheLink()
    {
        site.Files["/a.mp4"] = Red("mp4");
        using var game = Start(new FileData { startShowVideo = 1, videoUrl = site.Address + "/a.mp4", androidApp = "https://x.example" });

        StepUntil(game, () => CrossPromotionManager.instance.videoPlayer.FramesShown > 1);
        game.Click("StartVideo/clickCrossPromotionGame");
        game.Click("_PressedCloseVideoMain");

        Assert.Equal(["https://x.example"], game.Device.Device.OpenedLinks);
        Assert.Contains("cross_promotion", game.Device.Analytics.EventNames);
        Assert.False(game.IsShown("StartVideo/Popup"));
    }

    [Theory]
    [InlineData("{site}/missing.mp4")]
    [InlineData("file:///etc/hostname")]
    public void AVideoThatCannotPlayLeavesNoPanel(string address)
    {
        var isStreamed = address.StartsWith("{site}", StringComparison.Ordinal);
        using var game = Start(new FileData { startShowVideo = 1, videoUrl = address.Replace("{site}", site.Address) });
        bool WasTried() => isStreamed
            ? site.RequestedPaths.Contains("/missing.mp4")
            : game.Log.Exists(line => line.Contains("A video needs an http or https address"));

        StepUntil(game, () => WasTried() && !CrossPromotionManager.instance.videoPlayer.panel.IsActive);
        game.Run(1);

        Assert.False(game.IsShown("StartVideo/Popup"));
    }

    [Fact]
    public void ClicksAndNewDaysRotateAndAPositionBeyondTheListStartsOver()
    {
        using var game = Start(new FileData { videoUrl = "A-B-C", androidApp = "https://x.example-file:///y" });
        string AfterClick()
        {
            CrossPromotionManager.instance.clickCrossPromotionGame();
            return Promotion.GetVideoURL();
        }

        Assert.Equal(("A", "B", "A"), (Promotion.GetVideoURL(), AfterClick(), AfterClick()));
        Assert.Equal(["https://x.example"], game.Device.Device.OpenedLinks);

        Phone.Prefs.SetString("last_check_cross", "1");
        Assert.Equal(("B", "B"), (Promotion.GetVideoURL(), Promotion.GetVideoURL()));

        Phone.Prefs.SetInt("indexVideoOnList", 7);
        Assert.Equal("A", Promotion.GetVideoURL());
    }

    [Fact]
    public void SettingsThatArriveAgainWithALateFetchLeaveEachVideoAndLinkOnce()
    {
        site.Files["/icon"] = Red("png");
        string[] links = ["https://x.example", "https://y.example", "https://z.example"];
        var settings = new FileData
        {
            enableCrossPromotion = 1, iconUrl = site.Address + "/icon", videoUrl = "A-B-C", androidApp = string.Join('-', links),
        };
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(20).Seasoned().WithAds(settings));

        // The next launch finds its values too old to go on without a fetch, and no network: it goes on with them all the same.
        game.Device.Online = false;
        game.Restart(TimeSpan.FromHours(13)).ReachHome();
        var fetches = game.Log.Count(IsFetch);
        game.Device.Online = true;
        game.Until(() => game.Log.Count(IsFetch) > fetches, seconds: ServiceController.RetrySeconds + 1);
        game.ReachHome();

        Assert.Equal(["A", "B", "C"], Promotion.videoURLList);
        Assert.Equal(links, Promotion.AndroidAppPackageList);
        game.Click("PromotedIcon/OpenPromotedGame");
        game.Click("PromotedIcon/OpenPromotedGame");
        Assert.Equal("A", Promotion.GetVideoURL());

        static bool IsFetch(string line) => line.Contains("Fetch completed successfully!");
    }

    [Fact]
    public void AVideoIsDownloadedOnceAndCanReplaceNoSave()
    {
        using var game = Start(new FileData());
        string[] hostile = ["/PlayerData.txt", "/preferences.json", "/..%2Fout.mp4", "/a%5Cb.mp4", "/.mp4", "/folder/"];
        var paths = new List<string>();
        foreach (var path in hostile.Concat(["/clips/promo1.mp4", "/clips/promo1.mp4"]))
        {
            site.Files[path] = [1, 2, 3];
            Promotion.GetVideo(site.Address + path, paths.Add);
            game.Step(3);
        }

        Assert.Equal(["/clips/promo1.mp4"], site.RequestedPaths);
        Assert.Equal(["promo1.mp4", "promo1.mp4"], paths.Select(Path.GetFileName));
        Assert.Equal([1, 2, 3], game.Device.Files.Read("promo1.mp4"));
    }
}
