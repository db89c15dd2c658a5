using RusvekMobileAds;

namespace Gleamhollow.Harness;

/// <summary>Turning ads on, and sitting through them.</summary>
public static class Ads
{
    /// <summary>Serves these ads settings in place of the packaged ones.</summary>
    public static GameSetup WithAds(this GameSetup setup, FileData settings) =>
        setup with { Device = setup.Device + (phone => phone.RemoteValues[ServiceController.remoteConfigString] = Json.Write(settings)) };

    public static bool IsAdShowing(this TestGame game) => game.Get<HouseAds>().Card != null;

    /// <summary>Watches the full-screen ad to its end and closes it, which earns a rewarded one's reward.</summary>
    public static void WatchAd(this TestGame game) => game.Click("HouseCard/Done");

    /// <summary>Closes the full-screen ad at once, which forfeits a reward.</summary>
    public static void SkipAd(this TestGame game) => game.Click("HouseCard/CloseAd");
}
