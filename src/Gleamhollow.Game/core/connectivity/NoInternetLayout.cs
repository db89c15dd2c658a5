/*
 * Builds the no-internet panel and the offline card it is made from. Build gives the card its own
 * draw order and a button that tests the connection again, then hands its node to
 * DontDestroyOnLoad, which shows and hides it on the connection events.
 */
using RusvekMobileAds;

namespace Omvik;

public static class NoInternetLayout
{
    public static DontDestroyOnLoad Build(Node scene)
    {
        var owner = scene.Add<DontDestroyOnLoad>("No Internet");
        var popup = OfflineCard(owner, "Description Check Connection", onClose: null);
        popup.Node.Get<Canvas>().Order = DrawOrder.NoInternet;
        popup.Footer.Button(Palette.Green, CheckAgain, width: 540).Caption().Translate("Check Again");
        popup.Animate();
        owner._connectPanel = popup.Node;
        return owner;
    }

    /// <summary>A pop-up that says there is no connection, and what follows from that. Its footer is left empty.</summary>
    public static Popup OfflineCard(IPlaceable owner, string adviceKey, Action? onClose)
    {
        var popup = Theme.Popup(owner, height: 1140, onClose);
        popup.Ribbon().Translate("Offline");
        popup.Card.Showcase(480).Picture("core/no-internet").At(0, 14).Bobbing(10, 1.6f);
        popup.Card.Text(Ink.Cocoa, 54, 740).At(0, -152).Translate("No Internet Connection!");
        popup.Card.Paragraph(Ink.Cocoa, 40, 720, 160).At(0, -278).Translate(adviceKey);
        return popup;
    }

    private static void CheckAgain()
    {
        SoundMusicController.instanceOrNull?.PlaySound_Click();
        // The panel is not closed here; a test that succeeds raises onConnectInternet, and that
        // hides it.
        ConnectInternetManager.instance.Check();
    }
}
