using RusvekMobileAds;

namespace Omvik;

public static class NoInternetLayout
{
    public static DontDestroyOnLoad Build(Node scene)
    {
        var owner = scene.Add<DontDestroyOnLoad>("No Internet");
        var popup = Theme.Popup(owner, height: 1080, onClose: null);
        popup.Node.Get<Canvas>().Order = DrawOrder.NoInternet;
        popup.Ribbon().Translate("Offline");
        popup.Card.Picture("core/no-internet").At(0, 130).Bobbing(10, 1.6f);
        popup.Card.Text(Ink.Cocoa, 54, 740).At(0, -112).Translate("No Internet Connection!");
        popup.Card.Paragraph(Ink.Cocoa, 38, 600, 170).At(0, -244).Translate("Description Check Connection");
        popup.Footer.Button(Palette.Green, CheckAgain, width: 540).Caption().Translate("Check Again");
        popup.Animate();
        owner._connectPanel = popup.Node;
        return owner;
    }

    private static void CheckAgain()
    {
        SoundMusicController.instanceOrNull?.PlaySound_Click();
        ConnectInternetManager.instance.Check();
    }
}
