/*
 * Builds the home icon and panel of the new year count and hands their parts to an
 * EventNewYearCtrll. The controller comes first, since the icon and the claim button are bound to
 * its methods. The icon precedes the panel's labels because its tag shares one countdown list with
 * them.
 */
namespace Omvik;

public static class NewYearLayout
{
    public static void Build(Node manager)
    {
        var newYear = manager.Add<EventNewYearCtrll>().Fill();
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.EventNewYear, "events/newyear/icon", newYear.Show, Palette.Violet);
        newYear.objNote = icon.ReadyMark();
        // Scaled to nothing, so it stays unseen until RunAnimAdd grows it.
        var increase = icon.Layer("Increase", DrawOrder.Home + 1).Plate(Plates.DarkPill, 190, 84).At(0, 14).Scaled(0);
        (newYear.trsfIconAdd, newYear.txtAdd) = (increase.Node, increase.Text(Ink.Gold, 56, 164));

        var panel = new SeasonPanel(newYear, "newyear", "New Year Title", 1440);
        (newYear.objPanelNewYear, newYear.tweenEnable) = (panel.Node, panel.Tween);
        panel.Weather(Effects.Twinkle with { Rate = 12, Area = new(-400, -100, 800, 260) });
        newYear.txtYear = panel.Header.Text(Ink.Gold, 150, 440).At(0, -10).Breathing(1.04f, 1.4f);
        newYear.txtTimeExits = [icon.Tag.Label, panel.Countdown()];
        panel.Explanation("New Year Explanation");

        var stage = panel.Body.Plate(Plates.Inset, 812, 530).Pin(Anchor.Bottom, 0, 290);
        stage.Rays(470, Colors.Cream).At(0, 50);
        Prize(stage, "items/coins-2", -280, 110);
        Prize(stage, "items/magnet", -240, -40);
        Prize(stage, "items/lightning", 280, 110);
        Prize(stage, "items/freeze-time", 240, -40);
        stage.Picture("gifts/new_year/still", 320).At(0, 56).Bobbing();
        var bar = stage.Bar(720, 80, Palette.Gold).At(0, -190);
        (newYear.imgProcess, newYear.txtProcess) = (bar.Fill, bar.Label);

        var claim = panel.Footer.Button(Palette.Green, newYear._click_Claim).At(0, 10);
        claim.Caption().Translate("Claim");
        // Lies over the button in a muted colour; _click_Claim refuses while it is active.
        var cover = claim.Plate(Theme.Sprite("button", Palette.Muted)).Named("Cover").Fill();
        cover.Text(Ink.On(Palette.Muted), 73, 410).Translate("Claim").At(0, 10);
        newYear.objAllowBtnClaim = cover.Node;
    }

    /// <summary>
    /// Tilt and bobbing follow from the place: at (-280, 110) the picture turns by about 11.7 and
    /// bobs with 1.475, at (240, -40) by -10 and with 1.1.
    /// </summary>
    private static void Prize(Image stage, string picture, float x, float y) =>
        stage.Picture(picture, 130).At(x, y).Turned(-x / 24).Bobbing(10, 1.2f + y / 400);
}
