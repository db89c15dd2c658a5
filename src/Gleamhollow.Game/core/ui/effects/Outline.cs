namespace Omvik.Outline;

/// <summary>Draws a coloured line just inside the edge of its node's image.</summary>
public sealed class Outline : Component
{
    private readonly InnerOutlineBrush brush = new() { Color = Color.Clear, Width = 0.02f };

    public Color colorOutline { get => brush.Color; set => brush.Color = value; }

    /// <summary>As a fraction of the picture's size.</summary>
    public float width { get => brush.Width; set => brush.Width = value; }

    public void Setup(Color color, float w) => (colorOutline, width) = (color, w);

    protected override void Awake() => Node.Get<Image>().Brush = brush;
}
