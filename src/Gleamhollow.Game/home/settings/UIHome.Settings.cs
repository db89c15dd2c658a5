// PLACEHOLDER
public sealed partial class UIHome
{
    public void _click_ShowSetting() { }
    public void _click_NextLanguage() { }
    public void _click_BackLanguage() { }
    public void DisplayStatusSound(bool isMute) { }
    public void DisplayStatusMusic(bool isMute) { }
    public void DisplayStatusVibrate(bool isOffVibration) { }
    public void ShowAvtPlayer(int idAvt) => HomeScreen.instance.Avatar.Sprite = Theme.Sprite("Avatar Players/1");
}
