// PLACEHOLDER
public sealed partial class UIHome
{
    public void _click_ShowSetting() { }
    public void _click_NextLanguage() { }
    public void _click_BackLanguage() { }
}
