namespace Omvik;

/// <summary>One message on a plate that fits itself to the text.</summary>
public sealed class Toast : Component
{
    public Label Label = null!;
    public CanvasGroup Group = null!;
    public float WidestText;
    public float SideMargin;

    public void Show(string message)
    {
        Label.Text = message;
        Node.Width = MathF.Min(MathF.Ceiling(Label.PreferredSize.X) + 1, WidestText) + 2 * SideMargin;
    }
}
