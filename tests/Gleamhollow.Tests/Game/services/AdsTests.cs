using Quenlow.Bridge;
using RusvekMobileAds;

namespace Gleamhollow.Tests;

public sealed class AdsTests
{
    private readonly List<string> calls = [];

    private static BridgeController Bridge => BridgeController.instance;

    private static TestGame Start(FileData? ads = null, int level = 20)
    {
        var game = TestGame.Start(ads == null ? GameSetup.AtLevel(level) : GameSetup.AtLevel(level).WithAds(ads));
        game.Run(0.2);
        return game;
    }

    private bool ShowRewarded() => Bridge.ShowRewardedAd(() => calls.Add("reward"), () => calls.Add("closed"));

    private bool ShowInterstitial() => Bridge.ShowIntersitialAd(() => calls.Add("closed"));

    [Fact]
    public void ARewardedCardPaysOnlyWhenWatchedOutEvenWithAdsRemoved()
    {
        using var game = Start();
        Bridge.CanShowAds = false;

        Assert.True(ShowRewarded());
        game.Run(4.5);
        game.SkipAd();
        Assert.Equal(["closed"], calls);

        game.Step(2);
        Assert.True(ShowRewarded());
        game.WatchAd();
        Assert.Equal(["closed", "reward", "closed"], calls);
        Assert.False(Bridge.maxAds);
        Assert.Single(game.Device.Analytics.EventNames, "ad_reward_complete");
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(6, 1)]
    public void ClosingTheGameOverTheCardPaysWhatWasEarned(int watched, int rewards)
    {
        using var game = Start();
        ShowRewarded();
        game.Run(watched);
        game.Quit();

        Assert.Equal(rewards, calls.Count(call => call == "reward"));
    }

    [Fact]
    public void AnEmptyUnitTurnsItsFormatOffAndTheCallerIsToldAtOnce()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Device = phone => phone.Settings = phone.Settings with { Ads = phone.Settings.Ads with { RewardedUnit = "" } },
        });
        game.Run(1);

        Assert.False(ShowRewarded());
        Assert.Equal(["closed"], calls);
        game.Run(0.5);
        Assert.Single(game.Texts(), "No video is ready yet.");
    }

    [Fact]
    public void LoadsBackOffAndStartAfreshAfterASuccess()
    {
        using var game = Start();
        IEnumerable<string> Delays() => game.Log.Where(line => line.StartsWith("Rewarded ad failed")).Select(line => line.Split(' ')[^1]);
        void UseUpTheAdOffline()
        {
            game.Device.Online = false;
            ShowRewarded();
            game.SkipAd();
        }

        UseUpTheAdOffline();
        game.Run(127);
        Assert.Equal(["2s...", "4s...", "8s...", "16s...", "32s...", "64s...", "64s..."], Delays());

        game.Device.Online = true;
        game.Until(ServiceController.instance.Max.IsRewardVideoAvailable, seconds: 65);
        UseUpTheAdOffline();
        game.Step(2);
        Assert.Equal("2s...", Delays().Last());
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void ThePackagedSettingsShowNothingBeforeLevelFifteenAndThenOnlyTheBanner(int level, bool hasBanner)
    {
        using var game = Start(level: level);
        game.Run(35);
        game.Leave(TimeSpan.FromMinutes(1));

        Assert.False(ShowInterstitial());
        Assert.False(game.IsAdShowing());
        Assert.Equal((hasBanner, hasBanner), (Bridge.isBannerShowing, game.IsShown("HouseBanner")));
    }

    [Fact]
    public void RemovingAdsTakesTheBannerAwayForGood()
    {
        using var game = Start(new FileData());
        game.Until(() => Bridge.isBannerShowing, seconds: 35);

        Bridge.CanShowAds = false;
        game.Do(Bridge.HideBannerAD);
        game.Run(65);

        Assert.False(game.IsShown("HouseBanner"));
        Assert.False(ShowInterstitial());
    }

    [Fact]
    public void OnlyTheFirstInterstitialMaySkipTheIntervalAndARewardShortensIt()
    {
        using var game = Start(new FileData { timeIntersitialDefault = 60, levelCountShowAds = 2, firstTime = 1, canDelayInter = 1 });

        Assert.True(ShowInterstitial());
        game.WatchAd();
        game.Run(1);
        Assert.False(ShowInterstitial());
        Assert.Equal(["closed", "closed"], calls);

        ShowRewarded();
        game.WatchAd();
        game.Run(9.5);
        Assert.False(Bridge.CheckTimeShowInter());
        game.Run(1);
        Assert.True(ShowInterstitial());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void EnoughLevelEndsBringAnInterstitialBeforeItsTime(int levelEnds, bool shows)
    {
        using var game = Start(new FileData { timeIntersitialDefault = 600, levelCountShowAds = 2 });
        GameplayController.countAds = levelEnds;

        Assert.Equal(shows, ShowInterstitial());
    }

    [Fact]
    public void AnAppOpenAdGreetsAReturnButNotRightAfterItselfNorWhenStale()
    {
        using var game = Start(new FileData { showadsAoa = 1 });
        bool ShowsAfter(TimeSpan away)
        {
            game.Leave(away);
            return game.IsAdShowing();
        }

        Assert.True(ShowsAfter(TimeSpan.FromMinutes(239)));
        game.WatchAd();
        game.Run(0.5);
        Assert.False(ShowsAfter(TimeSpan.Zero));
        game.Run(1);
        Assert.True(ShowsAfter(TimeSpan.Zero));
        game.WatchAd();
        game.Run(2);
        Assert.False(ShowsAfter(TimeSpan.FromHours(4)));
    }

    [Fact]
    public void TheLaunchAdWaitsForTheSecondLaunch()
    {
        using var game = Start(new FileData { showadsAoa = 1 });
        Assert.False(game.IsAdShowing());

        Assert.True(game.Restart().IsAdShowing());
    }
}
