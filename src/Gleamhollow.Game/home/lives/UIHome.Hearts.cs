// PLACEHOLDER
public sealed partial class UIHome
{
    public void DisplayHeart() { }
    public void FixAlignmentInfinityHeart(int sec) { }
    public void _click_ShowMoreHeart() { }
    public void CheckCountWatchHeart() { }
}
