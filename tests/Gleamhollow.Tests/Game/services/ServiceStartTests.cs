using Quenlow.Bridge;
using RusvekMobileAds;

namespace Gleamhollow.Tests;

public sealed class ServiceStartTests
{
    private static RemoteConfig Remote => RemoteConfig.instance;

    private static void Publish(FakePhone phone, long version, string greeting)
    {
        phone.Databases.Store.Set(RemoteConfig.referenceRemoteConfig, version).Wait();
        phone.RemoteValues["Version_Android"] = version.ToString();
        phone.RemoteValues["greeting"] = greeting;
    }

    [Fact]
    public void AFailedFetchLetsTheGameGoOnAndTheListenersHearOfTheFirstSuccess()
    {
        using var game = TestGame.Launch(new GameSetup { Device = phone => phone.Online = false });
        game.Device.RemoteValues["greeting"] = "hi";
        var heard = new List<string>();
        Remote.OnChangeConfig(() => heard.Add(Remote.Remote_Config.GetString("greeting")));

        game.Until(() => Remote.isCheckRemote, seconds: 0.2);
        Assert.Equal(120, Remote.Remote_Config.GetLong("timeRequestRank"));
        game.Run(30);
        game.Device.Online = true;
        game.Run(60);

        Assert.Equal(["hi"], heard);
    }

    [Fact]
    public void AFailedReadinessCheckCostsOnlyAnalyticsUntilItPasses()
    {
        using var game = TestGame.Launch(new GameSetup { Device = phone => phone.ReadinessCheck = () => throw new IOException("away") });
        game.Until(() => Remote.isCheckRemote && BridgeController.instance.ischeckFirebase, seconds: 0.2);
        BridgeController.instance.TrackingDataGame("dropped");
        Assert.Empty(game.Device.Analytics.Events);

        game.Device.ReadinessCheck = null;
        game.Run(21);

        Assert.Equal("app_open", game.Device.Analytics.EventNames.First());
        Assert.True(ServiceController.instance.Max.IsRewardVideoAvailable());
    }

    [Fact]
    public void ServicesThatNeverAnswerAreGivenFiveSeconds()
    {
        var never = new TaskCompletionSource();
        var phone = new FakePhone { ReadinessCheck = () => never.Task };
        using var platform = phone.Boot(new Gleamhollow.Platform.Completions(), _ => { });
        var world = GameWorld.Create(Packaged.Resources, platform, Packaged.Fonts, seed: 1, new Vector2(540, 960));
        GameWorld.Launch(world);

        while (!Remote.isCheckRemote && world.Clock.RealTime < 10)
            world.Step(0.1f);

        Assert.InRange(world.Clock.RealTime, 4.9, 5.3);
        Assert.True(BridgeController.instance.ischeckFirebase);
    }

    [Fact]
    public void ValuesAreReusedUntilTheVersionChangesAndOutlastAnOutage()
    {
        using var game = TestGame.Start(new GameSetup { Device = phone => Publish(phone, 3, "first") });
        string GreetingAfterRestart()
        {
            game.Restart().Until(() => Remote.isCheckRemote);
            return Remote.Remote_Config.GetString("greeting");
        }
        game.Until(() => Remote.isCheckRemote);

        Publish(game.Device, 3, "same version");
        Assert.Equal("first", GreetingAfterRestart());
        Publish(game.Device, 4, "next version");
        Assert.Equal("next version", GreetingAfterRestart());
        game.Device.Online = false;
        game.Device.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal("next version", GreetingAfterRestart());
    }

    [Theory]
    [InlineData("{\"LevelAllowADS\": 3, \"showadsAoa\": 2, \"unknown\": 1}", 3)]
    [InlineData("not json", 14)]
    public void AdsSettingsAreAppliedAndBrokenOnesGiveWayToThePackagedOnes(string text, int lastAdFreeLevel)
    {
        using var game = TestGame.Start(new GameSetup { Device = phone => phone.RemoteValues["mobile_ads_android"] = text });
        game.Run(0.2);

        Assert.Equal(lastAdFreeLevel, ServiceController.instance.levelAllowADS);
        Assert.Equal(0, Phone.Prefs.GetInt("CanShowAdsAOA", -1));
        Assert.Equal(Gleamhollow.Platform.PlatformServices.AppVersion, BridgeController.instance.versionsGame);
    }
}
