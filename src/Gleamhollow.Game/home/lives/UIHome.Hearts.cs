// PLACEHOLDER
public sealed partial class UIHome
{
    public void DisplayHeart() { }
    public void FixAlignmentInfinityHeart(int sec) { }
}
