/*
 * Turns requests for the store, the maker's pages and a rating into calls on the device or on
 * RateController. The store address is put together once in Start and kept in url, while the other
 * addresses are read from the settings at each call.
 */
using Gleamhollow.Platform;

namespace RusvekMobileAds;

/// <summary>Opens the store and the maker's pages. A page without an address in the settings opens nothing.</summary>
public sealed class CommunityController : Component
{
    private string url = "";

    public string iOSAppID => Links.OtherStoreAppId;

    private static LinkSettings Links => Phone.Settings.Links;

    public void RateGame() => RateController.instance.Rate();

    public void Updategame() => OpenStoreGame();

    public void OpenStoreGame() => Phone.Device.OpenLink(url);

    public void OpenMoreGames() => Phone.Device.OpenLink(Links.DeveloperPage);

    public void OpenFacebook() => Phone.Device.OpenLink(Links.Facebook);

    public void OpenInstagram() => Phone.Device.OpenLink(Links.Instagram);

    public void VisitGame() => Phone.Device.OpenLink("");

    public void ShareGame() { }

    protected override void Start()
    {
        if (Links.StoreHost == "")
            return;
        // A StoreHost that already parses as a web address keeps its scheme and loses trailing
        // slashes; a bare host name gets https in front.
        var store = WebAddress.TryParse(Links.StoreHost, out _) ? Links.StoreHost.TrimEnd('/') : "https://" + Links.StoreHost;
        url = $"{store}/store/apps/details?id={Uri.EscapeDataString(Links.ApplicationId)}";
    }
}
