// PLACEHOLDER
public sealed class ChooseAvtCtrll : Component
{
    public void ShowLogoGuild(int currentAvtID) { }
}
