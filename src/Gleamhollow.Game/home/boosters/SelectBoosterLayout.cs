// PLACEHOLDER
namespace Omvik;

public static class SelectBoosterLayout
{
    public static void Build(UIHome home)
    {
        var popup = Theme.Popup(home.Box("SelectBooster"), 950, () => home.autoTweenEnable_SelectBooster.Close()).Blocking();
        home.autoTweenEnable_SelectBooster = popup.Animate();
        home.rectKhungSelectBoosters = popup.Frame;
        home.objInfoPeakBuffet = popup.Box("Info");
        home.objInfoPeakBuffet.Box("Panel");
        home.objNoteHardLevel_InSelectBooster = popup.Box("Note");
        (home.objRibbonHardLevel_InSelectBooster, home.objRibbonExtraHardLevel_InSelectBooster) = PlayButtonLayout.Ribbons(popup.Frame, 300, 480);
        home.txtButtonPlays.Add(PlayButtonLayout.Button(home, popup.Footer, home._click_PlayInPopupSelectBooster, 480, 170).Caption);
    }
}
