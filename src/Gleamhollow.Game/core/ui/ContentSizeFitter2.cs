/// <summary>Sizes its node to what a text or a list elsewhere in the tree would like, plus a margin.</summary>
public sealed class ContentSizeFitter2 : Component
{
    public Node container = null!;
    public float UpDown;
    public float LeftRight;

    public enum FitMode
    {
        Unconstrained = 0,
        PreferredSize = 1,
    }

    public FitMode horizontalFit { get; set; }
    public FitMode verticalFit { get; set; }

    protected override void UpdateLayout()
    {
        var wanted = container.Find<IPreferredSize>()?.PreferredSize ?? container.Size;
        if (horizontalFit == FitMode.PreferredSize)
            Node.Width = wanted.X + LeftRight;
        if (verticalFit == FitMode.PreferredSize)
            Node.Height = wanted.Y + UpDown;
    }
}
