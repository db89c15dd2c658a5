/*
 * Turns the network's ad events into tracking, rewards, reloads and the callers' callbacks.
 * Interstitial and rewarded events go first through a switch of their own, for retry counts and
 * tracking, and then through OnFullScreenEvent, which runs the close callback and loads the next
 * ad. Failed loads go to RetryLater instead. The callbacks were stored by ShowInterstitial and
 * ShowRewarded when the ad was asked for.
 */
namespace RusvekMobileAds;

public sealed partial class MaxController
{
    private const float SecondsAfterReward = 10;

    /// <summary>
    /// The value goes out in the currency of AdInfo.Revenue, US dollars; house ads report 0.
    /// </summary>
    public void TrackAdRevenue(AdInfo impressionData) => Phone.Services.Analytics.Send(
        "ad_impression",
        new("ad_platform", Phone.Settings.Ads.Platform),
        new("ad_source", impressionData.NetworkName),
        new("ad_unit_name", impressionData.UnitId),
        new("ad_format", impressionData.Format.ToString()),
        new("value", impressionData.Revenue),
        new("currency", "USD"));

    private void OnBannerEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info("Banner ad loaded");
                // Must be set before the bridge is asked, since ShowBanner returns false without
                // it. Going through the bridge applies CanShowAds and the ad-free levels, and the
                // bridge may try again every two seconds.
                bannerLoaded = true;
                Bridge.ShowBannerAd();
                break;
            case AdEventKind.LoadFailed:
                Log.Info("Banner ad failed to load with error code: " + ad.Error);
                bannerLoaded = false;
                break;
            case AdEventKind.Clicked:
                Log.Info("Banner ad clicked");
                break;
            case AdEventKind.RevenuePaid:
                Log.Info("Banner ad revenue paid");
                TrackAdRevenue(ad.Info);
                break;
        }
    }

    private void OnInterstitialEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                interstitialRetryAttempt = 0;
                Bridge.TrackingDataGame("ad_inter_load_successfull");
                break;
            case AdEventKind.LoadFailed:
                // Incremented before the call, so the first failure in a row waits 2 seconds and
                // the third 8; a successful load starts the count again.
                RetryLater("Interstitial", ad, ++interstitialRetryAttempt, LoadInterstitial);
                break;
            case AdEventKind.Displayed:
                Bridge.OnFullScreenAdDisplayed();
                Bridge.TrackingDataGame("ad_inter_show");
                break;
        }
        // A failed load ends in the default case there, so it does not reload at once past the
        // delay set above.
        OnFullScreenEvent("Interstitial", ad, onIntersitialClose, LoadInterstitial);
    }

    private void OnRewardedEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                rewardedRetryAttempt = 0;
                Bridge.TrackingDataGame("ad_reward_load_successfull");
                break;
            case AdEventKind.LoadFailed:
                RetryLater("Rewarded ad", ad, ++rewardedRetryAttempt, LoadRewardedAd);
                break;
            case AdEventKind.Displayed:
                Log.Info("Rewarded ad displayed");
                Bridge.OnFullScreenAdDisplayed();
                Bridge.TrackingDataGame("ad_reward_show");
                break;
            case AdEventKind.Clicked:
                Log.Info("Rewarded ad clicked");
                break;
            case AdEventKind.RewardReceived:
                // Only this event pays; a video closed early brings Hidden alone, which runs the
                // close callback without the reward.
                GiveReward();
                break;
        }
        OnFullScreenEvent("Rewarded ad", ad, onRewardClose, LoadRewardedAd);
    }

    /// <summary>What interstitials and rewarded videos do alike.</summary>
    private void OnFullScreenEvent(string name, AdEvent ad, Action? onClose, Action loadNext)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info($"{name} loaded");
                return;
            case AdEventKind.RevenuePaid:
                Log.Info($"{name} revenue paid");
                TrackAdRevenue(ad.Info);
                return;
            case AdEventKind.DisplayFailed:
                Log.Info($"{name} failed to display with error code: {ad.Error}");
                break;
            case AdEventKind.Hidden:
                Log.Info($"{name} dismissed");
                // Cleared before the close callback runs, so that an ad opened by the callback can
                // set it again without this line undoing it.
                Bridge.maxAds = false;
                break;
            default:
                return;
        }
        // A caller's failure must not cost the rest of the run its ads.
        World.Run(onClose);
        // A shown or refused ad is used up, so the next is requested here for the following call
        // to find ready.
        loadNext();
    }

    private void RetryLater(string name, AdEvent failure, int failures, Action load)
    {
        var delay = BackOff.Seconds(failures);
        Log.Info($"{name} failed to load with error code: {failure.Error}\nRetrying in {delay}s...");
        After(delay, load);
    }

    private void GiveReward()
    {
        Log.Info("Rewarded ad received reward");
        Log.Error("CanDelayInter : " + Bridge.CanDelayInter);
        // Moves the start of the interval so that ten seconds remain, whatever was left before.
        // With an interval of 20 it becomes Now - 10, and the time check passes again at Now + 10.
        if (Bridge.CanDelayInter)
            lastTimeShowAds = Now - (Bridge.TimeShowAdDefault - SecondsAfterReward);
        World.Run(onRewardedComplete);
        Bridge.TrackingDataGame("ad_reward_complete");
    }
}
