namespace Omvik;

/// <summary>One message on a plate that fits itself to the text.</summary>
public sealed class Toast : Component
{
    public Label Label = null!;
    public CanvasGroup Group = null!;
    public float WidestText;
    public Vector2 Padding;

    public void Show(string message)
    {
        Label.Text = message;
        Label.Node.Width = MathF.Min(MathF.Ceiling(Label.PreferredSize.X) + 1, WidestText);
        Label.Node.Height = MathF.Ceiling(Label.PreferredSize.Y);
        Node.Size = Label.Node.Size + 2 * Padding;
    }
}
