namespace Omvik;

/// <summary>For the panels whose own Play button catches the boosters of an opened gift.</summary>
public static class PlayPanels
{
    extension(AutoTweenEnable panel)
    {
        public void CloseAndRestoreTargets() => panel.Close(callBack: () => UIOpenChest.instance.ChangeTrsf_Heart_BtnPlay(null, null));

        public void CloseAndPlay()
        {
            panel.CloseAndRestoreTargets();
            panel.Close(callBack: UIHome.instance._click_PlayInHome);
        }
    }
}
