namespace RusvekMobileAds;

/// <summary>Supplies ads. Its events arrive on the game's thread, never inside the call that caused them.</summary>
public interface IAdNetwork
{
    void Initialize(string key, Action onStarted);

    IAdUnit Open(AdFormat format, string unitId, Action<AdEvent> listener);

    void ShowTestScreen();
}

/// <summary>Holds one ad of a format at a time.</summary>
public interface IAdUnit
{
    bool IsReady { get; }

    void Load();

    /// <summary>Shows the loaded ad. A full-screen one is used up by this.</summary>
    void Show();

    /// <summary>Takes a banner off the screen.</summary>
    void Hide();
}

public enum AdFormat { Banner, Interstitial, Rewarded, AppOpen }

public enum AdEventKind { Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RevenuePaid, RewardReceived, Hidden }

public sealed record AdEvent(AdEventKind Kind, AdInfo Info, string Error = "");

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string UnitId, AdFormat Format, string NetworkName, double Revenue);
