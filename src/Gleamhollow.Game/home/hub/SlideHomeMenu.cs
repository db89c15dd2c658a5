// PLACEHOLDER
public sealed class SlideHomeMenu : Singleton<SlideHomeMenu>
{
    public enum IndexTabBottom { Shop = 0, OutFit = 1, Home = 2, Guild = 3, Rank = 4 }

    public bool isAllowSlide = true;

    /// <summary>The pop-ups that block paging while they are active. Every layout adds its own.</summary>
    public List<Node> BlockingPopups { get; } = [];

    public void SetAllowSlide(float delay) { }
}
