/*
 * Adds the service components to the first scene, with both ad controllers and their ad network
 * together on the hub node.
 */
using Quenlow.Bridge;
using Quenlow.CrossPromotion;
using RusvekMobileAds;

namespace Omvik;

/// <summary>The service objects of the first scene. All of them stay for the whole run.</summary>
public static class ServicesLayout
{
    public static void Build(Node scene)
    {
        scene.Add<BridgeController>();
        scene.Add<RemoteConfig>();
        scene.Add<CrossPromotionController>();
        scene.Add<NotificationManager>().Node.Attach<NotificationScheduler>();

        var hub = scene.Add<ServiceController>().Node;
        // One network serves both ad controllers, and it must be assigned here because
        // AdmobController's Start calls it without a null check.
        var ads = hub.Add<HouseAds>();
        hub.Add<MaxController>().network = ads;
        hub.Add<AdmobController>().network = ads;
        hub.Add<CommunityController>();
        hub.Add<RateController>();
        hub.Add<FacebookController>();
        hub.Add<AppTrackingTransparencyController>();
    }
}
