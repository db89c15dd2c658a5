namespace Omvik;

/// <summary>One message on a plate that fits itself to the text.</summary>
public sealed class Toast : Component
{
    public Label Label = null!;
    public CanvasGroup Group = null!;
    public float WidestText;
    public float SideMargin;

    /// <summary>What shows: it stands higher than the toast itself while a newer toast needs the room below.</summary>
    public Node Plate = null!;

    /// <summary>In the toasts' layer, above where the toast's own rise has brought it.</summary>
    public float Lift
    {
        get => Plate.AnchoredPosition.Y * Node.Scale;
        set => Plate.AnchoredPosition = Plate.AnchoredPosition with { Y = value / MathF.Max(Node.Scale, 0.01f) };
    }

    /// <summary>The middle, then half the height, of what shows, in the toasts' layer.</summary>
    public (float Middle, float HalfHeight) Extent => (Node.LocalPosition.Y + Lift, Node.Height * Node.Scale / 2);

    public void Show(string message)
    {
        Label.Text = message;
        Node.Width = MathF.Min(MathF.Ceiling(Label.PreferredSize.X) + 1, WidestText) + 2 * SideMargin;
    }
}
